namespace Vexmarch.Rooms;

/// <summary>What a room tells its players about one of them.</summary>
public sealed record PlayerInfo(int Actor, string Nickname, IReadOnlyDictionary<string, WireValue> Properties)
{
    public static PlayerInfo Read(WireReader reader) => new(reader.Count(), reader.Text(), reader.Properties());

    public WireWriter Write(WireWriter writer) => writer.Count(Actor).Text(Nickname).Properties(Properties);
}
