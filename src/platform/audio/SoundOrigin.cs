namespace Vexmarch.Platform;

/// <summary>What a voice needs to know of its source, copied so that it can outlive it.</summary>
readonly record struct SoundOrigin(Vector3 Position, float Volume, SoundChannel Channel, bool Spatial, float Near, float Far)
{
    /// <summary>A sound from one side still reaches the other ear.</summary>
    const float WidestPan = 0.75f;

    /// <summary>The low-pass coefficient at the edge of hearing, about 1.2 kHz.</summary>
    const float FarClarity = 0.16f;

    public static SoundOrigin Of(SoundSource source, SoundClip clip) => new(
        source.Transform.Position, source.Volume, source.Channel, source.Spatial,
        source.NearDistance * clip.Carry, source.FarDistance * clip.Carry);

    /// <summary>Left and right gain, and how much of the treble arrives.</summary>
    public (Vector2 Gain, float Clarity) HeardBy(SoundListener? listener)
    {
        var gain = Volume * Audio.Gain(Channel);
        if (!Spatial || !listener.Exists()) return (new(gain), 1);
        var offset = Position - listener.Transform.Position;
        var distance = offset.Length();
        if (!(distance < Far)) return (Vector2.Zero, 1);
        var remoteness = Math.Clamp((distance - Near) / (Far - Near), 0, 1);
        gain *= Near / MathF.Max(distance, Near) * (1 - remoteness * remoteness);
        var pan = Vector3.Dot(offset, listener.Transform.Right) / MathF.Max(distance, Near) * WidestPan;
        return (gain * new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan)), MathF.Pow(FarClarity, remoteness));
    }
}
