using Vexmarch.Rooms;

namespace Vexmarch.Platform;

/// <summary>One state message. Each <c>Sync</c> writes its variable on the owner and fills it elsewhere, so both ends share one layout.</summary>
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

    public void Sync(ref bool value)
    {
        writer?.Bool(value);
        value = reader?.Bool() ?? value;
    }

    public void Sync(ref int value)
    {
        writer?.Int(value);
        value = reader?.Int() ?? value;
    }

    public void Sync(ref float value)
    {
        writer?.Float(value);
        value = reader?.Float() ?? value;
    }

    public void Sync(ref Vector3 value)
    {
        writer?.Vector(value);
        value = reader?.Vector() ?? value;
    }

    public void Sync(ref Quaternion value)
    {
        writer?.Rotation(value);
        value = reader?.Rotation().Normalized ?? value;
    }
}
