/*
 * Makes the station's props from hulls, lofts, lathes and trims, with much of the detail mirrored
 * or repeated about the origin. A window band or door is often a slab slightly longer than the
 * body it passes through, so it shows on both sides without sharing a plane with the wall. Exact
 * and Boxed mark the solid parts, sometimes one plain shape for several drawn ones. The smoking
 * flue and the turning drill go through Fixture and Spinning.
 */
using static Vexmarch.Content.Paints;

namespace Vexmarch.Content;

/// <summary>The buildings of a research station on the ice.</summary>
static class Polar
{
    public static readonly Colour Snow = Colour.Hex(0xe6edf7);

    /// <summary>Living quarters along z, on stilts above the drifts.</summary>
    public static Prop Module(Colour paint) => new(b =>
    {
        const float Middle = 2.7f;
        // Swell is added to the full width and height, so 0.16 stands out by 0.08 on each side.
        Shape Section(Colour colour, float from, float to, float swell) =>
            b.Hull(colour, 0.22f, (from, 5 + swell, 3.8f + swell, Middle), (to, 5 + swell, 3.8f + swell, Middle));
        b.Exact(b.Hull(paint, 0.22f, (-6.3f, 4, 2.8f, Middle), (-5.6f, 5, 3.8f, Middle), (5.6f, 5, 3.8f, Middle), (6.3f, 4, 2.8f, Middle))
            .Grounded(0.8f));
        // Ribs centre on z -5.35, -1.78, 1.79 and 5.36. The windows use the same 3.57 step from
        // -3.57, which puts them midway between ribs.
        Section(Iron, -5.5f, -5.2f, 0.16f).Repeat(4, 0, 0, 3.57f);
        b.Trim(5.05f, 0.22f, 11, Ivory, y: 2);
        b.Trim(5.08f, 0.8f, 2, Iron, 0, 2.6f, -3.57f).Repeat(3, 0, 0, 3.57f);
        // The first Repeat pairs two panes about the middle of a frame, -4.02 and -3.12 around
        // -3.57; the second copies the pair to the other frames. Widths grow from 5.05 to 5.08 to
        // 5.12 so that each layer shows in front of the last.
        b.Trim(5.12f, 0.55f, 0.8f, Lamplight, 0, 2.72f, -4.02f).Repeat(2, 0, 0, 0.9f).Repeat(3, 0, 0, 3.57f);
        b.Loft(Snow, 0.25f, (4.5f, 3.9f, 11.6f, 0), (4.75f, 3.7f, 11.4f, 0), (4.95f, 2.6f, 10, 0)).Roughen(0.06f, 3);
        b.Trim(0.5f, 1.7f, 0.5f, Iron, 1.7f, -0.5f, 4.4f).Mirrored().MirroredBack();
        // One box from -0.6 to 1 fills the space under the floor, so the stilts need no solid of
        // their own.
        b.Boxed(b.Trim(3, 1.6f, 10.5f, Tyre, y: -0.6f));
        b.Trim(1.3f, 2.1f, 12.7f, Iron, y: 1.5f);
        b.Trim(0.6f, 0.4f, 12.76f, Screenlight, y: 2.8f);
        b.Trim(1.8f, 0.12f, 0.45f, Steel, 0, 1.25f, 6.5f).Repeat(3, 0, -0.4f, 0.4f);
        b.Drum(0.22f, 1.5f, Steel, 1, 4.6f, -3, 6);
        // The plume starts at the mouth of the flue, 4.6 + 1.5, so the two must move together.
        b.Fixture(new(1, 6.1f, -3), flue => flue.Plume(Colour.White.WithAlpha(0.4f), size: 0.5f, speed: 1));
    });

    public static Prop Radome(Colour paint) => new(b =>
    {
        b.Exact(b.Loft(Iron.Shade(1.35f), 0.29f, (-0.8f, 8, 8, 0), (3, 7.4f, 7.4f, 0)).Grounded());
        b.Loft(paint, 0.29f, (2.6f, 8, 8, 0), (3.3f, 8.2f, 8.2f, 0)).Topped(Snow);
        // With radius 4.3 about a height of 6, the ball sinks into the rim at 3.3 and tops out at
        // 10.3, which roots the beacon at 10.2.
        b.Exact(b.Sphere(4.3f, Snow, 12).Smooth(false).Paint((at, _, white) => white.Shade(0.96f + 0.06f * Noise.At(at.OnPlan() * 3)))
            .At(0, 6, 0));
        b.Trim(1.4f, 2.2f, 0.4f, paint, 0, 0, 3.8f).Radial(2);
        b.Trim(0.4f, 0.4f, 1.8f, Lamplight, 3.7f, 1.6f).Mirrored();
        b.Trim(0.25f, 0.5f, 0.25f, Beacon, y: 10.2f);
    });

    /// <summary>A derrick over a bore hole, with a crew's cabin at its foot.</summary>
    public static Prop Derrick(Colour paint) => new(b =>
    {
        b.Lattice(7, 1.8f, 20, 7, 0.34f, paint);
        // The offset of 3.5 is half the lattice's width at the ground, so Radial sets a footing at
        // each corner.
        b.Exact(b.Trim(1.5f, 1.8f, 1.5f, Iron).Taper(0.7f, 0.7f).At(3.5f, -0.5f, 3.5f).Topped(Snow).Radial(4));
        b.Block(3, 1.4f, 3, Iron, y: 20).Topped(Snow);
        b.Trim(5.6f, 0.25f, 5.6f, Iron, y: 11.3f).Topped(Snow);
        b.Railing(new(-2.8f, 11.5f, 2.8f), new(2.8f, 11.5f, 2.8f), Hazard).Radial(4);
        b.Trim(0.35f, 0.5f, 0.35f, Beacon, y: 21.4f);
        b.Exact(b.Lathe(Iron, 8, (1.7f, -0.4f), (1.5f, 0.9f), (0.8f, 1.3f)).Grounded());
        b.Drum(1.62f, 0.14f, Screenlight, y: 0.55f, sides: 8);
        // These parts turn because they are drawn through drill and not b. The bars make the
        // turning easy to see on a shaft that looks nearly round.
        b.Spinning(default, default, 110, drill =>
        {
            drill.Drum(0.28f, 20, Steel, sides: 6);
            drill.Trim(1.5f, 0.5f, 0.4f, Hazard, y: 2).Repeat(3, 0, 2.2f, 0);
        });
        b.Lamp(new(0, 2.2f, 0), Screenlight, 9, 0.7f);
    });

    /// <summary>Slabs that the lake has heaved up.</summary>
    public static Prop IceRidge(Colour ice, int seed) => new(b =>
    {
        for (var i = 0; i < 4; i++)
        {
            var height = 1.9f + Noise.Speckle(i, seed) * 2;
            // Slabs are flattened and capped while upright and tilted afterwards, so the snow
            // leans with them. The roll runs from 14 to -13 degrees along the row, which fans them
            // out.
            b.Exact(b.Lathe(ice.Shade(0.9f + 0.05f * i).Metal, 5, (1.15f, -0.5f), (0.95f, height * 0.6f), (0.3f, height)).Smooth(false)
                .Scale(1, 1, 0.6f)
                .Roughen(0.13f, seed + i).Topped(Snow, 0.55f).Turn(i % 2 * 26 - 10, i * 15, 14 - i * 9).At(i * 1.15f - 1.7f, 0, 0));
        }
    }, Layers.Stone);

    public static Prop Crawler(Colour paint) => new(b =>
    {
        b.Boxed(b.Profile(2.5f, paint, [(-2.6f, 0.8f), (-2.6f, 2.8f), (1.5f, 2.8f), (2.3f, 1.7f), (2.3f, 0.8f)]).Topped(Snow, 0.9f));
        b.Trim(2.54f, 0.65f, 1, Glass, 0, 1.9f, -1.7f).Repeat(3, 0, 0, 1.2f);
        // The body slopes back 0.8 over a rise of 1.1, about 36 degrees. The pane gets that turn
        // at the origin, so that it pivots on itself, and is then moved just ahead of the slope.
        b.Pane(2.1f, 0.95f, Glass, 0, 0, 0).Turn(-36, 0, 0).At(0, 1.9f, 2.19f);
        b.Boxed(b.Profile(0.9f, Tyre, [(-2.2f, -0.1f), (-2.8f, 0.5f), (-2.5f, 1), (2.1f, 1), (2.6f, 0.5f), (2, -0.1f)], 0).At(1.3f, 0, 0)
            .Mirrored());
        // One wide wheel serves both tracks: they reach x 1.75 and it reaches 1.78, so its ends
        // show as discs.
        b.Wheel(0.33f, 3.56f, Steel, 8, 0).At(0, 0.42f, -1.9f).Repeat(5, 0, 0, 0.9f);
        b.Boxed(b.Profile(3.8f, Hazard, [(2.9f, 0), (2.8f, 0.7f), (3.1f, 1.3f), (3, 0.7f), (3.4f, 0)], 0));
        b.Trim(1.4f, 0.18f, 0.2f, Lamplight, 0, 2.8f, 1.2f);
    });

    public static Prop FuelTank(Colour paint) => new(b =>
    {
        // The profile is revolved about y, so the tank is built standing and then laid along x. It
        // hangs 0.3 above the ground, 1.6 less its radius of 1.3.
        b.Exact(b.Lathe(Ivory, 10, (0.7f, -3.4f), (1.3f, -2.9f), (1.3f, 2.9f), (0.7f, 3.4f)).Turn(0, 0, 90).Grounded(0.8f).At(0, 1.6f, 0));
        b.Wheel(1.34f, 0.7f, paint, 10, 0).At(1.9f, 1.6f, 0).Mirrored();
        b.Boxed(b.Trim(0.4f, 1.3f, 2.4f, Iron, 1.9f, -0.4f).Mirrored());
        b.Drum(0.35f, 0.4f, Iron, y: 2.8f, sides: 6);
    });

    /// <summary>A flag on a cane, to find the road by when the wind gets up.</summary>
    public static Prop Marker() => new(b =>
    {
        b.Strut(Vector3.Down * 0.2f, new(0.06f, 1.9f, 0), 0.04f, Iron);
        b.Polygon(Orange, new(0.06f, 1.9f, 0), new(0.6f, 1.68f, 0.08f), new(0.05f, 1.5f, 0)).TwoSided();
    });
}
