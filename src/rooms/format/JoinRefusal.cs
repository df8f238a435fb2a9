namespace Vexmarch.Rooms;

/// <summary>Why a client is still in the lobby after asking for a room.</summary>
public enum JoinRefusal : byte
{
    NoSuchRoom,
    RoomFull,
    WrongPassword,
    NoMatch,
    TooManyRooms,
}
