namespace Vexmarch.Platform;

/// <summary>The ears, which sit on the camera. Without any, every sound is heard as if it were at hand.</summary>
public sealed class SoundListener : Component
{
    protected override void OnEnable() => Audio.Listener = this;

    protected override void OnDisable()
    {
        if (ReferenceEquals(Audio.Listener, this)) Audio.Listener = null;
    }
}
