namespace Vexmarch.Playtest;

/// <summary>
/// Finds samples that leap far further from the last one than the recording had just been leaping: the mark of a stream that
/// jumps from place to place, which a listener hears as a buzz. A sound that starts by itself rises more smoothly.
/// </summary>
public static class SpikeFinder
{
    /// <summary>How many times the running size of a step a sample's step must reach to count, about 22 dB.</summary>
    public const float Ratio = 12;

    /// <summary>Seconds over which the running size follows the recording.</summary>
    const float Memory = 0.2f;

    /// <summary>A step size below which the running size never falls, so that music starting out of silence is no spike.</summary>
    const float Quietest = 2e-4f;

    /// <summary>The samples in each of the given stretches of sample pairs that leap far beyond the running size of a step.</summary>
    public static int[] Count(ReadOnlySpan<float> stereo, IReadOnlyList<(int From, int To)> stretches)
    {
        var counts = new int[stretches.Count];
        var (energy, follow) = (0f, 1f / (Memory * SoundClip.SampleRate));
        for (var pair = 1; pair < stereo.Length / 2; pair++)
        {
            var step = MathF.Max(MathF.Abs(stereo[2 * pair] - stereo[2 * pair - 2]), MathF.Abs(stereo[2 * pair + 1] - stereo[2 * pair - 1]));
            if (step > Ratio * MathF.Max(MathF.Sqrt(energy), Quietest))
            {
                for (var i = 0; i < stretches.Count; i++)
                    if (pair >= stretches[i].From && pair < stretches[i].To) counts[i]++;
            }
            energy += (step * step - energy) * follow;
        }
        return counts;
    }
}
