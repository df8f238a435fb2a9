/*
 * Builds the large props of a harbour, from crane and ship to quay, lighthouse and tug. Each
 * method gives a Prop a lambda that places fixed shapes on the builder, while moving parts go into
 * nested builders handed out by Shuttling, Spinning or Fixture, whose coordinates start from the
 * point given there. Many positions are worked out by hand from a neighbour's size, so a changed
 * height or width usually has to be carried through to the shapes that meet it.
 */
using static Vexmarch.Content.Paints;

namespace Vexmarch.Content;

/// <summary>The ships, cranes and sheds of a container port.</summary>
static class Docks
{
    public static readonly Colour[] Lines = [Teal, Rust, Hazard, Ivory.Shade(0.9f), Orange, Colour.Hex(0x5f8a5a), Colour.Hex(0x56708c)];

    /// <summary>A crane that straddles a lane along z and reaches out over +x, with a container on its way.</summary>
    public static Prop Crane(Colour paint) => new(b =>
    {
        const float Deck = 21, Leg = 7;
        b.Exact(b.Trim(1.2f, Deck, 1.2f, paint, Leg, 1, 6).Grounded(0.8f).Mirrored().MirroredBack());
        b.Exact(b.Trim(1.6f, 1.7f, 4.4f, Iron, Leg, -0.2f, 6).Mirrored().MirroredBack());
        b.Trim(1.66f, 0.35f, 0.4f, Hazard, Leg, 0.9f, 4.4f).Repeat(5, 0, 0, 0.8f).Mirrored().MirroredBack();
        // The copy is lifted by Deck - 9, which puts the two side beams at y = 9 and y = 21. The
        // hanging container has to pass between them.
        b.Trim(1, 1.2f, 12, paint, Leg, 9).Repeat(2, 0, Deck - 9, 0).Mirrored();
        b.Trim(Leg * 2, 1.2f, 1, paint, 0, 12, 6).MirroredBack();
        b.Strut(new(-Leg, 13, 6), new(Leg, Deck, 6), 0.5f, paint).MirroredBack();
        b.Trim(52, 1.5f, 0.8f, Ivory, 9, Deck - 0.5f, 1.6f).MirroredBack();
        b.Trim(0.5f, 0.5f, 3.2f, paint, -16, Deck).Repeat(11, 5, 0, 0);
        b.Block(7, 3.4f, 5.4f, paint, -11, Deck + 1);
        // The stays all end here. Because its z is 0, the mirrored stays meet the first ones at
        // the same point.
        var apex = new Vector3(Leg - 1, Deck + 13, 0);
        (Vector3, float)[] stays =
            [(new(Leg, Deck, 6), 0.7f), (new(-Leg, Deck, 6), 0.4f), (new(22, Deck + 1, 1.6f), 0.16f), (new(33, Deck + 1, 1.6f), 0.16f)];
        foreach (var (foot, thickness) in stays)
            b.Strut(foot, apex, thickness, paint).MirroredBack();
        b.Trim(0.5f, 0.6f, 0.5f, Beacon).At(apex);
        b.Trim(1.2f, 0.2f, 0.6f, Lamplight, -4, 11.8f, 6).Repeat(3, 4, 0, 0).MirroredBack();
        // The trolley runs at y = 19.5, so its top at 20.6 stays under the deck beams at 21, and
        // the container's underside at 12.1 clears the lower side beams, which end at 10.2.
        // Lengthening the hoist or raising those beams uses up this room.
        b.Shuttling(new(-1, Deck - 1.5f, 0), new(26, Deck - 1.5f, 0), 26, trolley =>
        {
            trolley.Block(3.6f, 1.1f, 4, Iron);
            trolley.Block(2, 2, 2, Glass, -2.6f, -1.4f);
            trolley.Trim(0.07f, 4.5f, 0.07f, Tyre, 1, -4.5f, 1.7f).Mirrored().MirroredBack();
            trolley.Trim(2.4f, 0.4f, 6.4f, Hazard, y: -4.8f);
            // Its top is at -7.4 + 2.6 = -4.8, exactly where the yellow spreader begins.
            trolley.Trim(2.45f, 2.6f, 6.6f, Teal, y: -7.4f);
            trolley.Trim(2.6f, 2.4f, 0.26f, Teal.Shade(0.85f), 0, -7.3f, -2.75f).Repeat(11, 0, 0, 0.55f);
        });
    });

    /// <summary>A laden ship along z, whose waterline is y = 0.</summary>
    public static Prop Ship(Colour paint, int seed) => new(b =>
    {
        // One band of hull between two heights. Warp comes after At so that it sees heights above
        // the waterline: the width factor is 0.82 at y = -2 and 1 at y = 7. As the factors depend
        // on height alone, bands that share a height also share an outline there, and no step
        // shows.
        Shape Strake(Colour colour, float from, float to) =>
            b.Slab(to - from, colour, [(-7, -48), (-9, -42), (-9, 28), (-6, 41), (0, 51), (6, 41), (9, 28), (9, -42), (7, -48)], 0)
                .At(0, (from + to) / 2, 0)
                .Warp(at => at with { X = at.X * (0.86f + at.Y * 0.02f), Z = at.Z * (0.93f + at.Y * 0.01f) });
        Strake(Rust, -2, 1.2f);
        Strake(paint, 1.2f, 6.2f);
        Strake(Ivory, 6.2f, 7).Topped(Olive);
        for (var bay = 0; bay < 8; bay++)
        {
            for (var row = 0; row < 5; row++)
            {
                // The noise depends on bay, row and seed but not on tier, so it sets the height of
                // the whole pile: a value of 0.5 gives a limit of 1.3 and so two containers.
                for (var tier = 0; tier < Noise.Speckle(bay, row, seed) * 2.6f; tier++)
                {
                    // Uses seed + 1 so that colour does not follow pile height. A noise value of
                    // 0.5 becomes 50, and 50 % 7 picks entry 1.
                    var line = Lines[(int)(Noise.Speckle(bay + tier * 9, row, seed + 1) * 100) % Lines.Length];
                    // Rows are centred on x = 0, from -5.6 to 5.6, and the lowest tier stands on
                    // the deck at y = 7. Bays end at z = -26.3, clear of the deckhouse that begins
                    // at -31.5.
                    b.Trim(2.6f, 2.6f, 6.6f, line, (row - 2) * 2.8f, 7 + tier * 2.7f, bay * 7.3f - 23).Grounded(0.8f);
                }
            }
        }
        b.Block(14, 12, 9, Ivory, 0, 7, -36).Grounded(0.85f);
        b.Block(19, 2.8f, 6, Ivory, 0, 19, -35);
        b.Trim(17.5f, 1, 6.1f, Glass, 0, 20.2f, -35);
        // Each bar runs right through the deckhouse and is 0.1 wider than it, so one bar makes the
        // lit windows on both sides. The next line does the same from front to back.
        b.Trim(14.1f, 0.7f, 0.9f, Lamplight, 0, 9, -38.5f).Repeat(3, 0, 0, 2.5f).Repeat(4, 0, 2.5f, 0);
        b.Trim(0.9f, 0.7f, 9.1f, Lamplight, -4.5f, 11.5f, -36).Repeat(4, 3, 0, 0).Repeat(2, 0, 5, 0);
        b.Loft(paint, 0.3f, (7, 5, 4.5f, -43), (24, 3.6f, 3.2f, -44));
        // A single Repeat places both masts: the second is 12 higher and 77 further aft, on the
        // bridge.
        b.Trim(0.35f, 9, 0.35f, Ivory, 0, 7, 42).Repeat(2, 0, 12, -77);
        b.Fixture(new(0, 24, -44), funnel => funnel.Plume(Particles.Soot.WithAlpha(0.3f), size: 2.4f, speed: 2));
        b.Spinning(new(0, 26, -35), default, 90, scanner => scanner.Trim(3.4f, 0.3f, 0.3f, Ivory));
    });

    /// <summary>A shed along z that is open at both ends, so that a lane runs through it.</summary>
    public static Prop Shed(Colour wall, Colour roof) => new(b =>
    {
        const float Half = 8, Length = 20, Eaves = 6.4f, Ridge = 9;
        foreach (var side in new[] { -1, 1 })
        {
            // Each wall piece covers 2.5 to 10 along z, which leaves a side opening five units
            // wide in the middle. The lintel below fills it from y = 4.6 up to the eaves.
            foreach (var end in new[] { -1, 1 })
                b.Boxed(b.Trim(0.4f, Eaves + 0.3f, 7.5f, wall, side * Half, -0.3f, end * 6.25f).Grounded());
        }
        b.Exact(b.Trim(0.4f, 1.8f, 5, wall, Half, Eaves - 1.8f).Mirrored());
        b.Trim(0.7f, Eaves, 0.4f, Iron, Half, 0, 2.5f).Repeat(3, 0, 0, 3.7f).Mirrored().MirroredBack();
        b.Trim(0.5f, 1, 7.4f, Concrete, Half, 0, 6.25f).Mirrored().MirroredBack();
        b.Trim(0.46f, 0.9f, 2.4f, Lamplight.Shade(0.8f), Half, 4.4f, 4.35f).Repeat(2, 0, 0, 3.7f).Mirrored().MirroredBack();
        b.Exact(b.Plate(0.3f, wall, [(-Half, Eaves - 0.4f), (-Half, Eaves), (0, Ridge), (Half, Eaves), (Half, Eaves - 0.4f)], 0)
            .At(0, 0, Length / 2 - 0.2f).MirroredBack());
        b.Trim(4, 1, 0.1f, roof, 0, Eaves + 0.3f, Length / 2).MirroredBack();
        // The roof runs 0.9 past the wall and drops to match, so that at x = 8 it is still at
        // about the height of the eaves.
        b.Exact(b.Beam(new(0, Ridge, 0), new(Half + 0.9f, Eaves - 0.25f, 0), Length + 1.4f, 0.2f, roof, 0).Mirrored());
        b.Beam(new(0, Ridge, -10), new(Half + 0.9f, Eaves - 0.25f, -10), 0.2f, 0.5f, roof.Shade(0.78f), 0).Repeat(11, 0, 0, 2).Mirrored();
        b.Trim(1.6f, 0.15f, 0.4f, Lamplight, 0, 7, -5).Repeat(3, 0, 0, 5);
        b.Lamp(new(0, 5.4f, 0), Lamplight, 14, 1.1f);
    });

    /// <summary>The edge of the pier along x, with the sea towards +z.</summary>
    public static Prop Quay(float length) => new(b =>
    {
        b.Trim(length, 7, 4, Concrete.Shade(0.9f), 0, -6.85f, 2).Grounded(0.4f);
        // Marks lie 0.02 above the concrete, whose top is at 0.15. The count is cut to a whole
        // number: a length of 20 gives ten marks, from x = -9.5 to 8.5.
        b.Marking(0.9f, 0.4f, Hazard, 0.5f - length / 2, 0.17f, 3.7f).Repeat((int)(length / 2), 2, 0, 0);
        b.Lathe(Iron, 6, (0.35f, 0.1f), (0.24f, 0.7f), (0.42f, 0.8f), (0.36f, 1)).At(0, 0, 2.8f);
        b.Torus(0.55f, 0.4f, Tyre, 8, 4).Turn(90, 0, 0).At(length / 4, -1, 4.2f).Mirrored();
    });

    public static Prop Lighthouse() => new(b =>
    {
        const float Gallery = 25;
        for (var i = 0; i < 5; i++)
        {
            b.Rock(new(13, 8, 12), Iron.Shade(1.6f), i).At(0, -0.5f, 6).Turn(0, i * 72, 0);
            // The top radius of each section is the bottom radius of the next, 3.3 between the
            // first two, so the tower tapers without steps. Cones are placed by their middles,
            // hence the i + 0.5.
            b.Cone(3.6f - i * 0.3f, 3.3f - i * 0.3f, Gallery / 5, i % 2 == 0 ? Ivory : Rust, 12).At(0, (i + 0.5f) * Gallery / 5, 0);
        }
        b.Drum(3, 0.5f, Iron, y: Gallery);
        b.Drum(1.6f, 2.6f, Lamplight, y: Gallery + 0.5f, sides: 8);
        b.Cone(2.3f, 0, 2, Iron, 8).At(0, Gallery + 4.1f, 0);
        // Shifting the cone by half its length brings the narrow end to the origin before it is
        // laid along z, so both beams start at the lamp.
        var cone = MeshBuilder.Make(beam => beam.Cone(0.8f, 7, 70, Colour.White, 8).At(0, 35, 0).Turn(90, 0, 0).Radial(2));
        // Only the narrow ends lie within 1 of z = 0, so they keep full strength and the far ends,
        // 70 away, fade to nothing.
        var fading = cone.Faded(at => MathF.Abs(at.Z) < 1 ? 1 : 0);
        b.Fixture(new(0, Gallery + 1.8f, 0), lantern =>
        {
            lantern.Show(fading, Material.Additive(Lamplight.WithAlpha(0.16f)));
            lantern.Add<Rotate>();
        });
    });

    public static Prop Forklift(Colour paint) => new(b =>
    {
        b.Boxed(b.Profile(1.6f, paint, [(-1.5f, 0.3f), (-1.5f, 1.5f), (-0.6f, 1.5f), (-0.4f, 1), (1, 1), (1, 0.3f)]));
        b.Trim(0.09f, 1.5f, 0.09f, Iron, 0.7f, 1, -0.7f).Repeat(2, 0, 0, 1.5f).Mirrored();
        b.Trim(1.6f, 0.1f, 1.8f, paint, y: 2.5f);
        b.Trim(0.16f, 3.2f, 0.16f, Iron, 0.5f, 0.1f, 1.15f).Mirrored();
        // One wheel shape is as wide as the truck and serves both sides of an axle.
        b.Wheel(0.42f, 1.8f, Tyre, 8, 0).At(0, 0.4f, -0.9f).Repeat(2, 0, 0, 1.4f);
        b.Boxed(b.Block(1.4f, 1.1f, 1.2f, Timber, 0, 0.3f, 1.9f));
        b.Trim(0.18f, 0.18f, 0.18f, Works.Sodium, y: 2.6f);
    });

    /// <summary>A tug that works up and down the roads.</summary>
    public static Prop Tug() => new(b => b.Spinning(default, default, 2.2f, tug => tug.Group(_ =>
    {
        tug.Slab(2.4f, Iron, [(-2.2f, -6), (-2.6f, 2), (0, 7), (2.6f, 2), (2.2f, -6)], 0).Taper(1.15f, 1.1f).Topped(Timber).At(0, 0.4f, 0);
        tug.Block(3.2f, 3.4f, 3.6f, Ivory, 0, 1.5f, 1);
        tug.Trim(3.3f, 0.7f, 3.7f, Lamplight, 0, 3.7f, 1);
        tug.Drum(0.7f, 3.6f, Orange, 0, 1.5f, -2.2f, 8);
    }).At(-55, 0, 0)));
}
