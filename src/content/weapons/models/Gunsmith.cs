using static Vexmarch.Content.Gunmetal;

namespace Vexmarch.Content;

/// <summary>
/// Draws weapons in centimetres, as seen from the side: z runs towards the muzzle, y up, and the origin is inside the firing hand.
/// </summary>
public sealed partial class Gunsmith(MeshBuilder builder)
{
    /// <summary>Units for each centimetre drawn. Over life size, to suit armoured fists and to read from behind the shoulder.</summary>
    public const float Scale = 0.0128f;

    const float Edge = 0.45f;

    /// <summary>For the shapes that no part covers.</summary>
    public MeshBuilder Shapes => builder;

    public static Lazy<Mesh> Draw(Action<Gunsmith> drawing) => MeshBuilder.Lazy(b => b.Group(parts => drawing(new(parts))).Scale(Scale));

    /// <summary>A side outline given a width.</summary>
    public Shape Side(float width, Colour colour, params (float Z, float Y)[] outline) => builder.Profile(width, colour, outline, Edge);

    /// <summary>A side outline without a chamfer, for thin plates and inlays.</summary>
    public Shape Inlay(float width, Colour colour, params (float Z, float Y)[] outline) => builder.Profile(width, colour, outline, 0);

    /// <summary>A chamfered block between two corners of the side view.</summary>
    public Shape Block(float width, Colour colour, float back, float bottom, float front, float top) =>
        builder.Box(width, top - bottom, front - back, colour, Edge).At(0, (bottom + top) / 2, (back + front) / 2);

    /// <summary>A small sharp block. One just wider than what it lies in shows on both sides, as a slot, a stripe or a lamp.</summary>
    public Shape Bar(float width, Colour colour, float back, float bottom, float front, float top) =>
        builder.Box(width, top - bottom, front - back, colour, 0).At(0, (bottom + top) / 2, (back + front) / 2);

    public Shape Tube(float radius, Colour colour, float back, float front, float y, int sides = 8) =>
        builder.Barrel(radius, front - back, colour, sides, 0).At(0, y, (back + front) / 2);

    /// <summary>A turned part along the bore, through (radius, z) points from back to front.</summary>
    public Shape Turned(Colour colour, float y, params (float Radius, float Z)[] profile) =>
        builder.Lathe(colour, 10, profile).Turn(90, 0, 0).At(0, y, 0);

    /// <summary>A pin, a screw or a drum, lying across the gun.</summary>
    public Shape Pin(float radius, float width, Colour colour, float z, float y, int sides = 6) =>
        builder.Wheel(radius, width, colour, sides, 0).At(0, y, z);

    /// <summary>A row of slanted cooling slots.</summary>
    public Shape Vents(float width, float z, float y, int count, float step = 3.2f, float height = 1.6f, Colour? colour = null) =>
        Bar(width + 0.1f, colour ?? Recess, z, y, z + step * 0.55f, y + height).Lean(0, height * 0.5f).Repeat(count, 0, 0, step);

    /// <summary>A toothed accessory rail that lies on a height.</summary>
    public void Rail(float back, float front, float y)
    {
        const float Pitch = 2.6f;
        Bar(1.9f, Blued, back, y, front, y + 0.6f);
        Bar(2.4f, Steel, back, y + 0.6f, back + Pitch * 0.6f, y + 1.1f).Repeat((int)((front - back) / Pitch + 0.4f), 0, 0, Pitch);
    }
}
