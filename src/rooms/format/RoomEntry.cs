namespace Vexmarch.Rooms;

/// <summary>What a client learns as it joins. The players are in ascending order and include the newcomer.</summary>
public sealed record RoomEntry(RoomListing Room, bool IsVisible, int Actor, int Master, IReadOnlyList<PlayerInfo> Players)
{
    public static RoomEntry Read(WireReader reader) =>
        new(RoomListing.Read(reader), reader.Bool(), reader.Count(), reader.Count(), reader.List(PlayerInfo.Read));

    public WireWriter Write(WireWriter writer)
    {
        Room.Write(writer).Bool(IsVisible).Count(Actor).Count(Master).Count(Players.Count);
        foreach (var player in Players)
            player.Write(writer);
        return writer;
    }
}
