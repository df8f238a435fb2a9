/*
 * Supplies a map as a set of overrides: Height and Soil are functions of a place that shape and
 * colour the ground, and Furnish fills a MapPlan by passing it through one static helper after
 * another. The helpers share only that plan and the colours. Calls named Pair place a prop and its
 * twin at the negated coordinates, while Put places a single one. Positions are literal numbers
 * repeated between methods: the oasis centre (42, -6) stands in Height, Soil, LayStreets and Grow,
 * and has to move in all four.
 */
using static Vexmarch.Content.Land;
using static Vexmarch.Content.Paints;
using static Vexmarch.Platform.Maths;
using SurfaceType = Vexmarch.Game.FootStepSurfaceZone.SurfaceType;

namespace Vexmarch.Content;

/// <summary>
/// A desert town around a well: a market square, lanes between houses with roofs to fight from, and an oasis on either flank.
/// </summary>
sealed class Outpost() : Map("outpost", ("Dustline Outpost", "沙线前哨"), 56, 64)
{
    static readonly Colour Sand = Colour.Hex(0xdcb77f), Dune = Colour.Hex(0xe8c892), Clay = Colour.Hex(0xbf9064);
    static readonly Colour Reeds = Colour.Hex(0x8d9c4c);
    static readonly Colour Plaster = Colour.Hex(0xe2c9a2), Ochre = Colour.Hex(0xcf9c68), Leaves = Colour.Hex(0x55893f);
    /// <summary>
    /// Serves as the bedrock too, and Grow and FillHorizon take boulder colours from entries 1 and
    /// 0, so a new order recolours the boulders as well.
    /// </summary>
    static readonly Colour[] Strata = [Colour.Hex(0xc48456), Colour.Hex(0xd39d6b), Colour.Hex(0xb5734d), Colour.Hex(0xdcae7c)];

    public override SurfaceType Footing => SurfaceType.Sand;

    internal override Climate Climate { get; } = new()
    {
        Zenith = Colour.Hex(0x2f7ccc), Horizon = Colour.Hex(0xe6dccb), SkyLight = Colour.Hex(0x8ea2c4), GroundLight = Colour.Hex(0xa98a68),
        Cloud = Colour.Hex(0xfffaf0), CloudCover = 0.3f, FogDistance = 300, FogHeight = 80,
    };

    internal override Sunlight Sun { get; } = new(Colour.Hex(0xffefd2), 1, Elevation: 41, Bearing: 112);
    internal override Colour[] Bedrock => Strata;
    /// <summary>
    /// The level of -0.45 lies 0.5 above the oasis bed at -0.95 in Height, so the two numbers set
    /// the depth together.
    /// </summary>
    internal override Waters Water { get; } = new(-0.45f, Colour.Hex(0x63d0b8), Colour.Hex(0x1c9aa8)) { Murk = 0.5f, Foam = 0.05f };

    internal override float Height(Vector2 place)
    {
        // Zero within 26 m of the middle, so the town stands on level ground. The second factor
        // takes the roughness away again around (0, -50), where LayStreets lays a pad; without it
        // the pad would lie where the first factor is full.
        var wild = Ramp(place.Length(), 26, 46) * (1 - Mounds(place, 0, -50, 12, 8));
        var beyond = Beyond(place);
        // Scaling Z by 0.55 before the lookup stretches the ridges along Z by 1 / 0.55, about 1.8
        // times.
        var dunes = Ramp(beyond, 1, 45) * (2 + 11 * Ridges(place * new Vector2(1, 0.55f), 46, 3));
        // Mottle values of -0.1 and below are cut to zero, which leaves gaps between the mesas; a
        // value of 0.3 gives 0.4 * 130 = 52 before terracing.
        var mesas = Ramp(beyond, 130, 260) * Terraced(MathF.Max(Mottle(place, 150, 8) + 0.1f, 0) * 130, 24);
        // The 2.4 m mound at (-44, -47) is the rise under the watchtower that PitchCamps puts at
        // (-47, -50).
        var ground = wild * (0.12f + 0.22f * Swell(place, 13, 1)) + 2.4f * Mounds(place, -44, -47, 3, 10) + dunes + mesas;
        // The lerp replaces the ground instead of digging into it, so the bed is -0.95 wherever
        // the weight is 1, whatever the noise gave. The swell frays the shore, and the sign of X
        // turns that offset round for the basin on the other side.
        return float.Lerp(ground, -0.95f, Mounds(place + new Vector2(2.2f * Swell(place, 7, 2)) * MathF.Sign(place.X), 42, -6, 4, 7));
    }

    internal override Colour Soil(Vector2 place, float height, float steepness)
    {
        // The wave vector (2.1, 0.7) has a length of 2.2, so the crests lie about 2.8 m apart,
        // bent by the noise. They change the brightness by 0.022 at most and fade out towards the
        // town.
        var ripples = MathF.Sin(place.X * 2.1f + place.Y * 0.7f + 7 * Noise.At(place / 7, 5)) * 0.022f * Ramp(place.Length(), 28, 44);
        // Later mixes cover earlier ones. The last ramp runs downwards, from none at a height of
        // -0.3 to full at -0.5, so dark clay sets in around the waterline at -0.45 and hides the
        // reeds on the bed.
        return Sand.Mix(Dune, Ramp(Mottle(place, 17, 4) + height * 0.05f, -0.1f, 0.4f))
            .Mix(Clay, Ramp(Mottle(place, 11, 6), 0.15f, 0.55f) * 0.55f)
            .Mix(Reeds, Mounds(place, 42, -6, 9, 6) * Ramp(Mottle(place, 4, 7), -0.6f, 0.1f))
            .Mix(Clay.Shade(0.85f), Ramp(height, -0.3f, -0.5f)).Shade(1 + ripples);
    }

    /// <summary>
    /// These props are built apart from those in BuildTown, so a colour changed there has to be
    /// changed here too if the two are to match.
    /// </summary>
    internal override (Prop, float, float)[] Landmarks() =>
    [
        (Machines.Hulk(Ivory.Shade(0.8f)), 0.2f, 0.26f), (Adobe.WaterTower(Teal), 0.62f, 0.42f), (Adobe.Gate(Plaster, Teal), 0.5f, 0.25f),
        (Adobe.House(9, 8, Ochre, Teal, tall: true), 0.76f, 0.27f), (Plants.Palm(8, Leaves, 1), 0.88f, 0.33f),
        (Plants.Palm(6, Leaves, 2), 0.38f, 0.2f),
    ];

    internal override void Furnish(MapPlan map)
    {
        // Start, bases and respawn points are bare coordinates that do not follow the props, so
        // check them whenever a house or a tent moves.
        map.Start(0, -36, 0);
        map.Bases(stronghold: (0, -50), spawn: (-12, -55));
        map.RespawnPairs((-30, -30), (27, -40), (-49, -22), (48, -24), (-27, -2), (40, -56));
        map.Overlook = (new(34, 17, -44), new(0, 3, 0));
        map.Weather = Skies.Motes(Colour.Hex(0xfff0d0, 0.7f), speed: 4);
        map.Ambience(Sounds.WindLoop, 0.7f);
        LayStreets(map);
        BuildTown(map);
        PitchCamps(map);
        Grow(map);
        FillHorizon(map);
        map.Fence();
    }

    static void LayStreets(MapPlan map)
    {
        map.Stains(Clay.WithAlpha(0.35f), 50, 4);
        map.TrackPair(Clay.Shade(1.06f), 6, (0, -10), (0, -28), (1, -42));
        // Runs from one base round the side of positive X to the other, (8, -48) to (7, 49). Its
        // twin goes round the opposite side, which all but closes a ring about the town. The next
        // track branches off at the corner (26, -46).
        map.TrackPair(Clay.Shade(1.06f), 5, (8, -48), (26, -46), (34, -30), (28, -10), (30, 12), (31, 32), (14, 46), (7, 49));
        map.TrackPair(Clay.Shade(1.06f), 5, (26, -46), (32, -62), (50, -90));
        map.TrackPair(Clay.Shade(1.08f), 3.6f, (10, 0), (29, 1));
        map.Flagstones(Plaster.Shade(0.92f), 0, 0, 27, 27, 1.5f, missing: 0.3f);
        // The zone is 25 m wide against 27 m of paving, so it ends 1 m inside the edge on each
        // side.
        map.Footsteps(SurfaceType.Stone, 0, 0, 25, 25);
        foreach (var side in new[] { -1, 1 })
        {
            map.Pad(Concrete.Mix(Sand, 0.3f), 0, side * 50);
            // X and Z take opposite signs, which gives (42, -6) and (-42, 6), the two basins. The
            // zone lies at -0.9, just over the bed.
            map.Footsteps(SurfaceType.Water, side * 42, side * -6, 13, 13, y: -0.9f);
        }
    }

    static void BuildTown(MapPlan map)
    {
        // Put and not Pair, since the middle is its own opposite and a pair would set two towers
        // into each other.
        map.Put(Adobe.WaterTower(Teal), 0, 0, 45);
        // A twin argument gives the opposite copy its own colours. Keep its sizes equal to the
        // first prop's, or cover and rooftops differ between the two ends.
        map.Pair(Adobe.Gate(Plaster, Teal), 0, -25, twin: Adobe.Gate(Ochre, Teal));
        map.Pair(Adobe.House(10, 9, Ochre, Teal, stairs: true), 15, -12, 0, twin: Adobe.House(10, 9, Plaster, Orange, stairs: true));
        map.Pair(Adobe.House(9, 8, Plaster, Teal, tall: true), -17, -11, 90, twin: Adobe.House(9, 8, Ochre, Teal, tall: true));
        map.Pair(Adobe.House(8, 7, Plaster, Orange), -14, -27, 0, twin: Adobe.House(8, 7, Ochre, Ivory));
        map.Pair(Adobe.House(8, 7, Ochre, Orange, tall: true), 21, -31, -90, twin: Adobe.House(8, 7, Plaster, Teal, tall: true));
        map.Pair(Adobe.House(9, 8, Plaster, Teal, stairs: true), -41, -11, 0);
        map.Pair(Adobe.House(7, 6, Ochre, Teal), 45, -37, -70);
        map.Pairs(Adobe.Wall(9, Plaster), (-8, -21, 170), (-24, -20, 20), (41, -19, 10), (-39, -33, 130));
        map.Pairs(Adobe.Wall(6, Ochre), (9, -26, 0), (23, 6, 80), (51, 9, 200));
        map.Pair(Adobe.Stall(Teal), 7, -5.5f, -30, twin: Adobe.Stall(Orange));
        map.Pair(Adobe.Stall(Orange), -7, -9, 35, twin: Adobe.Stall(Teal));
        map.Pair(Adobe.Bunting(13, Teal, Ivory, Orange), 0, -16, 6);
        map.Pair(Adobe.Bunting(11, Orange, Hazard, Ivory), 16, 0, 85);
        map.Pairs(Adobe.Jars(Rust), (10.6f, -6.7f, 0), (-12.2f, -14.5f, 60), (-17, -22.8f, 120), (16.6f, -33, 10), (-38, -6, 0));
        map.Pairs(Cover.Barrels(Teal, Rust), (-11.5f, -5, 0), (21.5f, -16, 40), (-19.5f, -30, 0));
        map.Pairs(Cover.Crate(Timber), (2.5f, -13, 20), (-21, 2, 70), (24, -22, 100));
        map.Pair(Machines.Wreck(Khaki), 33, 14, 25);
    }

    static void PitchCamps(MapPlan map)
    {
        map.Pairs(Cover.Gabions(4, Khaki, Sand), (-12, -41, 15), (13, -39, -15), (-21, -48, 80));
        map.Pairs(Cover.Sandbags(Khaki), (5.5f, -32, 0), (-33, -21, 20), (-42, -44, 40), (37, -27, -10), (-23, -38, 10));
        map.Pairs(Cover.Barrier(Concrete, Hazard), (-4.5f, -31, 10), (27, -6, 20), (-33, 5, 80), (36, -47, -40));
        map.Pairs(Cover.Crates(Olive, Khaki), (15, -53, 70), (-30, -55, 10), (-31, -12, 95));
        map.Pairs(Camp.Tent(Khaki), (-23, -58, 80), (20, -58, -80));
        map.Pair(Camp.Watchtower(Khaki), -47, -50, 20);
        map.Pair(Camp.Generator(Olive), 12, -61, 0);
        map.Pair(Camp.Banner(Teal), 9, -44);
        map.Pair(Machines.Truck(Khaki, Olive), 49, -50, 20);
        map.Pairs(Camp.SolarPanel(), (-35, -60, 110), (-39, -58, 110));
        map.Pairs(Cover.TankTrap(), (-17, -36, 0), (9, -35, 30), (39, -42, 10));
    }

    static void Grow(MapPlan map)
    {
        // Weights the sowing of reeds and ferns towards the oasis, around the same centre as the
        // basin in Height.
        static float Lush(Vector2 place) => Mounds(place, 42, -6, 12, 4);
        Prop[] palms = [Plants.Palm(7.5f, Leaves, 1), Plants.Palm(6, Leaves.Shade(1.1f), 2), Plants.Palm(9, Leaves, 3)];
        (float, float)[] grove =
            [(34, -12), (36, 2), (49, 2), (52, -8), (47, -15), (42, 4), (-10, -17), (10, -31), (-23, -25), (23, -3), (-47, -4)];
        // The first six points ring the oasis 10 to 11 m from its centre: (34, -12) is 8 and 6
        // away, so exactly 10. Kind and turn are drawn anew for each pair.
        foreach (var (x, z) in grove)
            map.Pair(map.Pick(palms), x, z, map.Between(0, 360));
        // The chance is zero within 36 m of the middle, which keeps boulders, and the cacti and
        // dead trees below, out of the streets.
        map.Plant(Rocks.Boulders(3.6f, Strata[1], Dune), 7, place => Ramp(place.Length(), 36, 50));
        map.Plant([Plants.Cactus(Leaves.Mix(Reeds, 0.4f)), Plants.DeadTree(4, Timber)], 7, place => Ramp(place.Length(), 36, 50));
        map.Sow([Plants.Tuft(0.5f, Colour.Hex(0xb8a45c)), Rocks.Pebbles(Clay)], 700);
        map.Sow([Plants.Bush(0.8f, Colour.Hex(0x9a9a58))], 50);
        map.Sow([Plants.Tuft(0.9f, Reeds), Plants.Fern(1.3f, Leaves)], 330, Lush);
        map.Surround(palms, 26, 3, 22, chance: place => Ramp(Mottle(place, 30, 2), 0, 0.3f));
    }

    /// <summary>
    /// What Put and PutAll stand on the ground here lies past the fence, with X beyond 56 or Z
    /// beyond 64 either way, so it never gets into the fight.
    /// </summary>
    static void FillHorizon(MapPlan map)
    {
        map.Put(Machines.Hulk(Ivory.Shade(0.8f)), -60, 150, 70, 1.15f);
        map.Put(Camp.RadarDish(Teal), 70, 44, scale: 1.5f);
        map.Put(Camp.Mast(24), -66, -30);
        map.PutAll(Camp.WindTurbine(), (110, -40, 250), (135, -5, 250), (120, 40, 250), (-120, -110, 40), (-150, -70, 40));
        // The patrol and the flock are the exceptions in this method: they are placed over the
        // battlefield itself, at heights of 60 and 30.
        map.Put(Machines.Patrol(120, Khaki, Teal), 0, 0, y: 60);
        map.Put(Skies.Flock(Tyre), 30, 30, y: 30);
        map.Surround([Rocks.Butte(14, 40, Strata, Dune, 1), Rocks.Butte(22, 30, Strata, Dune, 2), Rocks.Butte(8, 34, Strata, Dune, 3)], 16,
            60, 150);
        map.Surround(Rocks.Boulders(6, Strata[0], Dune), 50, 4, 50);
    }
}
