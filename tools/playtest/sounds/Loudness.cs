namespace Vexmarch.Playtest;

/// <summary>How loud a recording is, in decibels of full scale, and how many of its samples reach full scale.</summary>
readonly record struct Loudness(float PeakDb, float RmsDb, int Clipped)
{
    /// <summary>The decibels given for silence, where the logarithm has none.</summary>
    const float Floor = -120;

    public static Loudness Of(ReadOnlySpan<float> samples)
    {
        var (peak, energy, clipped) = (0f, 0.0, 0);
        foreach (var sample in samples)
        {
            var size = MathF.Abs(sample);
            peak = MathF.Max(peak, size);
            energy += size * size;
            if (size >= 1) clipped++;
        }
        return new(Decibels(peak), Decibels((float)Math.Sqrt(energy / Math.Max(samples.Length, 1))), clipped);
    }

    public static float Decibels(float level) => level > 0 ? MathF.Max(Floor, 20 * MathF.Log10(level)) : Floor;

    public JsonObject ToJson() => new()
    {
        ["peakDb"] = MathF.Round(PeakDb, 1), ["rmsDb"] = MathF.Round(RmsDb, 1), ["clipped"] = Clipped,
    };
}
