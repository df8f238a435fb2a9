namespace Vexmarch.Rooms;

/// <summary>The types that an argument or a property may have.</summary>
public enum ValueKind : byte
{
    Bool,
    Int,
    Float,
    Double,
    Text,
    Vector,
    Rotation,
}
