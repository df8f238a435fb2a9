using Vexmarch.Rooms;

namespace Vexmarch.Game;

/// <summary>The room browser. It refills its rows out of sight, a few each frame, and then rests for a while.</summary>
public sealed class ServerListUI : Component
{
    const int RowsPerFrame = 3;

    /// <summary>Game seconds after a rebuild in which further requests are dropped.</summary>
    const float Cooldown = 3;

    public Template serverListElement = null!;

    /// <summary>Shown during a rebuild.</summary>
    public SceneObject cooldownPanel = null!;

    /// <summary>Shown while no room is listed.</summary>
    public SceneObject? emptyNotice;

    /// <summary>The rows' parent.</summary>
    public Transform panel = null!;

    /// <summary>Where rows are parked, hidden, during a rebuild.</summary>
    public Transform trashBin = null!;

    readonly List<ServerListElementUI> serverList = [];
    bool serverListPopulateCooldown;

    NetworkLauncher Launcher => Require<NetworkLauncher>();

    public void PopulateServerList()
    {
        if (!serverListPopulateCooldown) StartRoutine(ServerListPopulateCor());
    }

    public void SetHighlighedElement(ServerListElementUI element)
    {
        Launcher.SelectRoom(element.Version, element.RoomName, element.RoomPassword);
        foreach (var row in serverList.Where(row => row != element))
            row.SetHighlighted(false);
    }

    protected override void OnCreate()
    {
        Pool.Create(serverListElement, 1);
        cooldownPanel.Active = false;
    }

    protected override void OnEnable()
    {
        PopulateServerList();
        foreach (var row in panel.GetAllInChildren<ServerListElementUI>().Except(serverList).ToArray())
            Adopt(row);
        Preferences.SetInt("NetworkInitialized", 1);
        Preferences.Save();
        Launcher.NetworkVersion = "0";
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        cooldownPanel.Active = serverListPopulateCooldown = false;
    }

    /// <summary>Any client can publish any properties, and one bad room must not break everybody's browser.</summary>
    static bool IsFit(RoomListing room) =>
        room.IsOpen && room.Property(RoomKeys.Pass) is not null && room.Property(RoomKeys.Name) is not null
        && int.TryParse(room.Property(RoomKeys.Map), out var map) && SceneLoader.GetSceneData(map) is not null
        && int.TryParse(room.Property(RoomKeys.Mode), out var mode) && Enum.IsDefined((PlayerSpawner.GameMode)mode)
        && int.TryParse(room.Property(RoomKeys.Difficulty), out var level) && Enum.IsDefined((PlayerSpawner.Difficulty)level);

    IEnumerator<Wait> ServerListPopulateCor()
    {
        serverListPopulateCooldown = cooldownPanel.Active = true;
        MoveRows(trashBin);

        var hostDataCount = 0;
        foreach (var room in RoomClient.RoomList?.Where(IsFit) ?? [])
        {
            if (hostDataCount == serverList.Count) Adopt(Pool.Spawn(serverListElement, trashBin).Require<ServerListElementUI>());
            Fill(serverList[hostDataCount], room);
            if (++hostDataCount % RowsPerFrame == 0) yield return Wait.Frame;
        }
        foreach (var spare in serverList[hostDataCount..])
            Pool.Recycle(spare.SceneObject);
        serverList.RemoveRange(hostDataCount, serverList.Count - hostDataCount);
        MoveRows(panel);
        cooldownPanel.Active = false;
        emptyNotice.Live()?.Active = hostDataCount == 0;
        StartRoutine(ServerListPopulateCooldownCor());
    }

    IEnumerator<Wait> ServerListPopulateCooldownCor()
    {
        yield return Wait.Seconds(Cooldown);
        serverListPopulateCooldown = false;
    }

    void Adopt(ServerListElementUI row)
    {
        row.ServerListUI = this;
        serverList.Add(row);
    }

    void MoveRows(Transform parent)
    {
        foreach (var row in serverList)
            row.Transform.SetParent(parent, keepWorldPose: false);
    }

    void Fill(ServerListElementUI row, RoomListing room)
    {
        var version = room.Property(RoomKeys.Version) ?? "0";
        row.SetServerListElement(
            version == Launcher.NetworkVersion, room.Name, version, room.Property(RoomKeys.Pass)!, room.Property(RoomKeys.Name)!,
            $"{room.PlayerCount}/{room.MaxPlayers}", room.Property(RoomKeys.Map)!, room.Property(RoomKeys.Mode)!,
            room.Property(RoomKeys.Difficulty)!);

        // The list comes again every few seconds, and the player must still see which room the join button means.
        if (room.Name == Launcher.SelectedRoomName) row.SetHighlighted(true);
    }
}
