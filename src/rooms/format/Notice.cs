namespace Vexmarch.Rooms;

/// <summary>The kinds of message that the server sends, each with what follows it.</summary>
public enum Notice : byte
{
    /// <summary>A <see cref="Rooms.Welcome"/>.</summary>
    Welcome,

    /// <summary>A list of <see cref="RoomListing"/>.</summary>
    RoomList,

    /// <summary>A <see cref="RoomEntry"/>.</summary>
    Joined,

    /// <summary>A <see cref="JoinRefusal"/>.</summary>
    JoinRefused,

    /// <summary>A <see cref="PlayerInfo"/>.</summary>
    PlayerJoined,

    /// <summary>The actor, whose objects have gone with it.</summary>
    PlayerLeft,

    /// <summary>The actor who hears the scene's traffic from now on.</summary>
    PlayerAdmitted,

    /// <summary>The actor and its nickname.</summary>
    Nickname,

    /// <summary>The actor, a key and a value.</summary>
    Property,

    /// <summary>Whether the room is listed.</summary>
    Visibility,

    /// <summary>The master's actor number.</summary>
    Master,

    /// <summary>The number of a load and its scene. The buffer follows, and then the scene's live traffic.</summary>
    Admitted,

    /// <summary>An <see cref="Instantiation"/>.</summary>
    Instantiate,

    /// <summary>The view.</summary>
    Destroy,

    DestroyAll,

    /// <summary>The sender's actor number and <see cref="Standing"/>, the view, the procedure's name and its arguments.</summary>
    Call,

    /// <summary>The view, and what its streams wrote.</summary>
    State,
}
