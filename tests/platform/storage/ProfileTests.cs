/*
 * Checks that preferences, logs and settings in a profile folder outlast restarts, damage, blocked
 * saves and killed processes. Each test has its own temporary folder, and Run opens a Host on it:
 * disposing that host saves the preferences, and the next Run loads what is on disk. Problems met
 * on the way wait in Profile until Problems takes them out, even after the host has closed. Tests
 * that need a second process start SavingProcess on the same folder.
 */
using System.Diagnostics;

namespace Vexmarch.Platform.Tests;

public sealed class ProfileTests : IDisposable
{
    readonly TemporaryFolder folder = new();

    string SavePath => folder.PathOf("preferences.json");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ClosingSavesEveryKindOfValue()
    {
        using (Run())
        {
            Preferences.SetInt("level", -7);
            Preferences.SetFloat("cooldown", float.PositiveInfinity);
            Preferences.SetString("name", "哨兵 \"1\"");
        }

        using var second = Run();
        Assert.Equal((-7, float.PositiveInfinity), (Preferences.GetInt("level"), Preferences.GetFloat("cooldown")));
        Assert.Equal("哨兵 \"1\"", Preferences.GetString("name"));
        // A text asked for as an integer gives the fallback.
        Assert.Equal(3, Preferences.GetInt("name", 3));
    }

    /// <summary>
    /// An empty file, one cut off, a number beyond the range of an integer and a root that is no
    /// object must all count as damage.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"integers\": {\"level\": 2")]
    [InlineData("{\"integers\": {\"level\": 1e99}, \"floats\": {}, \"texts\": {}}")]
    [InlineData("[]")]
    public void ADamagedSaveIsSetAsideAndTheLastGoodOneLoaded(string damage)
    {
        SaveLevel(1);
        // This save keeps the one before it as an older copy, so with the newer file damaged the
        // level comes back as 1.
        SaveLevel(2);
        File.WriteAllText(SavePath, damage);

        using (Run())
        {
            Assert.Equal(1, Preferences.GetInt("level"));
            Assert.Equal([ProfileProblem.Damaged], Problems());
        }
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(folder.Path, "*damaged*"))));
    }

    [Fact]
    public void AnUnreadableValueKeepsACopyOfTheProfileAsItWas()
    {
        SaveLevel(41);
        using (Run())
        {
            Preferences.SetInt("level", 0);
            Preferences.ReportUnreadable("level");
        }
        // The copy must hold 41, the value loaded from disk, although the level was already 0 in
        // memory when the report came.
        Assert.Contains("41", File.ReadAllText(Assert.Single(Directory.GetFiles(folder.Path, "*damaged*"))));
    }

    [Fact]
    public void ADiskThatTakesNoSaveIsReportedOnceAndKeepsTheOldOne()
    {
        SaveLevel(1);
        // A folder with the draft file's name blocks each save; the seven tries from 2 to 8 must
        // give a single report.
        Directory.CreateDirectory(folder.PathOf("preferences.new"));
        using (var host = Run())
        {
            for (var level = 2; level < 9; level++, host.Step())
            {
                Preferences.SetInt("level", level);
                Preferences.Save();
            }
        }
        Assert.Equal([ProfileProblem.CannotSave], Problems());

        using var next = Run();
        Assert.Equal(1, Preferences.GetInt("level"));
    }

    [Fact]
    public void WhileTheDiskTakesNoSaveTheGameKnowsItAndAfterwardsSavesAgain()
    {
        var draft = folder.PathOf("preferences.new");
        using (var host = Run())
        {
            Assert.True(Profile.CanSave);
            Directory.CreateDirectory(draft);
            SaveAndWait(host, 2, () => !Profile.CanSave);
            Directory.Delete(draft);
            SaveAndWait(host, 3, () => Profile.CanSave);
        }
        Assert.False(Profile.CanSave);

        using var next = Run();
        Assert.Equal(3, Preferences.GetInt("level"));
    }

    [Fact]
    public void AProcessKilledWhileItSavesLeavesAWholeProfile()
    {
        var (random, last) = (new Random(1), 0);
        for (var round = 0; round < 12; round++)
        {
            var before = File.GetLastWriteTimeUtc(SavePath);
            using (var process = StartSaving())
            {
                // A newer write time proves that this round saved at least once, so the count must
                // grow. The random delay of up to 29 milliseconds then lets the kill fall at
                // varying points of a save.
                SpinWait.SpinUntil(() => File.Exists(SavePath) && File.GetLastWriteTimeUtc(SavePath) > before, TimeSpan.FromMinutes(1));
                Thread.Sleep(random.Next(30));
                process.Kill();
                process.WaitForExit();
            }

            using var host = Run();
            var count = Preferences.GetInt("count");
            Assert.Empty(Problems());
            Assert.True(count > last, $"{count} after {last}");
            // Count and text are set together before each save, so a text padded from another
            // count would show a profile mixed from two saves.
            Assert.Equal($"{count}".PadLeft(SavingProcess.Padding), Preferences.GetString("text"));
            last = count;
        }
    }

    [Fact]
    public void EachRunLogsToTheProfileAtOnceAndKeepsTheRunBefore()
    {
        using (Run()) Log.Warning("first run");
        using (Run())
        {
            Log.Error("second run");
            var log = ReadShared(folder.PathOf(LogFile.Name));
            Assert.Contains("error   second run", log);
            Assert.DoesNotContain("first run", log);
            Assert.Equal(folder.PathOf(LogFile.Name), LogFile.Path);
        }
        Assert.Contains("warning first run", File.ReadAllText(folder.PathOf(LogFile.PreviousName)));
        Log.Warning("after the run");
        Assert.DoesNotContain("after the run", File.ReadAllText(folder.PathOf(LogFile.Name)));
    }

    [Fact]
    public void AFaultThatRepeatsEveryFrameFillsTheLogOnlyToItsLimit()
    {
        using (Run())
        {
            var fault = new string('x', 10_000);
            // These 6 million characters must be more than the limit for the test to mean
            // anything; the log then ends with a note in place of further faults.
            for (var frame = 0; frame < 600; frame++)
                Log.Error(fault);
        }
        var log = new FileInfo(folder.PathOf(LogFile.Name));
        Assert.InRange(log.Length, LogFile.MaxLength - 20_000, LogFile.MaxLength);
        Assert.EndsWith($"its size limit.{Environment.NewLine}", File.ReadAllText(log.FullName));
    }

    [Fact]
    public void ASecondCopyOfTheGameSavesApart()
    {
        using (var process = StartSaving())
        {
            // The other process holds the profile, so this run saves in copy-2 and the main folder
            // never gets the level.
            SaveLevel(5);
            Assert.Contains("Another copy of the game is running", File.ReadAllText(Path.Combine(folder.Path, "copy-2", LogFile.Name)));
            process.Kill();
            process.WaitForExit();
        }
        Assert.Equal([ProfileProblem.InUse], Problems());

        using var host = Run();
        Assert.False(Preferences.HasKey("level"));
    }

    [Fact]
    public void SettingsFilesAreReadAndRemoteSettingsAnnouncedOnce()
    {
        // The trailing comma and the comment must be accepted; in the remote file below, a text
        // read as a number must give the fallback of 1.5.
        File.WriteAllText(folder.PathOf("settings.json"), """{ "publisher": { "videos": { "54": "off" } }, } // by hand""");
        File.WriteAllText(folder.PathOf("remote-settings.json"), """{ "start": 6000, "rise": "steep" }""");
        using var host = Run();
        var updates = 0;
        host.Step();
        RemoteSettings.Updated += () => updates++;
        host.Run(0.1f);

        Assert.Equal("off", Configuration.GetString("publisher.videos.54"));
        Assert.Equal((1, 6000, 1.5f), (updates, RemoteSettings.GetInt("start", 0), RemoteSettings.GetFloat("rise", 1.5f)));
    }

    /// <summary>
    /// Takes the problems out as it lists them, so a second call gives only newer ones.
    /// </summary>
    static List<ProfileProblem> Problems()
    {
        var problems = new List<ProfileProblem>();
        while (Profile.TryTakeProblem(out var problem))
            problems.Add(problem);
        return problems;
    }

    Host Run() => new(new() { ProfileFolder = folder.Path });

    /// <summary>
    /// Shares the file for writing too, as the running host still has it open.
    /// </summary>
    static string ReadShared(string path)
    {
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    void SaveLevel(int level)
    {
        using var host = Run();
        Preferences.SetInt("level", level);
    }

    /// <summary>
    /// Waits by the clock, for up to ten seconds, since the outcome of a save can come after the
    /// frame that follows the request.
    /// </summary>
    static void SaveAndWait(Host host, int level, Func<bool> until)
    {
        Preferences.SetInt("level", level);
        Preferences.Save();
        host.Step();
        Assert.True(SpinWait.SpinUntil(until, TimeSpan.FromSeconds(10)), $"level {level}");
    }

    Process StartSaving()
    {
        // Runs this assembly's own Main. Its line of output comes after it has opened its host, so
        // once that line is read the process holds the profile.
        var process = Process.Start(
            new ProcessStartInfo("dotnet", [typeof(SavingProcess).Assembly.Location, folder.Path]) { RedirectStandardOutput = true })!;
        Assert.Equal("saving", process.StandardOutput.ReadLine());
        return process;
    }
}
