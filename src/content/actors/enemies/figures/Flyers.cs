/*
 * Builds three rotor craft, a hovering medic with its loose parts, and the animation for the craft
 * with rotors. The three rigs share the joint names Hull and Rotor, which Flight relies on: it
 * spins both rotors through a full turn in a looping clip, and a hit rocks the hull with a roll
 * that fades out by the end. The fixed ducts belong to the Hull entry and the blades to the Rotor
 * entry, so the blades turn inside ducts that keep still. The medic has no rig here: its body,
 * halo, arm part and wand are plain meshes, each about its own origin.
 */
using static Vexmarch.Content.Vex;

namespace Vexmarch.Content;

/// <summary>The machines that fly, modelled about their middles.</summary>
static class Flyers
{
    static Colour Remedy => Colour.Hex(0x62ff8a).Glowing;

    /// <summary>
    /// The rigs must stay above the meshes they dress, because static initialisers run in textual
    /// order. The pair's offset also places the ducts, so moving it moves duct and blades together.
    /// </summary>
    public static Skeleton WaspRig { get; } = new(Joint.Root("Hull", 0), Joint.Pair("Rotor", "Hull", 0.78f, 0.2f, 0));

    public static Skeleton HiveRig { get; } = new(Joint.Root("Hull", 0), Joint.Pair("Rotor", "Hull", 1.85f, 0.35f, -0.2f));

    public static Skeleton GnatRig { get; } = new(Joint.Root("Hull", 0), Joint.Pair("Rotor", "Hull", 0.38f, 0.14f, 0));

    /// <summary>A gunship with two ducted fans and a striped tail.</summary>
    public static Lazy<Mesh> Wasp { get; } = WaspRig.Dress(
        ("Hull", b =>
        {
            b.Hull(Plate, 0.28f, (-0.35f, 0.26f, 0.26f, 0.04f), (0, 0.56f, 0.5f, 0.04f), (0.4f, 0.44f, 0.38f, 0),
                (0.62f, 0.26f, 0.2f, -0.05f));
            b.Hull(Bone, 0.25f, (0.05f, 0.34f, 0.12f, 0.28f), (0.45f, 0.34f, 0.12f, 0.17f), (0.74f, 0.12f, 0.05f, 0.04f));
            b.Lens(0.07f, Eye).Turn(0, 22, 0).At(0.11f, -0.03f, 0.58f).Mirrored();
            // The stripes are painted before the turn, while y still runs along the tail. Dividing
            // by 0.17 gives five bands: y 0.1 falls in band 0 and is soot, y 0.25 in band 1 and is
            // yellow, and the tip at 0.82 in band 4 is soot again. Painting after the turn would
            // stripe it by world height.
            b.Lathe(Hazard, 8, (0.1f, 0), (0.22f, 0.18f), (0.25f, 0.34f), (0.22f, 0.5f), (0.15f, 0.66f), (0.05f, 0.82f))
                .Paint((at, _, colour) => (int)(at.Y / 0.17f) % 2 == 0 ? Soot : colour).Turn(-112, 0, 0).At(0, 0.04f, -0.3f);
            b.Spike(new(0, -0.24f, -1), new(0, -0.45f, -1.3f), 0.05f, Eye);
            b.Strut(new(0.2f, 0.12f, 0), new(0.5f, 0.2f, 0), 0.13f, Frame).Mirrored();
            // The hull is a single joint and has to mirror its own ducts, whereas the Rotor entry
            // below draws one side of a paired joint.
            Duct(b, 0.38f).At(WaspRig["Rotor"]).Mirrored();
            b.Spike(new(0.18f, -0.14f, 0.1f), new(0.36f, -0.56f, -0.1f), 0.035f, Steel).Repeat(2, 0, 0, -0.2f).Mirrored();
        }
    ),
        ("Rotor", b => Rotor(b, 0.33f).At(WaspRig["Rotor"])));

    public static Lazy<Mesh> ChinGun { get; } = MeshBuilder.Lazy(b =>
    {
        b.Sphere(0.13f, Frame, 8);
        b.Cannon(0.025f, 0.5f).At(0.06f, -0.03f, 0.05f).Mirrored();
    });

    /// <summary>A carrier: a beetle's shell over a glowing bay.</summary>
    public static Lazy<Mesh> Hive { get; } = HiveRig.Dress(
        ("Hull", b =>
        {
            b.Hull(Frame, 0.28f, (-1.7f, 0.9f, 0.5f, 0.1f), (-0.9f, 1.9f, 1.1f, 0), (0.7f, 1.8f, 1, 0), (1.5f, 0.9f, 0.55f, -0.1f));
            // Half of the shell: it is tilted about its own middle, moved out to x 0.42 and then
            // mirrored, so the two halves slope away from the centre line.
            b.Hull(Plate, 0.3f, (-1.9f, 0.3f, 0.14f, 0.25f), (-0.9f, 1, 0.5f, 0.5f), (0.5f, 0.95f, 0.46f, 0.48f), (0.9f, 0.6f, 0.2f, 0.36f))
                .Turn(0, 0, -14).At(0.42f, 0.04f, 0).Mirrored();
            b.Hull(Bone, 0.25f, (0.7f, 1.3f, 0.4f, 0.36f), (1.4f, 0.95f, 0.3f, 0.2f), (1.85f, 0.3f, 0.1f, 0.02f));
            b.Profile(0.08f, Bone, [(0.3f, 0.6f), (-0.6f, 1.15f), (-1.5f, 1.35f), (-1.1f, 0.5f)]);
            b.Lens(0.1f, Eye).At(-0.26f, -0.12f, 1.52f).Repeat(3, 0.26f, 0, 0);
            b.Spike(new(0.55f, -0.25f, 1.1f), new(0.4f, -0.45f, 2.2f), 0.13f, Bone).Mirrored();
            // Three bays stand at z -0.7, -0.1 and 0.5, and mirroring makes six. The tilt comes
            // before the move, so each bay leans in place.
            b.Group(g =>
            {
                g.Pipe(0.3f, 0.23f, 0.3f, DeepPlate, 6);
                // It has the pipe's inner radius but is 0.1 shorter, so the light sits 0.05 inside
                // either end.
                g.Cylinder(0.23f, 0.2f, Eye, 6, 0);
            }).Turn(0, 0, 28).At(0.55f, -0.48f, -0.7f).Repeat(3, 0, 0, 0.6f).Mirrored();
            b.Vent(0.7f, 0.26f, 5, Heat).At(0, 0.08f, -1.71f);
            b.Strut(new(0.7f, 0.15f, -0.2f), new(1.25f, 0.35f, -0.2f), 0.34f, Frame).Mirrored();
            Duct(b, 0.8f).At(HiveRig["Rotor"]).Mirrored();
        }
    ),
        ("Rotor", b => Rotor(b, 0.7f).At(HiveRig["Rotor"])));

    /// <summary>What a carrier launches: little more than an eye and a sting.</summary>
    public static Lazy<Mesh> Gnat { get; } = GnatRig.Dress(
        ("Hull", b =>
        {
            b.Sphere(0.22f, Plate, 8);
            b.Lens(0.11f, Eye).At(0, 0, 0.19f);
            b.Box(0.26f, 0.05f, 0.3f, Bone).TaperFront(0.6f, 1).Turn(12, 0, 0).At(0, 0.2f, 0.06f);
            b.Spike(new(0, 0, -0.15f), new(0, 0.1f, -0.6f), 0.1f, Frame);
            b.Cannon(0.018f, 0.3f).At(0, -0.2f, 0.05f);
            Duct(b, 0.19f).At(GnatRig["Rotor"]).Mirrored();
        }
    ),
        ("Rotor", b => Rotor(b, 0.16f).At(GnatRig["Rotor"])));

    /// <summary>The medic: a white lantern with a green heart, under a halo.</summary>
    public static Lazy<Mesh> Mender { get; } = MeshBuilder.Lazy(b =>
    {
        b.Lathe(Bone, 8, (0.3f, 0.12f), (0.44f, 0.24f), (0.38f, 0.5f), (0.16f, 0.66f));
        b.Lathe(Bone, 8, (0.08f, -0.72f), (0.3f, -0.42f), (0.36f, -0.22f), (0.26f, -0.16f));
        // Fills the gap between the two shells, from -0.16 to 0.12. It spans -0.19 to 0.15, so it
        // runs 0.03 into each and leaves no slit.
        b.Cylinder(0.23f, 0.34f, Remedy, 8, 0).At(0, -0.02f, 0);
        b.Box(0.07f, 0.44f, 0.07f, Plate).At(0.31f, -0.02f, 0).Radial(6);
        b.Box(0.26f, 0.08f, 0.04f, Remedy, 0).Radial(2, Vector3.Forward).Turn(-12, 0, 0).At(0, 0.37f, 0.39f).MirroredBack();
        b.Box(0.08f, 0.24f, 0.04f, Remedy, 0).Turn(-12, 0, 0).At(0, 0.37f, 0.39f).MirroredBack();
        b.Profile(0.04f, Plate, [(0.2f, -0.3f), (0.56f, -0.5f), (0.5f, -0.95f), (0.14f, -0.6f)]).Radial(3).Turn(0, 60, 0);
        b.Cone(0.01f, 0.09f, 0.24f, Remedy, 6).At(0, -0.82f, 0);
        b.Sphere(0.1f, Frame, 6).At(0.44f, 0.2f, 0).Mirrored();
    });

    public static Lazy<Mesh> Halo { get; } = MeshBuilder.Lazy(b =>
    {
        b.Torus(0.42f, 0.045f, Remedy, 16, 4);
        b.Box(0.12f, 0.08f, 0.1f, Plate).At(0.42f, 0, 0).Radial(4);
    });

    /// <summary>One part of the medic's arms, along z.</summary>
    public static Lazy<Mesh> MenderArm { get; } = MeshBuilder.Lazy(b =>
    {
        // The part is 0.45 long, with its ball centred on the far end. Anything that chains parts
        // must step by the same length.
        b.Strut(default, new(0, 0, 0.45f), 0.09f, Bone);
        b.Sphere(0.055f, Steel, 6).At(0, 0, 0.45f);
    });

    public static Lazy<Mesh> MenderWand { get; } = MeshBuilder.Lazy(b =>
    {
        b.Barrel(0.07f, 0.3f, Plate, 8);
        // The prongs are spread about z, the wand's own axis, rather than the upright axis Radial
        // takes by default.
        b.Spike(new(0.06f, 0, 0.1f), new(0.1f, 0, 0.38f), 0.025f, Steel).Radial(3, Vector3.Forward);
        b.Sphere(0.06f, Remedy, 6).At(0, 0, 0.22f);
    });

    /// <summary>Spins the rotors, and rocks the hull when it is hit.</summary>
    public static AnimationGraph Flight(Skeleton rig) => new(
        ["Hit"],
        new("Rotors", [new("Spin", rig.Clip(0.22f, true, (s, t) => s.TurnBoth("Rotor", 0, 360 * t)))]),
        Reactions.Jolts(rig.Clip(0.6f, false, (s, t) => s.Turn("Hull", -10 * Reactions.Snap(t), 0, 18 * Stance.Wave(t, 2) * (1 - t)))));

    /// <summary>
    /// Modelled at radius 1 and scaled last, so all proportions hold at any size. The inner wall is
    /// at 0.88 of the radius passed in, and the grille bars reach 0.9, which anchors them in the
    /// wall.
    /// </summary>
    static Shape Duct(MeshBuilder b, float radius) => b.Group(g =>
    {
        g.Pipe(1, 0.88f, 0.34f, Plate, 12).Topped(Bone);
        g.Box(1.8f, 0.06f, 0.1f, Frame, 0).At(0, -0.12f, 0).Radial(3);
        g.Cone(0.08f, 0.26f, 0.3f, Eye, 6).At(0, -0.3f, 0);
    }).Scale(radius);

    /// <summary>
    /// Blades reach 0.55 + 0.425 = 0.975 of the radius, so it must be smaller than the duct's. For
    /// the Wasp, 0.33 gives a reach of 0.322 inside a wall at 0.334. Check this pair of numbers
    /// whenever either radius changes.
    /// </summary>
    static Shape Rotor(MeshBuilder b, float radius) => b.Group(g =>
    {
        g.Cone(0.22f, 0.08f, 0.3f, Steel, 6).At(0, 0.1f, 0);
        g.Box(0.85f, 0.03f, 0.26f, Soot, 0).Turn(22, 0, 0).At(0.55f, 0.04f, 0).Radial(3);
    }).Scale(radius);
}
