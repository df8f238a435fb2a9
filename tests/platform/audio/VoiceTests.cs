/*
 * Tests how the output hands out its limited voices: who gets one, who loses one, and that the
 * change makes no click. Sources are made by Playing, and Mix draws sound straight from the output
 * without stepping the host. A test therefore calls Host.Step after it moves or destroys a source,
 * and Mix to let sound time pass. Clips of pure silence take up voices or trigger effects without
 * being heard themselves.
 */
namespace Vexmarch.Platform.Tests;

public sealed class VoiceTests : HostedTest
{
    /// <summary>
    /// Must equal the output's own number of voices, since two tests fill every one.
    /// </summary>
    const int MaxVoices = 96;

    /// <summary>A sine that fits its length exactly, so that it loops without a seam.</summary>
    static readonly SoundClip tone = Samples("tone", SoundClip.SampleRate, i => MathF.Sin(i * MathF.Tau / 100));

    /// <summary>Rises from 0 to 1 and starts again, so that its place can be read off the output.</summary>
    static readonly SoundClip ramp = Samples("ramp", 1000, i => i / 1000f);

    static readonly SoundClip silence = Samples("silence", SoundClip.SampleRate, _ => 0);

    readonly SoundOutput output = new();

    public VoiceTests()
    {
        Audio.Output = output;
        new SceneObject("ears").Add<SoundListener>();
    }

    [Fact]
    public void TwoVoicesOfOneStreamHearItUnbroken()
    {
        // As at a scene change: the old scene's track rings out while the new scene's takes it up.
        var track = new SoundClip("track", () => new SineStream());
        track.Prepare();
        var old = Playing(track, loop: true, spatial: false);
        Mix(4096);
        Playing(track, loop: true, spatial: false);
        old.SceneObject.Destroy();
        Host.Step();
        var handover = Mix(8192);

        var steepest = handover.Chunk(2).Zip(handover.Chunk(2).Skip(1), (a, b) => MathF.Abs(b[0] - a[0])).Max();
        // The limit is three times the stream's own steepest step, 0.5 × τ / 200, which leaves
        // room for two voices at once but not for a jump. The lower bound shows that something was
        // heard.
        Assert.InRange(steepest, 0.001f, 1.5f * MathF.Tau / SineStream.Period);
    }

    [Fact]
    public void ALoopOutOfHearingGivesUpItsVoiceAndComesBackInPhase()
    {
        var loop = Playing(ramp, loop: true, at: Vector3.Right * 100);
        Host.Step();
        Assert.Equal((0, 1), (output.PlayingVoices, output.ParkedLoops));

        // 10,250 sample pairs later it should be 250 samples into its 1,000.
        Mix(10_250);
        loop.Transform.Position = Vector3.Right * 2;
        Host.Step();
        Assert.Equal((1, 0), (output.PlayingVoices, output.ParkedLoops));
        var heard = Mix(4000).Chunk(2).Select(pair => pair[1]).ToArray();
        // A wrap is the ramp's fall from 1 to 0. From 250 it comes after 750 samples and then
        // every 1,000; the limiter delays the output by LookAhead.
        var wraps = Enumerable.Range(1, heard.Length - 1).Where(i => heard[i] < heard[i - 1] - 0.1f).ToArray();
        Assert.Equal([750, 1750, 2750, 3750], wraps.Select(i => i - Limiter.LookAhead));

        loop.SceneObject.Destroy();
        Host.Step();
        Assert.Equal(0, output.ParkedLoops);
    }

    [Fact]
    public void AShotThatGoesOutOfHearingFreesItsVoice()
    {
        var shot = Playing(tone, loop: false, at: Vector3.Right * 2);
        Mix(256);
        shot.Transform.Position = Vector3.Right * 100;
        Host.Step();
        // The tone lasts a second, more than is mixed here, so the voice is freed by the distance
        // and not by the clip's end.
        Mix(4096);
        Host.Step();
        Assert.Equal((0, 0), (output.PlayingVoices, output.SilentVoices));
    }

    [Theory]
    [InlineData(0.45f, false)]
    [InlineData(0.8f, true)]
    public void ANewSoundTakesAVoiceOnlyWhenItIsLouderThanTheWeakest(float volume, bool takes)
    {
        // Silence takes all the voices at 0.5, so whatever is heard can only be the tone.
        for (var i = 0; i < MaxVoices; i++)
            Playing(silence, loop: false, spatial: false, volume: 0.5f);
        Playing(tone, loop: false, spatial: false, volume: volume);
        Assert.Equal(takes, Mix(4096).Max(MathF.Abs) > 0.1f);
    }

    [Fact]
    public void ATakenVoiceFadesOutWhatItPlayed()
    {
        for (var i = 0; i < MaxVoices - 1; i++)
            Playing(silence, loop: false, spatial: false);
        // The tone gets the last free voice, and at 0.3 it is the weakest, so the next sound takes
        // its voice.
        Playing(tone, loop: false, spatial: false, volume: 0.3f);
        var before = Mix(2048);
        Playing(silence, loop: false, spatial: false);
        var after = Mix(2048);

        // The left samples of both mixes are joined, so that the change of hands between them is
        // measured too. A voice cut off at once could show there as a step far above the tone's
        // own slope.
        var heard = before.Concat(after).Where((_, i) => i % 2 == 0).ToArray();
        var steepest = heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(b - a)).Max();
        Assert.InRange(steepest, 0, 1.2f * 0.3f * 0.7f * MathF.Tau / 100);
        Assert.True(after.TakeLast(512).Max(MathF.Abs) < 1e-3f);
    }

    [Fact]
    public void MusicMakesWayForABlastBrieflyAndByAFewDecibels()
    {
        var blast = Samples("blast", SoundClip.SampleRate, _ => 0, ducking: 6);
        Playing(tone, loop: true, spatial: false, channel: SoundChannel.Music);
        Host.Step();
        Mix(SoundClip.SampleRate / 2);
        var full = Mix(4096).Max(MathF.Abs);
        // The blast is silent itself, so the peak is the music's alone; 6 decibels down is about
        // half.
        Playing(blast, loop: false, spatial: false);
        Mix(SoundClip.SampleRate / 10);
        var under = Mix(4096).Max(MathF.Abs);
        Mix(3 * SoundClip.SampleRate);
        var after = Mix(4096).Max(MathF.Abs);

        Assert.Equal(-6, 20 * MathF.Log10(under / full), 0.5f);
        Assert.Equal(full, after, 0.01f);
    }

    static SoundClip Samples(string name, int length, Func<int, float> sample, float ducking = 0)
    {
        // The cast matters: 1,000 samples divided as whole numbers would give a length of 0
        // seconds.
        var clip = new SoundClip(name, (float)length / SoundClip.SampleRate, () => [.. Enumerable.Range(0, length).Select(sample)])
        {
            Ducking = ducking,
        };
        clip.Prepare();
        return clip;
    }

    static SoundSource Playing(
        SoundClip clip, bool loop, bool spatial = true, float volume = 1, Vector3 at = default, SoundChannel channel = SoundChannel.Sounds)
    {
        var owner = new SceneObject(clip.Name);
        owner.Transform.Position = at;
        return owner.Add(new SoundSource
        {
            Clip = clip, Loop = loop, Spatial = spatial, Volume = volume, Channel = channel, PlayOnEnable = true,
        });
    }

    float[] Mix(int pairs)
    {
        var samples = new float[2 * pairs];
        output.Mix(samples);
        return samples;
    }

    sealed class SineStream : ISoundStream
    {
        public const int Period = 200;

        int position;

        public void Render(Span<float> stereo)
        {
            // One position serves all who render, so two voices calling this on their own would
            // each get a sine with gaps.
            for (var i = 0; i < stereo.Length; i += 2)
                stereo[i] = stereo[i + 1] = 0.5f * MathF.Sin(position++ * MathF.Tau / Period);
        }
    }
}
