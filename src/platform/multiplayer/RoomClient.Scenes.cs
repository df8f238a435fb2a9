using Vexmarch.Rooms;

namespace Vexmarch.Platform;

// The room numbers its loads. The server lets one client after another into each, and voids whatever was sent about an older one.
public static partial class RoomClient
{
    /// <summary>Frames after the queue resumes in which the game sets this player up and picks its team.</summary>
    const int FramesToSettle = 5;

    static int currentLoad;
    static int admittedLoad;
    static string? awaitedScene;
    static SceneLoad? preparing;
    static int framesUntilSettled;

    /// <summary>The active scene is that of the room's current load.</summary>
    static bool isInRoomScene;

    /// <summary>The active scene was a room's, and this client has left that room.</summary>
    static bool isStranded;

    /// <summary>Off, it holds every incoming message and event. Switching it on dispatches nothing until the next frame begins.</summary>
    public static bool QueueRunning { get; set; } = true;

    /// <summary>
    /// Loads a scene for the whole room, and pauses the queue until the new scene resumes it. Only the master can begin a load, and
    /// the others follow by themselves; a call that passes the order on finds its load already made, and only resumes the queue.
    /// </summary>
    public static void LoadScene(string name)
    {
        if (State != ClientState.OnlineRoom)
        {
            BeginLoading(name);
        }
        else if (IsMaster && !isReceivingCall)
        {
            FollowLoad(currentLoad + 1, name);
            Outbox!.LoadScene(currentLoad, name);
        }
        else
        {
            QueueRunning = awaitedScene is null;
        }
    }

    /// <summary>Runs when a scene's objects stand and before any of them is called.</summary>
    internal static void OnSceneBuilt(SceneObject[] roots)
    {
        (isStranded, isInRoomScene) = (false, awaitedScene == Scenes.ActiveName);
        awaitedScene = null;
        if (isInRoomScene)
        {
            Outbox!.Arrive(currentLoad);
            framesUntilSettled = FramesToSettle;
        }

        var id = 0;
        foreach (var view in roots.SelectMany(root => root.GetAllInChildren<NetworkView>(includeInactive: true)))
            Register(view, ++id, owner: null, isInRoomScene);
    }

    static void Admit(int load, string scene)
    {
        admittedLoad = load;
        if (load <= currentLoad) return;

        if (Scenes.Contains(scene))
            FollowLoad(load, scene);
        else
            Fail($"the room plays \"{scene}\", which this game does not have");
    }

    static void FollowLoad(int load, string scene)
    {
        BeginLoading(scene);
        (currentLoad, awaitedScene, isInRoomScene, QueueRunning) = (load, scene, false, false);
    }

    /// <summary>A reload has nothing to prepare, and its old scene should not linger.</summary>
    static void BeginLoading(string scene)
    {
        if (scene == Scenes.ActiveName)
            Scenes.Load(scene);
        else
            preparing = Scenes.LoadAsync(scene);
    }

    static void CountTowardsSettling()
    {
        if (isInRoomScene && QueueRunning && framesUntilSettled > 0 && --framesUntilSettled == 0) Outbox!.Settle();
    }

    static void ForgetLoads()
    {
        // Whoever backs out of a join must not land on its map alone.
        if (awaitedScene is not null) Scenes.Abandon(preparing);
        isStranded |= isInRoomScene;
        (currentLoad, admittedLoad, awaitedScene, isInRoomScene, QueueRunning) = (0, 0, null, false, true);
    }
}
