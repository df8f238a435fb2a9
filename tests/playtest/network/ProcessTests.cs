using System.Text.Json.Nodes;

namespace Vexmarch.Playtest.Tests;

/// <summary>The playtests that need processes of their own, in short form.</summary>
public sealed class ProcessTests
{
    [Fact]
    public void ThreeGamesAgreeThroughALateJoinAndTheLossOfTheirMaster()
    {
        var report = Run("online", "TeamDeathmatch", "--clients", "3", "--late-join", "--kill-master", "--minutes", "0.1");
        Assert.Equal((true, 0, 0), ((bool)report["agree"]!, (int)report["ghosts"]!, (int)report["faults"]!));
    }

    [Fact]
    public void VandalsCostHonestRoomsNothing()
    {
        var report = Run("rooms", "--rooms", "2", "--hostile", "--seconds", "2");
        Assert.All((string[])["lost", "reordered", "forgedAccepted", "faults"], key => Assert.Equal(0, (int)report[key]!));
    }

    static JsonNode Run(params string[] arguments)
    {
        var report = new TaskCompletionSource<string>();
        using var tool = new ChildProcess("Vexmarch.Playtest", arguments, report.SetResult);
        Assert.True(report.Task.Wait(TimeSpan.FromMinutes(10)), "The playtest printed no report.");
        return JsonNode.Parse(report.Task.Result)!;
    }
}
