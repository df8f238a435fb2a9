namespace Vexmarch.Playtest;

sealed class MonkeyScenario : Scenario
{
    const float BoutSeconds = 40, TurnSeconds = 14, SnatchSeconds = 3;
    const int FightTurns = 10;
    const int Crystals = 20_000, Experience = 100_000;

    readonly Option<float> minutes = new("--minutes") { Description = "Minutes of the game's clock.", DefaultValueFactory = _ => 5 };

    public MonkeyScenario()
        : base(
            "monkey",
            "Press, click, drag, resize and switch focus at random, in the menus and in matches, and find the way back to the menu each "
            + "time.") => Add(minutes);

    protected override void Run(ParseResult arguments, PlaySettings settings, JsonObject report)
    {
        using var game = new Playthrough(settings);
        var (monkey, watch, random) = (new Monkey(game, settings.Seed), new SoftLockWatch(game), new Random(settings.Seed));
        var missions = Missions.Campaign.Length;
        Playthrough.Unlock(missions - 1);
        game.EnterMenu();

        // A fresh profile has no means, and most of the armory would only ever say no.
        if (settings.Profile is null)
        {
            Verdict.SetUp($"granted {Crystals:#,0} crystals and {Experience:#,0} experience");
            CurrencyExpManager.ChangeCurrencyCount(Crystals);
            CurrencyExpManager.ChangeExperienceCount(Experience);
        }

        for (var bout = 0; Time.RealClock < arguments.GetValue(minutes) * 60; bout++)
        {
            // In turn: the menus, the start of any mission, and the end of one that can be finished with the starting kit.
            if (bout % 3 > 0) game.StartMission(random.Next(bout % 3 == 1 ? missions : Missions.ChapterLength));
            if (bout % 3 == 2) FightToTheEnd(game, monkey, new Autopilot(random.Next()));
            monkey.Rampage(BoutSeconds);
            watch.FindTheWayBack();
            Say($"{Time.RealClock / 60:0.0} min, {watch.Screens.Count} screens, {watch.SoftLocks} soft locks");
        }

        report["screens"] = new JsonArray([.. watch.Screens.Select(name => JsonValue.Create(name))]);
        report["softLocks"] = watch.SoftLocks;
        Verdict.Require(watch.SoftLocks == 0, $"{watch.SoftLocks} times no input led back to the menu");
    }

    /// <summary>The autopilot plays, and the monkey keeps snatching the controls.</summary>
    static void FightToTheEnd(Playthrough game, Monkey monkey, Autopilot autopilot)
    {
        static bool Fighting() => ObjectFinder.GetGameManager() is { GameIsOver: false };
        for (var turn = 0; turn < FightTurns && Fighting(); turn++)
        {
            for (var end = Time.RealClock + TurnSeconds; Time.RealClock < end && Fighting(); game.Step())
            {
                autopilot.Surrenders = ObjectFinder.GetGameManager()!.Win;
                autopilot.Drive();
            }
            autopilot.LetGo();
            monkey.Rampage(SnatchSeconds);
            game.Wait(1);
            if (Playthrough.Showing != UIScreen.UIScreenType.GameMainUI && Fighting()) Devices.Tap(Key.Escape);
        }
    }
}
