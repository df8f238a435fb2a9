/*
 * Tests how the mixed output sounds, using one prepared sine clip, a listener and sources made by
 * Playing. Listen steps the host, so that changes to sources reach the output, then mixes and
 * returns the peak of each side. Audio.Output is set up for each test before a source is made.
 */
namespace Vexmarch.Platform.Tests;

public sealed class MixTests : HostedTest
{
    readonly SoundClip tone =
        new("tone", 1, () => [.. Enumerable.Range(0, SoundClip.SampleRate).Select(i => MathF.Sin(i * MathF.Tau / 100))]);

    public MixTests()
    {
        tone.Prepare();
        Audio.Output = new();
        new SceneObject("ears").Add<SoundListener>();
    }

    [Fact]
    public void ASoundComesFromItsSideAndFadesWithDistance()
    {
        var source = Playing(new() { Loop = true });
        var heard = new[] { 5, 30, 100 }.Select(distance =>
        {
            source.Transform.Position = Vector3.Right * distance;
            return Listen();
        }).ToArray();

        Assert.True(heard[0].Y > 1.5f * heard[0].X && heard[0].X > 0);
        Assert.InRange(heard[1].Y, 0.01f, heard[0].Y / 3);
        // At 100 the sound is out of hearing, so its peaks are exactly 0, not merely small.
        Assert.Equal(Vector2.Zero, heard[2]);
    }

    [Theory]
    [InlineData(SoundChannel.Sounds, Audio.SoundsLevel, Audio.MusicLevel)]
    [InlineData(SoundChannel.Music, Audio.MusicLevel, Audio.SoundsLevel)]
    public void EachChannelAnswersItsOwnLevel(SoundChannel channel, string own, string other)
    {
        Playing(new() { Loop = true, Channel = channel });
        var full = Listen().X;
        Audio.SetLevel(other, Audio.Silence);
        // -20 decibels is a tenth of the amplitude; the other channel is silenced to show that it
        // has no effect.
        Audio.SetLevel(own, -20);
        Assert.Equal(full / 10, Listen().X, 0.002f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DestroyingASourceEndsALoopButLetsAShotRingOut(bool loop)
    {
        Playing(new() { Loop = loop }).SceneObject.Destroy();
        // A loop has no end of its own, so it must stop with its source; a shot still sounds.
        Assert.Equal(loop, Listen() == Vector2.Zero);
    }

    [Fact]
    public void TheLoudestPileOfSoundsDoesNotClip()
    {
        for (var i = 0; i < 200; i++)
            Playing(new());
        // Left and right alternate, so this holds half a second of sound.
        var samples = new float[SoundClip.SampleRate];
        Audio.Output!.Mix(samples);
        Assert.InRange(samples.Max(MathF.Abs), 0.8f, 1);
    }

    SoundSource Playing(SoundSource source)
    {
        (source.Clip, source.PlayOnEnable) = (tone, true);
        return new SceneObject("source").Add(source);
    }

    /// <summary>The left and right peaks, once the gains have settled.</summary>
    Vector2 Listen()
    {
        var samples = new float[8000];
        Host.Step();
        Audio.Output!.Mix(samples);
        Audio.Output.Mix(samples);
        return samples.Chunk(2).Aggregate(Vector2.Zero, (peak, pair) => Vector2.Max(peak, Vector2.Abs(new(pair))));
    }
}
