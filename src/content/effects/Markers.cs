namespace Vexmarch.Content;

/// <summary>Signs drawn in light on the ground. Each mesh lies flat and reaches one unit from its centre.</summary>
static class Markers
{
    const int Sides = 48;

    /// <summary>The corner of a ring that follows the one straight ahead.</summary>
    static readonly Vector3 Next = Quaternion.Euler(0, 360f / Sides, 0) * Vector3.Forward;

    static readonly Lazy<Mesh> LazyRing = MeshBuilder.Lazy(b =>
    {
        Band(b, 0.97f, 1, 1, 1);
        Band(b, 0.7f, 0.97f, 0, 0.3f);
        Curtain(b);
    });

    static readonly Lazy<Mesh> LazyReticle = MeshBuilder.Lazy(b =>
    {
        Band(b, 0.96f, 1, 1, 1);
        Band(b, 0.5f, 0.96f, 0, 0.25f);
        Band(b, 0.16f, 0.2f, 1, 1);
        Curtain(b);
        b.Polygon(Colour.White, new(-0.09f, 0, 0.9f), new(0.09f, 0, 0.9f), new(0, 0, 0.62f)).Radial(4);
    });

    static readonly Lazy<Mesh> LazyLane = MeshBuilder.Lazy(b =>
    {
        b.Polygon(Colour.White, new(0.95f, 0, -1), new(0.95f, 0, 1), new(1, 0, 1), new(1, 0, -1)).Mirrored();
        b.Polygon(Colour.White.WithAlpha(0.4f), new(1, 0, -1), new(1, 0.6f, -1), new(1, 0.6f, 1), new(1, 0, 1)).Mirrored();
        b.Polygon(Colour.White.WithAlpha(0.14f), new(-0.95f, 0, -1), new(-0.95f, 0, 1), new(0.95f, 0, 1), new(0.95f, 0, -1));
        b.Polygon(Colour.White, new(0, 0, -0.78f), new(0, 0, -0.7f), new(0.7f, 0, -0.86f), new(0.7f, 0, -0.94f)).Mirrored()
            .Repeat(6, 0, 0, 0.33f);
    });

    public static Mesh Ring => LazyRing.Value;

    public static Mesh Reticle => LazyReticle.Value;

    /// <summary>A strip of chevrons that point along z.</summary>
    public static Mesh Lane => LazyLane.Value;

    public static Material Ink(Colour colour) => Material.Translucent(colour);

    /// <summary>Lays a sign just above its parent.</summary>
    public static Transform Mark(this SceneObject parent, Mesh sign, Colour colour, float radius, Vector3 position = default)
    {
        var mark = parent.AddChild("Mark", position + new Vector3(0, 0.12f, 0)).Show(sign, Ink(colour)).Transform;
        mark.LocalScale = new(radius);
        return mark;
    }

    /// <summary>A low wall on the rim, which still shows from eye level and where the ground rises over the ring.</summary>
    static void Curtain(MeshBuilder b)
    {
        const float Course = 0.025f;
        for (var i = 0; i < 3; i++)
        {
            var (low, high) = (Vector3.Up * (i * Course), Vector3.Up * ((i + 1) * Course));
            b.Polygon(Colour.White.WithAlpha(0.3f - i * 0.1f), Vector3.Forward + low, Vector3.Forward + high, Next + high, Next + low)
                .Radial(Sides);
        }
    }

    /// <summary>A flat ring whose opacity runs from its inner to its outer edge, in three steps.</summary>
    static void Band(MeshBuilder b, float inner, float outer, float innerAlpha, float outerAlpha)
    {
        var steps = innerAlpha == outerAlpha ? 1 : 3;
        for (var step = 0f; step < steps; step++)
        {
            var (near, far) = (Maths.Lerp(inner, outer, step / steps), Maths.Lerp(inner, outer, (step + 1) / steps));
            var ink = Colour.White.WithAlpha(Maths.Lerp(innerAlpha, outerAlpha, (step + 0.5f) / steps));
            b.Polygon(ink, Vector3.Forward * near, Vector3.Forward * far, Next * far, Next * near).Radial(Sides);
        }
    }
}
