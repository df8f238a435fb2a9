/*
 * Describes a map whose fight takes place on level ground, laid out as slabs between four straight
 * roads. Furnish sets the start, the bases and the weather on the plan, then has LayRoads paint
 * the ground, BuildPlant and Litter stand props on it, and FillHorizon close the view. Much of the
 * layout hangs on the road lines at 27 either way in X and 23 in Z, which are written out at each
 * use, so moving a road means going through slabs, markings, bare strips and lamps.
 */
using static Vexmarch.Content.Land;
using static Vexmarch.Content.Paints;
using static Vexmarch.Platform.Maths;
using SurfaceType = Vexmarch.Game.FootStepSurfaceZone.SurfaceType;

namespace Vexmarch.Content;

/// <summary>A refinery in a night storm: a grid of lamplit roads between tanks, with the cracking towers at the crossing.</summary>
sealed class Refinery() : Map("refinery", ("Blackwater Refinery", "黑水炼油厂"), 54, 60)
{
    static readonly Colour Cinders = Colour.Hex(0x625f66), Asphalt = Colour.Hex(0x4c505c), Slab = Colour.Hex(0x8c8f94);
    static readonly Colour Shell = Colour.Hex(0xb4bcc4);

    public override SurfaceType Footing => SurfaceType.Stone;

    internal override Climate Climate { get; } = new()
    {
        Zenith = Colour.Hex(0x0b1430), Horizon = Colour.Hex(0x35476a), SkyLight = Colour.Hex(0x6c7fae), GroundLight = Colour.Hex(0x625a66),
        Cloud = Colour.Hex(0x4a5878), CloudCover = 0.66f, Stars = 0.8f, FogDistance = 190, FogHeight = 60,
    };

    internal override Sunlight Sun { get; } = new(Colour.Hex(0xb4ccff), 0.5f, Elevation: 36, Bearing: 320);

    /// <summary>
    /// Stays at 0 until 90 m past the battlefield, so everything within the fence stands at one
    /// level and only the distant hills rise.
    /// </summary>
    internal override float Height(Vector2 place) => Ramp(Beyond(place), 90, 330) * 95 * Ridges(place, 160, 7);

    /// <summary>
    /// Height darkens the cinders: from 20 m up the shade is 0.4 lower, so 0.6 where the mottling
    /// is 0.
    /// </summary>
    internal override Colour Soil(Vector2 place, float height, float steepness) =>
        Cinders.Mix(Rust.Shade(0.6f), Ramp(Mottle(place, 9, 2), 0.1f, 0.6f) * 0.5f)
            .Shade(1 + 0.12f * Mottle(place, 3, 5) - Ramp(height, 0, 20) * 0.4f);

    internal override (Prop, float, float)[] Landmarks() =>
    [
        (Works.CoolingTower(), 0.14f, 0.42f), (Works.Column(2, 27, Shell), 0.46f, 0.6f), (Works.Column(1.5f, 19, Shell), 0.54f, 0.44f),
        (Works.Tank(7, 9, Shell, Teal), 0.8f, 0.24f), (Works.Sphere(Shell), 0.33f, 0.26f), (Works.PipeRack(33), 0.62f, 0.15f),
        (Camp.Mast(22), 0.93f, 0.5f),
    ];

    internal override void Furnish(MapPlan map)
    {
        map.Start(0, -33, 0);
        map.Bases(stronghold: (0, -48), spawn: (-12, -54));
        map.RespawnPairs((-27, -36), (27, -45), (-48, -24), (47, -24), (-27, -6), (-47, -54));
        map.Overlook = (new(27, 15, -42), new(0, 7, 0));
        map.Weather = Skies.Storm;
        map.Ambience(Sounds.WindLoop, 0.6f);
        LayRoads(map);
        BuildPlant(map);
        Litter(map);
        FillHorizon(map);
        map.Fence();
    }

    static void LayRoads(MapPlan map)
    {
        // This slab ends at X 22 and Z 18, and the roads, 8 m wide, begin at 23 and 19, which
        // leaves a strip of 1 m along them. The slabs in the loop keep the same gap: 44 - 16 = 28
        // against a road edge of 27.
        map.Paving(Slab, 0, 0, 44, 36, 4);
        foreach (var side in new[] { -1, 1 })
        {
            map.Paving(Slab, 0, side * 44, 44, 32, 4);
            map.Paving(Slab.Shade(0.9f), side * 42, 0, 20, 36, 4);
            map.Rectangle(Asphalt, side * 27, 0, 8, 180);
            map.Rectangle(Asphalt, 0, side * 23, 180, 8);
            // Bare takes the very rectangles of the asphalt, ahead of the sowing in Litter; a road
            // that moves needs both changed.
            map.Bare(side * 27, 0, 8, 180);
            map.Bare(0, side * 23, 180, 8);
        }
        map.Stains(Tyre.WithAlpha(0.4f), 70, 3);
        map.Stains(Rust.WithAlpha(0.22f), 30, 3);
        // A second loop, because the roads cross: markings laid in the first one would come before
        // the asphalt of the other side and before the stains.
        foreach (var side in new[] { -1, 1 })
        {
            // The dashes stop at 60 and 54, the sizes passed to the base class, though the asphalt
            // runs on to 90.
            map.Dashes(Hazard, (side * 27, -60), (side * 27, 60));
            map.Dashes(Hazard, (-54, side * 23), (54, side * 23));
            map.Pad(Slab.Shade(0.85f), 0, side * 48);
            // Seven stripes, 0.55 m wide at steps of 1.1 m, leave gaps as wide as themselves.
            // Their 6 m fit the 8 m road with 1 m to spare at either end.
            for (var x = -3; x <= 3; x++)
                map.Stripe(Ivory, x * 1.1f, side * 23, 0.55f, 6);
            // Both coordinates are multiplied by side and the size is not, so each puddle recurs
            // turned half round the middle: (26, -13) and (-26, 13).
            map.Puddles((side * 26, side * -13, 3.5f), (side * 28, side * 6, 3), (side * -8, side * -25, 4.5f), (side * 3, side * -13, 3),
                (side * -29, side * -45, 4), (side * 40, side * -22, 3.5f), (side * 5, side * -36, 3));
        }
    }

    static void BuildPlant(MapPlan map)
    {
        map.Put(Works.Column(2.3f, 29, Shell), 0, 0);
        map.Pair(Works.Column(1.4f, 19, Shell.Mix(Teal, 0.4f)), 5.2f, 1.5f, 40);
        map.Pair(Camp.Deck(8, 8, 2.8f, Slab, Hazard), -16, -3);
        map.Pair(Works.Vat(), 9, -11);
        map.Pair(Works.PipeRack(66), 0, -17.2f);
        // Half of 33 is 16.5, so from Z -0.7 this rack reaches back to Z -17.2, the line of the
        // long rack, and meets its end at X 33. Moving one alone opens the joint.
        map.Pair(Works.PipeRack(33), 32.6f, -0.7f, 90);
        map.Pair(Works.Tank(7.5f, 10, Shell, Teal), -42, -39, 70);
        map.Pair(Works.Tank(5, 8, Shell, Orange), 43, -8, 200);
        map.Pair(Works.Sphere(Shell), 42, 10);
        map.Pair(Works.Tank(4.5f, 12, Rust.Mix(Shell, 0.3f), Ivory), 46, -52);
        map.Pair(Works.PumpHouse(11, 7, Slab.Shade(1.1f), Teal), 14, -33, twin: Works.PumpHouse(11, 7, Rust.Mix(Slab, 0.4f), Hazard));
        map.Pair(Works.PumpHouse(9, 6, Rust.Mix(Slab, 0.4f), Iron), 41, -34);
        map.Pair(Works.Conveyor(11), -13, -31, 90);
        map.Pair(Works.ArcPylon(), -19, -42, 90);
        var lamp = Camp.Floodlight(Works.Sodium, reach: 19);
        // Several lamps stand in the strips beside the roads, such as X 22.4 between the slab's
        // edge at 22 and the road at 23, or Z -18.5 between 18 and 19. One prop serves all these
        // positions.
        map.Pairs(lamp, (-5, -28, 20), (22, -19, 130), (-22.4f, -28, -50), (31.6f, -43, -90), (48, -18.5f, 200), (-7, -10, 60),
            (22.4f, 3, 90), (-36, -18.5f, 170), (-33, -53, 60));
        map.Pair(Camp.Floodlight(Colour.Hex(0xdff0ff), reach: 20), 9.5f, -43, -110);
    }

    static void Litter(MapPlan map)
    {
        map.Pairs(Cover.Barrier(Concrete, Hazard), (3.5f, -28.5f, 5), (25, -5, 15), (-29, -17, -10), (-15, -21, 80), (29, -31, 0),
            (-6, -38, -12));
        map.Pairs(Cover.Barrels(Hazard, Teal), (15, -13, 0), (-3, -7, 20), (20.5f, -38, 0), (35, -15, 0), (-33, -29, 0), (-20, -56, 0));
        map.Pairs(Cover.Crates(Teal, Rust), (17, -46, 90), (37, -42, 10), (-38, -1, 80));
        map.Pairs(Cover.Pipes(Rust), (17, -56, 0), (36, -55, 80));
        map.Pair(Machines.Truck(Hazard, Slab), 15, -24, 84);
        map.Pair(Cover.Container(Rust), -27, -52, 75, twin: Cover.Container(Teal));
        map.Pair(Camp.Generator(Hazard), 0.5f, -12.5f);
        // Sown after LayRoads has marked the roads bare and after the props above are in place.
        map.Sow([Rocks.Pebbles(Cinders), Plants.Tuft(0.5f, Olive)], 260);
    }

    static void FillHorizon(MapPlan map)
    {
        map.PutAll(Works.FlareStack(38), (-40, 76, 0), (68, -44, 0), (80, 66, 0));
        foreach (var (x, z) in new[] { (30, 125), (-12, 140), (-115, -70) })
        {
            map.Put(Works.CoolingTower(), x, z);
            // Each tower gets its clear circle of 34 m ahead of the Surround call below, which
            // scatters other works around the map.
            map.KeepClear(x, z, 34);
        }
        // Z -66 lies 6 m past the edge, and 110 m is a little more than the battlefield's width of
        // 108 m, so the rack spans that whole end.
        map.Pair(Works.PipeRack(110), 0, -66);
        map.Pairs(Works.Tank(9, 13, Shell.Shade(0.85f), Teal), (-70, -40, 0), (-70, -5, 0), (-71, 40, 0), (-8, -82, 0), (14, -82, 0));
        Prop[] plant = [Works.Column(2, 34, Shell), Works.Column(1.6f, 24, Shell), Works.Tower(14, 22, Slab, 1),
            Works.Tower(10, 34, Slab, 2), Works.Tower(20, 14, Slab, 3)];
        map.Surround(plant, 46, 32, 110);
        map.Put(Machines.Patrol(95, Iron, Hazard), 0, 0, y: 48);
    }
}
