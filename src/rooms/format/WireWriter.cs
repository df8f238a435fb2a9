using System.Buffers.Binary;
using System.Numerics;
using System.Text;

namespace Vexmarch.Rooms;

/// <summary>
/// Builds a bundle: messages back to back, each a length, a kind and a body. It writes nothing that <see cref="WireReader"/> would
/// refuse, so a stray NaN or a long name never costs an honest client its connection.
/// </summary>
public sealed partial class WireWriter
{
    const int FirstCapacity = 256;
    const int KeptCapacity = 16 * 1024;

    byte[] buffer = new byte[FirstCapacity];
    int messageStart;

    public int Length { get; private set; }

    public ReadOnlySpan<byte> Written => buffer.AsSpan(0, Length);

    /// <summary>The text as it will arrive: without control characters, and cut to length.</summary>
    public static string Tidy(string text)
    {
        if (text.Length <= Protocol.MaxTextLength && !WireReader.HasControls(text)) return text;

        return string.Concat(text.Where(letter => !char.IsControl(letter)).Take(Protocol.MaxTextLength));
    }

    public void Clear()
    {
        Length = 0;
        if (buffer.Length > KeptCapacity) buffer = new byte[FirstCapacity];
    }

    public WireWriter Begin(Request kind) => Begin((byte)kind);

    public WireWriter Begin(Notice kind) => Begin((byte)kind);

    /// <summary>Closes the message by putting its length in front of it.</summary>
    public void End()
    {
        var size = Length - messageStart;
        Count(size);
        Span<byte> prefix = stackalloc byte[Length - messageStart - size];
        buffer.AsSpan(messageStart + size, prefix.Length).CopyTo(prefix);
        buffer.AsSpan(messageStart, size).CopyTo(buffer.AsSpan(messageStart + prefix.Length));
        prefix.CopyTo(buffer.AsSpan(messageStart));
    }

    public WireWriter Byte(byte value)
    {
        Extend(1)[0] = value;
        return this;
    }

    public WireWriter Bool(bool value) => Byte(value ? (byte)1 : (byte)0);

    /// <summary>A number that is never negative, seven bits to the byte.</summary>
    public WireWriter Count(int value)
    {
        var rest = (uint)value;
        for (; rest >= 0x80; rest >>= 7)
            Byte((byte)(rest | 0x80));
        return Byte((byte)rest);
    }

    /// <summary>The sign goes in the lowest bit, which keeps -1 as short as 1.</summary>
    public WireWriter Int(int value) => Count((value << 1) ^ (value >> 31));

    public WireWriter Float(float value)
    {
        BinaryPrimitives.WriteSingleLittleEndian(Extend(sizeof(float)), float.IsFinite(value) ? value : 0);
        return this;
    }

    public WireWriter Double(double value)
    {
        BinaryPrimitives.WriteDoubleLittleEndian(Extend(sizeof(double)), double.IsFinite(value) ? value : 0);
        return this;
    }

    public WireWriter Vector(Vector3 value) => Float(value.X).Float(value.Y).Float(value.Z);

    public WireWriter Rotation(Quaternion value) => Float(value.X).Float(value.Y).Float(value.Z).Float(value.W);

    public WireWriter Text(string value)
    {
        var text = Tidy(value);
        var size = Encoding.UTF8.GetByteCount(text);
        Encoding.UTF8.GetBytes(text, Count(size).Extend(size));
        return this;
    }

    public WireWriter Raw(ReadOnlySpan<byte> bytes)
    {
        bytes.CopyTo(Extend(bytes.Length));
        return this;
    }

    public WireWriter Blob(ReadOnlySpan<byte> bytes) => Count(bytes.Length).Raw(bytes);

    public WireWriter Value(in WireValue value)
    {
        Byte((byte)value.Kind);
        return value.Kind switch
        {
            ValueKind.Bool => Bool(value.Bool),
            ValueKind.Int => Int(value.Int),
            ValueKind.Float => Float(value.Float),
            ValueKind.Double => Double(value.Double),
            ValueKind.Text => Text(value.Text),
            ValueKind.Vector => Vector(value.Vector),
            _ => Rotation(value.Rotation),
        };
    }

    public WireWriter Properties(IReadOnlyDictionary<string, WireValue> properties)
    {
        Count(properties.Count);
        foreach (var (key, value) in properties)
            Text(key).Value(value);
        return this;
    }

    WireWriter Begin(byte kind)
    {
        messageStart = Length;
        return Byte(kind);
    }

    Span<byte> Extend(int size)
    {
        if (Length + size > buffer.Length) Array.Resize(ref buffer, Math.Max(buffer.Length * 2, Length + size));
        Length += size;
        return buffer.AsSpan(Length - size, size);
    }
}
