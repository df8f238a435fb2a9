namespace Vexmarch.Content;

// Shapes with flat faces. A bevel that is left out suits the shape's size; 0 gives sharp edges and far fewer triangles.
public partial class MeshBuilder
{
    public Shape Box(float width, float height, float depth, Colour colour, float? bevel = null)
    {
        var (edge, top) = (Bevel(bevel, MathF.Min(width, MathF.Min(height, depth))), height / 2);
        if (edge == 0) return Keep(Solid([Rectangle(-top, width, depth), Rectangle(top, width, depth)], colour));

        Vector3[] End(float y) => Octagon(y, width - 2 * edge, depth - 2 * edge, 0);
        return Keep(Solid([End(-top), Octagon(edge - top, width, depth, edge), Octagon(top - edge, width, depth, edge), End(top)], colour));
    }

    /// <summary>An upright body through eight-sided sections in rising order: limbs, torsos, towers. Z slides a section forwards.</summary>
    /// <param name="colour">Of every face.</param>
    /// <param name="corner">The share of a section's shorter side that each corner cuts off; 0.3 is about round.</param>
    /// <param name="sections">From the bottom up.</param>
    public Shape Loft(Colour colour, float corner, params (float Y, float Width, float Depth, float Z)[] sections) =>
        Keep(Solid(Array.ConvertAll(sections, s => Octagon(s.Y, s.Width, s.Depth, corner * MathF.Min(s.Width, s.Depth), s.Z)), colour));

    /// <summary>The same, lying along z from back to front: hulls, receivers, snouts. Y lifts a section.</summary>
    public Shape Hull(Colour colour, float corner, params (float Z, float Width, float Height, float Y)[] sections) =>
        Loft(colour, corner, Array.ConvertAll(sections, s => (s.Z, s.Width, s.Height, -s.Y))).Turn(90, 0, 0);

    /// <summary>A floor plan of (x, z) corners, concave or not and in either order, raised to a thickness about y = 0.</summary>
    public Shape Slab(float height, Colour colour, (float X, float Z)[] outline, float? bevel = null)
    {
        var plan = new Outline(outline);
        var (edge, top) = (Bevel(bevel, MathF.Min(height, plan.ShortestSide * 1.5f)), height / 2);
        Vector3[][] rings = edge == 0
            ? [plan.Ring(-top, 0), plan.Ring(top, 0)]
            : [plan.Ring(-top, edge), plan.Ring(edge - top, 0), plan.Ring(top - edge, 0), plan.Ring(top, edge)];

        var (shape, lid) = (Skin(rings, colour), (rings.Length - 1) * outline.Length);
        foreach (var (a, b, c) in plan.Triangles())
        {
            shape.AddFace(colour, a, b, c);
            shape.AddFace(colour, lid + c, lid + b, lid + a);
        }
        return Keep(shape);
    }

    /// <summary>A side view of (z, y) corners given a width: stocks, blades, fins, ramps.</summary>
    public Shape Profile(float width, Colour colour, (float Z, float Y)[] outline, float? bevel = null) =>
        Slab(width, colour, Array.ConvertAll(outline, corner => (corner.Y, corner.Z)), bevel).Turn(0, 0, 90);

    /// <summary>A front view of (x, y) corners given a depth: plates, arches, signs.</summary>
    public Shape Plate(float depth, Colour colour, (float X, float Y)[] outline, float? bevel = null) =>
        Slab(depth, colour, outline, bevel).Turn(-90, 0, 0);

    /// <summary>A bar of rectangular section between two points.</summary>
    public Shape Beam(Vector3 from, Vector3 to, float width, float height, Colour colour, float? bevel = null) =>
        Box(width, height, Vector3.Distance(from, to), colour, bevel).Turn(Quaternion.Look(to - from)).At((from + to) / 2);

    static Vector3[] Rectangle(float y, float width, float depth)
    {
        var (x, z) = (width / 2, depth / 2);
        return [new(x, y, -z), new(x, y, z), new(-x, y, z), new(-x, y, -z)];
    }

    static Vector3[] Octagon(float y, float width, float depth, float cut, float forward = 0)
    {
        var (x, z) = (width / 2, depth / 2);
        (float X, float Z)[] corners =
            [(x, cut - z), (x, z - cut), (x - cut, z), (cut - x, z), (-x, z - cut), (-x, cut - z), (cut - x, -z), (x - cut, -z)];
        return Array.ConvertAll(corners, corner => new Vector3(corner.X, y, corner.Z + forward));
    }
}
