/*
 * Renders the game's audio to wave files and judges each for clipping. Clips and music are taken
 * straight from their samples and streams, with no game running; the mix comes last, from
 * FightRecording, which plays a whole game and makes its own checks. Each stage adds its own
 * section to the report.
 */
namespace Vexmarch.Playtest;

sealed class SoundsScenario : Scenario
{
    /// <summary>
    /// SteadyFight gives even places to one army and odd ones to the other, so 60 makes 30 a side.
    /// </summary>
    const int Bots = 60;
    const float MixSeconds = 20;
    const float MusicSeconds = 60;

    /// <summary>Seconds after a scene change in which the mix is searched for spikes: the old scene's music fades under the new one's.</summary>
    const float AfterSceneChange = 0.1f;

    readonly Argument<DirectoryInfo> folder = new("folder") { Description = "Where the wave files go." };

    public SoundsScenario()
        : base("sounds", $"Write every clip, each music track and a {MixSeconds:0}-second mix of a steady fight, scene changes included, as WAV; the mix must neither clip, spike at a scene change nor hold a voice in silence.")
    {
        Add(folder);
    }

    protected override void Run(ParseResult arguments, PlaySettings settings, JsonObject report)
    {
        var root = arguments.GetValue(folder)!;
        var clips = new JsonObject();
        var clipsFolder = root.CreateSubdirectory("clips");
        foreach (var clip in Sounds.All)
        {
            // Written before it is judged, so the file is there to listen to even when the verdict
            // goes against it.
            WaveFile.Write(Path.Combine(clipsFolder.FullName, $"{clip.Name}.wav"), clip.Samples!, channels: 1);
            clips[clip.Name] = Judged(clip.Name, clip.Samples!);
        }
        report["sounds"] = clips;

        var music = new JsonObject();
        foreach (var (name, stream) in new[] { ("Calm", Music.CalmStream(settings.Seed)), ("Intense", Music.IntenseStream(settings.Seed)) })
        {
            // Twice the length because left and right samples alternate: at 48,000 samples a
            // second, 60 seconds would take 5,760,000 floats.
            var samples = new float[(int)(2 * MusicSeconds * SoundClip.SampleRate)];
            stream.Render(samples);
            WaveFile.Write(Path.Combine(root.FullName, $"music-{name}.wav"), samples, channels: 2);
            music[name] = Judged($"music {name}", samples);
        }
        report["music"] = music;

        report["mix"] = FightRecording.Record(settings, Bots, MixSeconds, AfterSceneChange, Path.Combine(root.FullName, "mix.wav"));
    }

    /// <summary>Any sample at full scale is a shortfall.</summary>
    static JsonObject Judged(string name, ReadOnlySpan<float> samples)
    {
        // Judged on the floats, since WaveFile clamps what it writes and would hide an overshoot.
        // A sample of exactly 1 or -1 counts as clipped; 0.999 does not.
        var loudness = Loudness.Of(samples);
        Verdict.Require(loudness.Clipped == 0, $"{name} clipped {loudness.Clipped} samples, needs 0");
        return loudness.ToJson();
    }
}
