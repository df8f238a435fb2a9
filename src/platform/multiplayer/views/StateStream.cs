using Vexmarch.Rooms;

namespace Vexmarch.Platform;

/// <summary>
/// One state message. On the owner each call writes the value and gives it back; elsewhere it gives the value read. So both ends run
/// the same code and cannot disagree on the layout.
/// </summary>
public sealed class StateStream
{
    WireWriter? writer;
    WireReader? reader;

    public bool IsWriting => writer is not null;

    public StateStream Writing(WireWriter target)
    {
        (writer, reader) = (target, null);
        return this;
    }

    public StateStream Reading(WireReader source)
    {
        (writer, reader) = (null, source);
        return this;
    }

    public bool Exchange(bool value) => writer?.Bool(value) is null ? reader!.Bool() : value;

    public int Exchange(int value) => writer?.Int(value) is null ? reader!.Int() : value;

    public float Exchange(float value) => writer?.Float(value) is null ? Checked(reader!.Float(), PeerValues.IsAmount) : value;

    public Vector3 Exchange(Vector3 value) => writer?.Vector(value) is null ? Checked(reader!.Vector(), PeerValues.IsPlace) : value;

    public Quaternion Exchange(Quaternion value) =>
        writer?.Rotation(value) is null ? Checked(reader!.Rotation(), PeerValues.IsTurn).Normalized : value;

    /// <exception cref="MalformedMessageException">For a value that no honest client writes; the rest of the state is dropped.</exception>
    static T Checked<T>(T value, Func<T, bool> isSound) =>
        isSound(value) ? value : throw new MalformedMessageException($"a state holds {value}");

    public void Sync(ref bool value) => value = Exchange(value);

    public void Sync(ref int value) => value = Exchange(value);

    public void Sync(ref float value) => value = Exchange(value);

    public void Sync(ref Vector3 value) => value = Exchange(value);
}
