using Vexmarch.Rooms;

namespace Vexmarch.Platform;

/// <summary>
/// One state message. On the owner each call writes the value and gives it back; elsewhere it gives the value read. So both ends run
/// the same code and cannot disagree on the layout. Flags share bytes, eight to one; vectors and rotations travel on the grids of
/// <see cref="Compact"/>, and other numbers exactly.
/// </summary>
public sealed class StateStream
{
    const int NoFlagsOpen = 0x100;

    WireWriter? writer;
    WireReader? reader;
    int flagsAt;
    int flags;
    int nextFlag = NoFlagsOpen;

    public bool IsWriting => writer is not null;

    public StateStream Writing(WireWriter target)
    {
        (writer, reader, nextFlag) = (target, null, NoFlagsOpen);
        return this;
    }

    public StateStream Reading(WireReader source)
    {
        (writer, reader, nextFlag) = (null, source, NoFlagsOpen);
        return this;
    }

    /// <summary>The first flag of a group opens a byte where it stands, and the next seven flags, wherever they are, fill it.</summary>
    public bool Exchange(bool value)
    {
        if (nextFlag == NoFlagsOpen)
        {
            (flagsAt, nextFlag) = (writer?.Length ?? 0, 1);
            flags = writer?.Byte(0) is null ? reader!.Byte() : 0;
        }
        var flag = nextFlag;
        nextFlag <<= 1;
        if (writer is null) return (flags & flag) != 0;

        flags |= value ? flag : 0;
        writer.Overwrite(flagsAt, (byte)flags);
        return value;
    }

    public int Exchange(int value) => writer?.Int(value) is null ? reader!.Int() : value;

    public float Exchange(float value) => writer?.Float(value) is null ? Checked(reader!.Float(), PeerValues.IsAmount) : value;

    /// <summary>In degrees; it reads back from 0 to 360.</summary>
    public float ExchangeAngle(float degrees) => writer?.Angle(degrees) is null ? reader!.Angle() : degrees;

    /// <summary>A grid point is always finite, but a peer can still name one far outside any map.</summary>
    public Vector3 Exchange(Vector3 value) => writer?.Position(value) is null ? Checked(reader!.Position(), PeerValues.IsPlace) : value;

    /// <summary>Any bits decode to a unit rotation.</summary>
    public Quaternion Exchange(Quaternion value) => writer?.Turn(value) is null ? reader!.Turn() : value;

    /// <exception cref="MalformedMessageException">For a value that no honest client writes; the rest of the state is dropped.</exception>
    static T Checked<T>(T value, Func<T, bool> isSound) =>
        isSound(value) ? value : throw new MalformedMessageException($"a state holds {value}");

    public void Sync(ref bool value) => value = Exchange(value);

    public void Sync(ref int value) => value = Exchange(value);

    public void Sync(ref float value) => value = Exchange(value);

    public void Sync(ref Vector3 value) => value = Exchange(value);
}
