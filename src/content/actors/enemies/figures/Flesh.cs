namespace Vexmarch.Content;

/// <summary>What the monsters are made of.</summary>
static class Flesh
{
    public static Colour Hide => Colour.Hex(0xe8e8e8).Painted;
    public static Colour Shell => Colour.Hex(0x35303f);
    public static Colour Horn => Colour.Hex(0xeee3c8);
    public static Colour Gum => Colour.Hex(0x9c2742);

    public static Material[] Hides { get; } =
        [Material.Painted(Colour.Hex(0x8455c9)), Material.Painted(Colour.Hex(0x6a4aa8)), Material.Painted(Colour.Hex(0x9c5cb8))];

    /// <summary>The light of the crystals, by damage type: plain, fire, frost.</summary>
    public static Material[] Elements { get; } = [Crystal(0xff5fe0, 1.5f), Crystal(0xff7a1a, 2), Crystal(0x6fe3ff, 1.7f)];

    public static Material Spent { get; } = Crystal(0x5c5666, 1);

    static Material Crystal(uint colour, float glow) => new() { Shading = Shading.Unlit, Colour = Colour.Hex(colour), Glow = glow };

    /// <summary>Turns the faces that look down pale.</summary>
    public static Shape Underbelly(this Shape shape) => shape.Paint((_, normal, colour) => normal.Y < -0.6f ? Horn.Shade(0.8f) : colour);

    extension(MeshBuilder b)
    {
        /// <summary>A limb that swells near its root.</summary>
        public Shape Muscle(Vector3 from, Vector3 to, float width, Colour colour)
        {
            var length = Vector3.Distance(from, to);
            return b.Hull(colour, 0.3f, (-0.4f * width, 0.5f * width, 0.6f * width, 0), (0.18f * length, width, 1.2f * width, 0),
                    (0.6f * length, 0.75f * width, 0.85f * width, 0), (1.06f * length, 0.5f * width, 0.55f * width, 0))
                .Turn(Quaternion.Look(to - from)).At(from);
        }

        /// <summary>One of the overlapping plates along a spine.</summary>
        public Shape Scute(float width) =>
            b.Box(width, width * 0.26f, width * 0.7f, Shell).Taper(0.55f, 0.8f).Turn(14, 0, 0);

        /// <summary>A paw with three claws, about its ankle.</summary>
        public Shape Talons(float width) => b.Group(g =>
        {
            g.Box(1.1f, 0.8f, 1.3f, Shell).Taper(0.7f, 0.6f).At(0, -0.15f, 0.2f);
            for (var toe = -1; toe <= 1; toe++)
                g.Spike(new(0.35f * toe, -0.15f, 0.6f), new(0.6f * toe, -0.5f, 1.8f), 0.24f, Horn);
        }).Scale(width);

        /// <summary>A shard that is brightest at its tip. It is unlit, so its facets are painted on.</summary>
        public Shape Crystal(Vector3 from, Vector3 to, float radius)
        {
            var length = Vector3.Distance(from, to);
            return b.Lathe(Colour.White, 5, (radius * 0.7f, 0), (radius, length * 0.4f), (radius * 0.04f, length))
                .Grounded(0.4f)
                .Paint((_, normal, colour) => colour.Shade(0.8f + 0.2f * normal.X))
                .Turn(Quaternion.FromTo(Vector3.Up, to - from)).At(from);
        }
    }
}
