using Vexmarch.Rooms;

namespace Vexmarch.Platform;

/// <summary>A player of the room. Only the local one can be changed; a change reads back at once and reaches the others later.</summary>
public sealed class RoomPlayer
{
    readonly Dictionary<string, WireValue> properties = [];
    string nickname = "";

    internal RoomPlayer()
    {
    }

    /// <summary>From 1 in an online room; 0 offline and in no room.</summary>
    public int ActorNumber { get; private set; }

    public bool IsLocal => this == RoomClient.LocalPlayer;

    /// <summary>The local player's outlasts rooms and connections.</summary>
    public string Nickname
    {
        get => nickname;
        set
        {
            if (!IsLocal || nickname == value) return;

            nickname = WireWriter.Tidy(value);
            RoomClient.Outbox?.SetNickname(nickname);
        }
    }

    public WireValue? Property(string key) => properties.TryGetValue(key, out var value) ? value : default(WireValue?);

    public void SetProperty(string key, WireValue value)
    {
        if (!IsLocal) return;

        properties[key] = value;
        RoomClient.Outbox?.SetProperty(key, value);
    }

    public override string ToString() => $"{nickname} (player {ActorNumber})";

    internal static RoomPlayer From(PlayerInfo info)
    {
        var player = new RoomPlayer { ActorNumber = info.Actor, nickname = info.Nickname };
        foreach (var (key, value) in info.Properties)
            player.properties[key] = value;
        return player;
    }

    /// <summary>Properties belong to one room.</summary>
    internal void Reseat(int actorNumber)
    {
        ActorNumber = actorNumber;
        properties.Clear();
    }

    internal void HearNickname(string value) => nickname = value;

    internal void HearProperty(string key, WireValue value) => properties[key] = value;
}
