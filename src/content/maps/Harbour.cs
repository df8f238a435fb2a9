/*
 * Lays out a concrete pier that runs from a city shore out to sea, with two sides that match under
 * a half turn about the centre. Height cuts the pier, the sea bed and the coast, and the quay
 * walls placed by MarkOut cover the sheer edge that this leaves. Furnish runs MarkOut for the
 * ground, StackYard and Litter for cover, and FillHorizon for the ships and scenery. PierEdge,
 * PierEnd and SeaLevel are shared between the terrain and the props, so those follow when a
 * constant changes; the remaining positions are plain numbers and don't.
 */
using static Vexmarch.Content.Land;
using static Vexmarch.Content.Paints;
using static Vexmarch.Platform.Maths;
using SurfaceType = Vexmarch.Game.FootStepSurfaceZone.SurfaceType;

namespace Vexmarch.Content;

/// <summary>A long pier at sundown: lanes of containers and two sheds between a ship on either side, with the city astern.</summary>
sealed class Harbour() : Map("harbour", ("Ember Harbour", "余晖港"), 44, 68)
{
    const float SeaLevel = -2.2f;
    const float PierEdge = 45, PierEnd = 70;

    static readonly Colour Apron = Colour.Hex(0xb8b2a8), Asphalt = Colour.Hex(0x85828a), Hills = Colour.Hex(0x5d6a62);

    public override SurfaceType Footing => SurfaceType.Stone;

    internal override Climate Climate { get; } = new()
    {
        Zenith = Colour.Hex(0x45509c), Horizon = Colour.Hex(0xf5a57c), SkyLight = Colour.Hex(0xa8a8cc), GroundLight = Colour.Hex(0xa88878),
        Cloud = Colour.Hex(0xffb896), CloudCover = 0.5f, FogDistance = 330, FogHeight = 70,
    };

    internal override Sunlight Sun { get; } = new(Colour.Hex(0xffbe82), 1.75f, Elevation: 22, Bearing: 328);
    internal override Waters Water { get; } = new(SeaLevel, Colour.Hex(0x3c8c94), Colour.Hex(0x25587a)) { Murk = 2.5f, Foam = 0.3f };

    internal override float Height(Vector2 place)
    {
        const float SeaBed = -6;
        // Turns sea bed into land southward: at x = 0 the ground is at -6 down to z = -92 and
        // reaches 0 at z = -104. Past |x| = 90 the shore curves forward, and at x = 200 it already
        // starts at z = -42.
        var coast = Ramp(-place.Y + MathF.Abs(place.X) * 0.25f * Ramp(MathF.Abs(place.X), 90, 200), 92, 104);
        var hills = Ramp(-place.Y + MathF.Abs(place.X) * 0.3f, 230, 480) * 130 * Ridges(place, 170, 3);
        var islands = MathF.Max(Mound(place, 150, 400, 10, 130), Mound(place, -430, 260, 10, 150)) * (20 + 60 * Ridges(place, 90, 5));
        // The pier is exactly 0, with no blend at its sides. It runs on to z = -110, past the
        // point where the coast has reached 0, so no strip of water separates it from the land.
        return MathF.Abs(place.X) <= PierEdge && place.Y <= PierEnd && place.Y > -110 ? 0 : SeaBed * (1 - coast) + hills + islands;
    }

    /// <summary>
    /// The pier at 0 and the sea bed are both below 1 and get asphalt; only hills and islands rise
    /// above it. Steepness plays no part.
    /// </summary>
    internal override Colour Soil(Vector2 place, float height, float steepness) =>
        height > 1 ? Hills : Asphalt.Shade(1 + 0.1f * Mottle(place, 6, 2));

    internal override (Prop, float, float)[] Landmarks() =>
    [
        (Works.Tower(14, 60, Apron, 1), 0.05f, 0.42f), (Works.Tower(16, 40, Apron, 2), 0.13f, 0.3f), (Docks.Ship(Iron, 1), 0.7f, 0.27f),
        (Docks.Crane(Orange), 0.38f, 0.52f), (Cover.Stack(Teal, Rust), 0.2f, 0.09f), (Docks.Lighthouse(), 0.93f, 0.36f),
    ];

    internal override void Furnish(MapPlan map)
    {
        map.Start(0, -41, 0);
        map.Bases(stronghold: (0, -56), spawn: (12, -61));
        map.RespawnPairs((-34, -44), (35, -52), (-36, -2), (24, -30), (-17, -24), (-22, -62));
        map.Overlook = (new(10, 17, -52), new(-4, 6, 0));
        map.Ambience(Sounds.SurfLoop, 0.8f);
        MarkOut(map);
        StackYard(map);
        Litter(map);
        FillHorizon(map);
        map.Fence();
    }

    static void MarkOut(MapPlan map)
    {
        foreach (var side in new[] { -1, 1 })
        {
            // The step is integer division, so 110 / 4 is 27, the depth of one slab. Centres fall
            // at -54, -27, 0, 27 and 54 and the slabs meet edge to edge; a step of 27.5 would
            // leave gaps.
            for (var z = -55; z <= 55; z += 110 / 4)
                map.Paving(Apron, side * 35, z + 1, 18, 27, 4.5f);
            map.Paving(Apron, 0, side * 56.5f, 54, 27, 4.5f);
        }
        map.Stains(Tyre.WithAlpha(0.22f), 80, 3);
        map.Stains(Rust.WithAlpha(0.18f), 40, 2.5f);
        foreach (var side in new[] { -1, 1 })
        {
            map.Pad(Apron.Shade(0.85f), 0, side * 56);
            map.Dashes(Hazard, (side * 4.5f, -42), (side * 4.5f, 42), 6, 0.2f);
            map.Dashes(Ivory, (-26, side * 39), (26, side * 39), 1.5f);
            foreach (var rail in new[] { 27, 41 })
            {
                // Four stripes of 34, centred at -51, -17, 17 and 51, join into one rail from -68
                // to 68. The cranes in StackYard stand at x = 34, midway between the rails at 27
                // and 41.
                for (var z = -51; z <= 51; z += 34)
                    map.Stripe(Iron, side * rail, z, 0.35f, 34);
            }
            map.Puddles((side * 2, side * -31, 3.5f), (side * -33, side * -30, 4), (side * 12, side * -3, 3));
            // Walls of length 10 are centred 5 past each z, so they run without a gap from -90 to
            // PierEnd. This holds while PierEnd is a multiple of 10.
            for (var z = -90; z < PierEnd; z += 10)
                map.Put(Docks.Quay(10), side * (PierEdge - 0.4f), z + 5, side * 90, y: 0);
        }
        // The end wall is raised by 0.01 because it overlaps the side walls at the corners, where
        // tops at the same height would flicker.
        for (var x = -45; x <= 45; x += 10)
            map.Put(Docks.Quay(10), x, PierEnd - 1, y: 0.01f);
    }

    static void StackYard(MapPlan map)
    {
        // Picks a colour for each tier as the pile is built, so two calls with the same count can
        // look different.
        Prop Pile(int tiers) => Cover.Stack([.. Enumerable.Range(0, tiers).Select(_ => map.Pick(Docks.Lines))]);
        (float X, float Z, float Yaw, int Tiers)[] yard =
        [
            (-9, -32, 90, 2), (-11.8f, -32, 90, 1), (-9, -18, 90, 1), (-11.8f, -16, 90, 2), (-23, -33, 0, 2), (-23, -30.2f, 0, 1),
            (-23, -16, 90, 3),
            (-23, -9, 90, 1), (-14, -6, 0, 1), (8, -33, 90, 1), (0.5f, -22, 20, 1), (-18, -49, 0, 2), (20, -47, 15, 1), (24, -62, 0, 3),
            (24, -59.2f, 0, 1),
            (-36, -58, 90, 2), (-33.2f, -59, 90, 1), (36, -38, 60, 1), (-35, -20, 80, 1),
        ];
        // Pile is called twice so that the two sides get the same height, which matters for cover,
        // but their own colours.
        foreach (var (x, z, yaw, tiers) in yard)
            map.Pair(Pile(tiers), x, z, yaw, twin: Pile(tiers));
        // Placed once, as the centre is its own counterpart and a pair would coincide there.
        map.Put(Camp.Deck(9, 8, 2.7f, Apron, Hazard), 0, 0);
        map.Pair(Docks.Shed(Ivory.Shade(0.85f), Teal), 17, -16, twin: Docks.Shed(Rust.Mix(Ivory, 0.25f), Iron.Shade(1.4f)));
        map.Pair(Docks.Crane(Orange), 34, -20, twin: Docks.Crane(Teal.Shade(1.15f)));
    }

    static void Litter(MapPlan map)
    {
        map.Pairs(Cover.Crates(Timber, Teal), (13, -21, 90), (21, -11, -80), (33, -8, 10), (-29, -39, 20), (-11, -62, 0));
        map.Pairs(Cover.Crate(Timber), (16, -14, 15), (-3, -12, -10), (13, -38, 30), (-17, -12, 80), (38, -26, 70));
        map.Pairs(Cover.Barrels(Teal, Rust), (22.5f, -23, 0), (-6, -27, 0), (-39, -12, 0), (30, -44, 0), (8, -7, 0));
        map.Pairs(Cover.Barrier(Concrete, Hazard), (-4, -37, 8), (6, -44, -10), (-10, -44, 12), (-32, -9, 0));
        map.Pair(Docks.Forklift(Hazard), 17, -33, 130);
        // The twin changes only the colours; position and yaw still come from the one entry.
        map.Pair(Machines.Truck(Ivory, Teal), 38, -61, -10, twin: Machines.Truck(Orange, Ivory));
        map.Pair(Cover.Pipes(Steel), -38, -34, 90);
        map.Pairs(Camp.Floodlight(Lamplight), (-14, -41, 30), (26, -39, -40), (-26, -2, 90), (-42, -50, 90), (42, -46, -90));
        map.Pair(Camp.Watchtower(Ivory), -41, -65);
    }

    static void FillHorizon(MapPlan map)
    {
        // Ships, tug and lighthouse are given SeaLevel by name because the ground beneath them is
        // the sea bed, well under the surface.
        map.Put(Docks.Ship(Iron, 1), 59, -8, y: SeaLevel);
        map.Put(Docks.Ship(Teal.Shade(0.6f), 5), -59, -14, 180, y: SeaLevel);
        map.Put(Docks.Ship(Rust.Shade(0.7f), 9), -150, 300, 70, y: SeaLevel);
        map.Put(Docks.Lighthouse(), 26, 118, y: SeaLevel);
        map.Put(Docks.Tug(), -50, 160, y: SeaLevel);
        map.Put(Skies.Flock(Ivory), -20, 40, y: 22);
        map.Put(Skies.Flock(Ivory), 40, -40, y: 30);
        // The four turbines form a slanting row, since z falls as x grows: 209 at x = 130 and
        // 114.5 at x = 265.
        foreach (var x in new[] { 130, 175, 220, 265 })
            map.Put(Camp.WindTurbine(), x, 300 - x * 0.7f, 215, 1.4f, SeaLevel);
        map.PutAll(Camp.Hangar(Ivory.Shade(0.8f), Teal), (-28, -84, 0), (28, -84, 0));
        map.PutAll(Cover.Stack(Rust, Teal, Hazard), (-12, -74, 0), (11, -75, 0));
        map.PutAll(Docks.Crane(Hazard), (-105, -104, -90), (90, -106, -90));
        // Five kinds of tower, from 20 wide and 22 high to 14 wide and 86 high. The kind also
        // indexes Docks.Lines, which therefore needs at least five colours.
        Prop[] city = [.. Enumerable.Range(0, 5)
            .Select(kind => Works.Tower(20 - kind * 1.5f, 22 + kind * 16, Apron.Mix(Docks.Lines[kind], 0.15f), kind))];
        // Land is complete by z = -104 at the latest, so allowing towers only south of -125 keeps
        // the city out of the water.
        map.Surround(city, 80, 55, 190, chance: place => place.Y < -125 ? 1 : 0);
    }
}
