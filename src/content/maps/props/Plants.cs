/*
 * Builds plants as Prop recipes: a factory returns a Prop around a lambda that draws into a
 * PropBuilder. Parts are made at the origin and then turned and moved, so the order of Turn and At
 * decides where they land. Variation comes from the loop index and the seed, not from a random
 * generator. Trees and the cactus hand a trunk or stem to Exact, Boxed or Unseen and name
 * Layers.Stone, while the undergrowth does neither. Palm and Fern share Frond for their leaves.
 */
using static Vexmarch.Content.Paints;

namespace Vexmarch.Content;

/// <summary>Trees and undergrowth. Trunks are solid; leaves hide without sheltering.</summary>
static class Plants
{
    static readonly Colour Bark = Colour.Hex(0x65503e);

    public static Prop Pine(float height, Colour needles, Colour? snow = null, int tiers = 5) => new(b =>
    {
        b.Exact(b.Cone(height * 0.035f, height * 0.018f, height * 0.5f, Bark, 5).At(0, height * 0.2f, 0));
        for (var tier = 0; tier < tiers; tier++)
        {
            var share = (float)tier / tiers;
            // With five tiers the top bough starts at 0.816 of height and is 0.208 of it tall, so
            // the tree ends at about 1.02 times height.
            var (radius, tall) = (height * 0.25f * (1 - share * 0.8f), height * 1.45f / (tiers + 0.3f) * (1 - share * 0.3f));
            // A cone is centred on its own origin, so the first At puts the tip at tall whatever
            // the size: size 1 spans 0 to tall, and size 0.8 spans 0.2 to 1 of it. The slope stays
            // the same too.
            Shape Bough(Colour colour, float size) => b.Cone(radius * size, 0, tall * size, colour, 7).Smooth(false)
                .At(0, tall * (1 - size / 2), 0).Turn(0, tier * 23, 0).At(0, height * (0.24f + share * 0.72f), 0);
            // Needles are roughened only when bare, because the snow cone lies just 0.07 of a
            // bough above them and bumps could break through.
            Bough(needles.Shade(0.92f + share * 0.25f), 1).Grounded(0.8f).Roughen(snow is null ? radius * 0.06f : 0, tier);
            if (snow is { } white) Bough(white, 0.8f).At(0, tall * 0.07f, 0);
        }
    }, Layers.Stone);

    /// <summary>A crown of leafy lumps on forking boughs; a wide, flat one makes a jungle canopy.</summary>
    public static Prop Broadleaf(float height, float spread, Colour leaves, int seed, int lumps = 5) => new(b =>
    {
        var fork = new Vector3(0.03f, 0.52f, 0.02f) * height;
        b.Exact(b.Lathe(Bark, 6, (height * 0.08f, -0.5f), (height * 0.042f, height * 0.09f), (height * 0.03f, fork.Y)).Lean(fork.X, fork.Z)
            .Grounded());
        for (var i = 0; i < lumps; i++)
        {
            // Lump 0 crowns the tree; the others ring it at 0.66 to 0.8 of the height, taking
            // Speckle as 0 to 1.
            var (outwards, up) = i == 0 ? (0, 0.88f) : (spread * 0.52f, 0.66f + 0.14f * Noise.Speckle(i, seed));
            // The ring is shared by lumps - 1, so five lumps put four of them 90 degrees apart.
            // Max keeps a single lump from dividing 0 by 0, which would make its position NaN.
            var centre = Quaternion.Euler(0, i * 360f / Math.Max(lumps - 1, 1) + seed * 40, 0) * new Vector3(0, height * up, outwards);
            if (lumps > 3) b.Rod(fork * 0.95f, centre, height * 0.02f, Bark, 4, height * 0.01f);
            b.Rock(new(spread * 1.05f, height * 0.33f, spread * 1.05f), leaves.Shade(0.9f + 0.2f * Noise.Speckle(seed, i)), seed + i)
                .Topped(leaves.Mix(Colour.Hex(0xd6dc6a), 0.22f), 0.75f).Grounded(0.68f).At(centre);
        }
    }, Layers.Stone);

    public static Prop Palm(float height, Colour leaves, int seed) => new(b =>
    {
        const int Joints = 6;
        // The bend grows with the square of i, so the trunk starts upright and curves towards the
        // crown. At height 9 the last joint is at (1.44, 8.8); the first is 0.2 underground.
        Vector3 Joint(int i) => new(height * 0.16f * i * i / (Joints * Joints), height * i / Joints - 0.2f, 0);
        // A rod starts thinner than it ends, 0.2 to 0.27 for the lowest, so the next one steps
        // inwards and leaves a ring.
        for (var i = 0; i < Joints; i++)
            b.Rod(Joint(i), Joint(i + 1), 0.2f - i * 0.012f, Timber.Shade(i % 2 == 0 ? 1 : 0.88f), 5, 0.27f - i * 0.016f);
        // One straight rod up to the middle joint stands in for the bent trunk as the solid.
        b.Unseen(trunk => trunk.Rod(Joint(0), Joint(3), 0.25f, Timber, 4));
        // Eleven steps of 33 degrees nearly close the circle, and alternate fronds take a
        // different pitch to make two layers.
        for (var i = 0; i < 11; i++)
        {
            Frond(b, 2.6f + Noise.Speckle(i, seed), 0.5f, leaves.Shade(0.85f + 0.3f * Noise.Speckle(seed, i)))
                .Turn(i % 2 == 0 ? -12 : -46, i * 33 + seed * 20, 0).At(Joint(Joints));
        }
    }, Layers.Stone);

    public static Prop DeadTree(float height, Colour wood) => new(b =>
    {
        var fork = new Vector3(0.2f, height * 0.45f, 0);
        b.Exact(b.Rod(Vector3.Down * 0.3f, fork, 0.3f, wood, 5, 0.17f));
        for (var i = 0; i < 3; i++)
        {
            // Boughs lean 20, 36 and 52 degrees. The steeper twig of the most upright one reaches
            // highest, about 1.05 times height with the fork and elbow below it.
            var elbow = fork + Quaternion.Euler(20 + i * 16, i * 130, 0) * Vector3.Up * height * 0.32f;
            b.Rod(fork, elbow, 0.15f, wood, 4, 0.08f);
            b.Rod(elbow, elbow + Quaternion.Euler(10, i * 130, 0) * Vector3.Up * height * 0.3f, 0.08f, wood, 4, 0);
            b.Rod(elbow, elbow + Quaternion.Euler(65, i * 130 + 40, 0) * Vector3.Up * height * 0.2f, 0.06f, wood, 4, 0);
        }
    }, Layers.Stone);

    public static Prop Cactus(Colour skin) => new(b =>
    {
        Shape Stem(float radius, float height) =>
            b.Lathe(skin, 6, (radius * 0.9f, -0.1f), (radius, height - radius), (radius * 0.45f, height)).Smooth(false);
        b.Boxed(Stem(0.26f, 3.4f).Grounded());
        foreach (var (side, level) in new[] { (1, 1.2f), (-1, 1.7f) })
        {
            b.Rod(new(0, level - 0.15f, 0), new(side * 0.7f, level, 0), 0.16f, skin.Shade(0.9f));
            Stem(0.19f, 1.2f).At(side * 0.68f, level, 0);
        }
    }, Layers.Stone);

    public static Prop Bush(float size, Colour leaves) => new(b =>
    {
        b.Rock(new(size, size * 0.7f, size), leaves, 2).Grounded(0.6f).At(0, size * 0.22f, 0);
        b.Rock(new Vector3(0.7f, 0.5f, 0.65f) * size, leaves.Shade(1.12f), 5).Grounded(0.6f).At(size * 0.5f, size * 0.13f, size * 0.15f);
    });

    public static Prop Fern(float size, Colour leaves) => new(b =>
    {
        for (var i = 0; i < 6; i++)
            Frond(b, size * (1 - i % 2 * 0.25f), size * 0.16f, leaves.Shade(0.9f + i % 3 * 0.1f)).Turn(-48 - i % 2 * 20, i * 62, 0);
    });

    public static Prop Tuft(float height, Colour grass, Colour? flower = null) => new(b =>
    {
        for (var i = 0; i < 7; i++)
        {
            // Steps of 137 degrees, close to the golden angle, keep neighbouring blades well
            // apart.
            var turn = Quaternion.Euler(0, i * 137, 0);
            var (root, tip) = (new Vector3(0, -0.05f, 0.05f + i * 0.035f), new Vector3(0, height * (1 - i * 0.07f), 0.1f + i * 0.07f));
            b.Polygon(grass, root + Vector3.Left * 0.055f, root + Vector3.Right * 0.055f, tip)
                .Shade(point => 0.85f + point.Y / height * 0.45f).TwoSided().Turn(turn);
            // Blades 0, 3 and 6 carry a flower. The blade was turned after it was built, so tip
            // needs the same turn to find its end.
            if (flower is { } petals && i % 3 == 0) b.Marking(0.11f, 0.11f, petals, 0, 0, 0).Turn(25, 45, 0).TwoSided().At(turn * tip);
        }
    });

    /// <summary>A drooping leaf along +z.</summary>
    static Shape Frond(PropBuilder b, float length, float width, Colour colour) => b.Group(_ =>
    {
        // Draws only the half at positive x, as two triangles that share the line from middle to
        // edge. Mirrored adds the other half, so the leaf is twice width across.
        Vector3 middle = new(0, length * 0.04f, length * 0.5f), tip = new(0, -length * 0.3f, length);
        var edge = middle + new Vector3(width, -width * 0.5f, 0);
        b.Polygon(colour.Shade(0.9f), default, middle, edge);
        b.Polygon(colour, middle, tip, edge);
    }).Mirrored().TwoSided();
}
