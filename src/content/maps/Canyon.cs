/*
 * Describes the ground, colours and contents of a map planned to look the same after a half turn
 * about the origin. River gives the line that the rest follows: Height carves the gorge around it,
 * Soil colours the ground by height, and Furnish sets the bridges, footstep zones and plants by
 * the same curve. River is a sine, so River(-x) equals -River(x), which keeps the halves alike; a
 * curve without that property would break the match between paired props and the ground. Furnish
 * leaves the gorge to SpanGorge, the tablelands to WorkClaims and the plants to Grow.
 */
using static Vexmarch.Content.Land;
using static Vexmarch.Content.Paints;
using static Vexmarch.Platform.Maths;
using SurfaceType = Vexmarch.Game.FootStepSurfaceZone.SurfaceType;

namespace Vexmarch.Content;

/// <summary>Two tablelands with a winding gorge between them, crossed by two bridges above and a stone arch and four ramps below.</summary>
sealed class Canyon() : Map("canyon", ("Redrock Gorge", "赤岩峡谷"), 60, 58)
{
    /// <summary>
    /// How far the gorge floor lies below the tablelands. The water, the soil bands and the water
    /// footsteps are derived from it, but the heights of the bridges and the arch are plain numbers
    /// and must be changed by hand.
    /// </summary>
    const float Depth = 6;

    static readonly Colour Dust = Colour.Hex(0xcf8a5a), Ochre = Colour.Hex(0xdfa56c), Clay = Colour.Hex(0xae6244);
    static readonly Colour Sage = Colour.Hex(0x8fa070);
    static readonly Colour Gold = Colour.Hex(0xe8b23c);
    /// <summary>
    /// Shared by the bedrock, the buttes and the arches. Boulders also take the first two by index,
    /// so the array needs at least two colours.
    /// </summary>
    static readonly Colour[] Strata =
        [Colour.Hex(0xb4553a), Colour.Hex(0xcd7548), Colour.Hex(0x9c4836), Colour.Hex(0xe0a070), Colour.Hex(0xbd623e)];

    public override SurfaceType Footing => SurfaceType.Sand;

    internal override Climate Climate { get; } = new()
    {
        Zenith = Colour.Hex(0x1f7f9c), Horizon = Colour.Hex(0xf2d2ac), SkyLight = Colour.Hex(0x92a4c0), GroundLight = Colour.Hex(0xa4745c),
        Cloud = Colour.Hex(0xffecd4), CloudCover = 0.26f, FogDistance = 280, FogHeight = 70,
        Planet = new Vector3(-0.4f, 0.38f, 0.83f) * 0.17f,
    };

    internal override Sunlight Sun { get; } = new(Colour.Hex(0xffe2b8), 1.1f, Elevation: 36, Bearing: 105);
    internal override Colour[] Bedrock => Strata;
    /// <summary>
    /// The surface is at -6.15, just under the gorge floor at -6, and Height lowers the bed to
    /// -6.55 in mid-river. The water is thus at most 0.4 deep and the banks stay dry.
    /// </summary>
    internal override Waters Water { get; } = new(-Depth - 0.15f, Colour.Hex(0x6fd8c4), Colour.Hex(0x22a2ac)) { Murk = 0.5f, Foam = 0.05f };

    /// <summary>Where the river is, north or south, at each x.</summary>
    static float River(float x) => 7 * MathF.Sin(x / 19);

    internal override float Height(Vector2 place)
    {
        var across = place.Y - River(place.X);
        // The sign makes `along` the same for a place and its half turn, so one ramp position
        // serves both banks. Where z is below the river, `along` is x and the ramps are at x = -45
        // and x = 11; on the other bank they are at 45 and -11.
        var (fromRiver, along) = (MathF.Abs(across), place.X * -MathF.Sign(across));
        var ramp = MathF.Max(Ramp(MathF.Abs(along + 45), 8, 4), Ramp(MathF.Abs(along - 11), 8, 4));
        // Blends two profiles from floor (0) to tableland (1). Away from a ramp the rise takes
        // about 3 units, from 9 to 12 off the river, with Swell making the edge uneven. On a ramp
        // it runs from 7 to 24, a climb of 6 over 17 units, or about 19 degrees.
        var rim = float.Lerp(Ramp(fromRiver + Swell(place, 9, 2), 9, 12), InverseLerp(7, 24, fromRiver), ramp);
        var floor = -Depth - 0.55f * Ramp(fromRiver, 4.5f, 1);
        // The Mounds term calms the swell around (0, -46), where Furnish puts the stronghold and
        // WorkClaims a pad. Move all three together.
        var table = 0.3f * Swell(place, 12, 1) * Ramp(fromRiver, 17, 25) * (1 - Mounds(place, 0, -46, 11, 8));
        // The first term is held back near the river, so the gorge runs on between the nearer
        // hills. The second, much farther out, ignores the river and can close the view along it.
        var walls = Ramp(Beyond(place) + 9 * Mottle(place, 28, 4), 8, 75) * Ramp(fromRiver, 12, 44) * (34 + 34 * Mottle(place, 90, 6))
            + Ramp(Beyond(place), 150, 330) * 70 * (0.7f + Mottle(place, 140, 8));
        // Mottle can pull the sum below zero, so it is cut off there and the walls never dig into
        // the ground.
        return float.Lerp(floor, table, rim) + Terraced(MathF.Max(walls, 0), 11);
    }

    /// <summary>
    /// Each Mix paints over the ones before, so their order matters. Sage comes in between heights
    /// -5 and -5.9, on the gorge floor, and the last Ochre covers it again from -6 to -6.2, which
    /// leaves the river bed bare.
    /// </summary>
    internal override Colour Soil(Vector2 place, float height, float steepness) =>
        Dust.Mix(Ochre, Ramp(Mottle(place, 14, 3), -0.1f, 0.4f)).Mix(Clay, Ramp(Mottle(place, 7, 5), 0.1f, 0.55f) * 0.6f)
            .Mix(Sage, Ramp(height, 1 - Depth, 0.1f - Depth) * Ramp(Mottle(place, 4, 7), -0.5f, 0.2f))
            .Mix(Ochre, Ramp(height, -Depth, -Depth - 0.2f));

    internal override (Prop, float, float)[] Landmarks() =>
    [
        (Rocks.Butte(12, 36, Strata, Ochre, 1), 0.1f, 0.46f), (Rocks.Butte(6, 30, Strata, Ochre, 3), 0.92f, 0.4f),
        (Mine.Excavator(Gold), 0.7f, 0.32f),
        (Rocks.Arch(30, 17, Strata, Ochre), 0.38f, 0.36f), (Rocks.Crystals(Mine.Crystal, Clay), 0.38f, 0.12f),
    ];

    internal override void Furnish(MapPlan map)
    {
        map.Start(15, -36, 10);
        map.Bases(stronghold: (0, -46), spawn: (-12, -51));
        map.RespawnPairs((-31, -34), (29, -26), (-50, -44), (50, -22), (38, -50), (-38, -10));
        map.Overlook = (new(-44, 13, -30), new(0, 0, 2));
        map.Weather = Skies.Motes(Colour.Hex(0xffd8b0, 0.7f), speed: 2.5f);
        map.Ambience(Sounds.WindLoop, 0.7f);
        SpanGorge(map);
        WorkClaims(map);
        Grow(map);
        map.Fence();
    }

    static void SpanGorge(MapPlan map)
    {
        // River(28) is about 7, so a span of 32 across the gorge reaches from z = -9 to 23. That
        // clears the cliff edges, about 12 from the river on each side. The tracks in WorkClaims
        // lead up to these ends.
        map.Pair(Mine.Bridge(32, Teal), 28, River(28), y: 0);
        map.Put(Rocks.Arch(33, 14, Strata, Ochre), 0, 0, 90, y: -1);
        var crystals = Rocks.Crystals(Mine.Crystal, Clay);
        map.Pairs(crystals, (-3.5f, -6, 0), (19, 0.5f, 70), (52, -3, 140), (-20, -22, 30), (54, -36, 0));
        map.Put(new(b => b.Lamp(Vector3.Up * 3, Mine.Crystal, 13, 0.6f)), 0, 0);
        map.Pairs(Rocks.Boulder(3, Strata[1], Ochre, 5), (9, 8, 0), (37, 1, 90), (46, 9, 200));
        // Twelve strips follow the bends, each centred on the river at its own x. They are 10.5
        // long at steps of 10, so neighbours overlap by 0.5 and leave no gap.
        for (var x = -55; x <= 55; x += 10)
            map.Footsteps(SurfaceType.Water, x, River(x), 10.5f, 6.5f, y: -Depth - 0.5f);
        // Covers both bridge decks. Multiplying River(28) by the side gives the same as
        // River(-28), because the curve is odd.
        foreach (var side in new[] { -1, 1 })
            map.Footsteps(SurfaceType.Stone, side * 28, side * River(28), 6, 32, y: 0.2f);
    }

    static void WorkClaims(MapPlan map)
    {
        var road = Ochre.Shade(1.04f);
        map.Stains(Clay.WithAlpha(0.4f), 40, 3.5f);
        // The first two tracks end at the bridges, x = 28 and x = -28, and the next two at the
        // tops of the ramps, x = 11 and x = -45. If a crossing moves, its track has to move too.
        map.TrackPair(road, 5, (5, -42), (24, -34), (28, -20), (28, -8));
        map.TrackPair(road, 5, (-5, -42), (-24, -38), (-28, -30), (-28, -22));
        map.TrackPair(road, 4, (2, -40), (10, -26), (11, -4));
        map.TrackPair(road, 4, (-24, -38), (-43, -34), (-45, -12));
        foreach (var side in new[] { -1, 1 })
            map.Pad(Concrete.Mix(Dust, 0.3f), 0, side * 46);
        map.Pair(Mine.Headframe(Teal), 43, -35, -30);
        map.Pair(Mine.Shack(Ivory.Shade(0.8f), Teal), -22, -50, 20, twin: Mine.Shack(Timber.Shade(1.2f), Rust));
        map.Pair(Mine.Shack(Teal, Rust), 20, -48, -15);
        map.Pair(Rocks.Butte(3.4f, 11, Strata, Ochre, 2), -14, -27);
        map.Pair(Rocks.Butte(4.2f, 15, Strata, Ochre, 4), -39, -49);
        map.Pair(Rocks.Butte(2.4f, 8, Strata, Ochre, 6), 40, -15);
        map.Pairs(Mine.Tubs(), (35, -40, 20));
        map.Pairs(Cover.Sandbags(Khaki), (22, -12, 0), (34, -11, 10), (-35, -24, 0), (1, -27, 0));
        map.Pairs(Cover.Crates(Gold, Iron.Shade(1.5f)), (19, -26, 30), (-11, -37, -10), (29, -53, 80));
        map.Pairs(Cover.Barrels(Teal, Gold), (-26.5f, -47, 0), (14, -52, 0), (32.5f, -19, 0));
        map.Pair(Machines.Truck(Gold, Iron.Shade(1.5f)), -54, -31, 10);
        map.Pair(Camp.Watchtower(Rust), 54, -52);
        // These last three are placed once, without a twin, as scenery. The excavator's z of 92 is
        // far beyond the bases at 46.
        map.Put(Mine.Excavator(Gold), 35, 92, -115, 1.15f);
        map.Put(Mine.Ropeway(150, 6), -52, 0, 6, y: 10);
        map.Put(Skies.Flock(Tyre), 30, 10, y: 30);
    }

    static void Grow(MapPlan map)
    {
        // The limit of 25 lies just past the top of the ramps at 24, so what is scattered with
        // this keeps off the slopes as well as out of the gorge.
        static float OnTheTable(Vector2 place) => MathF.Abs(place.Y - River(place.X)) > 25 ? 1 : 0;
        static float ByTheRiver(Vector2 place) => MathF.Abs(place.Y - River(place.X)) < 8 ? 1 : 0;
        Prop[] cottonwoods = [Plants.Broadleaf(7, 3.2f, Gold, 1), Plants.Broadleaf(6, 2.8f, Gold.Mix(Orange, 0.5f), 2)];
        // The first four stand on the gorge floor, about 6 from the river: at x = 15 the river is
        // at 5, and the tree at 11. The last two are up on the tableland.
        foreach (var (x, z) in new[] { (15, 11), (-9, -9), (42, 0), (57, 7), (5, -22), (-56, -52) })
            map.Pair(map.Pick(cottonwoods), x, z, map.Between(0, 360));
        map.Plant(Rocks.Boulders(3.4f, Strata[1], Ochre), 5, OnTheTable);
        map.Plant([Plants.Cactus(Sage.Shade(0.85f)), Plants.DeadTree(4.5f, Ivory.Shade(0.7f))], 7, OnTheTable);
        map.Sow([Plants.Tuft(0.5f, Gold.Mix(Sage, 0.5f)), Rocks.Pebbles(Clay), Plants.Tuft(0.4f, Sage)], 800);
        map.Sow([Plants.Bush(0.9f, Sage)], 90);
        map.Sow([Plants.Tuft(0.9f, Sage), Plants.Tuft(0.7f, Olive)], 260, ByTheRiver);
        // OnTheTable applies out here too, since River is defined for every x, and it keeps the
        // big buttes from blocking the gorge where it leaves the map.
        map.Surround([Rocks.Butte(7, 26, Strata, Ochre, 1), Rocks.Butte(4, 20, Strata, Ochre, 3), Rocks.Butte(10, 22, Strata, Ochre, 5)],
            24, 14, 110, chance: OnTheTable);
        map.Surround([.. Rocks.Boulders(6, Strata[0], Ochre), Rocks.Crystals(Mine.Crystal, Clay), cottonwoods[0]], 50, 3, 30);
    }
}
