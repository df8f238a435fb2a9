/*
 * Builds one second of stereo sound and checks that SpikeFinder counts spikes for a stream that
 * skips, but not for a shot that fades in.
 */
namespace Vexmarch.Playtest.Tests;

public sealed class SpikeFinderTests
{
    const int Block = 256;

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AStreamThatJumpsBetweenBlocksSpikesWhereASoundStartingCleanlyDoesNot(bool jumps, bool shotStarts)
    {
        // A track, and from halfway on either the same track rendered twice per block, as two voices did, or a shot on top.
        var stereo = new float[2 * SoundClip.SampleRate];
        var position = 0;
        for (var pair = 0; pair < stereo.Length / 2; pair++)
        {
            var second = pair >= stereo.Length / 4;
            // Skips 256 samples ahead at each block edge. The tone repeats every 220, so it lands
            // 36 samples out of phase and the wave breaks.
            if (jumps && second && pair % Block == 0) position += Block;
            var sample = 0.2f * MathF.Sin(position++ * MathF.Tau / 220);
            // The shot's gain climbs from 0 to 1 over 200 pairs, 0.5 at pair 100, so it starts
            // without a step.
            if (shotStarts && second) sample += 0.4f * MathF.Sin((pair - stereo.Length / 4) * MathF.Tau / 90) * MathF.Min(1, (pair - stereo.Length / 4) / 200f);
            stereo[2 * pair] = stereo[2 * pair + 1] = sample;
        }

        var half = stereo.Length / 4;
        // Windows are in sample pairs: 0.25 to 0.5 seconds, before any change, then the following
        // 0.1 seconds.
        var spikes = SpikeFinder.Count(stereo, [(SoundClip.SampleRate / 4, half), (half, half + SoundClip.SampleRate / 10)]);
        Assert.Equal(0, spikes[0]);
        Assert.Equal(jumps, spikes[1] > 0);
    }
}
