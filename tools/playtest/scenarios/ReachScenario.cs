namespace Vexmarch.Playtest;

sealed class ReachScenario() : Scenario("reach", "Run the other scenarios, and list the game's components that none of them put into play.")
{
    const float SecondsOnline = 25;

    protected override void Run(ParseResult arguments, PlaySettings settings, JsonObject report)
    {
        new CampaignScenario().RunWithin(settings);
        new ArsenalScenario().RunWithin(settings);
        new MonkeyScenario().RunWithin(settings, "--minutes", "15");
        PlayOnline(settings, PlayerSpawner.GameMode.TeamDeathmatch);
        PlayOnline(settings, PlayerSpawner.GameMode.TeamAssault);

        var unreached =
            from type in typeof(GameManager).Assembly.GetTypes()
            where type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !Playthrough.CreatedTypes.Any(type.IsAssignableFrom)
            orderby type.Name
            select JsonValue.Create(type.Name);
        report["unreached"] = new JsonArray([.. unreached]);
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
        TryAsNewerBuild(game);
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
    }

    static void TryAsNewerBuild(Playthrough game)
    {
        var launcher = Scenes.Find<NetworkLauncher>()!;
        var version = launcher.NetworkVersion;
        launcher.NetworkVersion = $"{int.MaxValue}";
        game.Click("JoinRoom");
        game.Click("OlderRoomOk");
        launcher.NetworkVersion = version;
    }
}
