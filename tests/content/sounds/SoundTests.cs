/*
 * Judges generated audio by its numbers instead of by ear. Clips are checked for peak, offset,
 * ending and treble, the music streams for their level over time, and footsteps and gun foley for
 * loudness relative to each other through the Loudness helper.
 */
namespace Vexmarch.Content.Tests;

public sealed class SoundTests
{
    [Fact]
    public void EverySoundIsAudibleWithinRangeAndEndsWithoutAClick() => Assert.All(Sounds.All, clip =>
    {
        var samples = clip.Samples!;
        Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.96f);
        // A mean away from zero would be a constant offset, which uses up headroom without being
        // heard.
        Assert.InRange(samples.Average(), -0.005f, 0.005f);

        var steepest = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
        var isLoop = clip.Name.EndsWith("Loop", StringComparison.Ordinal);
        // A loop may jump from its last sample to its first by no more than the steepest step
        // inside it; any other clip has to end within 0.001 of silence.
        Assert.InRange(MathF.Abs(samples[^1] - (isLoop ? samples[0] : 0)), 0, isLoop ? steepest : 0.001f);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MusicNeitherFallsSilentNorCrowdsOutTheFight(bool intense)
    {
        var stream = intense ? Music.IntenseStream(seed: 3) : Music.CalmStream(seed: 3);
        // Two seconds of two interleaved channels, hence four times the sample rate.
        var twoSeconds = new float[4 * SoundClip.SampleRate];
        for (var seconds = 0; seconds < 140; seconds += 2)
        {
            stream.Render(twoSeconds);
            // The peak is taken for each two-second window, so one quiet stretch fails even if the
            // rest is loud.
            Assert.InRange(twoSeconds.Max(MathF.Abs), 0.08f, 0.8f);
        }
    }

    [Fact]
    public void StepsOnEverySurfaceAreHeardAlike()
    {
        // Loudness includes the playback volume: halving it takes off about 6 dB. A quiet
        // recording can therefore be evened out by a higher volume, within 3 dB of stone.
        var stone = Loudness(Sounds.StepsStone, MusicManager.GetFootStepSoundsVolume(FootStepSurfaceZone.SurfaceType.Stone));
        Assert.All(new[]
        {
            (Sounds.StepsGrass, FootStepSurfaceZone.SurfaceType.Grass), (Sounds.StepsSand, FootStepSurfaceZone.SurfaceType.Sand),
            (Sounds.StepsSnow, FootStepSurfaceZone.SurfaceType.Snow), (Sounds.StepsWater, FootStepSurfaceZone.SurfaceType.Water),
        }, steps => Assert.InRange(Loudness(steps.Item1, MusicManager.GetFootStepSoundsVolume(steps.Item2)) - stone, -3, 3));
    }

    [Fact]
    public void ACasingIsHeardAmongTheOtherFoleyOfAGun()
    {
        var foley = new[] { Sounds.Reload, Sounds.WeaponSwap, Sounds.DryFire }.Select(clip => Loudness([clip], 1)).ToArray();
        Assert.InRange(Loudness([Sounds.Casing], 1), foley.Min() - 3, foley.Max() + 3);
    }

    /// <summary>Treble that high only hisses; the effects that need sparkle keep it under 10 kHz.</summary>
    [Fact]
    public void NoEffectSpendsMuchOfItsEnergyAbove10Kilohertz() => Assert.All(Sounds.All, clip =>
    {
        var samples = clip.Samples!;
        // Two filters in series cut more steeply than one. Each keeps its own state from sample to
        // sample, so they cannot be shared and the samples have to pass in order.
        var (first, second) = (default(SoundFilter), default(SoundFilter));
        first.Tune(10_000, 0.7f);
        second.Tune(10_000, 0.7f);
        var share = samples.Sum(sample => MathF.Pow(second.Next(first.Next(sample, SoundFilter.Pass.High), SoundFilter.Pass.High), 2))
            / samples.Sum(sample => sample * sample);
        Assert.True(share < 0.1f, $"{clip.Name} has {share:P0} of its energy above 10 kHz");
    });

    /// <summary>Decibels of the clips' average power, played at that volume.</summary>
    static float Loudness(SoundClip[] clips, float volume) =>
        10 * MathF.Log10(clips.Average(clip => clip.Samples!.Average(sample => sample * sample)) * volume * volume);
}
