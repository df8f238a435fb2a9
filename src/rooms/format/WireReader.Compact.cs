/*
 * Reads the streams' grid values, taking zigzag integers or fixed little-endian bytes for Compact
 * to decode.
 */
using System.Buffers.Binary;
using System.Numerics;

namespace Vexmarch.Rooms;

// The other end of WireWriter.Compact.
public sealed partial class WireReader
{
    /// <summary>
    /// Arguments evaluate left to right, so X leads.
    /// </summary>
    public Vector3 Position() => new(Compact.FromSteps(Int()), Compact.FromSteps(Int()), Compact.FromSteps(Int()));

    public float Angle() => Compact.FromTurn(BinaryPrimitives.ReadUInt16LittleEndian(Take(sizeof(ushort)).Span));

    public Quaternion Turn() => Compact.Unpack(BinaryPrimitives.ReadUInt32LittleEndian(Take(sizeof(uint)).Span));
}
