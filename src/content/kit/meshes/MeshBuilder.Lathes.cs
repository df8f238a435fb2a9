namespace Vexmarch.Content;

// Round shapes, centred and upright unless they say otherwise. With eight sides or more they are lit as smooth.
public partial class MeshBuilder
{
    /// <summary>Spins (radius, y) points, from the bottom up, about the vertical, and closes both ends.</summary>
    public Shape Lathe(Colour colour, int sides, params (float Radius, float Y)[] profile) =>
        Keep(Solid(Rings(profile, sides), colour).Smooth());

    public Shape Cylinder(float radius, float height, Colour colour, int sides = 10, float? bevel = null)
    {
        var (edge, top) = (Bevel(bevel, MathF.Min(radius, height)), height / 2);
        return edge == 0
            ? Cone(radius, radius, height, colour, sides)
            : Lathe(colour, sides, (radius - edge, -top), (radius, edge - top), (radius, top - edge), (radius - edge, top));
    }

    /// <summary>A cylinder lying along z.</summary>
    public Shape Barrel(float radius, float length, Colour colour, int sides = 10, float? bevel = null) =>
        Cylinder(radius, length, colour, sides, bevel).Turn(90, 0, 0);

    /// <summary>A cylinder lying along x.</summary>
    public Shape Wheel(float radius, float width, Colour colour, int sides = 12, float? bevel = null) =>
        Cylinder(radius, width, colour, sides, bevel).Turn(0, 0, 90);

    public Shape Cone(float bottomRadius, float topRadius, float height, Colour colour, int sides = 10) =>
        Lathe(colour, sides, (bottomRadius, -height / 2), (topRadius, height / 2));

    /// <summary>A hollow cylinder.</summary>
    public Shape Pipe(float radius, float bore, float height, Colour colour, int sides = 12)
    {
        var top = height / 2;
        return Keep(Skin(Rings([(bore, -top), (radius, -top), (radius, top), (bore, top), (bore, -top)], sides), colour).Smooth());
    }

    /// <summary>A round bar between two points, which may narrow towards the second: struts, cables, horns, branches.</summary>
    public Shape Rod(Vector3 from, Vector3 to, float radius, Colour colour, int sides = 6, float? endRadius = null) =>
        Cone(radius, endRadius ?? radius, Vector3.Distance(from, to), colour, sides)
            .Turn(Quaternion.FromTo(Vector3.Up, to - from))
            .At((from + to) / 2);

    public Shape Sphere(float radius, Colour colour, int sides = 10) => Lathe(colour, sides, Arc(radius, -90, 90, Math.Max(sides / 2, 2)));

    /// <summary>The upper half of a sphere, standing on y = 0.</summary>
    public Shape Dome(float radius, Colour colour, int sides = 12) => Lathe(colour, sides, Arc(radius, 0, 90, Math.Max(sides / 4, 2)));

    public Shape Torus(float radius, float thickness, Colour colour, int sides = 16, int tubeSides = 6)
    {
        var tube = Array.ConvertAll(Arc(thickness / 2, -180, 180, tubeSides), point => (point.Radius + radius, point.Y));
        return Keep(Skin(Rings(tube, sides), colour).Smooth());
    }

    /// <summary>A faceted boulder of about that size, with faces that vary in shade. Each seed gives another.</summary>
    public Shape Rock(Vector3 size, Colour colour, int seed)
    {
        var random = new Random(seed);
        var rings = Rings([(0.36f, -0.5f), (0.52f, -0.16f), (0.46f, 0.22f), (0.24f, 0.48f)], sides: 6 + random.Next(2));
        return Keep(Solid(rings, colour, triangles: true))
            .Roughen(0.085f, seed)
            .Turn(0, random.Next(360), 0)
            .Scale(size.X, size.Y, size.Z)
            .Paint((_, _, face) => face.Shade(0.93f + 0.12f * random.NextSingle()));
    }

    static (float Radius, float Y)[] Arc(float radius, float fromDegrees, float toDegrees, int steps) =>
    [
        .. from step in Enumerable.Range(0, steps + 1)
           let angle = Maths.Lerp(fromDegrees, toDegrees, (float)step / steps) * Maths.DegreesToRadians
           select (radius * MathF.Cos(angle), radius * MathF.Sin(angle)),
    ];

    /// <summary>Half a step round, so that four, eight or twelve sides put flats and not corners on the axes.</summary>
    static Vector3[][] Rings((float Radius, float Y)[] profile, int sides) => Array.ConvertAll(profile, point => (Vector3[])
    [
        .. from side in Enumerable.Range(0, sides)
           let angle = MathF.Tau * (side + 0.5f) / sides
           select new Vector3(point.Radius * MathF.Cos(angle), point.Y, point.Radius * MathF.Sin(angle)),
    ]);
}
