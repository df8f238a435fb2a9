namespace Vexmarch.Platform;

/// <summary>The two volume controls that everything heard goes through.</summary>
public enum SoundChannel
{
    Sounds,
    Music,
}
