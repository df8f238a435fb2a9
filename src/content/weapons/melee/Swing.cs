namespace Vexmarch.Content;

/// <summary>The soldier's melee animations, in the order of their ids.</summary>
public enum Swing
{
    Slash,
    Chop,
    Thrust,
    Sweep,
}
