/*
 * Models a desert town's houses, walls, gate and smaller furnishings out of simple shapes. Each
 * public method hands a lambda to the Prop constructor, which runs it at once on a new builder.
 * Only what goes through Boxed, Exact, Unseen or Stairs becomes solid, and the rest is merely
 * drawn. House gets its floors from Storey, and both House and Stall hang an Awning. Shapes are
 * put in place before Boxed or Exact sees them, because those read the geometry there and then.
 */
using static Vexmarch.Content.Paints;

namespace Vexmarch.Content;

/// <summary>The mud-brick town that the desert outpost grew in.</summary>
static class Adobe
{
    static readonly Colour Shadow = Colour.Hex(0x3b2c28);

    /// <summary>
    /// A flat-roofed house. It may carry a second storey with a dome, or have stairs up its -z side and a parapet to fight from.
    /// </summary>
    public static Prop House(float width, float depth, Colour plaster, Colour cloth, bool tall = false, bool stairs = false) => new(b =>
    {
        const float Height = 3.6f;
        Storey(b, width, depth, Height, plaster, cloth, default, openAtBack: stairs);
        b.Trim(1.9f, 2.6f, 0.3f, plaster.Shade(1.08f), -width * 0.18f, 0, depth / 2);
        b.Trim(1.3f, 2.25f, 0.36f, cloth.Shade(0.7f), -width * 0.18f, 0, depth / 2);
        Awning(b, 3, 1.7f, cloth).At(-width * 0.18f, 2.95f, depth / 2);
        b.Block(0.6f, 0.8f, 1.1f, Ivory.Shade(0.85f), width / 2 + 0.2f, 2.2f, -depth * 0.3f);
        // These stairs meet the gap that openAtBack leaves in the parapet. Their top is given at y
        // = 0 because Height is counted up from there; 3.6 / 0.26 rounds up to 14 steps.
        if (stairs) b.Stairs(3.4f, Height, 7.4f, plaster.Shade(0.94f), new(0, 0, -depth / 2), 180);
        if (tall)
        {
            var corner = new Vector3(width * 0.15f, Height, -depth * 0.12f);
            Storey(b, width * 0.6f, depth * 0.65f, 3, plaster.Shade(1.05f), cloth, corner, openAtBack: false);
            b.Dome(MathF.Min(width, depth) * 0.24f, cloth.Shade(1.1f)).At(corner + Vector3.Up * 3);
            b.Strut(corner, corner + Vector3.Up * 6.2f, 0.06f, Iron);
        }
        else if (!stairs)
        {
            b.Drum(0.8f, 1.4f, Steel, width * 0.22f, Height, -depth * 0.15f, 8);
            b.Trim(2, 0.08f, 1.3f, Glass).Turn(25, 0, 0).At(-width * 0.2f, Height + 0.8f, 0);
        }
    }, Layers.Stone);

    /// <summary>A stretch of town wall along x, crumbling at one end.</summary>
    public static Prop Wall(float length, Colour plaster) => new(b =>
    {
        var end = length / 2;
        // Exact keeps the broken end open to feet and shots, where a box would close it up to 2.5.
        // The break is measured back from the end, so a longer wall only gains whole masonry.
        b.Exact(b.Plate(0.7f, plaster, [(-end, -0.5f), (-end, 2.5f), (end - 3.2f, 2.5f), (end - 2.6f, 1.9f), (end - 1.6f, 1.8f),
            (end - 1.1f, 1.1f), (end, 0.9f), (end, -0.5f)], 0.07f)
            .Grounded());
        b.Boxed(b.Block(1.1f, 3.5f, 1.1f, plaster.Shade(1.05f)).Taper(0.85f, 0.85f).At(-end, -0.5f, 0).Grounded());
        b.Trim(length - 3.6f, 0.14f, 0.86f, plaster.Shade(0.82f), -1.6f, 2.5f);
        for (var i = 0; i < 6; i++)
            b.Trim(0.55f, 0.24f, 0.76f, plaster.Mix(Rust, 0.45f), (Noise.Speckle(i, 5) - 0.6f) * (length - 3), 0.3f + i * 0.28f);
    }, Layers.Stone);

    public static Prop Gate(Colour plaster, Colour cloth) => new(b =>
    {
        // Each post gets a box of its own, since one box round a mirrored pair would block the
        // gateway.
        foreach (var side in new[] { -1, 1 })
            b.Boxed(b.Block(2.2f, 8.8f, 2.4f, plaster).Taper(0.82f, 0.82f).At(side * 4.6f, -0.6f, 0).Grounded());
        b.Exact(b.Plate(1.5f, plaster.Shade(1.05f), [(-4, 4.6f), (-4, 7.6f), (4, 7.6f), (4, 4.6f), (2.6f, 5.8f), (0, 6.4f), (-2.6f, 5.8f)],
            0));
        b.Trim(0.7f, 0.5f, 1.5f, plaster, -2.8f, 7.6f).Repeat(5, 1.4f, 0, 0);
        b.Trim(7.6f, 0.3f, 1.6f, cloth, y: 6.85f);
        b.Dome(0.95f, cloth, 8).At(4.6f, 8.2f, 0).Mirrored();
        b.Plate(2.3f, cloth, [(-0.45f, 6.5f), (0.45f, 6.5f), (0.45f, 3.6f), (0, 3.1f), (-0.45f, 3.6f)], 0).At(4.6f, 0, 0).Mirrored();
    }, Layers.Stone);

    public static Prop Stall(Colour cloth) => new(b =>
    {
        b.Boxed(b.Trim(3, 1.1f, 1.1f, Timber, 0, -0.1f, 0.4f).Grounded());
        b.Trim(0.12f, 3, 0.12f, Timber, 1.6f, 0, -1.1f).Mirrored();
        b.Trim(0.12f, 2.4f, 0.12f, Timber, 1.6f, 0, 1.1f).Mirrored();
        // Falling 15 degrees from 3.05, the cloth is about 2.42 high over the front posts, which
        // are 2.4; slope and posts have to change together.
        Awning(b, 3.6f, 2.7f, cloth).At(0, 3.05f, -1.25f);
        for (var i = 0; i < 4; i++)
            b.Trim(0.55f, 0.2f, 0.75f, i % 2 == 0 ? Orange : Olive.Shade(1.2f)).Taper(0.8f, 0.8f).At(i * 0.7f - 1.05f, 1, 0.4f);
    }, Layers.Stone);

    public static Prop Jars(Colour clay) => new(b =>
    {
        foreach (var (x, z, size) in new[] { (0, 0, 1), (0.7f, 0.2f, 0.7f), (0.25f, 0.65f, 0.55f) })
            b.Lathe(clay.Shade(1.2f - size * 0.25f), 7, (0.2f, 0), (0.42f, 0.55f), (0.17f, 0.92f), (0.24f, 1.05f)).Topped(Shadow, 0.99f)
                .Scale(size).At(x, 0, z);
    });

    public static Prop WaterTower(Colour paint) => new(b =>
    {
        b.Lattice(5, 3.4f, 9, 3, 0.26f, Rust.Shade(0.75f));
        // The lattice itself is not solid. Its legs lean from 2.5 out at the ground to 2.26 at a
        // height of 2.7, and so stay within these straight posts, which span 2.15 to 2.65.
        b.Unseen(legs => legs.Trim(0.5f, 3, 0.5f, Iron, 2.4f, -0.3f, 2.4f).Radial(4));
        b.Exact(b.Lathe(paint, 12, (0.4f, 8), (3, 9.2f), (3, 12.6f), (3.25f, 12.6f), (0.2f, 14.2f)));
        b.Drum(3.05f, 0.9f, Ivory, y: 10.5f, sides: 12);
        b.Boxed(b.Drum(0.3f, 8.6f, Iron, y: -0.3f, sides: 6));
    });

    /// <summary>Flags on a cord along x, high over a street.</summary>
    public static Prop Bunting(float length, params Colour[] cloths) => new(b =>
    {
        // Rounding down keeps each flag at least 0.8 wide: a length of 9 gives 11 flags of 0.82.
        // At least one cloth is needed, as the colour index wraps by their count.
        var flags = (int)(length / 0.8f);
        Vector3 Knot(float i) => new(length * (i / flags - 0.5f), 5.2f - MathF.Sin(MathF.PI * i / flags), 0);
        b.Trim(0.14f, 5.6f, 0.14f, Timber, length / 2, -0.3f).Mirrored();
        for (var i = 0; i < flags; i++)
            b.Polygon(cloths[i % cloths.Length], Knot(i), Knot(i + 1), Knot(i + 0.5f) + new Vector3(0, -0.6f, 0.15f)).TwoSided();
    });

    static void Storey(PropBuilder b, float width, float depth, float height, Colour plaster, Colour cloth, Vector3 at, bool openAtBack)
    {
        const float Parapet = 0.85f, Doorway = 1.8f;
        b.Boxed(b.Block(width, height + 0.8f, depth, plaster, y: -0.8f).Grounded(0.74f).Topped(plaster.Shade(0.86f), 0.9f).At(at));
        b.Trim(width + 0.14f, 1.3f, depth + 0.14f, plaster.Mix(Rust, 0.35f), y: -0.6f).Grounded().At(at);
        void Coping(float across, float along, float x, float z) =>
            b.Boxed(b.Block(across, Parapet + 0.2f, along, plaster.Shade(1.06f), x, height - 0.2f, z).At(at));
        foreach (var side in new[] { -1, 1 })
        {
            Coping(0.5f, depth + 0.16f, side * (width / 2 - 0.17f), 0);
            // With openAtBack each half loses a Doorway next to the middle: for a width of 10 it
            // is 3.2 long, centred on 3.4, and covers 1.8 to 5. That leaves 3.6 free for stairs
            // 3.4 wide.
            Coping(width / 2 - (openAtBack ? Doorway : 0), 0.5f, side * (width / 4 + (openAtBack ? Doorway / 2 : 0)), 0.17f - depth / 2);
        }
        Coping(width, 0.5f, 0, depth / 2 - 0.17f);
        b.Trim(width + 0.9f, 0.2f, 0.2f, Timber, 0, height - 0.55f, 0.7f - depth / 2).Repeat((int)(depth / 1.2f), 0, 0, 1.2f).At(at);

        Shape Window() => b.Group(_ =>
        {
            b.Trim(0.85f, 1.05f, 0.08f, Shadow, y: 1.45f);
            b.Trim(0.36f, 1.1f, 0.12f, cloth, 0.62f, 1.42f).Mirrored();
            b.Trim(1.3f, 0.12f, 0.34f, plaster.Shade(1.1f), y: 1.33f);
        });
        // Radial comes before the last At, so the twin lands on the opposite wall of this storey
        // and does not circle the prop's origin.
        Window().At(width * 0.27f, 0, depth / 2).Radial(2).At(at);
        Window().Turn(0, 90, 0).At(width / 2, 0, depth * 0.14f).Radial(2).At(at);
    }

    /// <summary>Striped cloth that slopes down towards +z.</summary>
    static Shape Awning(PropBuilder b, float width, float depth, Colour cloth) => b.Group(_ =>
    {
        const int Stripes = 7;
        for (var i = 0; i < Stripes; i++)
        {
            var (colour, x) = (i % 2 == 0 ? cloth : Ivory, width * ((i + 0.5f) / Stripes - 0.5f));
            // The back edge lies on z = 0, so the final Turn hinges the cloth there, and that edge
            // is what callers place.
            b.Marking(width / Stripes, depth, colour, x, 0, depth / 2).TwoSided();
            b.Pane(width / Stripes, 0.22f, colour, x, -0.22f, depth).TwoSided();
        }
    }).Turn(15, 0, 0);
}
