namespace Vexmarch.Rooms;

/// <summary>The kinds of message that a client sends. <see cref="Requests"/> has their layouts.</summary>
public enum Request : byte
{
    Hello,
    Goodbye,
    SetNickname,
    CreateRoom,
    JoinRoom,
    JoinRandomRoom,
    LeaveRoom,
    SetProperty,
    SetVisible,
    SetMaster,
    LoadScene,
    Arrive,
    Settle,
    Instantiate,
    Destroy,
    DestroyAll,
    Call,
    State,
}
