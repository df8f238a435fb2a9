namespace Vexmarch.Playtest;

/// <summary>Pulls the game's mix frame by frame, as speakers would, from the start scene through the menu into a steady fight.</summary>
static class FightRecording
{
    public static JsonObject Record(PlaySettings settings, int bots, float seconds, float afterSceneChange, string path)
    {
        var mix = new float[2 * (int)(seconds * SoundClip.SampleRate)];
        var (written, owed, scene, silentVoices, busiest, parked) = (0, 0.0, "", 0, 0, 0);
        var sceneChanges = new List<(int From, int To)>();

        // As in the game, the speakers open once the run has begun and before its first frame builds the start scene.
        using var game = new Playthrough(settings);
        var output = Audio.Output = new SoundOutput();
        game.Stepped += Pull;
        var fight = new SteadyFight(game, bots);
        while (written < mix.Length)
        {
            fight.Reinforce();
            game.Step();
        }
        game.Stepped -= Pull;

        WaveFile.Write(path, mix, channels: 2);
        var report = Loudness.Of(mix).ToJson();
        var spikes = SpikeFinder.Count(mix, sceneChanges);
        report["sceneChanges"] = new JsonArray([.. sceneChanges.Select(change => JsonValue.Create(MathF.Round((float)change.From / SoundClip.SampleRate, 2)))]);
        report["spikes"] = new JsonArray([.. spikes.Select(count => JsonValue.Create(count))]);
        report["silentVoices"] = silentVoices;
        report["busiestVoices"] = busiest;
        report["parkedLoops"] = parked;
        report["botsSpawned"] = fight.Spawned;
        Verdict.Require(report["clipped"]!.GetValue<int>() == 0, $"the mix clipped {report["clipped"]} samples, needs 0");
        Verdict.Require(sceneChanges.Count >= 2, $"the mix heard {sceneChanges.Count} scene changes, needs the menu's and the match's");
        Verdict.Require(spikes.All(count => count == 0), $"the mix had [{string.Join(", ", spikes)}] spikes at its scene changes, needs 0 at each");
        Verdict.Require(silentVoices == 0, $"the mix held up to {silentVoices} voices at zero gain, needs 0");
        return report;

        void Pull()
        {
            if (written >= mix.Length) return;
            if (Scenes.ActiveName != scene)
            {
                if (scene != "") sceneChanges.Add((written / 2, written / 2 + (int)(afterSceneChange * SoundClip.SampleRate)));
                scene = Scenes.ActiveName;
            }
            // Counted as the frame leaves them, before the speakers take the next samples.
            silentVoices = Math.Max(silentVoices, output.SilentVoices);
            busiest = Math.Max(busiest, output.PlayingVoices);
            parked = Math.Max(parked, output.ParkedLoops);
            owed += Time.RealDelta * SoundClip.SampleRate;
            var pairs = Math.Min((int)owed, (mix.Length - written) / 2);
            owed -= pairs;
            output.Mix(mix.AsSpan(written, 2 * pairs));
            written += 2 * pairs;
        }
    }
}
