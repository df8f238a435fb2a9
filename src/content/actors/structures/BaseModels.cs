/*
 * Builds the meshes of the bases, of their moving parts and of the ruin out of primitive shapes.
 * Every public mesh is a Lazy, so its lambda runs when Value is first read and the result is
 * shared from then on. Buildings are drawn with the ground at y = 0, while cores, turrets, dish
 * and battery are drawn about the point they turn on, because Bases places and moves them
 * separately. Footing, Core and Turret hold the shapes that several meshes share, and take their
 * colours as arguments.
 */
namespace Vexmarch.Content;

/// <summary>The bases, standing on y = 0 within a radius of <see cref="Radius"/>.</summary>
static class BaseModels
{
    /// <summary>
    /// Bases takes the actor's radius, half its height and its navigation obstacle from this. The
    /// shapes don't read it: the upper edge of the slab in Footing is a literal 3.3, so the two
    /// must change together.
    /// </summary>
    public const float Radius = 3.3f;

    /// <summary>
    /// Worked out on each read, so the initialisers of ReactorCore and OutpostTurret can use these
    /// colours whatever the order in which static members are set up.
    /// </summary>
    static Colour Concrete => Colour.Hex(0xb4b2aa);
    static Colour Panel => Colour.Hex(0xe4e6e4);
    static Colour Livery => Colour.Hex(0xf0f0f0).Painted;
    static Colour Power => Colour.Hex(0x6ff0ff).Glowing;
    static Colour Window => Colour.Hex(0xfff0c0).Glowing;

    /// <summary>What the players defend: four buttresses that hold a core in the air.</summary>
    public static Lazy<Mesh> Reactor { get; } = MeshBuilder.Lazy(b =>
    {
        Footing(b, Concrete, Vex.Hazard);
        b.Lathe(Panel, 8, (2.1f, 0.4f), (1.9f, 1.5f), (1.3f, 2), (0.9f, 2)).Smooth(false).Grounded();
        b.Cylinder(0.85f, 0.1f, Power, 8, 0).At(0, 2.02f, 0);
        b.Group(g =>
        {
            g.Box(1, 0.7f, 0.3f, Vex.Frame).Taper(0.9f, 0.4f).At(0, 0.9f, 1.95f);
            g.Vent(0.7f, 0.24f, 5, Power).Turn(-8, 0, 0).At(0, 0.92f, 2.08f);
            g.Rod(new(0.25f, 0.5f, 2.1f), new(0.25f, 0.42f, 2.9f), 0.08f, Vex.Soot).Mirrored();
        }).Radial(4);
        b.Group(g =>
        {
            // The outline climbs the outer edge and comes back down the inner one, which must
            // leave room for the core. Bases hangs that at 3.6, where its cage reaches 0.95 from
            // the axis; the inner edge is still 1.6 out at y = 4.1.
            g.Profile(0.6f, Panel, [(3.1f, 0.3f), (2.9f, 1.6f), (2.2f, 4.4f), (1.1f, 5.6f), (0.9f, 5.2f), (1.6f, 4.1f), (1.7f, 0.3f)])
                .Grounded();
            // At 0.66 wide against the buttress's 0.6, the panel stands 0.03 proud on both sides.
            // At equal widths the faces would share a plane and flicker.
            g.Profile(0.66f, Livery, [(2.93f, 1.7f), (2.55f, 3.2f), (2, 3.1f), (2.2f, 1.6f)], 0.02f);
            g.Box(0.2f, 1.7f, 0.1f, Power, 0).At(0, 3.1f, 1.62f);
            g.Sphere(0.11f, Window, 6).At(0, 5.65f, 1.1f);
        }).Turn(0, 45, 0).Radial(4);
        b.Pipe(1.15f, 0.8f, 0.3f, Vex.Steel, 8).At(0, 5.3f, 0);
        b.Rod(new(0, 5.3f, 0), new(0, 7.4f, 0), 0.09f, Vex.Steel, 6, 0.02f);
        b.Box(1.7f, 0.1f, 0.1f, Vex.Frame, 0).At(0, 5.35f, 0).Radial(4);
    });

    public static Lazy<Mesh> ReactorCore { get; } = Core(Power, Vex.Steel);

    /// <summary>The players' barracks: a bunker with a gate in each side and a gun on its tower.</summary>
    public static Lazy<Mesh> Outpost { get; } = MeshBuilder.Lazy(b =>
    {
        Footing(b, Concrete, Vex.Hazard);
        b.Loft(Panel, 0.24f, (0.4f, 5.2f, 5.2f, 0), (2.3f, 4.6f, 4.6f, 0), (2.9f, 3.7f, 3.7f, 0)).Grounded();
        b.Loft(Livery, 0.24f, (2, 4.78f, 4.78f, 0), (2.34f, 4.68f, 4.68f, 0));
        b.Group(g =>
        {
            // One outline makes the arch: over the outer edge, then back along the inner one,
            // which leaves an opening 1.32 wide. The slats are 1.35 wide, so their ends are buried
            // in the posts.
            g.Plate(0.7f, Livery,
                [(-0.95f, 0), (-0.95f, 1.6f), (-0.6f, 2), (0.6f, 2), (0.95f, 1.6f), (0.95f, 0), (0.66f, 0), (0.66f, 1.45f),
                (0.46f, 1.7f), (-0.46f, 1.7f), (-0.66f, 1.45f), (-0.66f, 0)]).At(0, 0.4f, 2.55f);
            g.Box(1.35f, 0.26f, 0.1f, Vex.Frame).At(0, 0.56f, 2.62f).Repeat(6, 0, 0.28f, 0);
            g.Box(0.7f, 0.07f, 0.05f, Power, 0).At(0, 2.25f, 2.9f);
        }).Radial(4);
        b.Group(g =>
        {
            g.Profile(0.5f, Vex.Frame, [(3.15f, 0.4f), (3, 1.2f), (2.3f, 2.9f), (2, 2.9f), (2, 0.4f)]);
            g.Box(0.3f, 0.14f, 0.1f, Window, 0).Turn(-22, 0, 0).At(0, 2.3f, 2.55f);
        }).Turn(0, 45, 0).Radial(4);
        b.Loft(Vex.Frame, 0.28f, (2.9f, 2, 2, 0), (3.3f, 2, 2, 0), (3.75f, 2.5f, 2.5f, 0));
        b.Loft(Window, 0.28f, (3.36f, 2.1f, 2.1f, 0), (3.62f, 2.4f, 2.4f, 0));
        b.Loft(Panel, 0.28f, (3.72f, 2.7f, 2.7f, 0), (3.95f, 2.3f, 2.3f, 0));
        b.Rod(new(-1.4f, 2.8f, -1.2f), new(-1.4f, 7, -1.2f), 0.05f, Vex.Steel, 6, 0.025f);
        // The heights are already true, but the outline starts at x = 0, so it is turned first and
        // then moved to the mast. Moved first, it would swing about the middle of the base.
        b.Profile(0.03f, Livery, [(0, 6.9f), (1.3f, 6.8f), (1, 6.45f), (1.3f, 6.1f), (0, 6.1f)], 0).Turn(0, -70, 0).At(-1.4f, 0, -1.2f);
        b.Lathe(Panel, 10, (0.05f, 0), (0.4f, 0.1f), (0.55f, 0.28f)).Turn(-50, -30, 0).At(1.4f, 3.2f, -1.3f);
    });

    /// <summary>The enemy's foundry: a thorned spire over a furnace.</summary>
    public static Lazy<Mesh> Foundry { get; } = MeshBuilder.Lazy(b =>
    {
        Footing(b, Vex.Frame, Vex.Plate);
        b.Lathe(Vex.DeepPlate, 6, (2.7f, 0.4f), (2.4f, 2.2f), (1.4f, 3.2f), (1.1f, 3.9f)).Smooth(false).Grounded();
        b.Cylinder(1.45f, 0.12f, Vex.Heat, 6, 0).At(0, 3.2f, 0);
        // Arches stand at every 120 degrees, and the thorns below are turned by 60 to fall between
        // them.
        b.Group(g =>
        {
            g.Plate(0.6f, Vex.Bone,
                [(-0.95f, 0), (-0.8f, 1.5f), (0, 2.4f), (0.8f, 1.5f), (0.95f, 0), (0.66f, 0), (0.56f, 1.35f), (0, 1.95f),
                (-0.56f, 1.35f), (-0.66f, 0)]).At(0, 0.4f, 2.35f);
            g.Vent(1.15f, 1.9f, 4, Vex.Heat).At(0, 1.3f, 2.42f);
            g.Lens(0.17f, Vex.Eye).At(0, 2.5f, 2.66f);
        }).Radial(3);
        b.Group(g =>
        {
            g.Profile(0.7f, Vex.Plate, [(3.3f, 0.2f), (3.1f, 2), (3.3f, 3.6f), (2.5f, 5.6f), (2.3f, 3.6f), (1.8f, 2.2f), (2, 0.2f)])
                .Grounded();
            g.Profile(0.34f, Vex.Bone, [(3.38f, 3.3f), (3.1f, 5.2f), (1.3f, 7.8f), (2.45f, 4.9f), (2.7f, 3.2f)]);
            g.Box(0.14f, 1.3f, 0.1f, Vex.Eye, 0).Turn(-6, 0, 0).At(0, 1.3f, 3.17f);
            g.Rod(new(0, 3, 2.2f), new(0, 3.6f, 1), 0.14f, Vex.Steel);
        }).Turn(0, 60, 0).Radial(3);
    });

    public static Lazy<Mesh> FoundryCore { get; } = Core(Vex.Eye, Vex.Frame);

    public static Lazy<Mesh> OutpostTurret { get; } = Turret(Panel, Power);

    public static Lazy<Mesh> FoundryTurret { get; } = Turret(Vex.Plate, Vex.Eye);

    public static Lazy<Mesh> Dish { get; } = MeshBuilder.Lazy(b =>
    {
        b.Sphere(0.16f, Vex.Frame, 8);
        // A lathe turns about y, so a quarter turn about x points the bowl forwards, the way the
        // guns face.
        b.Lathe(Panel, 10, (0.1f, 0.1f), (0.36f, 0.2f), (0.5f, 0.36f)).Turn(90, 0, 0);
    });

    public static Lazy<Mesh> DishEmitter { get; } = MeshBuilder.Lazy(b =>
    {
        b.Rod(new(0, 0, 0.36f), new(0, 0, 0.66f), 0.025f, Vex.Frame);
        b.Sphere(0.07f, Power, 6).At(0, 0, 0.7f);
    });

    /// <summary>Twin light guns with a heavy one between them.</summary>
    public static Lazy<Mesh> Battery { get; } = MeshBuilder.Lazy(b =>
    {
        b.Box(0.5f, 0.44f, 1, Vex.Frame).TaperFront(0.8f, 0.7f).At(0, 0, 0.3f);
        // The barrels end at z = 1.8 here and 1.45 on the light guns. Bases sets the muzzles 0.05
        // beyond, at 1.85 and 1.5, so move both together.
        b.Cannon(0.09f, 1.1f).At(0, 0, 0.7f);
        b.Box(0.26f, 0.34f, 0.8f, Vex.Frame).At(0.78f, 0, 0.1f).Mirrored();
        b.Cannon(0.045f, 1).At(0.78f, 0, 0.45f).Mirrored();
    });

    /// <summary>What is left of any base.</summary>
    public static Lazy<Mesh> Ruin { get; } = MeshBuilder.Lazy(b =>
    {
        Footing(b, Vex.Frame, Vex.Soot);
        for (var i = 0; i < 9; i++)
        {
            // The remainders vary size and distance without chance, so the ruin comes out alike
            // each time. Rock 4, for example, is 1.5 high, 1.6 out and turned by 164 degrees.
            b.Rock(new(1.7f, 0.9f + i % 3 * 0.6f, 1.3f), i % 2 == 0 ? Vex.Soot : Vex.Frame, i).At(0, 0.7f, 1 + i % 3 * 0.6f)
                .Turn(0, i * 41, 0);
            b.Beam(new(0, 0.4f, 1.4f), new(i % 2 - 0.5f, 1.6f + i % 4 * 0.5f, 2.4f), 0.14f, 0.2f, Vex.Steel.Shade(0.5f)).Turn(0, i * 67, 0);
        }
        b.Rock(new(1.8f, 0.9f, 1.8f), Vex.Heat, 20).At(0, 0.6f, 0);
    });

    /// <summary>It reaches below the ground, which is never quite level.</summary>
    static void Footing(MeshBuilder b, Colour slab, Colour trim)
    {
        b.Lathe(slab, 8, (3.7f, -0.6f), (3.55f, 0.25f), (3.3f, 0.42f)).Smooth(false);
        // The flat side of an octagon of radius 3.55 lies 3.55 * cos 22.5° = 3.28 from the axis,
        // which is where the stripes sit.
        b.Box(0.24f, 0.2f, 0.1f, trim, 0).Lean(0.15f, 0).At(-1.05f, 0.12f, 3.28f).Repeat(5, 0.5f, 0, 0).Radial(8);
    }

    static Lazy<Mesh> Core(Colour glow, Colour cage) => MeshBuilder.Lazy(b =>
    {
        // The shade runs from 0.6 on facets that face -x to 1 on those that face +x, so the core's
        // spin shows although it glows.
        b.Lathe(glow, 6, (0.02f, -0.95f), (0.55f, -0.3f), (0.55f, 0.3f), (0.02f, 0.95f)).Smooth(false)
            .Paint((_, normal, colour) => colour.Shade(0.8f + 0.2f * normal.X));
        b.Torus(0.85f, 0.1f, cage, 12, 4).Turn(24, 0, 0).Radial(2);
    });

    static Lazy<Mesh> Turret(Colour armour, Colour glow) => MeshBuilder.Lazy(b =>
    {
        b.Cylinder(0.7f, 0.3f, Vex.Steel, 10).At(0, -0.45f, 0);
        b.Hull(armour, 0.25f, (-0.8f, 0.9f, 0.5f, 0), (-0.3f, 1.3f, 0.8f, 0.04f), (0.45f, 1.1f, 0.64f, 0));
        b.Lens(0.1f, glow).At(0.38f, 0.12f, 0.46f).Mirrored();
    });
}
