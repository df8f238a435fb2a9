namespace Vexmarch.Content;

/// <summary>Builds a model out of shapes. Each call adds one around the origin and returns it to be deformed, placed and copied.</summary>
/// <example>
/// <code>
/// static readonly Lazy&lt;Mesh&gt; Crate = MeshBuilder.Lazy(b =>
/// {
///     b.Box(1, 0.8f, 1, Olive).Taper(0.9f, 0.9f).Standing();
///     b.Box(0.05f, 0.1f, 0.4f, Amber.Glowing).At(0.48f, 0.5f, 0).Mirrored();
/// });
/// </code>
/// </example>
public partial class MeshBuilder
{
    readonly List<Shape> shapes = [];

    /// <summary>The bone that shapes follow from now on. Setting it makes the mesh a skinned one.</summary>
    public int? Bone { get; set; }

    public static Mesh Make(Action<MeshBuilder> model)
    {
        var builder = new MeshBuilder();
        model(builder);
        return builder.Build();
    }

    /// <summary>A mesh that is made when it is first asked for.</summary>
    public static Lazy<Mesh> Lazy(Action<MeshBuilder> model) => new(() => Make(model));

    public Mesh Build() => Merge(shapes).ToMesh(skinned: Bone.HasValue);

    /// <summary>Everything that the function adds, as one shape.</summary>
    public Shape Group(Action<MeshBuilder> model)
    {
        var first = shapes.Count;
        model(this);
        var group = Merge(shapes[first..]);
        shapes.RemoveRange(first, shapes.Count - first);
        shapes.Add(group);
        return group;
    }

    /// <summary>One convex face, seen from the side where its corners run clockwise.</summary>
    public Shape Polygon(Colour colour, params Vector3[] corners)
    {
        var shape = new Shape();
        shape.AddFace(colour, [.. Enumerable.Range(shape.AddPoints(corners), corners.Length)]);
        return Keep(shape);
    }

    static Shape Merge(List<Shape> pieces) => pieces.Aggregate(new Shape(), (whole, piece) => whole.Include(piece));

    /// <summary>Joins rings of equal length, each above the last and anticlockwise from above, into a wall.</summary>
    static Shape Skin(Vector3[][] rings, Colour colour, bool triangles = false)
    {
        var (shape, sides) = (new Shape(), rings[0].Length);
        shape.AddPoints(rings.SelectMany(ring => ring));
        for (var ring = 0; ring < rings.Length - 1; ring++)
        {
            for (var side = 0; side < sides; side++)
            {
                var (a, b) = (ring * sides + side, ring * sides + (side + 1) % sides);
                if (triangles)
                {
                    shape.AddFace(colour, a, a + sides, b + sides);
                    shape.AddFace(colour, a, b + sides, b);
                }
                else
                {
                    shape.AddFace(colour, a, a + sides, b + sides, b);
                }
            }
        }
        return shape;
    }

    /// <summary>A skin over convex rings, closed at both ends.</summary>
    static Shape Solid(Vector3[][] rings, Colour colour, bool triangles = false)
    {
        var (shape, sides) = (Skin(rings, colour, triangles), rings[0].Length);
        shape.AddFace(colour, [.. Enumerable.Range(0, sides)]);
        shape.AddFace(colour, [.. Enumerable.Range((rings.Length - 1) * sides, sides).Reverse()]);
        return shape;
    }

    /// <summary>Large enough to catch the light, and never so large that a wall looks like a cushion.</summary>
    static float Bevel(float? wanted, float thinnest) => MathF.Min(wanted ?? MathF.Min(thinnest * 0.16f, 0.1f), thinnest * 0.49f);

    Shape Keep(Shape shape)
    {
        shapes.Add(Bone is { } bone ? shape.OnBone(bone) : shape);
        return shape;
    }
}
