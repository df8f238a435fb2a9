using Vexmarch.Rooms;

namespace Vexmarch.Game;

/// <summary>The properties of a room, all of which the lobby sees.</summary>
public static class RoomKeys
{
    public const string Game = "game";
    public const string Version = "version";

    /// <summary>Written by the server: empty for an open room, a marker for one with a password.</summary>
    public const string Pass = Protocol.PasswordProperty;

    public const string Name = "name";
    public const string Map = "map";
    public const string Mode = "mode";
    public const string Difficulty = "diff";
}
