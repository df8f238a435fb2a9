using System.Text.Json;

namespace Vexmarch.Playtest;

/// <summary>
/// One player of <see cref="OnlineScenario"/>, in a process of its own. It reports how it sees the match on standard output, takes
/// orders on standard input, and leaves when that closes.
/// </summary>
sealed class OnlinePlayerScenario : Scenario
{
    public const string CommandName = "online-player";

    const int FramesBetweenReports = 15;

    readonly Argument<string> name = new("name");
    readonly Option<string> server = new("--server") { Required = true };
    readonly Option<PlayerSpawner.GameMode?> create = new("--create");
    readonly Option<int> seats = new("--seats");
    readonly Option<int> map = new("--map");
    readonly Option<string> password = new("--password") { DefaultValueFactory = _ => "" };
    volatile string? order = RemotePlayer.Play;
    int loads;

    public OnlinePlayerScenario()
        : base(CommandName, "One player of an online playtest.")
    {
        Hidden = true;
        Add(name);
        foreach (var option in (Option[])[server, create, seats, map, password])
            Add(option);
    }

    protected override void Run(ParseResult arguments, PlaySettings settings, JsonObject report)
    {
        new Thread(TakeOrders) { IsBackground = true }.Start();
        using var game = new Playthrough(settings with { Server = arguments.GetValue(server), RealTime = true });
        Scenes.Loaded += () => loads += RoomClient.State == ClientState.OnlineRoom ? 1 : 0;
        game.EnterMenu();
        game.EnterLobby(arguments.GetValue(name)!);
        if (arguments.GetValue(create) is { } mode)
        {
            game.FillRoomForm(mode, arguments.GetValue(seats), arguments.GetValue(map), arguments.GetValue(password)!);
            game.CreateRoom();
        }
        else
        {
            game.SelectFirstRoom();
            game.JoinSelectedRoom(arguments.GetValue(password)!);
        }
        Play(game, settings.Seed);
    }

    /// <summary>When a leaver has emptied the other team, the newest player crosses over, or the match could never end.</summary>
    static bool ShouldEvenTheTeams() =>
        PlayerSpawner.TeamBasedGameMode && Playthrough.Showing == UIScreen.UIScreenType.GameMainUI
        && RoomClient.Players is [_, .., { IsLocal: true }]
        && NetworkScoreCounter.CountScoreCounters(PlayerSpawner.TeamId) == RoomClient.Players.Count;

    void TakeOrders()
    {
        while (order is not null)
            order = Console.ReadLine();
    }

    void Play(Playthrough game, int seed)
    {
        var (autopilot, drivenLoad, secondsHeld) = (new Autopilot(seed), loads, 0f);
        for (; order is not null; game.Step())
        {
            if (RoomClient.State != ClientState.OnlineRoom) throw new PlaytestException("the connection was lost.");
            if (Time.Frame % FramesBetweenReports == 0) Console.WriteLine(JsonSerializer.Serialize(MatchView.Take(loads, secondsHeld)));

            // Bots never stop by themselves, so the clients can be compared only while their game time stands still.
            var held = order == RemotePlayer.Hold;
            if (held || secondsHeld > 0) Time.Scale = held ? 0 : 1;
            secondsHeld = held ? secondsHeld + Time.RealDelta : 0;

            if (held || drivenLoad != loads) autopilot.LetGo();
            if (drivenLoad != loads) (autopilot, drivenLoad) = (new Autopilot(seed + loads), loads);
            if (held) continue;

            if (ShouldEvenTheTeams()) game.SwitchTeam();
            autopilot.Drive();
        }
    }
}
