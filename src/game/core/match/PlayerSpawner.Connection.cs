namespace Vexmarch.Game;

// Each client measures its latency once and publishes it, and the master's role drifts to whoever has the lowest.
public sealed partial class PlayerSpawner : IPauseListener
{
    public const string PingProperty = "Ping";

    /// <summary>One a second.</summary>
    const int PingSamples = 10;

    /// <summary>Milliseconds beyond which a region that the player chose by hand is given up.</summary>
    const float maxAllowedPing = 200;

    /// <summary>Milliseconds. A player who has published no ping counts as this, which never wins.</summary>
    const float UnknownPing = 1000;

    /// <summary>Game seconds between a master's looks for a better one. The first comes after a quarter of it.</summary>
    const float maxCdTime = 60;

    bool pingCheckerRunning;
    bool maxPingExceeded;
    Routine? handOver;

    /// <summary>Makes the first other player the master.</summary>
    public void GiveAwayLC()
    {
        if (RoomClient.Players.FirstOrDefault(player => !player.IsLocal) is { } other) RoomClient.SetMaster(other);
    }

    public override void OnMasterClientSwitched(RoomPlayer newMaster)
    {
        StopRoutine(handOver);
        if (!newMaster.IsLocal) return;

        Log.Info("I am the new master client. Check my ping");
        StartPingWatch();
    }

    public override void OnDisconnectedFromServer() => gameManager.Live()?.ExitOnDisconnect(localGame, maxPingExceeded);

    /// <summary>A master that stood still would freeze the match for everyone.</summary>
    public void OnApplicationPause(bool paused)
    {
        if (paused && RoomClient.State == ClientState.OnlineRoom && RoomClient.IsMaster) RoomClient.Disconnect();
    }

    static float PingOf(RoomPlayer player) => player.Property(PingProperty)?.Float ?? UnknownPing;

    static IEnumerator<Wait> ServerPingChecker()
    {
        for (var wait = maxCdTime / 4; ; wait = maxCdTime)
        {
            yield return Wait.Seconds(wait);

            // A player who cannot take over yet is refused by the server, and the watch starts afresh.
            if (RoomClient.Players.MinBy(PingOf) is not { IsLocal: false } best || PingOf(best) >= UnknownPing) continue;

            RoomClient.SetMaster(best);
            yield break;
        }
    }

    void StartPingWatch()
    {
        if (!pingCheckerRunning && !RoomClient.Offline) StartRoutine(PingChecker());
    }

    IEnumerator<Wait> PingChecker()
    {
        pingCheckerRunning = true;
        var sum = 0f;
        for (var i = 0; i < PingSamples; i++)
        {
            yield return Wait.Seconds(1);
            sum += RoomClient.RoundTrip;
        }
        pingCheckerRunning = false;

        var mean = sum / PingSamples;
        RoomClient.LocalPlayer.SetProperty(PingProperty, mean);
        if (mean > maxAllowedPing && Preferences.GetString(RoomClient.ManualRegionKey).Length > 0)
            GiveUpRegion();
        else if (RoomClient.IsMaster)
            handOver = StartRoutine(ServerPingChecker());
    }

    void GiveUpRegion()
    {
        Preferences.SetString(RoomClient.ManualRegionKey, "");
        Preferences.Save();
        maxPingExceeded = true;
        RoomClient.Disconnect();
    }
}
