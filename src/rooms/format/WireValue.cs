/*
 * Holds one value of any ValueKind in three shared fields: a double for bools and numbers, a
 * Vector4 for vectors and rotations, a string for texts. The implicit conversions set Kind
 * together with its field, and readers such as Boxed switch on Kind to pick the matching getter.
 */
using System.Numerics;

namespace Vexmarch.Rooms;

/// <summary>An argument or a property, which keeps its type on the wire. Passing one allocates nothing.</summary>
public readonly record struct WireValue
{
    /// <summary>
    /// A double represents every int and float exactly, so casting back loses nothing.
    /// </summary>
    readonly double number;
    readonly Vector4 vector;
    readonly string? text;

    WireValue(ValueKind kind, double number = 0, Vector4 vector = default, string? text = null) =>
        (Kind, this.number, this.vector, this.text) = (kind, number, vector, text);

    public ValueKind Kind { get; }

    public bool Bool => number != 0;

    public int Int => (int)number;

    public float Float => (float)number;

    public double Double => number;

    /// <summary>
    /// Getters do not check Kind: an Int value gives empty text here.
    /// </summary>
    public string Text => text ?? "";

    public Vector3 Vector => vector.AsVector3();

    public Quaternion Rotation => vector.AsQuaternion();

    public object Boxed => Kind switch
    {
        ValueKind.Bool => Bool,
        ValueKind.Int => Int,
        ValueKind.Float => Float,
        ValueKind.Double => Double,
        ValueKind.Text => Text,
        ValueKind.Vector => Vector,
        _ => Rotation,
    };

    public static implicit operator WireValue(bool value) => new(ValueKind.Bool, value ? 1 : 0);

    public static implicit operator WireValue(int value) => new(ValueKind.Int, value);

    public static implicit operator WireValue(float value) => new(ValueKind.Float, value);

    public static implicit operator WireValue(double value) => new(ValueKind.Double, value);

    public static implicit operator WireValue(string value) => new(ValueKind.Text, text: value);

    public static implicit operator WireValue(Vector3 value) => new(ValueKind.Vector, vector: new(value, 0));

    public static implicit operator WireValue(Quaternion value) => new(ValueKind.Rotation, vector: value.AsVector4());

    /// <summary>
    /// Numbers are formatted in the current culture, so 0.5 may show as 0,5.
    /// </summary>
    public override string ToString() => $"{Boxed}";
}
