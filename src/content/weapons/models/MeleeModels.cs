/*
 * Builds the melee weapons as lazy meshes through Gunsmith.Draw, so a drawing runs when its mesh
 * is first asked for. Most join a hilt from Handle, Wrap or PoweredHilt to a blade from Blade, and
 * add details by hand. Blade leaves its hilt end open, so the first station has to lie in or
 * against the guard. Since the handle's axis is the z axis, copies made with Radial about z need
 * no shift afterwards.
 */
using static Vexmarch.Content.Gunmetal;

namespace Vexmarch.Content;

/// <summary>
/// The shapes of melee weapons. Each is drawn pointing along +z, with its edge downwards and its handle through the origin.
/// </summary>
static class MeleeModels
{
    static readonly Colour Honed = Colour.Hex(0xE9EEF3).Metal;

    public static readonly Lazy<Mesh> FieldKnife = Gunsmith.Draw(g =>
    {
        Handle(g, Leather, -6, 6);
        g.Block(1.8f, Steel, 6, -3.4f, 7.2f, 3);
        Blade(g, Steel, Honed, (7, -1.9f, 1.7f), (20, -2.1f, 1.7f), (25, -1.2f, 0.9f), (29, 0.7f, 0.8f));
        // The blade is 0.8 thick, so a bar of 0.85 shows on both sides as a groove. It ends at z =
        // 18, well before the blade thins from 25 onwards.
        g.Bar(0.85f, Recess, 9, 0.3f, 18, 0.8f);
    });

    public static readonly Lazy<Mesh> SawbackKnife = Gunsmith.Draw(g =>
    {
        Handle(g, Colour.Hex(0x66784E), -6, 6);
        // The outline goes round the outside of the knuckle guard and returns along the inside,
        // which leaves a band about 1 thick with room for the fingers above it.
        g.Inlay(1.2f, Blued, (-6, -1), (-5, -4.6f), (6, -4.6f), (7.4f, -3), (7.4f, 3.2f), (6, 3.2f),
            (6, -2.8f), (5, -3.6f), (-4.2f, -3.6f), (-4.8f, -1));
        Blade(g, Blued, Honed, (7, -2, 2), (14, -1.6f, 2), (25, -2.8f, 2), (30, -1.6f, 1), (34, 1, 1.1f));
        // The teeth start at y = 1.9, sunk 0.1 into the spine at 2. Seven at a step of 2 end at z
        // = 23, before the spine drops after 25.
        g.Inlay(0.6f, Bright, (9, 1.9f), (11, 1.9f), (9.2f, 3.1f)).Repeat(7, 0, 0, 2);
    });

    public static readonly Lazy<Mesh> Tanto = Gunsmith.Draw(g =>
    {
        Wrap(g, Signal, -7, 6);
        g.Tube(2.6f, Brass, 6, 7, 0);
        Blade(g, Blued, Honed, (7, -1.7f, 1.6f), (30, -1.3f, 2), (36, 2.1f, 2.2f));
    });

    public static readonly Lazy<Mesh> Torch = Gunsmith.Draw(g =>
    {
        PoweredHilt(g, Hazard, Ember);
        Blade(g, Blued, Ember, (10, -2.2f, 2), (30, -4.6f, 2.2f), (38, -4.2f, 2.2f), (42, 2, 2.2f));
        g.Vents(0.9f, 14, 0.2f, 6, 3.4f, 1, Amber);
    });

    public static readonly Lazy<Mesh> Icicle = Gunsmith.Draw(g =>
    {
        PoweredHilt(g, Bright, Ice);
        g.Shapes.Rod(new(0, 0, 10), new(0, 0, 46), 2.2f, Ice, 4, 0.05f);
        g.Shapes.Rod(new(0, 1.8f, 10), new(0, 3.4f, 23), 1, Cyan, 4, 0.05f).Radial(3, Vector3.UnitZ);
    });

    public static readonly Lazy<Mesh> Skald = Gunsmith.Draw(g =>
    {
        PoweredHilt(g, Copper, Ember);
        g.Side(2.6f, Copper, (9, -6), (13, -7.4f), (12, 0), (13, 6), (9, 4.6f));
        Blade(g, Blued, Ember, (11, -3, 2.4f), (24, -2.4f, 2.4f), (56, -5, 2.6f), (66, -2.6f, 3), (72, 4, 4.2f));
        // Three barbs stand on the spine from z = 29 to 55 and stop before it starts to climb at
        // 56.
        g.Inlay(0.8f, Blued, (30, 2.3f), (37, 2.3f), (29, 5)).Repeat(3, 0, 0, 9);
        g.Vents(0.9f, 17, 0.4f, 9, 4.4f, 1.2f, Amber);
    });

    public static readonly Lazy<Mesh> Rime = Gunsmith.Draw(g =>
    {
        PoweredHilt(g, Bright, Ice);
        g.Shapes.Rod(new(0, 1, 10), new(0, 9, 16), 1.6f, Ice, 4, 0.05f).Radial(2, Vector3.UnitZ);
        // With the spine at 0 this is only the lower half of a blade. Radial adds the same half
        // turned by 180 degrees, and the two meet on the axis to give an edge above and below.
        Blade(g, Bright, Ice, (10, -2.4f, 0), (22, -3.8f, 0), (26, -2.6f, 0), (60, -3.2f, 0), (76, -0.1f, 0)).Radial(2, Vector3.UnitZ);
        g.Bar(1.1f, Cyan, 12, -0.35f, 56, 0.35f);
    });

    public static readonly Lazy<Mesh> Katana = Gunsmith.Draw(g =>
    {
        Wrap(g, Colour.Hex(0x27335C), -15, 7);
        g.Tube(4, Blued, 7, 7.9f, 0, 10);
        g.Block(1.6f, Brass, 7.9f, -1.9f, 11, 1.9f);
        // The curve comes from raising edge and spine together from station to station, while the
        // depth shrinks only slowly, from 3.3 at the hilt to 2.7 at z = 74.
        Blade(g, Steel, Honed, (10, -1.7f, 1.6f), (32, -1.2f, 2), (54, 0.6f, 3.6f), (74, 3.6f, 6.3f), (80, 7.2f, 7.3f));
    });

    public static readonly Lazy<Mesh> Bat = Gunsmith.Draw(g =>
    {
        g.Turned(Colour.Hex(0xCC9A5C), 0, (2.4f, -14), (2.4f, -12.6f), (1.4f, -11.6f), (1.5f, 14), (3.3f, 42), (3.6f, 62), (2.4f, 65));
        g.Tube(1.7f, Polymer, -11, -8.6f, 0).Repeat(7, 0, 0, 3);
        g.Tube(3.5f, Signal, 41, 44, 0, 10);
        // Five spikes are set round the bat first, then the ring is repeated along it at z = 49,
        // 54.4 and 59.8, which makes fifteen. Their feet at 3 lie inside the wood, whose radius
        // there is about 3.4 or more.
        g.Shapes.Rod(new(0, 3, 49), new(0, 6.4f, 49), 0.6f, Bright, 4, 0.05f).Radial(5, Vector3.UnitZ).Repeat(3, 0, 0, 5.4f);
    });

    public static readonly Lazy<Mesh> Longsword = Gunsmith.Draw(g =>
    {
        Handle(g, Leather, -13, 7);
        g.Pin(2.8f, 2.4f, Brass, -15, 0, 8);
        g.Side(2.2f, Brass, (7, 0), (7.6f, -8), (10.6f, -12), (9.4f, -6), (10.6f, 0), (9.4f, 6), (10.6f, 12), (7.6f, 8));
        g.Pin(1.1f, 2.8f, Cyan, 8.8f, 0, 4);
        Blade(g, Bright, Honed, (10, -3, 0), (78, -2.2f, 0), (90, -0.1f, 0)).Radial(2, Vector3.UnitZ);
        g.Bar(0.95f, Steel, 12, -0.45f, 62, 0.45f);
    });

    public static readonly Lazy<Mesh> Axe = Gunsmith.Draw(g =>
    {
        g.Side(2.8f, Wood, (-16, -3), (-10, -1.6f), (20, -1.2f), (58, -1.8f), (58, 1.8f), (20, 2.2f), (-10, 1.8f), (-17, 1));
        g.Tube(2.2f, Polymer, -8, -5.6f, 0).Repeat(5, 0, 0, 3);
        g.Side(3.8f, Signal, (47, -4), (56, -4), (56, 3.6f), (51.5f, 12), (48, 3.6f));
        g.Side(2.2f, Signal, (47, -3), (56, -3), (59, -12), (40, -12), (46, -8));
        // Warp flattens the points below y = -13 onto the middle plane, so the plate narrows from
        // 2 wide at the head to a sharp edge. The limit has to stay between the inner points at
        // -11.6 and the outer ones at -15 to -17.
        g.Inlay(2, Honed, (59, -11.6f), (60, -16), (50, -17), (38.4f, -15), (40, -11.6f)).Warp(p => p with { X = p.Y < -13 ? 0 : p.X });
        g.Pin(0.8f, 4.2f, Bright, 51.5f, 0);
    });

    public static readonly Lazy<Mesh> Hammer = Gunsmith.Draw(g =>
    {
        Handle(g, Polymer, -14, 10);
        g.Tube(1.4f, Steel, 10, 52, 0);
        g.Tube(2.1f, Copper, 34, 35.4f, 0).Repeat(5, 0, 0, 2.6f);
        g.Side(10, Hazard, (48, -8), (62, -8), (63, 0), (62, 8), (48, 8), (46, 0));
        g.Block(12, Blued, 47, 8.6f, 63, 14).Radial(2, Vector3.UnitZ);
        // Narrower than the head and its caps, the bar is hidden except in the gaps between y = 8
        // and 8.6 and for 1 beyond each cap, where it glows.
        g.Bar(9, Cyan, 49, -15, 61, 15);
        g.Pin(4, 10.6f, Steel, 55, 0, 10);
        g.Pin(2.7f, 11, Cyan, 55, 0, 8);
    });

    /// <summary>A flat with a bevel that thins to the edge, through (z, edge, spine) stations from the hilt to the point.</summary>
    static Shape Blade(Gunsmith g, Colour flat, Colour bevel, params (float Z, float Edge, float Spine)[] stations) => g.Shapes.Group(b =>
    {
        const float HalfThickness = 0.4f;
        // Each pair of neighbouring stations makes one segment, so fewer than two stations draw
        // nothing.
        for (var i = 1; i < stations.Length; i++)
        {
            // Only the last station gets a half thickness of 0.02, so the final segment tapers to
            // the point and the others keep their full thickness.
            var (back, front) =
                (Section(stations[i - 1], HalfThickness), Section(stations[i], i == stations.Length - 1 ? 0.02f : HalfThickness));
            // The four section points bound three strips: the bevel, the flat and the narrow slope
            // over the spine. They cover the side at positive x, and Mirrored supplies the other.
            for (var strip = 0; strip < 3; strip++)
                b.Polygon(strip == 0 ? bevel : flat, back[strip], back[strip + 1], front[strip + 1], front[strip]).Mirrored();
        }

        // The bevel ends 0.4 of the way from edge to spine. For FieldKnife's first station, -1.9
        // to 1.7, that is y = -1.9 + 0.4 * 3.6 = -0.46.
        static Vector3[] Section((float Z, float Edge, float Spine) at, float x) =>
            [new(0, at.Edge, at.Z), new(x, Maths.Lerp(at.Edge, at.Spine, 0.4f), at.Z), new(x, at.Spine, at.Z),
                new(0, at.Spine + 0.1f, at.Z)];
    });

    /// <summary>
    /// The grip swells to 1.8 in the middle, so rings of 1.85 show along its whole length. The cast
    /// rounds their count down to keep them short of the front: from -6 to 6 it gives 10 / 2.4, so
    /// 4 rings, the last from z = 3.2 to 3.7.
    /// </summary>
    static void Handle(Gunsmith g, Colour colour, float back, float front)
    {
        g.Turned(colour, 0, (1.4f, back), (1.8f, (back + front) / 2), (1.5f, front));
        g.Tube(1.85f, Recess, back + 2, back + 2.5f, 0).Repeat((int)((front - back - 2) / 2.4f), 0, 0, 2.4f);
        g.Turned(Steel, 0, (1.2f, back - 1.8f), (2, back - 1), (1.7f, back));
    }

    /// <summary>
    /// The four-sided pins are 0.15 wider than the cord block and so show on both sides. From -7 to
    /// 6 their count is 12 / 2.8, cut to 4.
    /// </summary>
    static void Wrap(Gunsmith g, Colour cord, float back, float front)
    {
        g.Block(2.4f, cord, back, -1.7f, front, 1.7f);
        g.Pin(0.95f, 2.55f, Colour.Hex(0xEDE6D4), back + 2, 0, 4).Repeat((int)((front - back - 1) / 2.8f), 0, 0, 2.8f);
        g.Block(2.7f, Brass, back - 1.2f, -1.9f, back + 0.2f, 1.9f);
    }

    /// <summary>
    /// The casing reaches z = 11 and covers the root of a blade that starts at 10. At the back the
    /// charge tube runs to -10.4, past the pommel's end at -8.8, so its tip glows there.
    /// </summary>
    static void PoweredHilt(Gunsmith g, Colour casing, Colour charge)
    {
        Handle(g, Polymer, -7, 5);
        g.Side(3.6f, casing, (5, -2.2f), (7, -3.6f), (11, -3), (11, 3), (5, 2.6f));
        g.Pin(1.2f, 3.9f, charge, 8, 0);
        g.Tube(1.1f, charge, -10.4f, -8, 0, 6);
    }
}
