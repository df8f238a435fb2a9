/*
 * Builds a scene to be looked at from a fixed viewpoint: level ground that falls away northward to
 * a lake, with mountains beyond it. Height shapes the drop and the far shore, Soil colours a point
 * from the height and steepness it is given, and LakeLevel has to suit the depth that Height digs.
 * Furnish sets the viewpoint, then PitchCamp places the props and Grow plants around them. The
 * planting rules leave a widening gap in front of the viewpoint, so moving Overlook means
 * revisiting them too.
 */
using static Vexmarch.Content.Land;
using static Vexmarch.Content.Paints;
using static Vexmarch.Platform.Maths;
using SurfaceType = Vexmarch.Game.FootStepSurfaceZone.SurfaceType;

namespace Vexmarch.Content;

/// <summary>
/// Behind the menu: a landing field on a bluff above a lake, late in the day. It is composed for the one view from the south.
/// </summary>
sealed class ForwardCamp() : Map("menu", ("Forward Camp", "前进营地"), 24, 20)
{
    /// <summary>
    /// Has to stay between the level field, near 0, and the lake bed, which Height lowers by 30; at
    /// -22 the water is about 8 deep.
    /// </summary>
    const float LakeLevel = -22;

    static readonly Colour Grass = Colour.Hex(0x9a9e4e), Heath = Colour.Hex(0x6f8446), Earth = Colour.Hex(0xa88a64);
    static readonly Colour Crag = Colour.Hex(0x87808a);
    static readonly Colour Snow = Colour.Hex(0xf3f0f4), Needles = Colour.Hex(0x35604c), Autumn = Colour.Hex(0xd9862f);
    static readonly Colour Hull = Colour.Hex(0x77828c);

    public override SurfaceType Footing => SurfaceType.Grass;

    internal override Climate Climate { get; } = new()
    {
        Zenith = Colour.Hex(0x2b5aa0), Horizon = Colour.Hex(0xf0c4a0), SkyLight = Colour.Hex(0x8c98c0), GroundLight = Colour.Hex(0x86705c),
        Cloud = Colour.Hex(0xffdfc0), CloudCover = 0.44f, FogDistance = 400, FogHeight = 110,
        Planet = new Vector3(0.16f, 0.36f, 0.92f) * 0.13f,
    };

    internal override Sunlight Sun { get; } = new(Colour.Hex(0xffdcae), 1.45f, Elevation: 24, Bearing: 238);
    internal override Waters Water { get; } = new(LakeLevel, Colour.Hex(0x4f9a9c), Colour.Hex(0x27627e)) { Murk = 3, Foam = 0.3f };

    internal override float Height(Vector2 place)
    {
        // The drop starts later away from the middle, which bends the edge of the bluff. Without
        // noise it runs from z = 25 to 62 at x = 0, but from z = 36 to 73 at x = 50, as 50 * 0.22
        // is 11.
        var bluff = Ramp(place.Y + 5 * Mottle(place, 22, 1) - MathF.Abs(place.X) * 0.22f, 25, 62);
        // Scaling x by 1.7 makes the basin longer in z than in x. The second ramp protects the
        // camp: the origin measures about 190 from the basin's centre, already past 170, so
        // without it the far shore would begin to rise under the field.
        var shore = Ramp(Vector2.Distance(place * new Vector2(1.7f, 1), new(10, 190)), 170, 420) * Ramp(place.Length(), 110, 300);
        // At full strength the shore adds 22 before any ridge, so where the bluff has taken 30 the
        // ground comes back to about -8, clear of the water at -22.
        return Ramp(Beyond(place), 2, 30) * (1.5f + 2 * Mottle(place, 25, 2)) - 30 * bluff
            + shore * (22 + 165 * Ridges(place, 170, 11) * (0.8f + 0.6f * Mottle(place, 240, 3)));
    }

    internal override Colour Soil(Vector2 place, float height, float steepness)
    {
        var line = height + 20 * Mottle(place, 55, 9);
        if (line > 72) return steepness > 0.4f ? Crag : Snow;
        if (line > 42 || steepness > 0.28f) return Crag;
        // The forest tint follows distance from the centre, not height, so the camp within 70
        // keeps its grass and heath colours.
        return Grass.Mix(Heath, Ramp(Mottle(place, 9, 3), -0.2f, 0.35f)).Mix(Needles, Ramp(place.Length(), 70, 160) * 0.8f);
    }

    internal override (Prop, float, float)[] Landmarks() =>
    [
        (Machines.Dropship(Hull, Orange), 0.66f, 0.24f), (Camp.Mast(22), 0.86f, 0.55f), (Camp.Watchtower(Hull), 0.3f, 0.34f),
        (Plants.Pine(12, Needles), 0.08f, 0.48f), (Plants.Pine(9, Needles), 0.17f, 0.32f),
    ];

    internal override void Furnish(MapPlan map)
    {
        map.Start(2.5f, -5, 20);
        map.Respawns((-9, 12), (3, 15), (-17, 5), (-3, 9));
        // The first point is the eye and the second what it looks at, so the view runs north,
        // slightly downward, over the camp.
        map.Overlook = (new(-1.5f, 3.4f, -13), new(0, 3, 10));
        map.Weather = Skies.Motes(Colour.Hex(0xffe2a8, 0.9f), speed: 0.8f);
        map.Ambience(Sounds.WindLoop, 0.35f);
        PitchCamp(map);
        Grow(map);
    }

    static void PitchCamp(MapPlan map)
    {
        map.Stains(Earth.WithAlpha(0.6f), 14, 3);
        map.Track(Earth, 5, (-4, -40), (1, -12), (2, -2), (10, 7));
        // Begins at (2, -2), a point of the track above, so that the two join as a fork. Move the
        // point in both.
        map.Track(Earth, 3, (2, -2), (-8, 6), (-30, 8));
        // The pad and the dropship below share the centre (15, 11) and have to move as one.
        map.Pad(Concrete, 15, 11);
        map.Put(Machines.Dropship(Hull, Orange), 15, 11, -128);
        map.Put(Camp.Watchtower(Hull), -19, 18, 15);
        map.Put(Camp.RadarDish(Hull), -33, 27, scale: 1.2f);
        map.Put(Camp.Mast(22), 30, 24);
        map.Put(Camp.Tent(Olive), -17, -2, 70);
        map.PutAll(Camp.Banner(Orange), (6.5f, 17, 10), (-12, 18.5f, 10));
        map.PutAll(Cover.Sandbags(Khaki), (3.2f, -1.4f, 5), (-7, 3, -20));
        map.PutAll(Cover.Crates(Olive, Hull), (8.5f, -3, -25), (-11, -3, 30));
        map.PutAll(Cover.Barrels(Orange, Hull), (7.6f, -6.2f, 0), (-13, 9, 30));
        map.PutAll(Cover.Barrier(Concrete, Hazard), (-5, 19, 4), (-1, 19.4f, -5), (3, 19, 3));
        map.PutAll(Cover.TankTrap(), (-3.5f, 4, 0), (-12, 15, 40));
        map.Put(Camp.Generator(Olive), 13, -1, -40);
        map.Put(Camp.Floodlight(Lamplight), 11, 1, -60);
        map.Put(Machines.Patrol(85, Hull, Orange), 10, 150, y: 22);
        map.Put(Skies.Flock(Ivory), -15, 65, y: 12);
        map.PutAll(Camp.WindTurbine(), (105, 110, 200), (125, 150, 200), (-95, 135, 170));
        map.KeepClear(-33, 27, 8);
    }

    static void Grow(MapPlan map)
    {
        // Gives 1 outside a wedge that opens northward and 0 within it, so trees frame the view
        // without blocking it. The half-width is 16 at z = 0 and 51 at z = 100. Nothing is allowed
        // at z = -30 or further south, behind the viewpoint.
        static float OffTheView(Vector2 place) => place.Y > -30 && MathF.Abs(place.X) > 16 + place.Y * 0.35f ? 1 : 0;
        map.Sow([Plants.Tuft(0.4f, Grass), Plants.Tuft(0.5f, Heath), Plants.Tuft(0.45f, Grass, Ivory)], 1300);
        map.Sow([Rocks.Pebbles(Crag), Plants.Bush(0.7f, Heath), Rocks.Pebbles(Earth)], 90);
        map.Surround([Plants.Pine(13, Needles), Plants.Pine(10, Needles), Plants.Broadleaf(8, 3.6f, Autumn, 1)], 60, 3, 45,
            chance: OffTheView);
        // Trees in this far band are numerous, so they are built with fewer tiers and lumps than
        // detail up close would need.
        map.Surround([Plants.Pine(15, Needles, tiers: 2), Plants.Pine(12, Needles, tiers: 2), Plants.Broadleaf(11, 7, Autumn, 2, lumps: 1)],
            520, 50, 230, chance: OffTheView);
        map.Surround(Rocks.Boulders(3.4f, Crag, Heath), 22, 2, 20, chance: place => place.Y > 0 ? 1 : 0);
    }
}
