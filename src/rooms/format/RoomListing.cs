namespace Vexmarch.Rooms;

/// <summary>A room as the lobby shows it. A limit of 0 players means none was set.</summary>
public sealed record RoomListing(
    string Name, bool IsOpen, int PlayerCount, int MaxPlayers, IReadOnlyDictionary<string, WireValue> Properties)
{
    public static RoomListing Read(WireReader reader) =>
        new(reader.Text(), reader.Bool(), reader.Count(), reader.Count(), reader.Properties());

    public WireWriter Write(WireWriter writer) =>
        writer.Text(Name).Bool(IsOpen).Count(PlayerCount).Count(MaxPlayers).Properties(Properties);

    /// <summary>A property as text; null if the room has none of that name.</summary>
    public string? Property(string key) => Properties.TryGetValue(key, out var value) ? value.ToString() : null;
}
