namespace Vexmarch.Platform;

/// <summary>Turns the mix down just ahead of a peak and lets it come back slowly, so that the loudest fight does not clip.</summary>
sealed class Limiter
{
    public const float Ceiling = 0.95f;

    /// <summary>Sample pairs by which the output lags, 1.5 ms.</summary>
    public const int LookAhead = 64;
    const float Attack = 0.1f;
    const float Release = 1f / (0.2f * SoundClip.SampleRate);

    readonly Vector2[] delay = new Vector2[LookAhead];
    int position;
    int hold;
    float wanted = 1;
    float gain = 1;

    public void Process(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var needed = Ceiling / MathF.Max(Ceiling, MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1])));
            if (needed < 1) hold = LookAhead;
            wanted = MathF.Min(needed, --hold >= 0 ? wanted : wanted + (1 - wanted) * Release);
            hold = Math.Max(hold, 0);
            gain += (wanted - gain) * Attack;
            var output = delay[position] * gain;
            delay[position] = new(stereo[i], stereo[i + 1]);
            position = (position + 1) % LookAhead;
            stereo[i] = output.X;
            stereo[i + 1] = output.Y;
        }
    }
}
