namespace Vexmarch.Rooms;

/// <summary>A player in a room.</summary>
sealed class Member(Session session, Room room, int actor)
{
    /// <summary>How far a player has come in the room's current load.</summary>
    public enum Stage
    {
        /// <summary>In line. It hears nothing of the scene, and what it sends is about an older one.</summary>
        Waiting,

        /// <summary>It has the buffer and hears the live traffic, while it loads.</summary>
        Admitted,

        /// <summary>Its scene stands, and its messages count.</summary>
        Arrived,
    }

    public Session Session => session;

    public Room Room => room;

    public int Actor => actor;

    public WireWriter Outbox => session.Outbox;

    public Dictionary<string, WireValue> Properties { get; } = [];

    public Stage Progress { get; set; }

    /// <summary>When it came, among those who came into the room; a place in line.</summary>
    public long Place { get; init; }

    /// <summary>The master that this player has been told of.</summary>
    public int KnownMaster { get; set; }

    public PlayerInfo Info => new(actor, session.Nickname, Properties);
}
