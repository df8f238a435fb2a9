using System.Numerics;

namespace Vexmarch.Rooms;

/// <summary>A new networked object. Its owner is an actor, or <see cref="Protocol.RoomActor"/>.</summary>
public readonly record struct Instantiation(int View, int Owner, string Template, Vector3 Position, Quaternion Rotation)
{
    public static Instantiation Read(WireReader reader) =>
        new(reader.Count(), reader.Count(), reader.Text(), reader.Vector(), reader.Rotation());

    public WireWriter Write(WireWriter writer) => writer.Count(View).Count(Owner).Text(Template).Vector(Position).Rotation(Rotation);
}
