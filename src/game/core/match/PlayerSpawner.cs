/*
 * Brings a scene into play in a fixed order: a room is entered if needed, the mode and ids are
 * settled, the director is spawned, and the local player gets a score counter. The results land in
 * static properties that spawning, chat and rewards read, so they hold good only after OnStart.
 * Later team changes go through SetTeam, which keeps the counter and the listeners in step. The
 * master leads the others by calling procedures on their clients.
 */
namespace Vexmarch.Game;

/// <summary>Starts a match, or the menu's demo: settles the room, the mode and the teams, and spawns the local player.</summary>
public sealed partial class PlayerSpawner : NetworkComponent
{
    public const string DirectorTag = "Director";
    public const string ScoreCounterTemplate = "ScoreCounter";

    const int SendRate = 20;
    const int StreamRate = 15;

    public static NetworkScoreCounter? myScoreCounter;

    public Template directorDeathmatch = null!;
    public Template directorDefence = null!;
    public Template directorAssault = null!;
    public Template directorTraining = null!;
    public Template directorDemo = null!;
    public Template directorSurvive = null!;

    GameManager? gameManager;
    bool demo;
    bool localGame;

    /// <summary>The current scene's spawner, from its start on.</summary>
    public static PlayerSpawner? Instance { get; private set; }

    /// <summary>Moves the local player to the other team if that is the smaller one.</summary>
    public void TeamSwitch()
    {
        // Only a strict majority moves anyone: at 3 red and 2 blue a red player goes over, at 2
        // and 2 nobody does.
        var red = NetworkScoreCounter.CountScoreCounters(RedTeam);
        var blue = NetworkScoreCounter.CountScoreCounters(BlueTeam);
        if (TeamId == BlueTeam && blue > red)
        {
            SetTeam(RedTeam);
            NotificationsManager.ShowNotification(NotificationsManager.NotificationType.Red);
        }
        else if (TeamId == RedTeam && red > blue)
        {
            SetTeam(BlueTeam);
            NotificationsManager.ShowNotification(NotificationsManager.NotificationType.Blue);
        }
    }

    public void SetTeam(int newTeamId)
    {
        Log.Info($"Set team: {newTeamId}");
        // Set before the event is raised, so that listeners who read TeamId already see the new
        // side.
        TeamId = newTeamId;
        myScoreCounter.Live()?.SetTeam(newTeamId);
        SearchableCharacter.SetTeam(PlayerId, newTeamId);
        OnPlayerTeamChange?.Invoke(newTeamId);
    }

    /// <summary>Spam shows on this client alone, so that its sender does not notice.</summary>
    public void SendChatRPC(int messageType, bool isSpam)
    {
        ChatRPC(PlayerId, TeamId, messageType);
        if (!isSpam) View.Call(nameof(ChatRPC), CallTarget.Others, PlayerId, TeamId, messageType);
    }

    [Procedure(Sender.Master)]
    public void LoadMyScene(string sceneName)
    {
        if (!Scenes.Contains(sceneName)) return;

        // Messages wait until the spawner of the loaded scene sets this back in OnStart; otherwise
        // they could arrive before the objects they are meant for.
        RoomClient.QueueRunning = false;
        RoomClient.LoadScene(sceneName);
    }

    [Procedure(Sender.NamedPlayer)]
    public void ChatRPC(int playerId, int teamId, int messageType) => NetworkMsgVisualizer.ShowChatMessage(playerId, teamId, messageType);

    /// <summary>The master reloads the match for everybody.</summary>
    public void RestartGame()
    {
        if (!RoomClient.IsMaster) return;

        Log.Info("I am master client. Restarting scene!");
        RoomClient.DestroyAll();
        // After the reload this client's new spawner reaches StartOnline, which sends the others
        // the scene name through LoadMyScene.
        RoomClient.LoadScene(Scenes.ActiveName);
    }

    /// <summary>Refills, for a video, the weapon slot that the out-of-ammunition offer holds.</summary>
    public void AddBullet() =>
        MyPubAdsManager.Instance.ShowAVideo(MyAdID.Video_57, () => BulletManager.Instance.Live()?.weaponSlot.Live()?.AddBullet());

    protected override void OnCreate()
    {
        ObjectFinder.Initialise();
        demo = Scenes.ActiveName == SceneLoader.MenuScene;
        // Taken before OnStart can enter an offline room. ExitOnDisconnect later uses it to decide
        // whether the menu must report a lost connection.
        localGame = RoomClient.Offline;
        gameManager = ObjectFinder.GetGameManager();
    }

    protected override void OnEnable()
    {
        WeaponTrialManager._Instance.Live()?.Show();
        StaticManager.ultimateCount = StaticManager.dropCount = 0;
    }

    protected override void OnStart()
    {
        Instance = this;
        Log.Warning($"Starting a match. Online: {!RoomClient.Offline}");
        if (demo || !RoomClient.InRoom) RoomClient.EnterOfflineRoom();
        RoomClient.QueueRunning = true;

        // Has to precede the director, which is chosen by MyGameMode, and the counter, which takes
        // PlayerId and TeamId.
        GetGameSettings(RoomClient.Offline);
        if (RoomClient.Offline)
            SpawnDirector();
        else
            StartOnline();

        // A number given in the menu would be 0 for everybody, and go with them into the room.
        var player = RoomClient.LocalPlayer;
        // Actor number 3 adds " 3". A numbered name no longer equals the default, so it is not
        // numbered twice.
        if (!demo && player.Nickname == PlayerNameHandler.DefaultName) player.Nickname += $" {PlayerId}";
        SpawnScoreCounter(PlayerId, TeamId, player.Nickname);
        RoomClient.SendRate = SendRate;
        RoomClient.StreamRate = StreamRate;
        player.SetProperty("score", 0);
    }

    protected override void OnDisable() => StopAllRoutines();

    static void SpawnScoreCounter(int playerId, int teamId, string name)
    {
        myScoreCounter = RoomClient.Instantiate(ScoreCounterTemplate, Vector3.Zero, Quaternion.Identity).Require<NetworkScoreCounter>();
        myScoreCounter.SetScoreCounter(ExperienceVisualizer.GetLevel(), playerId, teamId, name);
    }

    void StartOnline()
    {
        if (RoomClient.IsMaster)
        {
            RoomClient.Room!.IsVisible = true;
            View.Call(nameof(LoadMyScene), CallTarget.Others, Scenes.ActiveName);
            SpawnDirector();
        }
        // Runs on master and guests alike, since the master compares the pings that the players
        // publish.
        StartPingWatch();
    }

    /// <summary>
    /// The parameter hides the field of the same name and can differ from it: it is read after
    /// OnStart may have entered an offline room.
    /// </summary>
    void GetGameSettings(bool localGame)
    {
        // Offline and outside the demo, the stored mission id must match a campaign mission;
        // GetMissionData returns null otherwise, and the start fails here.
        MyGameMode = !localGame ? SceneLoader.GetGameMode(RoomClient.Room!.Property("mode"))
            : demo ? GameMode.Demo
            : MissionDataContainer.GetMissionData()!.gameMode;
        PlayerId = localGame ? 0 : RoomClient.LocalPlayer.ActorNumber;

        var mode = SceneLoader.GetGameModeData(MyGameMode);
        TeamBasedGameMode = mode.teamBasedGameMode;
        IndividulaBasedGameMode = mode.individulaBasedGameMode;
        PvpGameMode = mode.pvpGameMode;
        // In an individual mode actor 3 becomes team 3, so everyone else counts as an enemy. In
        // the other modes all begin as red, and BalanceTeams may then move them.
        TeamId = IndividulaBasedGameMode ? PlayerId : RedTeam;
        if (TeamBasedGameMode) StartRoutine(BalanceTeams());
    }

    /// <summary>Waits until the score records of those already in the room have arrived.</summary>
    IEnumerator<Wait> BalanceTeams()
    {
        // The wait also lets OnStart finish, so that the player's own counter exists when SetTeam
        // passes the new side to it.
        yield return Wait.Frame;
        yield return Wait.Frame;
        TeamSwitch();
    }

    void SpawnDirector()
    {
        if (Scenes.ActiveName == SceneLoader.LobbyScene) return;

        // Clears directors already in the scene, so that the new one does not run beside them.
        foreach (var old in Scenes.FindAllByTag(DirectorTag))
            old.Destroy();
        // Survive has no arm of its own: it shares the default with Single, Empty and the
        // placeholders.
        var template = MyGameMode switch
        {
            GameMode.TeamDeathmatch or GameMode.Deathmatch => directorDeathmatch,
            GameMode.Defence => directorDefence,
            GameMode.CoopAssault or GameMode.TeamAssault => directorAssault,
            GameMode.Training => directorTraining,
            GameMode.Demo => directorDemo,
            _ => directorSurvive,
        };
        RoomClient.InstantiateForRoom(template.Name, Vector3.Zero, Quaternion.Identity);
    }
}
