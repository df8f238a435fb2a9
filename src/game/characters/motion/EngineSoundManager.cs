namespace Vexmarch.Game;

/// <summary>Names the source of a vehicle's engine sound.</summary>
public sealed class EngineSoundManager : Component
{
    public SoundSource engineSound = null!;
}
