/*
 * Builds the structures of a mine, from bridge and winding tower to ropeway and excavator. Each
 * method hands a Prop a lambda that places fixed parts on the builder and puts moving ones into
 * nested builders from Spinning or Shuttling. Bridge and Ropeway work their positions out from the
 * length they are given, while the others use fixed figures. Long parts are often modelled upright
 * and then turned, so the place where a tilted part ends has been worked out for whatever is fixed
 * to it.
 */
using static Vexmarch.Content.Paints;

namespace Vexmarch.Content;

/// <summary>The works of the crystal miners.</summary>
static class Mine
{
    public static readonly Colour Crystal = Colour.Hex(0x5af0e6);

    /// <summary>A truss bridge along z whose roadway is at y = 0.</summary>
    public static Prop Bridge(float length, Colour paint) => new(b =>
    {
        const float Half = 3, Top = 3.2f;
        // Must stay even: the diagonals go up in even panels and down in odd ones, and only an
        // even count brings the last one back to the roadway.
        const int Panels = 8;
        var panel = length / Panels;
        b.Boxed(b.Trim(Half * 2, 0.5f, length, Iron, y: -0.42f));
        // Planks 0.72 deep are laid every 0.8, which leaves narrow gaps. The first centre is half
        // a step in from the end.
        for (var z = 0.4f - length / 2; z < length / 2; z += 0.8f)
            b.Marking(Half * 2 - 0.5f, 0.72f, Timber.Shade(0.9f + 0.3f * Noise.Speckle((int)(z * 5), 1)), 0, 0.1f, z);
        for (var i = 0; i < Panels; i++)
        {
            var (from, to) = (i * panel - length / 2, (i + 1) * panel - length / 2);
            // The remainder is taken before the multiplication, so panel 0 climbs from 0 to 3.2
            // and panel 1 falls from 3.2 to 0.
            b.Strut(new(Half, i % 2 * Top, from), new(Half, (i + 1) % 2 * Top, to), 0.28f, paint).Mirrored();
            if (i > 0) b.Trim(0.16f, Top, 0.16f, paint, Half, 0, from).Mirrored();
        }
        // Two panels shorter than the bridge, because the diagonals first reach the top one panel
        // in from each end.
        b.Trim(0.34f, 0.34f, length - panel * 2, paint, Half, Top - 0.15f).Mirrored();
        b.Trim(0.36f, 0.7f, length, paint, Half, -0.45f).Mirrored();
        // Covers half a panel to two and a half panels from the middle: for a length of 24 that is
        // z = 1.5 to 7.5, and the same at the other end.
        b.Exact(b.Trim(0.1f, 0.8f, panel * 2, Rust, Half, 0.25f, panel * 1.5f).Mirrored().MirroredBack());
        b.Exact(b.Trim(1.2f, 7, 1.4f, Concrete).Taper(0.7f, 0.7f).At(Half - 0.5f, -7.4f, length * 0.2f).Grounded().Mirrored()
            .MirroredBack());
        b.Trim(0.3f, 0.3f, 0.3f, Lamplight, Half, Top + 0.2f, length / 2 - panel).Mirrored().MirroredBack();
    });

    /// <summary>A winding tower over a shaft.</summary>
    public static Prop Headframe(Colour paint) => new(b =>
    {
        const float Height = 14;
        b.Lattice(4.6f, 3, Height, 4, 0.32f, paint);
        b.Boxed(b.Block(5, 3.2f, 5, Rust, y: -0.6f).Grounded());
        b.Trim(2.4f, 2.1f, 5.1f, Tyre);
        b.Trim(2.8f, 0.25f, 5.2f, Hazard, y: 2.1f);
        b.Trim(4.2f, 0.3f, 5, Iron, y: Height);
        b.Exact(b.Strut(new(1.5f, Height, -1.5f), new(2, -0.5f, -8), 0.4f, paint).Mirrored());
        b.Strut(new(0, Height + 4, -1), new(0, 2, -8), 0.06f, Tyre);
        b.Boxed(b.Block(3.2f, 2.8f, 2.6f, Iron.Shade(1.4f), 0, -0.5f, -8));
        // The pipe is modelled with its axis upright, so the turn of 90 degrees stands the wheel
        // on edge. Each spoke crosses the full width and its ends are buried in the rim, so five
        // bars look like ten spokes.
        b.Spinning(new(0, Height + 2.4f, 0), new(0, 0, 90), 50, wheel =>
        {
            wheel.Pipe(2.1f, 1.8f, 0.5f, Hazard, 14);
            wheel.Trim(0.16f, 0.16f, 3.8f, Iron, y: -0.08f).Radial(5);
        });
    });

    public static Prop Shack(Colour wall, Colour roof) => new(b =>
    {
        b.Boxed(b.Profile(7, wall, [(-2.5f, -0.6f), (-2.5f, 3), (2.5f, 3.8f), (2.5f, -0.6f)], 0).Grounded());
        b.Trim(0.12f, 3.3f, 5.1f, wall.Shade(0.8f), -3.3f, -0.3f).Repeat(12, 0.6f, 0, 0);
        b.Trim(7.8f, 0.14f, 6.6f, roof).Turn(-9, 0, 0).At(0, 3.5f, 0.4f);
        // The ribs are spaced out before the turn and share the roof's turn and position, so they
        // stay flat on it. The 9 degrees follow the wall profile, which rises 0.8 over 5.
        b.Trim(0.12f, 0.22f, 6.7f, roof.Shade(0.75f), -3.6f).Repeat(7, 1.2f, 0, 0).Turn(-9, 0, 0).At(0, 3.5f, 0.4f);
        b.Trim(1.2f, 2.2f, 0.2f, Iron, -1.8f, 0, 2.5f);
        b.Trim(2.2f, 1, 5.24f, Iron, 1.2f, 1.4f);
        // Slightly deeper than the frame, which is deeper than the wall, so one bar shows as a
        // window on both faces.
        b.Trim(0.9f, 0.76f, 5.28f, Lamplight, 0.68f, 1.52f).Repeat(2, 1.04f, 0, 0);
        b.Drum(0.16f, 1.6f, Steel, 2.4f, 3.3f, -1, 6);
    });

    /// <summary>Two loaded tubs on a length of rail along z.</summary>
    public static Prop Tubs() => new(b =>
    {
        b.Trim(0.09f, 0.2f, 11, Steel, 0.5f, -0.04f).Mirrored();
        b.Trim(1.6f, 0.2f, 0.25f, Timber, 0, -0.12f, -5).Repeat(11, 0, 0, 1);
        foreach (var z in new[] { -1.2f, 1.2f })
        {
            b.Boxed(b.Block(1.1f, 0.9f, 1.7f, Rust.Shade(0.85f), 0, 0.35f, z).Taper(1.3f, 1).Grounded());
            b.Wheel(0.24f, 1.2f, Iron, 6, 0).At(0, 0.36f, z - 0.5f).Repeat(2, 0, 0, 1);
            // The cast drops the fraction, so z of -1.2 and 1.2 give seeds 2 and 4 and the two
            // loads differ.
            b.Rock(new(1.1f, 0.6f, 1.4f), Crystal.Shade(0.85f).Glowing, (int)z + 3).At(0, 1.25f, z);
        }
    });

    /// <summary>A ropeway along z between two pylons, with a cabin that hangs level under its sloping carriage.</summary>
    public static Prop Ropeway(float length, float rise) => new(b =>
    {
        const float Pylon = 16;
        // Both points are pylon tops, and rise lifts only the far one.
        Vector3 from = new(0, Pylon, -length / 2), to = new(0, Pylon + rise, length / 2);
        foreach (var top in new[] { from, to })
        {
            // The lattice is 40 tall and hangs down from the top, so the near pylon reaches y =
            // -24 and can stand on ground well below the prop.
            b.Lattice(7, 1.6f, Pylon * 2.5f, 8, 0.4f, Iron).At(top + Vector3.Down * Pylon * 2.5f);
            b.Trim(4, 0.6f, 1.6f, Hazard).At(top);
        }
        b.Strut(from, to, 0.1f, Tyre).At(0.3f, 0, 0).Mirrored();
        var cabin = MeshBuilder.Make(car =>
        {
            car.Box(0.2f, 3, 0.2f, Iron, 0).At(0, -1.5f, 0);
            car.Loft(Hazard, 0.2f, (-5.8f, 2.2f, 3.4f, 0), (-4.6f, 2.8f, 4.2f, 0), (-3, 2.4f, 3.6f, 0));
            car.Loft(Glass, 0.2f, (-4.4f, 2.82f, 4.2f, 0), (-3.5f, 2.6f, 3.86f, 0));
        });
        // Stops 6 per cent short of each end to keep the cabin off the pylons: a length of 100
        // gives a run from z = -44 to 44.
        b.Shuttling(Vector3.Lerp(from, to, 0.06f), Vector3.Lerp(from, to, 0.94f), 48, carriage =>
        {
            // Only this box is turned along the rope. The cabin sits in a fixture of its own with
            // a stabiliser, so it does not take on the slope.
            carriage.Box(0.9f, 0.5f, 2.2f, Iron).Turn(Quaternion.Look(to - from));
            carriage.Fixture(default, hanger => hanger.Show(cabin).SceneObject.Add<RotationStabilisator>());
        });
    });

    /// <summary>A bucket-wheel excavator the size of a street, which digs towards +z.</summary>
    public static Prop Excavator(Colour paint) => new(b =>
    {
        b.Profile(4, Tyre, [(-7, -1), (-8.5f, 1.4f), (-7.5f, 3), (7.5f, 3), (8.5f, 1.4f), (7, -1)], 0).At(5, 0, 0).Mirrored();
        b.Drum(5, 2, Iron, y: 3);
        b.Block(9, 5, 14, paint, 0, 5, -2).Grounded(0.8f);
        b.Trim(9.1f, 0.9f, 1.6f, Lamplight, 0, 7.6f, -6).Repeat(4, 0, 0, 2.6f);
        b.Lattice(4, 1.5f, 17, 5, 0.5f, paint).At(0, 10, -1);
        // The boom leans 78 degrees from the upright over a length of 26, so it ends near y =
        // 13.9, z = 29.4. The wheel's centre below relies on this, and the ropes end close by.
        b.Lattice(3.6f, 2.6f, 26, 7, 0.5f, paint).Turn(78, 0, 0).At(0, 8.5f, 4);
        // Leans the other way and ends near y = 16, z = -20.8, inside the concrete counterweight.
        b.Lattice(3, 2.4f, 16, 4, 0.45f, paint).Turn(-68, 0, 0).At(0, 10, -6);
        b.Block(5, 4, 5, Concrete, 0, 13.5f, -21);
        b.Strut(new(0, 27, -1), new(1, 15, 26), 0.18f, Tyre).Mirrored();
        b.Strut(new(0, 27, -1), new(1, 17.5f, -21), 0.18f, Tyre).Mirrored();
        // Set at x = 2.6 so that wheel and buckets turn beside the boom, whose tip is 1.3 wide to
        // each side. The buckets come in to about 1.6.
        b.Spinning(new(2.6f, 14, 29), new(0, 0, 90), 11, wheel =>
        {
            wheel.Pipe(7, 5.8f, 1.4f, Rust, 16);
            wheel.Trim(0.5f, 0.5f, 12, Iron, y: -0.25f).Radial(5);
            wheel.Trim(1.9f, 2, 1.7f, Iron, 0, -1, 7.5f).Radial(12);
        });
    });
}
