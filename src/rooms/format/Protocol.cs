namespace Vexmarch.Rooms;

/// <summary>The numbers that both ends agree on. Changing the meaning of any message means raising <see cref="Version"/>.</summary>
public static class Protocol
{
    public const int Version = 2;

    public const int DefaultPort = 27450;

    /// <summary>The room property that tells browsers whether a room has a password. The server alone writes it.</summary>
    public const string PasswordProperty = "pass";

    public const string PasswordMarker = "*";

    public const int MaxPlayers = 32;
    public const int MaxProperties = 16;
    public const int MaxArguments = 16;

    /// <summary>In UTF-16 units: names of players, rooms, scenes, templates and procedures, and every other text.</summary>
    public const int MaxTextLength = 64;

    public const int MaxRequestBytes = 4096;

    /// <summary>Ids below this are those of views placed in the scene.</summary>
    public const int PlacedViews = 1000;

    /// <summary>Each actor numbers the views that it makes from its own block of this many ids, so nobody has to ask for one.</summary>
    public const int ViewsPerActor = 10_000;

    /// <summary>The owner of the room's own views. No online player has this number.</summary>
    public const int RoomActor = 0;
}
