/*
 * Lays out a frozen lake with a base in each of two opposite corners and a raised shelf in each of
 * the other two. Most of the layout is written for one side only; the Pair and Pairs calls supply
 * the counterpart at (-x, -z), and loops over side do the same by hand. Height and Soil describe
 * the ground at a point, while Furnish sends the plan through FreezeLake, BuildStation,
 * HoldShelves and Grow. The lake's radius, the base corners and the shelf centres appear as
 * numbers in several of these methods and have to agree.
 */
using static Vexmarch.Content.Land;
using static Vexmarch.Content.Paints;
using static Vexmarch.Platform.Maths;
using SurfaceType = Vexmarch.Game.FootStepSurfaceZone.SurfaceType;

namespace Vexmarch.Content;

/// <summary>A station on a frozen lake. The teams meet corner to corner across open ice, under two shelves that overlook it.</summary>
sealed class Glacier() : Map("glacier", ("Whiteout Station", "雪盲基地"), 58, 58)
{
    const float ShelfHeight = 4;

    static readonly Colour Snow = Polar.Snow, Drift = Colour.Hex(0xc4d4ec), Ice = Colour.Hex(0x86c4e0), DeepIce = Colour.Hex(0x4a8fbd);
    static readonly Colour Crag = Colour.Hex(0x5c657a), Needles = Colour.Hex(0x2c5652), Slush = Colour.Hex(0xaab7cc);

    public override SurfaceType Footing => SurfaceType.Snow;

    internal override Climate Climate { get; } = new()
    {
        Zenith = Colour.Hex(0x3559a8), Horizon = Colour.Hex(0xe4d3e0), SkyLight = Colour.Hex(0x8a9fd0), GroundLight = Colour.Hex(0x9aa2bc),
        Cloud = Colour.Hex(0xffe9e6), CloudCover = 0.5f, FogDistance = 250, FogHeight = 55,
    };

    internal override Sunlight Sun { get; } = new(Colour.Hex(0xffe6c8), 1.3f, Elevation: 24, Bearing: 150);

    internal override float Height(Vector2 place)
    {
        var beyond = Beyond(place);
        // Falls to 0 on the lake and in both base corners, which removes the uneven snow there and
        // leaves the ice and the pads level. The corner at (-39, -39) matches the stronghold in
        // Furnish and the pads in BuildStation.
        var loose = (1 - Mound(place, 0, 0, 25, 7)) * (1 - Mounds(place, -39, -39, 14, 10));
        var ground = loose * (0.35f + 0.4f * Swell(place, 11, 1));
        var peaks = Ramp(beyond, 50, 330) * 230 * Ridges(place, 170, 21) * (0.75f + 0.6f * Mottle(place, 230, 4));
        // Blending towards ShelfHeight, instead of adding it, makes the shelf tops exactly level
        // whatever the snow does beneath. Halfway up the slope, ground of 0.35 gives 2.175.
        return float.Lerp(ground, ShelfHeight, Mounds(place, 40, -38, 11, 15)) + Ramp(beyond, 2, 50) * (8 + 9 * Mottle(place, 34, 2))
            + peaks;
    }

    internal override Colour Soil(Vector2 place, float height, float steepness)
    {
        // Noise makes the edge of the rock uneven, and the second test limits how far it can go:
        // at steepness 0.18 with noise 1 the sum is 0.38, yet the point stays snow.
        if (steepness + 0.2f * Mottle(place, 40, 5) > 0.36f && steepness > 0.2f) return Crag;

        // The bounds run downward, so the ice is full inside 22.5 and gone at 25, with noise
        // roughening the rim. The second factor lets streaks of snow lie across it; scaling x by
        // 0.4 stretches them along x.
        var lake = Ramp(place.Length() + 5 * Mottle(place, 9, 3), 25, 22.5f)
            * Ramp(Mottle(place * new Vector2(0.4f, 1), 4, 8), 0.55f, 0.15f);
        // The ice colour, deeper towards the middle, is worked out first and laid over the snow
        // last, so drifts don't tint it.
        return Snow.Mix(Drift, Ramp(Mottle(place * new Vector2(0.35f, 1), 5, 4), 0, 0.6f) * 0.7f)
            .Mix(Ice.Mix(DeepIce, Ramp(place.Length() + 14 * Mottle(place, 7, 6), 22, 4)), lake);
    }

    internal override (Prop, float, float)[] Landmarks() =>
    [
        (Polar.Derrick(Orange), 0.42f, 0.56f), (Polar.Radome(Orange), 0.76f, 0.3f), (Polar.Module(Orange), 0.58f, 0.15f),
        (Polar.Crawler(Teal), 0.28f, 0.08f),
        (Plants.Pine(12, Needles, Snow), 0.08f, 0.42f), (Plants.Pine(9, Needles, Snow), 0.16f, 0.28f),
        (Plants.Pine(12, Needles, Snow), 0.93f, 0.36f),
    ];

    internal override void Furnish(MapPlan map)
    {
        map.Start(-24, -27, 40);
        map.Bases(stronghold: (-39, -39), spawn: (-50, -45));
        map.RespawnPairs((-2, -41), (-41, -3), (19, -50), (-52, 13), (38, -28), (-18, -20));
        map.Overlook = (new(-8, 15, -48), new(4, 4, 0));
        map.Weather = Skies.Snowfall;
        map.Ambience(Sounds.WindLoop, 1);
        FreezeLake(map);
        BuildStation(map);
        HoldShelves(map);
        Grow(map);
        map.Fence();
    }

    static void FreezeLake(MapPlan map)
    {
        for (var crack = 0; crack < 46; crack++)
        {
            // A crack is six points: a start near the middle and five legs of 1.5, so it is at
            // most 7.5 long. The heading turns by up to 0.7 radians, about 40 degrees, after each
            // leg, which makes it wander without doubling back sharply.
            var (points, heading) = (new List<Vector2> { new(map.Between(-14, 14), map.Between(-14, 14)) }, map.Between(0, MathF.Tau));
            for (var leg = 0; leg < 5; leg++, heading += map.Between(-0.7f, 0.7f))
                points.Add(points[^1] + new Vector2(MathF.Cos(heading), MathF.Sin(heading)) * 1.5f);
            // The stroke is only queued here and drawn when the painter is supplied. Since points
            // is declared inside the loop, each queued stroke keeps its own list.
            map.Strokes.Add(painter => painter.Stroke(Painter.Through(points, closed: false), Snow.WithAlpha(0.55f), 0.09f));
        }
        map.Bare(0, 0, 40);
        // Covers x and z from -19 to 19, so that steps there ring hard instead of using the snow
        // in Footing.
        map.Footsteps(SurfaceType.Stone, 0, 0, 38, 38);
        // The derrick stands on the centre of symmetry, where Pair would put two in the same
        // place.
        map.Put(Polar.Derrick(Orange), 0, 0, 20);
        map.Pairs(Polar.IceRidge(Ice, 1), (-12, -9, -35), (6, -15, 15), (19, -7, 70));
        map.Pairs(Polar.IceRidge(Ice, 5), (-5, -21, -10), (-20, -9, 110), (14, -19, 40));
        map.Pair(Cover.Pipes(Steel), 9, -4, 60);
        map.Pair(Cover.Crate(Orange), -3, -8.5f, 15);
    }

    static void BuildStation(MapPlan map)
    {
        map.TrackPair(Slush, 5, (-36, -44), (-10, -44), (12, -38), (26, -22), (33, -2), (42, 14), (44, 36));
        map.TrackPair(Slush, 4.5f, (-35, -35), (-24, -26), (-17, -17));
        map.TrackPair(Slush, 4.5f, (-44, -40), (-60, -56), (-70, -92));
        foreach (var side in new[] { -1, 1 })
            map.Pad(Concrete.Mix(Crag, 0.55f), side * 39, side * 39);
        // The two colours swap between the sides: where one side has an orange module, a twin
        // gives the other a teal one. Pairs without a twin use the same colour on both.
        Prop orange = Polar.Module(Orange), teal = Polar.Module(Teal);
        map.Pair(orange, -14, -34, 80, twin: teal);
        map.Pair(teal, -32, -15, 8, twin: orange);
        map.Pair(orange, -21, -53, 90);
        map.Pair(teal, -53, -24, 0);
        map.Pair(Camp.Deck(8, 7, 2.4f, Concrete.Mix(Crag, 0.4f), Orange), 3, -31, 75);
        map.Pair(Camp.Watchtower(Ivory), -53, -53, 45);
        map.Pair(Polar.Crawler(Hazard), -1, -51, 65, twin: Polar.Crawler(Orange));
        map.Pairs(Polar.FuelTank(Orange), (-52, -9, 90), (-36, -54, 0));
        map.Pair(Cover.Container(Teal), -33, 6, 60, twin: Cover.Container(Orange));
        map.Pairs(Cover.Crates(Orange, Iron.Shade(1.5f)), (-22, -40, 20), (-41, -22, 100), (9, -46, -15), (-26, -3, 60));
        map.Pairs(Cover.Barrier(Concrete, Orange), (-30, -25, -35), (-21, -31.5f, -50), (18, -27, 40), (-45, 7, 10));
        map.Pairs(Cover.Barrels(Teal, Orange), (-28, -49, 0), (-36.5f, -11, 0), (-8, -38, 30));
        map.Pair(Camp.Generator(Hazard), -47, -31, 90);
        map.Pairs(Camp.Floodlight(Lamplight), (-29, -35, -120), (-36, -28, 200));
        map.Pairs(Polar.Marker(), (-6, -46.5f, 0), (4, -37, 0), (16, -38, 0), (19, -26, 0), (29, -23, 0), (28, -9, 0), (36, -3, 0),
            (35, 8, 0));
    }

    static void HoldShelves(MapPlan map)
    {
        map.Pair(Polar.Radome(Orange), 45, -42, 45);
        // Keeps the slope between each shelf and the lake open. Its centre lies about 16 from the
        // shelf's, past the level top of 11, and the call has to precede Grow.
        foreach (var side in new[] { -1, 1 })
            map.KeepClear(side * 29, side * -27, 13);
        map.Pair(Camp.Mast(18), 35, -47);
        // All three stand 10 to 11 from the shelf's centre at (40, -38), just inside the level
        // top. Further out they would sit on the slope.
        map.Pairs(Cover.Sandbags(Ivory.Shade(0.9f)), (31.5f, -32, -50), (43, -27.5f, 5), (29.5f, -40, -85));
        map.Pair(Cover.Crate(Teal), 38, -36, 30);
        // From here on the props are scenery around the field, so they are placed singly and
        // needn't match on both sides.
        map.Put(Camp.RadarDish(Orange), -78, 5, scale: 2);
        map.Put(Camp.Hangar(Ivory, Orange), 10, 76, 80);
        map.PutAll(Camp.WindTurbine(), (95, 20, 240), (110, -25, 240), (-20, -105, 20));
        map.Put(Machines.Patrol(110, Ivory, Orange), 0, 0, y: 62);
        map.KeepClear(-78, 5, 10);
        map.KeepClear(10, 76, 14);
    }

    static void Grow(MapPlan map)
    {
        Prop[] pines = [Plants.Pine(11, Needles, Snow), Plants.Pine(8.5f, Needles, Snow, tiers: 4)];
        map.Plant(Rocks.Boulders(4, Crag, Snow), 6, place => Ramp(place.Length(), 26, 32));
        // The weight starts at 28, outside the ice that ends near 25, and grows to 44, so pines
        // thin out towards the lake.
        map.Plant(pines, 17, place => Ramp(place.Length(), 28, 44));
        map.Sow([Rocks.Pebbles(Crag), Plants.Tuft(0.45f, Colour.Hex(0xa09278)), Plants.Bush(0.6f, Snow)], 260);
        map.Surround(pines, 110, 2, 28, 1.15f);
        map.Surround([Plants.Pine(15, Needles, Snow, tiers: 2)], 240, 28, 110, chance: place => Ramp(Mottle(place, 50, 7), -0.2f, 0.2f));
        map.Surround(Rocks.Boulders(9, Crag, Snow), 34, 5, 60);
    }
}
