namespace Vexmarch.Platform;

/// <summary>The look of a surface. Materials are shared; change one only through <see cref="Renderer.OwnMaterial"/>.</summary>
public sealed class Material
{
    /// <summary>Lit and opaque: shows a mesh in its own colours.</summary>
    public static Material Default { get; } = new();

    public Shading Shading { get; init; }
    public Blend Blend { get; init; }
    public bool DoubleSided { get; init; }

    /// <summary>Tints the painted faces of a lit, opaque surface and the whole of any other.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Blotches of a second colour over painted faces, as strong as its alpha.</summary>
    public Colour Camouflage { get; init; }

    /// <summary>Brightness of glowing faces and of unlit surfaces; above 1 they bloom.</summary>
    public float Glow { get; set; } = 1;

    /// <summary>How far a field fills in from its rim, 0 to 1.</summary>
    public float Ramp { get; set; }

    /// <summary>Mottling and grain laid over a lit surface by its place in the world, 0 to 1. For things that stand still.</summary>
    public float Weathering { get; init; }

    public Texture? Texture { get; init; }
    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>Lit and opaque, with painted faces in the given colour.</summary>
    public static Material Painted(Colour colour) => new() { Colour = colour };

    /// <summary>Adds light to what is behind it: beams, flashes and tracers.</summary>
    public static Material Additive(Colour colour, Texture? texture = null, float glow = 1) =>
        new() { Shading = Shading.Unlit, Blend = Blend.Additive, DoubleSided = true, Colour = colour, Texture = texture, Glow = glow };

    /// <summary>Unlit and see-through: smoke, markers and scorch marks.</summary>
    public static Material Translucent(Colour colour, Texture? texture = null) =>
        new() { Shading = Shading.Unlit, Blend = Blend.Alpha, DoubleSided = true, Colour = colour, Texture = texture };

    public static Material Field(Colour colour, float ramp = 0.15f) =>
        new() { Shading = Shading.Field, Blend = Blend.Additive, Colour = colour, Ramp = ramp };

    public Material Copy() => (Material)MemberwiseClone();

    /// <summary>
    /// A copy, or the copy handed in given this material's values again, so that whatever a pool renews need not make a new
    /// one at each life. A copy of another material, whose fixed values differ, is not reused.
    /// </summary>
    public Material Copy(Material? earlier)
    {
        if (earlier is null || earlier == this || !SharesFixedValues(earlier)) return Copy();

        (earlier.Colour, earlier.Glow, earlier.Ramp) = (Colour, Glow, Ramp);
        (earlier.TextureOffset, earlier.TextureScale) = (TextureOffset, TextureScale);
        return earlier;
    }

    bool SharesFixedValues(Material other) =>
        (Shading, Blend, DoubleSided, Camouflage, Weathering, Texture)
        == (other.Shading, other.Blend, other.DoubleSided, other.Camouflage, other.Weathering, other.Texture);
}
