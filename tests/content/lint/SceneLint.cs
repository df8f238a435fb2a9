/*
 * Loads every listed map as a full scene and checks what the game's code expects to find there:
 * single managers, usable screens, translated labels and reachable spawn points. The theory loads
 * the scene, steps once and lets the three Check methods gather breaches through Rule and Report.
 * Only the last assertion fails the test for them, so one run lists them all, while a missing
 * named point throws at once.
 */
namespace Vexmarch.Content.Tests;

public sealed class SceneLint() : LintTest(GameContent.Launch(new() { Seed = 1 }))
{
    const float FarFromBase = 35;

    static readonly Type[] InEveryScene =
    [
        typeof(GameCamera), typeof(ExperienceVisualizer), typeof(SettingsManager), typeof(GraphicsSettingsHelper), typeof(ButtonsListener),
        typeof(NotificationsManager), typeof(MusicManager), typeof(PlayerSpawner), typeof(NetworkMsgVisualizer),
    ];

    static readonly Type[] InEveryMatch = [typeof(GameManager), typeof(NetworkScoreManager), typeof(UIGameTimers), typeof(Radar)];

    public static TheoryData<string> Names => [.. Maps.All.Select(map => map.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void EverySceneKeepsItsContract(string name)
    {
        Host.Run(0.1f);
        Scenes.Load(name);
        Host.Step();
        var map = Maps.All.Single(map => map.Name == name);
        // Scene data is numbered one behind the scenes, so the scene at index 3 has data 2.
        Assert.Same(map.Data, SceneLoader.GetSceneData(Scenes.ActiveIndex - 1));

        CheckObjects(map);
        CheckScreens();
        CheckPoints(map);
        // The checks saw the scene after a single step; this gives its scripts two seconds to run
        // as well before the verdict.
        Host.Run(2);
        AssertNoRuleIsBroken();
    }

    static IEnumerable<SceneObject> Roots() => Scenes.Roots.ToArray().Select(root => root.SceneObject);

    void CheckObjects(Map map)
    {
        var active = Scenes.FindAll<Component>();
        // The menu is spared the match types. Instances of derived types count too, so a type and
        // its subclass side by side break the rule.
        foreach (var type in map == Maps.Menu ? InEveryScene : [.. InEveryScene, .. InEveryMatch])
            Rule(active.Count(type.IsInstanceOfType) == 1, type.Name, "there has to be exactly one, and active");
        foreach (var name in new[] { "CameraPositions", "EventSystem" })
            Rule(Scenes.FindByName(name) is not null, name, "it is missing");
        foreach (var pose in Scenes.FindAll<CameraStaticPosition>())
            Rule(!pose.Transform.Position.IsNearZero, pose, "a pose at the origin counts as none");
        // Inactive roots are skipped, but inactive children below an active root are still
        // searched.
        Report(Roots().Where(root => root.Active).SelectMany(Catalogue.UnsetFields));
    }

    void CheckScreens()
    {
        var screens = ObjectFinder.GetUIManager()!.GetAllInChildren<UIScreen>(includeInactive: true);
        foreach (var screen in screens)
        {
            // Each screen counts itself, so one is the right number and a shared type is reported
            // for both of its screens.
            Rule(screens.Count(other => other.screenType == screen.screenType) == 1, screen, "its type is taken twice");
            if (screen.screenType == UIScreen.UIScreenType.GameMainUI) Rule(screen.disableOnlyCanvas, screen, "the HUD has to stay active");
            if (screen is UIScreenPause) Rule(screen is { forcedTimeScale: 0, overlayScreen: false }, screen, "it has to pause, and alone");
        }
        foreach (var popUp in Roots().SelectMany(root => root.GetAllInChildren<UISingleScreenBase>(includeInactive: true)))
            Rule(popUp.GetInChildren<Button>(includeInactive: true) is not null, popUp, "it cannot be closed");
        foreach (var label in Roots().SelectMany(root => root.GetAllInChildren<Label>(includeInactive: true)))
        {
            // A tagged label's object name is its translation key; an untagged label gives null
            // and passes. A key absent from the table yields a default entry without Chinese text,
            // and so breaks the rule.
            var key = label.SceneObject.Tag == LocalisationManager.TranslatableTag ? label.SceneObject.Name : null;
            Rule(key is null || Localisation.All.GetValueOrDefault(key).Chinese is { Length: > 0 }, label, "it has no translation");
        }
    }

    void CheckPoints(Map map)
    {
        var isBattlefield = Maps.Battlefields.Contains(map);
        var respawns = Scenes.FindAllByTag(PlayerSpawner.RespawnTag);
        // The order matters below: index 0 is where every path starts and index 3 is the base from
        // which distance is measured.
        string[] names = isBattlefield
            ? [PlayerSpawner.PvePoint, PlayerSpawner.AssaultPoint1, PlayerSpawner.AssaultPoint2, "BaseSpawnPos1", "BaseSpawnPos2"]
            : [PlayerSpawner.PvePoint];
        // Throws instead of noting a breach, because the checks below cannot go on without these
        // positions.
        var named = Array.ConvertAll(names, name => Scenes.FindByName(name)?.Transform ?? throw new KeyNotFoundException(name));

        var path = new List<Vector3>();
        foreach (var point in named.Concat(respawns.Select(respawn => respawn.Transform)))
        {
            var place = $"{point} at {point.Position}";
            // The count guards path[^1] in the rule below, and the distance there catches a path
            // that stops short of its goal.
            var reached = Navigation.Surface!.TryFindPath(named[0].Position, point.Position, path) && path.Count > 0;
            Rule(point == named[0] || (reached && Vector3.Distance(path[^1], point.Position) < 1), place, "it cannot be walked to");
            Rule(!point.Position.IsNearZero, place, "a point at the origin counts as none");
        }

        Rule(respawns.Length >= (isBattlefield ? 8 : 1), map.Name, "it has too few respawn points");
        if (!isBattlefield) return;

        // Measured from BaseSpawnPos1 alone; a point at exactly 35 does not count.
        var far = respawns.Count(point => (point.Transform.Position - named[3].Position).Flat.Length() > FarFromBase);
        Rule(far >= 2, map.Name, "a defence needs two respawn points far from the base");
    }
}
