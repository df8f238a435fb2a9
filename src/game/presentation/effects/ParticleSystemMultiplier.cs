namespace Vexmarch.Game;

/// <summary>Scales the size and speed of the particles below it, so that a big actor burns with big flames.</summary>
public sealed class ParticleSystemMultiplier : Component
{
    public float multiplier = 1;

    readonly List<(ParticleEmitter Emitter, FloatRange Size, FloatRange Speed)> authored = [];

    /// <summary>Counts from the authored values, since a pooled effect serves one actor after another.</summary>
    public void Apply()
    {
        foreach (var (emitter, size, speed) in authored)
        {
            emitter.StartSize = size * multiplier;
            emitter.StartSpeed = speed * multiplier;
            emitter.Clear();
            emitter.Play();
        }
    }

    protected override void OnCreate()
    {
        foreach (var emitter in GetAllInChildren<ParticleEmitter>())
            authored.Add((emitter, emitter.StartSize, emitter.StartSpeed));
    }

    protected override void OnStart() => Apply();

    protected override void OnBuiltAhead() => authored.EnsureCapacity(GetAllInChildren<ParticleEmitter>().Length);
}
