namespace Vexmarch.Content.Tests;

public sealed class SoundTests
{
    [Fact]
    public void EverySoundIsAudibleWithinRangeAndEndsWithoutAClick() => Assert.All(Sounds.All, clip =>
    {
        var samples = clip.Samples!;
        Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.96f);
        Assert.InRange(samples.Average(), -0.005f, 0.005f);

        var steepest = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
        var isLoop = clip.Name.EndsWith("Loop", StringComparison.Ordinal);
        Assert.InRange(MathF.Abs(samples[^1] - (isLoop ? samples[0] : 0)), 0, isLoop ? steepest : 0.001f);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MusicNeitherFallsSilentNorCrowdsOutTheFight(bool intense)
    {
        var stream = intense ? Music.IntenseStream(seed: 3) : Music.CalmStream(seed: 3);
        var twoSeconds = new float[4 * SoundClip.SampleRate];
        for (var seconds = 0; seconds < 140; seconds += 2)
        {
            stream.Render(twoSeconds);
            Assert.InRange(twoSeconds.Max(MathF.Abs), 0.08f, 0.8f);
        }
    }
}
