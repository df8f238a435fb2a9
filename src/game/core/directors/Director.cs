namespace Vexmarch.Game;

/// <summary>
/// The referee of a match. The master client runs it; the others follow its stream and its announcements.
/// Each group of modes has its own kind.
/// </summary>
public abstract partial class Director : NetworkComponent
{
    /// <summary>What <see cref="timeUntillRestart"/> holds until a countdown has run.</summary>
    const int NoCountdown = 100;

    /// <summary>Seconds from game over to the next match, online.</summary>
    public int restartCooldown = 10;

    protected int teamRedScore, teamBlueScore;

    int timeUntillRestart = NoCountdown;
    bool localControl, gameOver;
    Routine? restartRoutine;

    public bool GameOver => gameOver;

    /// <summary>Kills credited to team 0.</summary>
    public int TeamRedScore => teamRedScore;

    /// <summary>Kills credited to team 1.</summary>
    public int TeamBlueScore => teamBlueScore;

    protected MissionData Mission =>
        field ??= MissionDataContainer.GetMissionData() ?? throw new InvalidOperationException("No mission is active.");

    /// <summary>The kills that win the match, in the modes that count them.</summary>
    public virtual int GetMaxScore() => 0;

    public virtual void UpdateLeaderStats(int leaderTeamId, int leaderTeamScore)
    {
    }

    /// <summary>Hears, on the master, that a player of that team has died.</summary>
    public virtual void UpdateTeamScore(int teamId, int score)
    {
    }

    /// <summary>Stores the stars that an offline match has earned, if they beat the mission's best.</summary>
    public void SetLevelRating(bool win)
    {
        var rating = Rate(win);
        if (!RoomClient.Offline || rating <= 0) return;

        var key = Mission.GetPreferencesKey();
        var stored = Preferences.GetInt(key);
        if (stored >= rating) return;

        Log.Info($"SAVING! Mission id: {Mission.id}, Current mission rating {stored}, new levelRating {rating}");
        Preferences.SetInt(key, rating);
        Preferences.Save();
        GameServicesHelper.CloudSynchronise();
    }

    /// <summary>Ends the match with the result of one side: a team, or a player where each is on their own.</summary>
    public void SendGameOverPRC(bool isWinner, int teamId)
    {
        if (GameOver) return;

        Log.Info("SendGameOverPRC ");
        if (!RoomClient.IsMaster) return;

        Log.Info($"Master client is sending Game over RPC. Winner status: {isWinner} and winner/looser is: {teamId}");
        gameOver = true;
        View.Call(nameof(GameOverRPC), CallTarget.AllViaServer, isWinner, teamId);
        if (!RoomClient.Offline) RestartTimerStart();
    }

    [Procedure(Sender.Master)]
    public void GameOverRPC(bool isWinner, int teamId)
    {
        Log.Info($"Recieved Game Over RPC: Winner status: {isWinner} and winner/looser is: {teamId}");
        var win = isWinner == (teamId == PlayerSpawner.TeamId);
        MusicManager.SwitchMusicMode(false);
        SetLevelRating(win);
        if (!RoomClient.Offline) ObjectFinder.GetUIGameTimers().Live()?.StartRestartCooldown(restartCooldown);
        ObjectFinder.GetGameManager().Live()?.GameOver(win);
    }

    public override void OnSerializeView(StateStream stream)
    {
        CustomSerializeView(stream);
        stream.Sync(ref gameOver);
        stream.Sync(ref timeUntillRestart);
    }

    public override void OnMasterClientSwitched(RoomPlayer newMaster)
    {
        if (!View.BelongsToRoom || localControl == RoomClient.IsMaster) return;

        localControl = RoomClient.IsMaster;
        if (!localControl)
            DirectorStop();
        else if (GameOver)
            RestartTimerStart();
        else
            DirectorStart();
    }

    protected override void OnCreate() => FindElements();

    protected override void OnStart()
    {
        if (!RoomClient.IsMaster || localControl) return;

        localControl = true;
        DirectorStart();
    }

    protected override void OnDisable() => StopAllRoutines();

    /// <summary>Reads the scene, on every client.</summary>
    protected abstract void FindElements();

    /// <summary>Runs on the first master, and on each later one, which resumes from the streamed state.</summary>
    protected abstract void DirectorStart();

    /// <summary>Runs on a master that has handed over.</summary>
    protected virtual void DirectorStop() => StopAllRoutines();

    /// <summary>The stars earned so far.</summary>
    protected virtual int Rate(bool win) => 0;

    protected virtual void CustomSerializeView(StateStream stream)
    {
    }

    void RestartTimerStart()
    {
        StopRoutine(restartRoutine);
        restartRoutine = StartRoutine(RestartTimerCoroutine(timeUntillRestart == NoCountdown ? restartCooldown : timeUntillRestart));
    }

    IEnumerator<Wait> RestartTimerCoroutine(float seconds)
    {
        Log.Info($"RestartTimerCoroutine started. Cooldown time: {seconds}");
        while (seconds > 0)
        {
            seconds -= Time.Delta;
            timeUntillRestart = (int)seconds;
            yield return Wait.Frame;
        }
        ObjectFinder.GetPlayerSpawner().Live()?.RestartGame();
    }
}
