using System.Buffers.Binary;
using System.Numerics;

namespace Vexmarch.Rooms;

// Values on the grids of Compact, for the streams, which carry the same few of them many times a second.
public sealed partial class WireWriter
{
    public WireWriter Position(Vector3 value) =>
        Int(Compact.ToSteps(value.X)).Int(Compact.ToSteps(value.Y)).Int(Compact.ToSteps(value.Z));

    public WireWriter Angle(float degrees)
    {
        BinaryPrimitives.WriteUInt16LittleEndian(Extend(sizeof(ushort)), Compact.ToTurn(degrees));
        return this;
    }

    public WireWriter Turn(Quaternion rotation)
    {
        BinaryPrimitives.WriteUInt32LittleEndian(Extend(sizeof(uint)), Compact.Pack(rotation));
        return this;
    }

    /// <summary>Changes a byte already written, for a header whose value is known only later.</summary>
    public void Overwrite(int index, byte value) => buffer.AsSpan(0, Length)[index] = value;
}
