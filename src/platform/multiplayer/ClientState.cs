namespace Vexmarch.Platform;

/// <summary>Where the <see cref="RoomClient"/> stands.</summary>
public enum ClientState
{
    Disconnected,
    Connecting,
    Lobby,
    OnlineRoom,
    Offline,
}
