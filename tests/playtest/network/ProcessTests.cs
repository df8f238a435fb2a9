/*
 * Starts the playtest tool as a child process with command-line switches and judges it by the JSON
 * report it hands over and by its exit code. Both tests go through Run, which waits for the report
 * first and for the exit after it. An exit code of 0 goes with an empty list of shortfalls, and 1
 * with a shortfall.
 */
using System.Text.Json.Nodes;

namespace Vexmarch.Playtest.Tests;

/// <summary>The playtests that need processes of their own, in short form.</summary>
public sealed class ProcessTests
{
    [Fact]
    public void ThreeGamesAgreeThroughALateJoinAndTheLossOfTheirMasterInAMatchTooShortToFinish()
    {
        var (report, exitCode) = Run("online", "TeamDeathmatch", "--clients", "3", "--late-join", "--kill-master", "--minutes", "0.1");
        Assert.Equal((true, 0, 0), ((bool)report["agree"]!, (int)report["ghosts"]!, (int)report["faults"]!));
        // Six seconds cannot finish a match, so the report names one shortfall and the exit code
        // is 1, even though the games agree and no faults are counted.
        Assert.Equal((false, 1), ((bool)report["finished"]!, exitCode));
        Assert.Equal(["the match did not finish in 0.1 minutes"], report["shortfalls"]!.AsArray().Select(line => (string)line!));
    }

    [Fact]
    public void VandalsAndEachNamedAttackCostHonestPlayersNothing()
    {
        var (report, exitCode) = Run("rooms", "--rooms", "2", "--hostile", "--brief", "--seconds", "2");
        Assert.All((string[])["lost", "reordered", "forgedAccepted", "faults"], key => Assert.Equal(0, (int)report[key]!));
        Assert.Equal((0, 0), (report["shortfalls"]!.AsArray().Count, exitCode));

        var attacks = report["attacks"]!.AsObject();
        Assert.Equal(
            ["vandals", "burst", "leftoverBuffer", "foreignReward", "junkState", "neverArrive", "exhaustNumbers", "oneAddress", "passwordGuess"],
            attacks.Select(attack => attack.Key));
        Assert.All(attacks, attack => Assert.Equal((0, 0), ((int)attack.Value!["honestDropped"]!, (int)attack.Value["honestFaults"]!)));
    }

    static (JsonNode Report, int? ExitCode) Run(params string[] arguments)
    {
        var report = new TaskCompletionSource<string>();
        // SetResult throws when called twice, so the callback has to deliver the whole report in
        // one go.
        using var tool = new ChildProcess("Vexmarch.Playtest", arguments, report.SetResult);
        Assert.True(report.Task.Wait(TimeSpan.FromMinutes(10)), "The playtest printed no report.");
        return (JsonNode.Parse(report.Task.Result)!, tool.ExitCode(TimeSpan.FromMinutes(1)));
    }
}
