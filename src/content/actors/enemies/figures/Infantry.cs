/*
 * Builds three foot soldiers on one two-legged skeleton. Limbs(bulk, upper, lower) returns the
 * builders for hips, legs and arms paired with joint names, and each soldier spreads that list and
 * adds its own torso, head and shoulder pieces. Trunk draws the waist and chest armour straight
 * into the torso's builder, and the soldier's details are laid over it. Each gun is a group built
 * about its own origin, pointing along z, and then moved to the right place in the Torso entry, so
 * it turns with the torso and not with the hands.
 */
using static Vexmarch.Content.Vex;

namespace Vexmarch.Content;

/// <summary>The machines that walk on two legs. Each carries its gun as part of its torso.</summary>
static class Infantry
{
    /// <summary>
    /// Computed on each read, so the static meshes below can use it wherever they stand in the
    /// class.
    /// </summary>
    static Skeleton Rig => BipedGait.Rig;

    /// <summary>Thin and hunched, with a wedge of a head and one eye.</summary>
    public static Lazy<Mesh> Trooper { get; } = Rig.Dress([.. Limbs(1, Plate, Bone),
        ("Torso", b =>
        {
            Trunk(b, 1, Plate);
            b.Plate(0.05f, Bone, [(-0.15f, 0.1f), (0.15f, 0.1f), (0.08f, -0.08f), (0, -0.14f), (-0.08f, -0.08f)]).Turn(12, 0, 0)
                .At(0, 1.54f, 0.2f);
            b.Lens(0.035f, Eye).At(0, 1.55f, 0.235f);
            b.Box(0.3f, 0.34f, 0.16f, Frame).Taper(1.1f, 1).At(0, 1.52f, -0.22f);
            // The pack is 0.16 deep about z -0.22, so its back face is at -0.3, exactly where the
            // vent is laid.
            b.Vent(0.18f, 0.16f, 3, Eye).At(0, 1.52f, -0.3f);
            b.Rod(new(-0.12f, 1.68f, -0.24f), new(-0.16f, 2.22f, -0.34f), 0.012f, Steel, 4);
            // Sits on the aerial's end point; move the two together.
            b.Sphere(0.025f, Eye, 6).At(-0.16f, 2.22f, -0.34f);
            b.Group(g =>
            {
                g.Hull(Frame, 0.2f, (-0.12f, 0.07f, 0.12f, 0), (0.1f, 0.1f, 0.17f, 0), (0.45f, 0.08f, 0.11f, 0.01f));
                g.Profile(0.11f, Bone, [(0.12f, 0.04f), (0.18f, 0.11f), (0.56f, 0.08f), (0.62f, 0.04f)]);
                g.Box(0.11f, 0.025f, 0.2f, Eye, 0).At(0, 0, 0.26f);
                g.Cannon(0.022f, 0.34f).At(0, 0, 0.42f);
            }).At(0.14f, 1.38f, 0.14f);
        }),
        ("Head", b =>
        {
            b.Hull(Bone, 0.22f, (-0.1f, 0.16f, 0.15f, 1.85f), (0.08f, 0.24f, 0.22f, 1.84f), (0.32f, 0.14f, 0.11f, 1.8f));
            b.Profile(0.05f, Plate, [(0.24f, 1.87f), (0.04f, 2), (-0.24f, 2.03f), (-0.08f, 1.88f)]);
            b.Box(0.25f, 0.04f, 0.14f, Soot, 0).At(0, 1.82f, 0.16f);
            b.Lens(0.048f, Eye).At(0, 1.8f, 0.325f);
        }),
        ("Arm", b => b.Box(0.2f, 0.13f, 0.26f, Plate).Taper(0.6f, 0.7f).Turn(0, 0, -24).At(0.37f, 1.68f, 0))]);

    /// <summary>Hazard yellow, with a furnace grille for a face and two fuel tanks.</summary>
    public static Lazy<Mesh> Scorcher { get; } = Rig.Dress([.. Limbs(1.3f, Hazard, DeepPlate),
        ("Torso", b =>
        {
            // Trunk and Limbs take separate bulks, here 1.25 and 1.3, so the torso can be tuned
            // without touching the limbs. The fittings below use fixed positions and must be
            // checked against the armour if this number changes.
            Trunk(b, 1.25f, DeepPlate);
            b.Box(0.34f, 0.26f, 0.08f, Hazard).Taper(1.2f, 1).At(0, 1.53f, 0.23f);
            b.Vent(0.22f, 0.13f, 4, Heat).At(0, 1.54f, 0.275f);
            // A tank is built upright about its middle, tilted there, moved to the back and
            // mirrored last, so the pair lean symmetrically.
            b.Group(g =>
            {
                g.Lathe(Hazard, 10, (0.06f, -0.42f), (0.15f, -0.34f), (0.15f, 0.32f), (0.06f, 0.42f));
                g.Cylinder(0.16f, 0.05f, Soot, 10, 0).At(0, -0.22f, 0).Repeat(2, 0, 0.42f, 0);
                // Only 0.005 wider than the tank, enough to keep the glowing band from being
                // hidden in its wall.
                g.Cylinder(0.155f, 0.1f, Heat, 10, 0);
                g.Pipe(0.05f, 0.03f, 0.2f, Steel, 6).At(0, 0.5f, 0);
            }).Turn(-8, 0, -8).At(0.19f, 1.66f, -0.35f).Mirrored();
            // The hose is two straight rods that share the point (0.3, 1.14, -0.05). Change it in
            // both or the hose breaks.
            b.Rod(new(0.24f, 1.24f, -0.3f), new(0.3f, 1.14f, -0.05f), 0.03f, Soot);
            b.Rod(new(0.3f, 1.14f, -0.05f), new(0.15f, 1.32f, 0.2f), 0.03f, Soot);
            b.Group(g =>
            {
                g.Barrel(0.06f, 0.6f, Frame, 8).At(0, 0, 0.25f);
                g.Barrel(0.08f, 0.025f, Steel, 8, 0).At(0, 0, 0.28f).Repeat(5, 0, 0, 0.05f);
                // A cone is modelled upright, so it needs the quarter turn about x to lie along
                // the barrel. It spans z 0.54 to 0.74, and overlaps the barrel's end at 0.55.
                g.Cone(0.07f, 0.13f, 0.2f, Hazard, 8).Turn(90, 0, 0).At(0, 0, 0.64f);
                g.Barrel(0.09f, 0.02f, Heat, 8, 0).At(0, 0, 0.74f);
            }).At(0.14f, 1.38f, 0.14f);
        }),
        ("Head", b =>
        {
            b.Lathe(Hazard, 8, (0.17f, 1.72f), (0.18f, 1.88f), (0.11f, 1.98f)).At(0, 0, 0.1f);
            b.Vent(0.18f, 0.11f, 4, Heat).At(0, 1.82f, 0.265f);
            b.Box(0.28f, 0.035f, 0.12f, Soot).At(0, 1.9f, 0.25f);
        }),
        ("Arm", b => b.Dome(0.18f, Hazard, 8).Scale(1, 0.85f, 1).Turn(0, 0, -30).At(0.39f, 1.6f, 0))]);

    /// <summary>A wall of plate with its head sunk between its shoulders, behind a rotary gun.</summary>
    public static Lazy<Mesh> Juggernaut { get; } = Rig.Dress([.. Limbs(1.55f, Bone, Plate),
        ("Hips", b =>
            b.Plate(0.05f, Plate, [(-0.13f, 0), (0.13f, 0), (0.08f, -0.34f), (-0.08f, -0.34f)]).Turn(-10, 0, 0).At(0, 1.12f, 0.19f)),
        ("Torso", b =>
        {
            Trunk(b, 1.45f, DeepPlate);
            b.Box(0.27f, 0.3f, 0.1f, Bone).Taper(1.15f, 0.8f).Turn(6, 18, 0).At(0.16f, 1.55f, 0.25f).Mirrored();
            b.Lens(0.055f, Eye).At(0, 1.47f, 0.31f);
            b.Pipe(0.25f, 0.19f, 0.16f, Plate, 8).Turn(16, 0, 0).At(0, 1.76f, 0.05f);
            b.Wheel(0.24f, 0.44f, Frame, 10).At(0, 1.5f, -0.42f);
            // Smaller in radius but 0.03 longer than the drum, so it shows as a yellow cap
            // standing 0.015 out of each end.
            b.Wheel(0.15f, 0.47f, Hazard, 10, 0).At(0, 1.5f, -0.42f);
            b.Group(g =>
            {
                g.Pipe(0.06f, 0.04f, 0.45f, Steel, 6);
                // The disc lies just below the pipe's rim, and its radius falls between the inner
                // 0.04 and the outer 0.06, so it closes the bore without showing outside.
                g.Cylinder(0.045f, 0.02f, Heat, 6, 0).At(0, 0.2f, 0);
            }).Turn(-14, 0, -10).At(0.2f, 1.88f, -0.3f).Mirrored();
            b.Group(g =>
            {
                g.Hull(Frame, 0.25f, (-0.1f, 0.16f, 0.18f, 0), (0.05f, 0.22f, 0.24f, 0), (0.32f, 0.2f, 0.2f, 0));
                // One barrel is set 0.06 off the axis and then copied six times about z. The order
                // matters: copies made before the move would all lie on the axis.
                g.Barrel(0.02f, 0.56f, Steel, 5, 0).At(0.06f, 0, 0.58f).Radial(6, Vector3.Forward);
                // The barrels reach 0.06 + 0.02 = 0.08 from the axis, so a clamp of radius 0.095
                // encloses them all. Widen it if the barrels move out.
                g.Barrel(0.095f, 0.04f, Soot, 8, 0).At(0, 0, 0.55f).Repeat(2, 0, 0, 0.25f);
                g.Barrel(0.1f, 0.03f, Eye, 8, 0).At(0, 0, 0.34f);
            }).At(0.14f, 1.36f, 0.16f);
        }),
        ("Head", b =>
        {
            b.Box(0.22f, 0.18f, 0.26f, Frame).Taper(0.75f, 0.7f).At(0, 1.83f, 0.11f);
            b.Box(0.17f, 0.03f, 0.03f, Eye, 0).At(0, 1.85f, 0.22f);
            b.Box(0.03f, 0.09f, 0.03f, Eye, 0).At(0, 1.8f, 0.232f);
        }),
        ("Arm", b =>
        {
            b.Box(0.34f, 0.26f, 0.44f, Plate).Taper(0.7f, 0.75f).Turn(0, 0, -18).At(0.48f, 1.73f, 0);
            b.Box(0.08f, 0.24f, 0.38f, Bone).Turn(0, 0, 10).At(0.6f, 1.53f, 0);
            b.Spike(new(0.5f, 1.82f, -0.1f), new(0.64f, 2.06f, -0.14f), 0.05f, Bone).Repeat(2, 0, 0, 0.2f);
        })]);

    /// <summary>
    /// Draws the flexible waist and the chest armour. The armour is scaled in x and z but not in
    /// height, so fittings placed at fixed heights line up at any bulk.
    /// </summary>
    static void Trunk(MeshBuilder b, float bulk, Colour armour)
    {
        b.Cylinder(0.1f * bulk, 0.04f, Soot, 8, 0).At(0, 1.19f, 0).Repeat(3, 0, 0.06f, 0);
        // The spine spans 1.1 to 1.4 and so runs into both the hips, which end at 1.17, and the
        // armour, which starts at 1.34. It closes the gap behind the three rings.
        b.Cylinder(0.06f, 0.3f, Steel, 6, 0).At(0, 1.25f, 0);
        b.Loft(armour, 0.24f, (1.34f, 0.24f, 0.2f, 0), (1.52f, 0.48f, 0.36f, 0.02f), (1.66f, 0.52f, 0.32f, 0.01f), (1.74f, 0.3f, 0.2f, 0))
            .Scale(bulk, 1, bulk).Grounded();
    }

    /// <summary>
    /// Lengths come from the rig and thickness from bulk, so one walk fits all three soldiers. The
    /// upper colour goes to thighs and forearms, and the lower to the shins alone.
    /// </summary>
    static (string, Action<MeshBuilder>)[] Limbs(float bulk, Colour upper, Colour lower) =>
    [
        ("Hips", b => b.Loft(Frame, 0.25f, (0.96f, 0.12f, 0.14f, 0), (1.08f, 0.3f * bulk, 0.22f * bulk, 0), (1.17f, 0.24f, 0.18f, 0))),
        ("Thigh", b =>
        {
            b.Hinge(Rig["Thigh"], 0.085f, 0.13f * bulk);
            b.Strut(Rig["Thigh"], Rig["Shin"], 0.16f * bulk, upper);
        }),
        ("Shin", b =>
        {
            b.Hinge(Rig["Shin"], 0.07f, 0.12f * bulk);
            b.Strut(Rig["Shin"], Rig["Foot"], 0.11f * bulk, lower);
            // The spur is an offset from the knee, 0.12 up and 0.2 back, so it follows the rig.
            b.Spike(Rig["Shin"], Rig["Shin"] + new Vector3(0, 0.12f, -0.2f), 0.04f, Steel);
        }),
        ("Foot", b =>
        {
            b.Hinge(Rig["Foot"], 0.055f, 0.1f * bulk);
            // Mirrored comes between two moves on purpose: the toes are first paired about x = 0,
            // 0.035 times bulk to either side, and then the pair is carried to the foot at x 0.19.
            // Mirroring last would put toes at the other foot instead.
            b.Profile(0.06f * bulk, Frame, [(-0.04f, 0), (-0.03f, 0.11f), (0.1f, 0.1f), (0.28f, 0)]).Turn(0, 12, 0).At(0.035f * bulk, 0, 0)
                .Mirrored().At(0.19f, 0, 0.02f);
            b.Profile(0.06f * bulk, Steel, [(0, 0), (0, 0.1f), (-0.17f, 0)]).At(0.19f, 0, 0);
        }),
        ("Arm", b =>
        {
            b.Sphere(0.08f * bulk, Frame, 6).At(Rig["Arm"]);
            b.Strut(Rig["Arm"], Rig["Forearm"], 0.08f * bulk, Frame);
        }),
        ("Forearm", b =>
        {
            b.Hinge(Rig["Forearm"], 0.05f, 0.09f * bulk);
            // Ends at the rig's hand joint, while the hand box below has fixed coordinates, so
            // moving that joint means moving the box as well.
            b.Strut(Rig["Forearm"], Rig["Hand"], 0.11f * bulk, upper);
        }),
        ("Hand", b => b.Box(0.08f * bulk, 0.11f, 0.09f, Soot).At(0.36f, 0.87f, 0.06f)),
    ];
}
