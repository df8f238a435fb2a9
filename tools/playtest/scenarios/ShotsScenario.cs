using static Vexmarch.Game.UIScreen;

namespace Vexmarch.Playtest;

sealed partial class ShotsScenario : Scenario
{
    const int AbreastInALineUp = 5;

    readonly Argument<DirectoryInfo> folder = new("folder") { Description = "Where the pictures go." };

    public ShotsScenario()
        : base("shots", "Save a picture of every screen, map and actor, and of fights.") => Add(folder);

    protected override void Run(ParseResult arguments, PlaySettings settings, JsonObject report)
    {
        var target = arguments.GetValue(folder)!;
        var pictures = TourOffline(settings, target);
        OnlinePictures.Take(settings, (game, name) =>
        {
            new Album(target, game).Take(name);
            pictures++;
        });
        report["pictures"] = pictures;
    }

    static int TourOffline(PlaySettings settings, DirectoryInfo target)
    {
        using var game = new Playthrough(settings with { Window = true }) { ShowsEveryFrame = false };
        var album = new Album(target, game);
        TourMenus(game, album);
        foreach (var map in Maps.All.Where(map => map != Maps.Menu))
            TourMap(game, album, map);
        TourActors(album);
        return album.Count;
    }

    static void TourMenus(Playthrough game, Album album)
    {
        album.TakeSettled("screen title");
        game.EnterMenu();
        game.Wait(4);
        album.Take("screen main menu");
        foreach (var screen in new[] { UIScreenType.MenuLevelSelectUI, UIScreenType.MenuArmoryUI, UIScreenType.MenuSettingsUI, UIScreenType.MenuMultiplayerUI })
        {
            game.Open(screen);
            album.TakeSettled($"screen {screen}");
            if (screen == UIScreenType.MenuArmoryUI) TourArmory(game, album);
            while (Playthrough.Showing != UIScreenType.MenuMainUI)
            {
                Devices.Tap(Key.Escape);
                game.Wait(1);
            }
        }
        TourPopUps(album, game, "menu");
        TourOffers(album);
    }

    /// <summary>Some are reached only by chance or by a purchase, so each is shown directly.</summary>
    static void TourPopUps(Album album, Playthrough game, string scene)
    {
        foreach (var popUp in Scenes.Roots.ToArray().SelectMany(root => root.GetAllInChildren<UISingleScreenBase>(includeInactive: true)))
        {
            if (popUp.SceneObject.Active || !popUp.Transform.Parent!.SceneObject.ActiveInHierarchy) continue;
            popUp.ActivateScreen();
            popUp.Localize();
            album.TakeSettled($"pop-up {scene} {popUp.SceneObject.Name}");
            popUp.DeactivateScreen();
            game.Wait(0.3f);
        }
    }

    static void TourMap(Playthrough game, Album album, Map map)
    {
        var mission = Array.Find(Missions.Campaign, mission => mission.sceneData == map.Data)!;
        var pictured = false;
        void CatchLoadingScreen()
        {
            if (pictured || !SceneLoader.IsShowing || Scenes.ActiveName != map.Name) return;
            pictured = true;
            album.Take($"map {map.Name} loading");
        }
        Playthrough.Unlock(mission.id);
        game.Stepped += CatchLoadingScreen;
        game.StartMission(mission.id);
        game.Stepped -= CatchLoadingScreen;
        if (map == Maps.Outpost) album.TakeSettled("offer TrialPanel");
        game.DeclineOffers();

        album.TakeFrom($"map {map.Name} air", new Vector3(0.6f, 0.85f, -1.25f) * map.HalfSize.Y, new(0, 0, -5));
        Fight(game, album, map);
        if (map == Maps.Outpost) TourMatchScreens(game, album);
        game.LeaveMatch();
    }

    static void Fight(Playthrough game, Album album, Map map)
    {
        const float CloseRange = 22, SecondsBetween = 6, LongestWait = 60;
        static bool IsTradingFire() => Playthrough.Showing == UIScreenType.GameMainUI && Input.Held(Key.MouseLeft)
            && CharacterStats.searhableCharacters.Exists(actor =>
                actor.scTeamId != PlayerSpawner.TeamId && Camera.Main!.WorldToViewport(actor.scTransform.Position) is { X: > 0.3f and < 0.7f, Z: > 5 and < CloseRange });

        var autopilot = new Autopilot(Host.Options.Seed.GetValueOrDefault());
        game.Stepped += autopilot.Drive;
        for (var take = 1; take <= 2; take++)
        {
            game.Wait(SecondsBetween);
            game.TryUntil(IsTradingFire, LongestWait);
            game.Wait(0.2f);
            album.Take($"map {map.Name} fight {take}");
        }
        game.Stepped -= autopilot.Drive;
        autopilot.LetGo();
    }

    static void TourMatchScreens(Playthrough game, Album album)
    {
        game.DeclineOffers();
        Devices.Tap(Key.Escape);
        album.TakeSettled("screen pause");
        TourPopUps(album, game, "match");
        foreach (var screen in new[] { UIScreenType.GameRespawnUIPVE, UIScreenType.GameRespawnUI, UIScreenType.GameOverUI })
        {
            ObjectFinder.GetUIManager()!.ChangeMode(screen);
            album.TakeSettled($"screen {screen}");
        }
    }

    static void TourActors(Album album)
    {
        using var studio = GameContent.Install();
        (string Name, IEnumerable<Template> Templates)[] groups =
        [
            ("classes", Classes.All.Select(soldier => soldier.Template)), ("vehicles", Vehicles.All.Select(vehicle => vehicle.Template)),
            ("drones", Drones.All.Select(drone => drone.Template)), ("enemies", Roster.Hostile), ("allies", Roster.Allied), ("bases", Bases.All),
            ("props", [Props.Target, Props.Crate, .. Pickups.All]),
        ];
        foreach (var (name, templates) in groups)
        {
            foreach (var (index, row) in templates.Distinct().Chunk(AbreastInALineUp).Index())
            {
                var stage = LineUp.Of(row);
                album.Take($"actors {name} {index + 1}");
                stage.Active = false;
            }
        }
    }
}
