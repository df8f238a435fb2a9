namespace Vexmarch.Playtest;

sealed class ReachScenario() : Scenario(
    "reach",
    "Run the other scenarios, and list the game's and the content's components that none of them ran for a frame, and those that "
    + "first ran only after a step outside play. It fails if a component that the game puts to use never ran.")
{
    const float SecondsOnline = 25;

    /// <summary>Components that the game defines and that nothing in it puts into play. They are listed, but fail nothing.</summary>
    static readonly Dictionary<Type, string> UnusedByDesign = new()
    {
        [typeof(ActiveCharactersHelper)] = "a scene's characters by tag, which nothing reads",
        [typeof(TestTank)] = "a turret to try a model's turning speeds by hand, which no map or template holds",
    };

    protected override void Run(ParseResult arguments, PlaySettings settings, JsonObject report)
    {
        // The monkey goes on where the campaign left off, with what it earned and opened.
        var earned = settings.Profile is null ? Directory.CreateTempSubdirectory("vexmarch-reach-") : null;
        var career = settings with { Profile = settings.Profile ?? earned!.FullName };
        try
        {
            Stretch("campaign", () => new CampaignScenario().RunWithin(career));
            Stretch("monkey", () => new MonkeyScenario().RunWithin(career, "--minutes", "15"));
            Stretch("arsenal", () => new ArsenalScenario().RunWithin(settings));
            Stretch("team deathmatch", () => PlayOnline(settings, PlayerSpawner.GameMode.TeamDeathmatch));
            Stretch("team assault", () => PlayOnline(settings, PlayerSpawner.GameMode.TeamAssault));
        }
        finally
        {
            earned?.Delete(recursive: true);
            var unreached = Coverage.Unreached(Coverage.ComponentsOf(typeof(GameManager).Assembly)
                .Concat(Coverage.ComponentsOf(typeof(GameContent).Assembly))).ToList();
            (report["unreached"], report["reachedAfterSetUp"]) = (Names(unreached), Names(Coverage.RanAfterSetUp));
            foreach (var kind in unreached.Where(UnusedByDesign.ContainsKey))
                Say($"{kind.Name} is unused by design: {UnusedByDesign[kind]}");
            var missed = unreached.Count(kind => !UnusedByDesign.ContainsKey(kind));
            Verdict.Require(missed == 0, $"{missed} components that the game puts to use never ran a frame");
        }
    }

    static JsonArray Names(IEnumerable<Type> kinds) =>
        new([.. kinds.Select(kind => kind.Name).Order().Select(name => JsonValue.Create(name))]);

    /// <summary>A scenario that cannot finish still counts for what it reached, and the others still run.</summary>
    static void Stretch(string name, Action play)
    {
        Coverage.BeginStretch();
        try
        {
            play();
        }
        catch (PlaytestException problem)
        {
            Verdict.Require(false, $"the {name} could not finish: {problem.Message}");
        }
    }

    /// <summary>This process joins, by the browser and its password form, a room that another has made.</summary>
    static void PlayOnline(PlaySettings settings, PlayerSpawner.GameMode mode)
    {
        const string Password = "reach";
        using var server = ChildProcess.StartServer(out var port);
        var address = $"127.0.0.1:{port}";
        using var rival = new RemotePlayer("Rival", "--server", address, "--create", $"{mode}", "--seats", "2", "--password", Password);
        using var game = new Playthrough(settings with { Server = address, RealTime = true });
        game.EnterMenu();
        game.Open(UIScreen.UIScreenType.MenuSettingsUI);
        game.Click("CloudSave");
        game.Click("Login");
        game.Click("Back");
        game.EnterLobby("Reach");
        game.FillRoomForm(mode, seats: 2);
        game.Click("CancelRoom");
        game.SelectFirstRoom();
        game.JoinSelectedRoom(Password);

        var autopilot = new Autopilot(settings.Seed);
        game.Stepped += autopilot.Drive;
        game.Until(() => PlayerSpawner.myActivePlayer.Exists() && Input.CursorCaptured, "the first spawn");
        game.Wait(SecondsOnline);
        if (mode == PlayerSpawner.GameMode.TeamDeathmatch)
            game.Until(() => Playthrough.CreatedTypes.Contains(typeof(KillMessage)), "a kill", seconds: 180);
        game.Until(() => Input.CursorCaptured, "the HUD");
        game.Stepped -= autopilot.Drive;
        autopilot.LetGo();

        Devices.Tap(Key.T);
        game.Click("SayAttack");
        game.LeaveMatch();
        TryAsNewerBuild(game);
    }

    /// <summary>Last, so that only the notice rests on it.</summary>
    static void TryAsNewerBuild(Playthrough game)
    {
        Verdict.SetUp("claimed a newer network version, to be told that a room is older");
        game.EnterLobby("Reach");
        game.SelectFirstRoom();
        var launcher = Scenes.Find<NetworkLauncher>()!;
        var version = launcher.NetworkVersion;
        launcher.NetworkVersion = $"{int.MaxValue}";
        game.Click("JoinRoom");
        game.Click("OlderRoomOk");
        launcher.NetworkVersion = version;
    }
}
