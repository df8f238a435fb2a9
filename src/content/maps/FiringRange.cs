/*
 * Describes a practice meadow in two ways: as functions of position, and as a plan of the things
 * that stand on it. Height and Soil answer for a single point and keep no state, while Furnish
 * passes one MapPlan through MarkLanes, BuildCamp and Grow, which add to it in turn. The Stands
 * table supplies both the respawn points and the painted rings. Other positions are repeated as
 * plain numbers between the terrain and the props, so moving a feature means finding its
 * counterpart. In a Vector2 place, Y is the ground's z.
 */
using static Vexmarch.Content.Land;
using static Vexmarch.Content.Paints;
using static Vexmarch.Platform.Maths;
using SurfaceType = Vexmarch.Game.FootStepSurfaceZone.SurfaceType;

namespace Vexmarch.Content;

/// <summary>An alpine meadow with a firing line at its south end and the targets' stands fanned out before it.</summary>
sealed class FiringRange() : Map("range", ("Proving Ground", "训练场"), 36, 42)
{
    static readonly Colour Grass = Colour.Hex(0x7f9f52), Moss = Colour.Hex(0x5a8a44), Hay = Colour.Hex(0xa9b45e);
    static readonly Colour Earth = Colour.Hex(0xb09a74);
    static readonly Colour Crag = Colour.Hex(0x8a8c92), Snow = Colour.Hex(0xf1f5fa), Needles = Colour.Hex(0x35694a);

    /// <summary>The nearest come first, since the first targets stand there.</summary>
    static readonly (float X, float Z)[] Stands =
        [(0, -8), (-9, -4), (9, -3), (-3, 7), (15, 8), (-17, 5), (6, 16), (-11, 19), (22, -8), (-23, -9)];

    public override SurfaceType Footing => SurfaceType.Grass;

    /// <summary>
    /// The vector given to Planet is close to unit length before scaling (the squares of 0.35, 0.42
    /// and 0.84 add up to about 1.00), so the factor 0.085 alone sets the length of the result and
    /// can change without turning it.
    /// </summary>
    internal override Climate Climate { get; } = new()
    {
        Zenith = Colour.Hex(0x3a7fd6), Horizon = Colour.Hex(0xcfe2f0), SkyLight = Colour.Hex(0x92a8c8), GroundLight = Colour.Hex(0x7c8262),
        CloudCover = 0.46f, FogDistance = 340, FogHeight = 140, Planet = new Vector3(0.35f, 0.42f, 0.84f) * 0.085f,
    };

    internal override Sunlight Sun { get; } = new(Colour.Hex(0xfff1d8), 1.02f, Elevation: 38, Bearing: 235);

    internal override float Height(Vector2 place)
    {
        var beyond = Beyond(place);
        // A bank along z = 47, at its full 4.5 within 2 of the line and gone 11 away from it. Its
        // near foot is therefore at z = 36, where MarkLanes stands the row of markers.
        var butt = 4.5f * Ramp(DistanceToLine(place, [(-30, 47), (30, 47)]), 11, 2);
        // The two ramps are multiplied, so the swell shows only where both are above zero. Ground
        // with |x| up to 26, or with z up to -10, gets none, which keeps the paving and the
        // stands, whose x stays within 23 of the middle, level.
        var meadow = 0.3f * Swell(place, 12, 1) * Ramp(MathF.Abs(place.X), 26, 34) * Ramp(place.Y, -10, 0);
        return meadow + butt + Ramp(beyond, 4, 70) * (9 + 9 * Mottle(place, 50, 2))
            + Ramp(beyond, 110, 420) * 210 * Ridges(place, 190, 5) * (0.75f + 0.6f * Mottle(place, 260, 6));
    }

    internal override Colour Soil(Vector2 place, float height, float steepness)
    {
        var line = height + 22 * Mottle(place, 60, 9);
        // Snow is tested before the plain slope rule, so the order matters: with line at 90 a
        // steepness of 0.33 is still snow, while with line at 40 the same slope is rock.
        if (line > 82) return steepness > 0.36f ? Crag : Snow;
        if (line > 58 || steepness > 0.3f) return Crag;
        // Each mix covers the result of the one before. Needles go on last, and from height 36
        // they make up three quarters of the colour whatever the noise chose underneath.
        return Grass.Mix(Moss, Ramp(Mottle(place, 13, 3) + height * 0.02f, -0.15f, 0.35f))
            .Mix(Hay, Ramp(Mottle(place, 8, 4), 0.1f, 0.55f) * 0.7f)
            .Mix(Needles, Ramp(height, 12, 36) * 0.75f);
    }

    internal override (Prop, float, float)[] Landmarks() =>
    [
        (Camp.RadarDish(Olive), 0.7f, 0.4f), (Camp.Hangar(Olive, Khaki), 0.5f, 0.16f), (Camp.Watchtower(Olive), 0.3f, 0.34f),
        (Plants.Pine(12, Needles), 0.1f, 0.45f), (Plants.Pine(9, Needles), 0.18f, 0.3f), (Plants.Pine(12, Needles), 0.9f, 0.38f),
    ];

    /// <summary>
    /// Grow comes after MarkLanes and BuildCamp, so the bare patches and cleared circles are
    /// already in the plan when it asks for plants. Keep new reservations ahead of it.
    /// </summary>
    internal override void Furnish(MapPlan map)
    {
        map.Start(0, -24, 0);
        map.Respawns(Stands);
        map.Overlook = (new(16, 9, -38), new(0, 2, 0));
        map.Weather = Skies.Motes(Colour.Hex(0xffffe0, 0.8f), speed: 1);
        map.Ambience(Sounds.WindLoop, 0.4f);
        MarkLanes(map);
        BuildCamp(map);
        Grow(map);
        map.Fence();
    }

    /// <summary>It bears no rings, or a recruit would take it for a target.</summary>
    static Prop LaneMarker() => new(b =>
    {
        // The posts start half a unit below the ground, which hides a gap where the ground dips.
        b.Trim(0.16f, 3, 0.16f, Timber, 1, -0.5f, -0.1f).Mirrored();
        b.Boxed(b.Trim(2.6f, 2.6f, 0.12f, Ivory, y: 1));
        // The six points outline one chevron, and the repeat sets a second 0.8 above it. Together
        // they reach from 1.3 to 3.25, inside the board, which spans 1 to 3.6.
        b.Plate(0.16f, Iron, [(-0.9f, 0.45f), (0, -0.25f), (0.9f, 0.45f), (0.9f, 0), (0, -0.7f), (-0.9f, 0)], 0)
            .At(0, 2, 0).Repeat(2, 0, 0.8f, 0);
    }, Layers.Stone);

    static Prop Shelter() => new(b =>
    {
        // Post length varies with z so that the tops follow the tilted roof: 4.94 at z = -2 and
        // 4.46 at z = 2, which from a base of -0.3 end at 4.64 and 4.16. The 0.12 is about the
        // tangent of the roof's 7 degrees, so the two change together.
        foreach (var (x, z) in new[] { (-4, -2), (4, -2), (-4, 2), (4, 2) })
            b.Boxed(b.Trim(0.25f, 4.7f - z * 0.12f, 0.25f, Iron, x, -0.3f, z));
        b.Exact(b.Trim(9.2f, 0.14f, 5.4f, Olive).Turn(7, 0, 0).At(0, 4.35f, 0));
        // Nine ribs from x -4.4 to 4.4 are laid out flat, then given the same turn and lift as the
        // roof sheet. If the two chains differ, the ribs part from the sheet.
        b.Trim(0.14f, 0.2f, 5.5f, Olive.Shade(0.75f), -4.4f, 0.05f).Repeat(9, 1.1f, 0, 0).Turn(7, 0, 0).At(0, 4.35f, 0);
        b.Trim(9.3f, 0.3f, 0.1f, Hazard, 0, 3.9f, 2.7f);
        b.Boxed(b.Block(2.6f, 1, 0.9f, Timber, -1.9f, 0, 1.8f).Grounded());
        b.Boxed(b.Block(2.6f, 1, 0.9f, Timber, 1.9f, 0, 1.8f).Grounded());
        b.Block(0.7f, 0.3f, 0.4f, Olive, -2.4f, 1, 1.8f).Repeat(2, 3.7f, 0, 0);
    });

    static void MarkLanes(MapPlan map)
    {
        map.Stains(Earth.WithAlpha(0.5f), 26, 2.6f);
        map.Track(Earth, 5, (-60, -52), (-28, -33), (0, -32), (22, -32));
        map.Track(Earth, 2.6f, (-20, -20), (-29, -4), (-25, 20), (0, 29), (25, 21), (30, 0), (20, -20));
        map.Paving(Concrete, 0, -23, 42, 12, 3);
        // The same rectangle as the paving, x -21 to 21 and z -29 to -17, so steps there sound of
        // stone instead of the grass in Footing. Resize both together.
        map.Footsteps(SurfaceType.Stone, 0, -23, 42, 12);
        map.Stripe(Hazard, 0, -17.6f, 42, 0.45f);
        for (var x = -18; x <= 18; x += 12)
            map.Dashes(Ivory, (x, -15), (x, 26), 1.4f, 0.16f);
        foreach (var (x, z) in Stands)
        {
            map.Stain(Earth, x, z, 2.3f, 0.15f);
            map.Ring(Ivory, x, z, 1.4f, 0.16f);
            map.Bare(x, z, 3.5f);
        }
        var marker = LaneMarker();
        for (var x = -24; x <= 24; x += 8)
            map.Put(marker, x, 36, 180);
        map.PutAll(Shelter(), (-14, -22, 0), (14, -22, 0));
        map.PutAll(Cover.Sandbags(Khaki), (-6, -17, 0), (6, -17, 0), (-20, 12, 200), (19, 17, 160));
        map.PutAll(Cover.Barrier(Concrete, Hazard), (-14, -11, 8), (16, -10, -12), (7, 5, 0), (-9, 11, 15));
        map.PutAll(Cover.Barrels(Olive, Hazard), (22.5f, -19, 0), (-22, -27, 50), (11, 24, 0));
        map.PutAll(Camp.Banner(Orange), (-21.5f, -16, 0), (21.5f, -16, 0), (-29, 33, 0), (29, 33, 0));
        map.Put(Machines.Wreck(Olive), -2, 24, 70);
    }

    static void BuildCamp(MapPlan map)
    {
        map.Put(Camp.Deck(9, 8, 2.2f, Concrete, Hazard), -30, -19);
        map.Put(Camp.Watchtower(Olive), 30, -14, 10);
        map.Put(Camp.Bunker(Concrete, Hazard), 29, 26, 220);
        map.Pad(Concrete, 26, -33, 7.5f);
        map.Put(Machines.Dropship(Olive, Hazard), 26, -33, -50);
        map.Put(Camp.Hangar(Olive, Khaki), -4, -54, 0);
        map.Put(Camp.RadarDish(Olive), -46, 14, scale: 1.3f);
        map.Put(Camp.Mast(22), 44, 4);
        map.PutAll(Camp.Tent(Olive), (-16, -38.5f, 90), (10, -38.5f, 90));
        map.Put(Machines.Truck(Olive, Khaki), -28, -37, 60);
        map.PutAll(Cover.Crates(Olive, Khaki), (-8, -27.5f, 0), (19, -27.5f, 170), (-28, 4, 70));
        map.PutAll(Cover.Container(Teal), (32, 6, 80), (-31, 22, 100));
        map.PutAll(Camp.Floodlight(Lamplight), (-8, -30, 0), (8, -30, 0));
        map.Put(Machines.Patrol(130, Olive, Hazard), 0, 20, y: 70);
        // These circles repeat the positions of the hangar and the radar dish above and have to
        // move with them.
        map.KeepClear(-4, -54, 14);
        map.KeepClear(-46, 14, 8);
    }

    static void Grow(MapPlan map)
    {
        // The weight is zero up to |x| = 24, which keeps these large pieces out of the lanes and
        // off the stands.
        map.Plant([Plants.Pine(10, Needles), Rocks.Boulder(2.6f, Crag, Moss, 3)], 4, place => Ramp(MathF.Abs(place.X), 24, 28));
        map.Sow([Plants.Tuft(0.45f, Grass), Plants.Tuft(0.55f, Hay), Plants.Tuft(0.5f, Moss, Ivory), Plants.Tuft(0.5f, Grass, Hazard)],
            1300);
        map.Sow([Plants.Bush(1, Moss), Rocks.Pebbles(Crag)], 90, place => Ramp(place.Length(), 16, 34));
        map.Surround([Plants.Pine(13, Needles), Plants.Pine(10, Needles.Mix(Moss, 0.5f)), Plants.Broadleaf(9, 4, Moss, 1)], 130, 3, 36);
        // This band starts at 36, where the nearer one ends. Using noise for the chance breaks it
        // into woods and clearings.
        map.Surround([Plants.Pine(16, Needles, tiers: 2)], 520, 36, 150, chance: place => Ramp(Mottle(place, 60, 7), -0.3f, 0.1f));
        map.Surround(Rocks.Boulders(5, Crag, Moss), 24, 3, 40);
    }
}
