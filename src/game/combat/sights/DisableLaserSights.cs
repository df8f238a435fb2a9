namespace Vexmarch.Game;

/// <summary>Hears, on a set of guns, that its bearer is only on display.</summary>
public sealed class DisableLaserSights : Component
{
    /// <summary>The sights stay on: in the armory they show what has been fitted.</summary>
    public void DisableLS()
    {
    }
}
