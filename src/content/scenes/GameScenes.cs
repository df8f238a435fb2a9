/*
 * Defines one start scene and one scene per map, and builds their contents. The menu's map goes to
 * BuildMenu and the others to BuildMatch; both call BuildWorld for the map, music and player
 * spawner, and only the menu uses the camera positions that it returns.
 */
namespace Vexmarch.Content;

/// <summary>The scene list: the start scene, the menu, and a match on each map. Objects are created in the order written here.</summary>
public static class GameScenes
{
    const string StartScene = "start";

    static readonly Template MenuRoot = new("Menu", MenuInterface.Build);

    /// <summary>
    /// Each read makes new definitions, and a map's build function runs only when its scene is
    /// built.
    /// </summary>
    public static IEnumerable<SceneDefinition> All =>
    [
        new(StartScene, BuildStart),
        .. Maps.All.Select(map => new SceneDefinition(map.Name, map == Maps.Menu ? BuildMenu : () => BuildMatch(map))
        {
            Preparations = [.. map.Preparations, .. map == Maps.Menu ? [CampaignChart.Prepare] : Directors.Preparations],
        }),
    ];

    public static Template Loader { get; } = new(nameof(SceneLoader), root =>
        LoadingScreen.Build(root.Add(new SceneLoader { sceneData = [.. Maps.All.Select(map => map.Data)] })));

    static void BuildStart()
    {
        TitleScreen.Build();
        ServiceObjects.AddPersistent();
        ServiceObjects.AddTrack(new SceneObject("Music"), Music.Calm, playing: true);
    }

    static void BuildMenu()
    {
        new SceneObject(nameof(MenuCreator)).Add(new MenuCreator { menuPrefab = MenuRoot });
        ArmoryStage.Add(BuildWorld(Maps.Menu), Maps.Menu.SunYaw);
        DemoSkirmish.AddSoldier(Maps.Menu.Ground(0.6f, -6));
    }

    static void BuildMatch(Map map)
    {
        // The match interface and its GameManager are created before the world, so they exist by
        // the time the map and spawner are added.
        MatchInterface.Build(new SceneObject(nameof(GameManager)).Add<GameManager>());
        BuildWorld(map);
    }

    static SceneObject BuildWorld(Map map)
    {
        var cameraPositions = map.Build();
        ServiceObjects.AddMusic(map.Footing);

        var spawner = new SceneObject(nameof(PlayerSpawner));
        spawner.Add<NetworkView>();
        // The room state is read here, at each build, so the same map gets the larger enemy base
        // online and the ordinary one otherwise.
        spawner.Add(new PlayerSpawner
        {
            directorDeathmatch = Directors.Deathmatch,
            directorDefence = Directors.Defence,
            directorAssault = RoomClient.State == ClientState.OnlineRoom ? Directors.OnlineAssault : Directors.Assault,
            directorTraining = Directors.Training,
            directorDemo = Directors.Demo,
            directorSurvive = Directors.Survive,
        });
        return cameraPositions;
    }
}
