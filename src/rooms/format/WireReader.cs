using System.Buffers.Binary;
using System.Numerics;
using System.Text;

namespace Vexmarch.Rooms;

/// <summary>Reads what a stranger wrote. Lengths are checked before anything is allocated, and anything amiss throws.</summary>
/// <exception cref="MalformedMessageException">From any read.</exception>
public sealed partial class WireReader
{
    const int MaxBytesPerLetter = 3;
    const int MaxTextBytes = Protocol.MaxTextLength * MaxBytesPerLetter;

    ReadOnlyMemory<byte> rest;

    public bool AtEnd => rest.IsEmpty;

    /// <summary>The bytes not yet read.</summary>
    public ReadOnlySpan<byte> Rest => rest.Span;

    public WireReader Open(ReadOnlyMemory<byte> bytes)
    {
        rest = bytes;
        return this;
    }

    /// <summary>The next message of a bundle, starting with its kind.</summary>
    public ReadOnlyMemory<byte> Message(int maxBytes = int.MaxValue) => Take(Count(maxBytes));

    public byte Byte() => Take(1).Span[0];

    public bool Bool() => Byte() != 0;

    public int Count(int max = int.MaxValue)
    {
        var value = Bits();
        return value <= max ? (int)value : throw new MalformedMessageException("a count is out of range");
    }

    public int Int()
    {
        var bits = Bits();
        return (int)(bits >> 1) ^ -(int)(bits & 1);
    }

    public float Float() => Finite(BinaryPrimitives.ReadSingleLittleEndian(Take(sizeof(float)).Span));

    public double Double() => Finite(BinaryPrimitives.ReadDoubleLittleEndian(Take(sizeof(double)).Span));

    public Vector3 Vector() => new(Float(), Float(), Float());

    public Quaternion Rotation() => new(Float(), Float(), Float(), Float());

    public string Text() => new(Letters(stackalloc char[MaxTextBytes]));

    /// <summary>Checks a text as <see cref="Text"/> does, without making a string of it, for what only passes through.</summary>
    public void SkipText() => Letters(stackalloc char[MaxTextBytes]);

    public byte[] Blob(int maxBytes) => Take(Count(maxBytes)).ToArray();

    public WireValue Value() => (ValueKind)Byte() switch
    {
        ValueKind.Bool => (WireValue)Bool(),
        ValueKind.Int => Int(),
        ValueKind.Float => Float(),
        ValueKind.Double => Double(),
        ValueKind.Text => Text(),
        ValueKind.Vector => Vector(),
        ValueKind.Rotation => Rotation(),
        _ => throw new MalformedMessageException("a value is of no known kind"),
    };

    /// <summary>Checks a value as <see cref="Value"/> does, without making a string of a text.</summary>
    public void SkipValue()
    {
        if (rest.Span is [(byte)ValueKind.Text, ..])
        {
            Byte();
            SkipText();
        }
        else
        {
            Value();
        }
    }

    public Dictionary<string, WireValue> Properties(int max = Protocol.MaxProperties)
    {
        var properties = new Dictionary<string, WireValue>();
        for (var left = Count(max); left > 0; left--)
            properties[Text()] = Value();
        return properties;
    }

    /// <summary>The list grows as items prove to be there, so a false count reserves nothing.</summary>
    public List<T> List<T>(Func<WireReader, T> read)
    {
        var items = new List<T>();
        for (var left = Count(); left > 0; left--)
            items.Add(read(this));
        return items;
    }

    internal static bool HasControls(ReadOnlySpan<char> text) =>
        text.ContainsAnyInRange('\0', '\u001f') || text.ContainsAnyInRange('\u007f', '\u009f');

    static T Finite<T>(T value) where T : INumberBase<T> =>
        T.IsFinite(value) ? value : throw new MalformedMessageException("a number is not finite");

    /// <summary>No byte decodes to more than one letter, so a buffer of the longest text's bytes holds all of its letters.</summary>
    ReadOnlySpan<char> Letters(Span<char> buffer)
    {
        var letters = buffer[..Encoding.UTF8.GetChars(Take(Count(MaxTextBytes)).Span, buffer)];
        if (letters.Length > Protocol.MaxTextLength || HasControls(letters)) throw new MalformedMessageException("a text is unfit");

        return letters;
    }

    uint Bits()
    {
        var value = 0u;
        for (var shift = 0; shift < 32; shift += 7)
        {
            var next = Byte();
            value |= (uint)(next & 0x7f) << shift;
            if (next < 0x80) return value;
        }
        throw new MalformedMessageException("a number is too long");
    }

    ReadOnlyMemory<byte> Take(int size)
    {
        if (size > rest.Length) throw new MalformedMessageException("a message is cut short");

        var taken = rest[..size];
        rest = rest[size..];
        return taken;
    }
}
