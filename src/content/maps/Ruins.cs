/*
 * Builds a map around two streams, the second being the first turned half round the middle. Stream
 * is the one source for both: Height sinks the bed along it and LayPaths lays water footsteps
 * along the same points, each reaching the opposite stream by a change of sign. Furnish sets up
 * the plan, then paves, raises the stonework and plants, in that order, so the circles that
 * RaiseTemple keeps clear are set before Grow scatters trees. Terrain and planting both leave a
 * lane along the Z axis for the approaches.
 */
using static Vexmarch.Content.Land;
using static Vexmarch.Content.Paints;
using static Vexmarch.Platform.Maths;
using SurfaceType = Vexmarch.Game.FootStepSurfaceZone.SurfaceType;

namespace Vexmarch.Content;

/// <summary>A temple in the rain forest. Its summit commands the clearing; a stream that can be waded guards each approach.</summary>
sealed class Ruins() : Map("ruins", ("Sunken Temple", "沉没神庙"), 52, 64)
{
    static readonly Colour Grass = Colour.Hex(0x5c8548), Fern = Colour.Hex(0x35654a), Lime = Colour.Hex(0x93ad4c);
    static readonly Colour Mud = Colour.Hex(0x84704e);
    static readonly Colour Canopy = Colour.Hex(0x2d6f4e), Blossom = Colour.Hex(0xf08fa8);
    static readonly Colour[] Strata = [Colour.Hex(0x7d8a80), Colour.Hex(0x6b7a70), Colour.Hex(0x8e9788)];
    /// <summary>
    /// Points of the centre line, starting near the waterfall of RaiseTemple. Their order counts,
    /// since each neighbouring two make one stretch. Both ends lie outside the half width of 52, so
    /// the water runs on past the fence.
    /// </summary>
    static readonly (float X, float Z)[] Stream =
        [(-74, -12), (-52, -20), (-32, -31), (-12, -29), (12, -29), (30, -24), (46, -30), (95, -36)];

    public override SurfaceType Footing => SurfaceType.Grass;

    internal override Climate Climate { get; } = new()
    {
        Zenith = Colour.Hex(0x5596b4), Horizon = Colour.Hex(0xbcd8d2), SkyLight = Colour.Hex(0x92a8c0), GroundLight = Colour.Hex(0x767c66),
        Cloud = Colour.Hex(0xf4f8ec), CloudCover = 0.58f, FogDistance = 165, FogHeight = 38,
    };

    internal override Sunlight Sun { get; } = new(Colour.Hex(0xffecc4), 1.08f, Elevation: 50, Bearing: 250);
    /// <summary>
    /// With the bed at -0.85 in Height the water is 0.45 deep; change the two together to keep it
    /// fit for wading.
    /// </summary>
    internal override Waters Water { get; } = new(-0.4f, Colour.Hex(0x55a08c), Colour.Hex(0x1c6674)) { Murk = 0.6f, Foam = 0.05f };

    internal override float Height(Vector2 place)
    {
        var beyond = Beyond(place);
        // A product, so either factor alone can flatten the ground: the first within 11 m of the Z
        // axis, for the paved approaches, the second within 29 m of the middle, for the temple. At
        // (5, -49) the first is 0 and the roughness is gone.
        var wild = Ramp(MathF.Abs(place.X), 11, 24) * Ramp(place.Length(), 29, 38);
        var ground = wild * (0.3f + 0.4f * Swell(place, 12, 1)) + 2 * Mounds(place, 40, -52, 3, 10)
            + Ramp(beyond, 2, 60) * (10 + 10 * Mottle(place, 45, 2)) + Ramp(beyond, 70, 260) * 110 * Ridges(place, 130, 4);
        // Measuring the negated place against the same line gives the distance to the opposite
        // stream: (12, 29) becomes (-12, -29), a point of Stream, and yields 0.
        var bank = MathF.Min(DistanceToLine(place, Stream), DistanceToLine(-place, Stream));
        // The bed keeps its full depth up to 1.2 m from the line, and the bank ends at 6.5 m.
        // Outside the battlefield it widens, to 26.5 m where beyond is 50, so the stream leaves
        // through a valley and not a slot in the hills. Max keeps a negative beyond from narrowing
        // it.
        return float.Lerp(-0.85f, ground, Ramp(bank, 1.2f, 6.5f + MathF.Max(beyond, 0) * 0.4f));
    }

    /// <summary>
    /// Steep ground is bare rock and skips the mixes. Elsewhere height favours fern and works
    /// against lime: a mottle of 0.55 gives lime its full share at height 0 and none at 4. Mud is
    /// complete at -0.4, the water level.
    /// </summary>
    internal override Colour Soil(Vector2 place, float height, float steepness) => steepness > 0.42f
        ? Strata[1]
        : Grass.Mix(Fern, Ramp(Mottle(place, 10, 3) + height * 0.04f, -0.2f, 0.3f))
            .Mix(Lime, Ramp(Mottle(place, 6, 5) - height * 0.1f, 0.15f, 0.55f) * 0.7f)
            .Mix(Mud, Ramp(height, -0.12f, -0.4f));

    internal override (Prop, float, float)[] Landmarks() =>
    [
        (Rocks.Butte(9, 50, Strata, Fern, 1), 0.82f, 0.56f), (Temple.Ziggurat(), 0.52f, 0.38f), (Temple.Head(), 0.22f, 0.2f),
        (Plants.Broadleaf(17, 8, Canopy, 1), 0.07f, 0.56f), (Temple.Column(5), 0.76f, 0.24f), (Plants.Palm(8, Canopy, 1), 0.94f, 0.34f),
    ];

    internal override void Furnish(MapPlan map)
    {
        map.Start(0, -39, 0);
        map.Bases(stronghold: (0, -52), spawn: (12, -57));
        map.RespawnPairs((-27, -43), (27, -37), (-46, -11), (29, -10), (-43, -55), (40, -51));
        map.Overlook = (new(-20, 14, -44), new(0, 5, 0));
        map.Weather = Skies.Showers;
        map.Ambience(Sounds.WindLoop, 0.35f);
        LayPaths(map);
        RaiseTemple(map);
        Grow(map);
        map.Fence();
    }

    static void LayPaths(MapPlan map)
    {
        map.Stains(Mud.WithAlpha(0.55f), 44, 3.4f);
        map.TrackPair(Mud, 3.4f, (6, -50), (24, -42), (36, -26), (33, -4), (37, 16), (28, 42), (6, 52));
        // The paving ends at 22 and the approaches in the loop begin at 49 - 13.2 = 35.8, so the
        // stretch of stream at Z 29, with banks from 22.5 to 35.5, stays free of flagstones.
        map.Flagstones(Temple.Stone, 0, 0, 44, 44, 2.2f, missing: 0.4f);
        map.Footsteps(SurfaceType.Stone, 0, 0, 40, 40);
        // The summit gets a second, raised zone over the wide one.
        map.Footsteps(SurfaceType.Stone, 0, 0, 20, 20, y: Temple.SummitHeight);
        foreach (var side in new[] { -1, 1 })
        {
            map.Flagstones(Temple.Stone, 0, side * 49, 17.6f, 26.4f, 2.2f, missing: 0.35f);
            map.Footsteps(SurfaceType.Stone, 0, side * 49, 16, 25);
            // Zipping the list with itself less its first point yields the stretches: 8 points
            // make 7 zones for each stream.
            foreach (var (from, to) in Stream.Zip(Stream.Skip(1)))
            {
                Vector3 start = new(from.X * side, 0, from.Z * side), end = new(to.X * side, 0, to.Z * side), middle = (start + end) / 2;
                // Both ends have a Y of 0, so yaw alone is enough to turn the zone's length along
                // the stretch.
                var yaw = Quaternion.Look(end - start).EulerAngles.Y;
                map.Footsteps(SurfaceType.Water, middle.X, middle.Z, 7, Vector3.Distance(start, end), yaw, y: -0.85f);
            }
        }
    }

    static void RaiseTemple(MapPlan map)
    {
        Prop whole = Temple.Column(5), broken = Temple.Column(3), stump = Temple.Column(1);
        map.Put(Temple.Ziggurat(), 0, 0);
        // Stands 6.5 m from the stream line at Z -29, just where the bank begins to fall.
        map.Pair(Temple.Gateway(), 0, -22.5f, y: 0);
        map.Pair(Temple.Gateway(), 41, 3, 80, 0.85f);
        map.Pairs(whole, (-6.5f, -37, 0), (6.5f, -42, 90), (20, -20, 0), (20, -8, 180), (-20, -14, 90), (-10, -61, 0));
        map.Pairs(broken, (6.5f, -37, 0), (20, -14, 0), (-20, -20, 0), (-14, -20, 40), (36, -56, 0), (45, -47, 0));
        map.Pairs(stump, (-6.5f, -42, 0), (-20, -8, 0), (14, -20, 0), (34, -47, 0));
        map.Pair(Temple.Head(), -33, -16, 50);
        map.Pair(Temple.Head(), 22, -55, -30, 0.8f);
        map.Pairs(Temple.Wall(5, 3, 1), (-17, -39, 10), (42, -14, -15), (-35, -49, 60));
        map.Pairs(Temple.Wall(4, 2, 2), (16, -38, -8), (-28, -3, 85), (-44, -36, 20), (-17, -54, 90));
        map.Pairs(Temple.Wall(2, 1, 3), (-10, -16, 0), (26, -16, 60), (-24, -24, 30), (44, -39, 0), (11, -15.5f, 10));
        map.Pairs(Temple.Brazier(), (4.6f, -18.5f, 0), (-4.6f, -18.5f, 0));
        map.Pair(Camp.Tent(Olive), -26, -58, 70);
        map.Pairs(Cover.Crates(Olive, Khaki), (-12, -47, 80));
        map.Pair(Temple.Waterfall(24, Strata), -77, -11, 105, y: -0.5f);
        // The circles are written out for both sides, around the waterfall at (-77, -11) and its
        // twin at (77, 11), and have to move with them.
        map.KeepClear(-72, -12, 17);
        map.KeepClear(72, 12, 17);
    }

    static void Grow(MapPlan map)
    {
        Prop[] giants = [Plants.Broadleaf(17, 7.5f, Canopy, 1), Plants.Broadleaf(14, 6.5f, Canopy.Mix(Lime, 0.35f), 2)];
        Prop[] palms = [Plants.Palm(7, Canopy.Shade(1.15f), 1), Plants.Palm(9, Grass, 2)];
        map.Pair(Plants.Broadleaf(9, 4.4f, Blossom, 3), 26, 2);
        // These chances depend on the distance from the Z axis alone, which keeps the lane between
        // the bases open: no giants within 22 m of it, no boulders within 14 and no palms within
        // 10.
        map.Plant(giants, 7, place => Ramp(MathF.Abs(place.X), 22, 34));
        map.Plant(Rocks.Boulders(3.2f, Strata[0], Temple.Moss), 5, place => Ramp(MathF.Abs(place.X), 14, 24));
        map.Plant(palms, 11, place => Ramp(MathF.Abs(place.X), 10, 20));
        map.Sow([Plants.Tuft(0.6f, Grass), Plants.Tuft(0.7f, Lime), Plants.Tuft(0.55f, Grass, Blossom)], 1100);
        // The same mottling and bounds as the fern colour in Soil, so on level ground the
        // undergrowth thickens where the soil is painted fern. Change both together.
        map.Sow([Plants.Fern(1.3f, Fern.Shade(1.15f)), Plants.Fern(1, Lime), Plants.Fern(1.2f, Grass), Plants.Bush(1.1f, Canopy)], 420,
            place => Ramp(Mottle(place, 10, 3), -0.2f, 0.3f));
        map.Surround([.. giants, .. palms, Plants.Bush(4, Canopy)], 120, 2, 24);
        // Starts at 22 while the ring before it ends at 24, so the forest has no gap where the
        // larger trees take over.
        map.Surround([Plants.Broadleaf(18, 15, Canopy, 4, lumps: 1), Plants.Broadleaf(14, 12, Fern, 5, lumps: 1)], 330, 22, 120);
        map.Surround([Rocks.Butte(11, 62, Strata, Fern, 1), Rocks.Butte(15, 48, Strata, Fern, 2)], 14, 55, 130);
        map.Put(Skies.Flock(Ivory), 0, 0, y: 27);
    }
}
