/*
 * Builds cover props, each from a lambda that adds shapes to a PropBuilder and chains their
 * placing. Crates and containers come from two shared helpers, Case and ContainerBody, which
 * gather their pieces into one Shape so that a caller can turn, move or box the whole. Where the
 * visible shape is intricate, a plainer hull goes to Unseen beside it. Bottoms are often set a
 * little below y = 0, so sizes and y offsets have to be changed together.
 */
using static Vexmarch.Content.Paints;

namespace Vexmarch.Content;

/// <summary>
/// What soldiers crouch behind. Low cover is a little over a unit high, so that a gun clears it. Long things lie along x.
/// </summary>
static class Cover
{
    public static Prop Barrier(Colour concrete, Colour stripe) => new(b =>
    {
        b.Profile(3, concrete, [(-0.45f, -0.2f), (-0.45f, 0.18f), (-0.2f, 0.5f), (-0.15f, 1.12f), (0.15f, 1.12f), (0.2f, 0.5f),
            (0.45f, 0.18f), (0.45f, -0.2f)], 0.04f)
            .Grounded();
        // Five stripes start at x = -1.15 and step by 0.52, so the last is at 0.93.
        b.Trim(0.26f, 0.26f, 0.37f, stripe, -1.15f, 0.72f).Lean(0.2f, 0).Repeat(5, 0.52f, 0, 0);
        b.Trim(0.4f, 0.14f, 0.92f, Tyre, 0.8f).Mirrored();
        b.Unseen(hull => hull.Trim(3, 1.3f, 0.6f, concrete, y: -0.2f));
    }, Layers.Stone);

    /// <summary>A curved wall that bulges towards +z.</summary>
    public static Prop Sandbags(Colour cloth) => new(b =>
    {
        // At this radius 12 degrees is an arc of about 0.84, a little less than the 0.88 width of
        // a bag, so neighbours overlap and leave no gap.
        const float Radius = 4, Step = 12;
        for (var row = 0; row < 4; row++)
        {
            // Even rows run -2, -1, 0, 1, 2 and odd rows -1.5, -0.5, 0.5, 1.5, which staggers the
            // joints. The halves are exact in floating point, so the end test is reliable.
            for (var bag = row % 2 * 0.5f - 2; bag <= 2; bag++)
            {
                // The order of moves makes the curve: a bag goes out to the radius, is swung about
                // the origin, and then the whole arc is drawn back so that its middle is at z = 0.
                // Doubling bag before the cast gives half positions their own noise input. The
                // tilt stays within 3 degrees: row 2, bag 1 gives 2 % 3 * 1.5 = 3.
                b.Box(0.88f, 0.33f, 0.58f, cloth.Shade(0.86f + row * 0.04f + 0.12f * Noise.Speckle((int)(bag * 2), row)), 0.12f)
                    .Smooth().Roughen(0.015f, row).Turn(0, 0, bag * row % 3 * 1.5f).Grounded(0.8f).Standing()
                    .At(0, row * 0.28f - 0.05f, Radius).Turn(0, bag * Step, 0).At(0, 0, -Radius);
            }
        }
        b.Unseen(hull => hull.Trim(2.1f, 1.3f, 0.55f, cloth, y: -0.2f, z: Radius - 0.05f).Turn(0, 14, 0).At(0, 0, -Radius).Mirrored());
    }, Layers.Stone);

    /// <summary>Wire baskets of earth, too high to see over.</summary>
    public static Prop Gabions(int count, Colour cloth, Colour fill) => new(b =>
    {
        const float Size = 1.6f, Height = 2.2f;
        // Centres the row on x = 0: three baskets stand at -1.6, 0 and 1.6.
        var first = (1 - count) * Size / 2;
        for (var i = 0; i < count; i++)
        {
            b.Loft(cloth.Shade(0.92f + 0.12f * Noise.Speckle(i, count)), 0.08f, (-0.3f, 1.5f, 1.5f, 0), (0.9f, 1.62f, 1.62f, 0),
                (Height, 1.5f, 1.5f, 0))
                .Topped(fill).Grounded().At(first + i * Size, 0, 0);
        }
        b.Trim(count * Size, 0.04f, 1.63f, Iron.Shade(1.4f), y: 0.45f).Repeat(3, 0, 0.55f, 0);
        // One post more than there are baskets, since both ends need one: three baskets give posts
        // from -2.4 to 2.4.
        b.Trim(0.07f, Height + 0.06f, 0.07f, Iron, first - Size / 2, 0, 0.74f).Repeat(count + 1, Size, 0, 0).MirroredBack();
        b.Solids.Add(Solid.Box(new(new(-count * Size / 2, -0.3f, -0.8f), new(count * Size / 2, Height, 0.8f)), Layers.Stone));
    });

    public static Prop Crate(Colour paint) => new(b => b.Boxed(Case(b, 1.7f, 1.15f, 1.15f, paint)));

    public static Prop Crates(Colour paint, Colour other) => new(b =>
    {
        b.Boxed(Case(b, 1.9f, 1.3f, 1.4f, paint).At(-0.8f, 0, 0));
        b.Boxed(Case(b, 1.3f, 1.1f, 1.3f, other).At(0.9f, 0, 0.15f));
        // Stands on the first case, so its y of 1.3 must follow that case's height.
        b.Boxed(Case(b, 1.5f, 0.9f, 1, other).Turn(0, 9, 0).At(-0.6f, 1.3f, 0));
        Case(b, 1, 0.4f, 0.5f, paint).Turn(0, -20, 0).At(0.1f, 0, 1.25f);
    });

    public static Prop Barrels(Colour paint, Colour other) => new(b =>
    {
        foreach (var (x, z, colour) in new[] { (-0.45f, -0.3f, paint), (0.42f, -0.36f, other), (0.02f, 0.43f, paint.Shade(0.9f)) })
        {
            // The outline is radius and height: it turns in at 1.15 and drops to 1.1, which leaves
            // a sunken lid inside the rim.
            b.Lathe(colour, 8, (0.39f, -0.1f), (0.39f, 1.15f), (0.33f, 1.15f), (0.33f, 1.1f)).Grounded().At(x, 0, z);
            b.Drum(0.415f, 0.05f, colour.Shade(0.68f), x, 0.34f, z, 8).Repeat(2, 0, 0.42f, 0);
        }
        b.Unseen(hull => hull.Drum(0.9f, 1.3f, paint, y: -0.15f, sides: 6));
    });

    public static Prop TankTrap() => new(b =>
    {
        // Starting at y = -1 centres the two-unit beam on the origin, so Turn tips it about its
        // middle and the three copies cross there. Its ends then reach about 0.57 below the
        // crossing, just under the ground.
        b.Trim(0.17f, 2, 0.17f, Rust.Mix(Iron, 0.55f), y: -1).Turn(55, 0, 0).Radial(3).At(0, 0.52f, 0);
        b.Unseen(hull => hull.Drum(0.45f, 0.9f, Iron, sides: 4));
    });

    public static Prop Container(Colour paint) => new(b => ContainerBody(b, paint));

    /// <summary>Containers one on another.</summary>
    public static Prop Stack(params Colour[] paints) => new(b =>
    {
        // The step of 2.7 equals Height in ContainerBody and must change with it. Odd containers
        // are shifted by 0.25, so the fourth is at (0.25, 8.1, 0).
        for (var i = 0; i < paints.Length; i++)
            ContainerBody(b, paints[i], new(i % 2 * 0.25f, i * 2.7f, 0));
    });

    public static Prop Pipes(Colour paint) => new(b =>
    {
        b.Pipe(0.55f, 0.43f, 5, paint, 8).Turn(0, 0, 90).At(0, 0.62f, 0.54f).MirroredBack();
        // Rests in the groove of the lower two: the centres are about 1.08 apart, just under two
        // radii, so the pipes touch.
        b.Pipe(0.55f, 0.43f, 5, paint.Shade(1.1f), 8).Turn(0, 0, 90).At(0.3f, 1.55f, 0);
        b.Trim(0.25f, 0.3f, 2.5f, Timber, 1.6f, -0.1f).Mirrored();
        b.Unseen(hull => hull.Trim(5, 2.2f, 2.2f, paint, y: -0.1f).Taper(1, 0.45f));
    });

    static void ContainerBody(PropBuilder b, Colour paint, Vector3 at = default) => b.Boxed(b.Group(_ =>
    {
        const float Length = 6.6f, Height = 2.7f, Width = 2.6f;
        var frame = paint.Shade(0.72f);
        b.Trim(Length - 0.16f, Height - 0.06f, Width - 0.2f, paint.Shade(0.9f)).Grounded(0.82f);
        b.Trim(0.26f, Height - 0.08f, Width - 0.06f, paint, -2.75f, 0.05f).Grounded(0.82f).Repeat(11, 0.55f, 0, 0);
        // The posts begin 0.2 below the floor and end level with Height, so in a stack they run
        // into the container underneath.
        b.Trim(0.2f, Height + 0.2f, 0.2f, frame, Length / 2 - 0.1f, -0.2f, Width / 2 - 0.1f).Mirrored().MirroredBack();
        b.Trim(Length - 0.4f, 0.16f, 0.16f, frame, 0, Height - 0.17f, Width / 2 - 0.09f).MirroredBack();
        b.Trim(Length - 0.04f, 0.38f, Width - 0.02f, frame, y: -0.2f);
        b.Trim(0.06f, Height - 0.3f, 0.06f, Steel, Length / 2 - 0.05f, 0.2f, 0.3f).Repeat(2, 0, 0, 0.5f).MirroredBack().Mirrored();
        // Stands just proud of the ribs, whose faces are at 1.27. Radial sets the second panel
        // half a turn round, on the opposite side and at the other end.
        b.Pane(1.5f, 0.55f, Ivory, -1.9f, 1.7f, Width / 2 - 0.01f).Radial(2);
        b.Pane(1.1f, 0.14f, frame, -1.9f, 1.9f, Width / 2).Radial(2);
    }).At(at));

    static Shape Case(PropBuilder b, float width, float height, float depth, Colour paint) => b.Group(_ =>
    {
        // The extra 0.1 of height is sunk below y = 0, so the top is still exactly at height and
        // another case can stand on it.
        b.Block(width, height + 0.1f, depth, paint, y: -0.1f).Grounded();
        b.Trim(0.13f, height + 0.03f, depth + 0.06f, Iron, width * 0.31f).Mirrored();
        b.Trim(width + 0.03f, 0.05f, depth + 0.03f, paint.Shade(0.62f), y: height * 0.74f);
        b.Pane(width * 0.3f, height * 0.16f, Hazard, 0, height * 0.4f, depth / 2 + 0.01f).Radial(2);
    });
}
