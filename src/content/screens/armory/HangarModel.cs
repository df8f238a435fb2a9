/*
 * Models the hangar as a single mesh, built from boxes, plates and lathed shapes when its Lazy
 * value is first read. Deck, Wall, Stand and Furniture each add their share to one MeshBuilder;
 * Door, Rack and Crate return a shape at the origin for the caller to turn and place. The floor's
 * surface is at y = 0 and the back wall at z = Back. ArmoryStage reads the stands' places and
 * height from here, so that its models and the mesh agree.
 */
namespace Vexmarch.Content;

/// <summary>The open hangar deck that the armory's models stand on. The viewer looks along +z, at the back wall.</summary>
static class HangarModel
{
    /// <summary>
    /// Both the top of the modelled stand and the height at which ArmoryStage sets its models, so
    /// the two move together.
    /// </summary>
    public const float StandHeight = 0.16f;

    /// <summary>
    /// ArmoryStage derives the drone's and the vehicle's camera poses from these places. Its other
    /// poses are plain numbers around the origin, so moving SoldierStand would leave them behind.
    /// </summary>
    public static readonly Vector3 SoldierStand = Vector3.Zero, DroneStand = new(-2.7f, 0, 2.5f), VehicleStand = new(5.4f, 0, 5);

    /// <summary>
    /// The width must remain a whole number of bays: 2 * 18 / 6 gives 6, and Wall's cast to int
    /// would drop a fraction and leave a gap.
    /// </summary>
    const float Back = 11, HalfWidth = 18, WallHeight = 9, Bay = 6;

    static readonly Colour deck = Colour.Hex(0x3C4653), steel = Colour.Hex(0x596777), wall = Colour.Hex(0x2B3644);
    static readonly Colour dark = Colour.Hex(0x161C25), amber = Colour.Hex(0xFFB22E), ice = Colour.Hex(0x8FDCFF);
    static readonly Colour olive = Colour.Hex(0x56603F), rust = Colour.Hex(0xA8502E);

    public static Lazy<Mesh> Mesh { get; } = MeshBuilder.Lazy(b =>
    {
        Deck(b);
        Wall(b);
        Stand(b, 1.05f).At(SoldierStand);
        Stand(b, 1.2f).At(DroneStand);
        Stand(b, 3.3f).At(VehicleStand);
        Furniture(b);
    });

    static void Deck(MeshBuilder b)
    {
        // A dark slab whose top is 0.06 below the floor shows through the 0.04 gaps between the
        // tiles.
        b.Box(2 * HalfWidth + 2, 1.2f, 24, dark).At(0, -0.66f, 0);
        for (var x = -HalfWidth + 1; x < HalfWidth; x += 2)
        {
            // The remainder picks one of five shades from 0.92 to 1.08. Adding 400 keeps it from
            // going negative: the corner at x = -17, z = -10 gives -249 + 400 = 151, so 1 and a
            // shade of 0.96.
            for (var z = -10f; z < Back; z += 2)
                b.Box(1.96f, 0.1f, 1.96f, deck.Shade(0.92f + 0.04f * ((x * 7 + z * 13 + 400) % 5)), 0).At(x, -0.05f, z);
        }
        // The warp shears each square into a slanted stripe. It comes before At, so that z is
        // measured from the square's own centre.
        b.Box(0.5f, 0.01f, 0.5f, amber.Shade(0.8f), 0).Warp(p => p with { X = p.X + p.Z }).At(-HalfWidth + 1, 0.005f, Back - 2.2f)
            .Repeat(35, 1, 0, 0);
        b.Box(0.7f, 0.02f, 0.07f, ice.Glowing, 0).At(-HalfWidth + 1, 0.01f, Back - 2.8f).Repeat(18, 2, 0, 0);
    }

    static void Wall(MeshBuilder b)
    {
        const int Bays = (int)(2 * HalfWidth / Bay);
        // One bay is modelled around x = 0 and repeated; Mirrored inside the group doubles a part
        // about the middle of the bay.
        b.Group(g =>
        {
            g.Box(Bay, WallHeight, 0.5f, wall, 0).At(0, WallHeight / 2, 0.25f).Grounded(0.6f);
            g.Box(2.3f, 2.2f, 0.14f, wall.Shade(1.25f)).At(-1.25f, 6.6f, -0.05f).Mirrored();
            g.Box(1.8f, 0.09f, 0.1f, dark, 0).Turn(30, 0, 0).At(-1.25f, 5.95f, -0.14f).Repeat(7, 0, 0.22f, 0).Mirrored();
            g.Box(4.6f, 0.22f, 0.5f, dark).At(0, 4.5f, -0.25f);
            g.Box(4.2f, 0.08f, 0.3f, ice.Glowing, 0).At(0, 4.36f, -0.28f);
            g.Box(Bay, 0.7f, 0.3f, dark).At(0, 0.35f, -0.1f);
        }).At(-HalfWidth + Bay / 2, 0, Back).Repeat(Bays, Bay, 0, 0);
        // One pillar more than there are bays, since they stand on the edges, from -18 to 18.
        // Negative values in the profile reach out towards the viewer.
        b.Group(g =>
        {
            g.Profile(0.7f, steel,
                [(0, 0), (-1.5f, 0), (-1.5f, 0.6f), (-0.8f, 2.4f), (-0.8f, 6.6f), (-2.8f, 8.8f), (-2.8f, 9.4f), (0, 9.4f)]).Grounded(0.65f);
            g.Box(0.12f, 3.2f, 0.06f, amber.Glowing, 0).At(0, 4.4f, -0.82f);
        }).At(-HalfWidth, 0, Back).Repeat(Bays + 1, Bay, 0, 0);
        b.Rod(new(-HalfWidth, 4.95f, Back - 0.3f), new(HalfWidth, 4.95f, Back - 0.3f), 0.1f, rust, 8).Repeat(2, 0, 0.26f, 0);
        b.Box(2 * HalfWidth, 0.5f, 2.6f, wall).At(0, 9.2f, Back - 1.3f);

        // The ends close in at an angle, so that no pose looks off the deck.
        b.Group(g =>
        {
            // One side wall is built and then mirrored across the deck. Its pillars stand 5.4
            // apart from z = -8, and the light strips, starting at -5.3, fall midway between them.
            g.Box(0.5f, WallHeight, 22, wall, 0).At(0, WallHeight / 2, 0).Grounded(0.6f);
            g.Box(0.9f, WallHeight, 0.7f, steel).At(-0.3f, WallHeight / 2, -8).Repeat(4, 0, 0, 5.4f).Grounded(0.65f);
            g.Box(0.1f, 0.1f, 3.8f, ice.Glowing, 0).At(-0.3f, 4.36f, -5.3f).Repeat(3, 0, 0, 5.4f);
        }).At(HalfWidth + 0.5f, 0, 0).Mirrored();
        // Doors stand in the middle of the bays at 3 and 15; Furniture puts its racks in those at
        // -9, -3 and 9, so a door that moves must not meet a rack.
        Door(b).At(3, 0, Back - 0.12f);
        Door(b).At(15, 0, Back - 0.12f);
    }

    /// <summary>
    /// Each plate is thicker than the one behind it, so that it stands proud. The leaves start at
    /// 0.04 and are mirrored, which leaves a seam of 0.08.
    /// </summary>
    static Shape Door(MeshBuilder b) => b.Group(g =>
    {
        g.Plate(0.2f, dark, [(-2.4f, 0), (2.4f, 0), (2.4f, 3.3f), (1.7f, 4.1f), (-1.7f, 4.1f), (-2.4f, 3.3f)]);
        g.Plate(0.3f, steel, [(0.04f, 0.1f), (2.1f, 0.1f), (2.1f, 3.15f), (1.55f, 3.8f), (0.04f, 3.8f)]).Mirrored().Grounded();
        g.Plate(0.34f, wall, [(0.04f, 1.1f), (1.3f, 2.9f), (0.75f, 2.9f), (0.04f, 1.9f)], 0).Mirrored();
    });

    static Shape Stand(MeshBuilder b, float radius) => b.Group(g =>
    {
        const int Sides = 32;
        g.Lathe(dark, Sides, (radius + 0.3f, 0), (radius + 0.22f, 0.08f), (radius, 0.08f));
        g.Pipe(radius + 0.07f, radius, 0.03f, amber.Glowing, Sides).At(0, 0.09f, 0);
        g.Lathe(steel, Sides, (radius, 0), (radius, StandHeight - 0.03f), (radius - 0.05f, StandHeight)).Smooth(false);
        g.Pipe(radius * 0.8f, radius * 0.8f - 0.03f, 0.01f, dark, Sides).At(0, StandHeight, 0);
        // Six blocks, 60 degrees apart, ring the foot. The turn of 30 is half a step, so that none
        // stands directly in front.
        g.Box(0.3f, 0.14f, 0.3f, deck.Shade(1.3f)).At(0, 0.07f, radius + 0.17f).Turn(0, 30, 0).Radial(6);
    });

    static void Furniture(MeshBuilder b)
    {
        foreach (var x in new[] { -3, -9, 9 })
            Rack(b).At(x, 0, Back - 0.5f);
        // An entry with a y of 0.9 stands on the crate listed before it, because 0.9 is the height
        // of a crate with its bands.
        foreach (var (x, y, z, yaw, colour) in new[]
        {
            (-7.4f, 0, 6.6f, 12, olive), (-7.3f, 0.9f, 6.6f, -8, olive), (-9.2f, 0, 6, -20, rust), (-0.6f, 0, 7.6f, -6, olive),
            (11.2f, 0, 6.6f, 70, rust), (11.6f, 0, 3.8f, 96, olive), (11.5f, 0.9f, 4, 80, steel),
            (-12.5f, 0, 7.4f, 4, steel), (-12.5f, 0.9f, 7.4f, 14, olive),
        })
        {
            Crate(b, colour).Turn(0, yaw, 0).At(x, y, z);
        }
        foreach (var (x, z) in new[] { (-5.5f, 7.7f), (-4.7f, 7.4f), (0.9f, 7.9f) })
        {
            b.Cylinder(0.36f, 1.05f, rust.Shade(0.9f), 14).Standing().Grounded().At(x, 0, z);
            b.Torus(0.36f, 0.025f, dark, 14).At(x, 0.33f, z).Repeat(2, 0, 0.4f, 0);
        }
    }

    /// <summary>
    /// The bands and strips are slightly larger than the body, so that their faces do not coincide
    /// with it.
    /// </summary>
    static Shape Crate(MeshBuilder b, Colour colour) => b.Group(g =>
    {
        g.Box(1.5f, 0.86f, 0.95f, colour).Standing().Grounded();
        g.Box(0.12f, 0.9f, 1, dark).At(0.5f, 0.45f, 0).Mirrored();
        g.Box(1.54f, 0.05f, 0.99f, colour.Shade(0.6f), 0).At(0, 0.64f, 0);
        g.Box(0.4f, 0.14f, 0.97f, Colour.Hex(0xD8D2BC), 0).At(0, 0.36f, 0);
    });

    /// <summary>A lit board with a row of guns.</summary>
    static Shape Rack(MeshBuilder b) => b.Group(g =>
    {
        g.Box(4.3f, 2.7f, 0.3f, dark).At(0, 2.2f, 0.2f);
        g.Box(4, 2.3f, 0.1f, Colour.Hex(0x1F3D54).Glowing, 0).At(0, 2.25f, 0.05f);
        g.Box(4.4f, 0.9f, 0.9f, steel).Standing().Grounded();
        g.Box(0.95f, 0.6f, 0.05f, steel.Shade(0.75f)).At(-1.59f, 0.45f, -0.46f).Repeat(4, 1.06f, 0, 0);
        // A gun is drawn upright with its muzzle at the top. The seven hang just in front of the
        // lit board, whose face is at z = 0.
        g.Group(gun =>
        {
            gun.Plate(0.08f, dark, [(-0.1f, 0), (0.12f, 0), (0.05f, 0.4f), (0.07f, 1.25f), (-0.08f, 1.25f), (-0.1f, 0.45f)], 0);
            gun.Box(0.035f, 0.45f, 0.04f, dark, 0).At(-0.02f, 1.45f, 0);
            gun.Box(0.26f, 0.1f, 0.06f, dark, 0).Turn(0, 0, 14).At(0.16f, 0.8f, 0);
            gun.Box(0.18f, 0.07f, 0.06f, dark, 0).Turn(0, 0, -20).At(0.13f, 0.5f, 0);
        }).At(-1.65f, 1.35f, -0.06f).Repeat(7, 0.54f, 0, 0);
    });
}
