/*
 * Builds the galloping monsters, a light one in two variants and a heavy one, from one set of
 * parts on one skeleton. Body(bulk) returns the hide, shell and claws as builders paired with
 * joint names, and each variant spreads that list and adds its own horns, frill or rocks under
 * joint names the list already holds. Crystals(size) does the same for the shards and eyes, which
 * are dressed on the same rig as meshes of their own. Bulk and size are set separately, so a
 * heavier body does not by itself get larger crystals.
 */
namespace Vexmarch.Content;

/// <summary>The monsters that gallop. A body's hide is painted by its skin; its crystals are a mesh apart, lit by its element.</summary>
static class Hounds
{
    /// <summary>
    /// Computed on each read, so the static initialisers below do not depend on where it stands in
    /// the class.
    /// </summary>
    static Skeleton Rig => BeastGait.Hound.Rig;

    /// <summary>Two builds of ripper: one crested, one horned.</summary>
    public static Lazy<Mesh>[] Ripper { get; } =
    [
        Rig.Dress(
            [.. Body(1), ("Head", b => b.Profile(0.05f, Flesh.Horn, [(1.05f, 1.14f), (0.8f, 1.4f), (0.42f, 1.46f), (0.66f, 1.14f)]))]),
        Rig.Dress(
            [.. Body(1.12f), ("Head", b => b.Spike(new(0.12f, 1.14f, 0.82f), new(0.34f, 1.42f, 0.42f), 0.07f, Flesh.Horn).Mirrored())]),
    ];

    /// <summary>
    /// One crystal mesh serves both builds of ripper, so its roots have to sit well on bodies of
    /// bulk 1 and 1.12 alike.
    /// </summary>
    public static Lazy<Mesh> RipperCrystals { get; } = Rig.Dress(Crystals(1));

    /// <summary>A ripper grown old: a bony frill, tusks, and a shell of plates.</summary>
    public static Lazy<Mesh>[] Behemoth { get; } =
    [
        Rig.Dress([.. Body(1.4f),
            ("Head", b =>
            {
                // The outline is given as x and y about the origin. The turn tips the frill before
                // At lifts it to the head, so it leans about its own middle.
                b.Plate(0.05f, Flesh.Shell,
                    [(0, 0.42f), (0.26f, 0.36f), (0.44f, 0.14f), (0.24f, -0.1f), (-0.24f, -0.1f), (-0.44f, 0.14f), (-0.26f, 0.36f)])
                    .Turn(-32, 0, 0).At(0, 1.14f, 0.78f);
                b.Spike(new(0.26f, 1.42f, 0.6f), new(0.42f, 1.66f, 0.5f), 0.05f, Flesh.Horn).Mirrored();
                b.Spike(new(0.4f, 1.25f, 0.7f), new(0.66f, 1.34f, 0.64f), 0.05f, Flesh.Horn).Mirrored();
                b.Spike(new(0, 1.06f, 1.18f), new(0, 1.46f, 1.36f), 0.075f, Flesh.Horn);
            }),
            ("Jaw", b =>
            {
                // The tusk is a rod continued by a spike that starts just inside the rod's end.
                // Both belong to the jaw, so they swing with it.
                b.Rod(new(0.14f, 0.88f, 0.95f), new(0.34f, 0.82f, 1.25f), 0.055f, Flesh.Horn, 5, 0.045f).Mirrored();
                b.Spike(new(0.34f, 0.81f, 1.23f), new(0.3f, 1.08f, 1.52f), 0.047f, Flesh.Horn).Mirrored();
            }),
            ("Arm", b => b.Rock(new(0.36f, 0.42f, 0.5f), Flesh.Shell, 3).At(0.42f, 0.96f, 0.38f)),
            ("Thigh", b => b.Rock(new(0.26f, 0.36f, 0.44f), Flesh.Shell, 4).At(0.34f, 0.88f, -0.4f)),
            ("Tail", b => b.Rock(new(0.36f, 0.3f, 0.42f), Flesh.Shell, 5).At(0, 1.02f, -1.5f))]),
    ];

    /// <summary>
    /// The tail shards are fanned about the z axis while still at the origin and then moved to the
    /// centre of the tail's rock, at the same (0, 1.02, -1.5). If the rock moves, this must follow.
    /// </summary>
    public static Lazy<Mesh> BehemothCrystals { get; } = Rig.Dress([.. Crystals(1.35f),
        ("Arm", b => b.Crystal(new(0.48f, 1.06f, 0.34f), new(0.78f, 1.46f, 0.16f), 0.08f)),
        ("Tail", b => b.Crystal(default, new(0.36f, 0, -0.08f), 0.07f).Radial(5, Vector3.Forward).At(0, 1.02f, -1.5f))]);

    /// <summary>
    /// Bulk widens the trunk along x and thickens limbs, plates and claws, but joints and trunk
    /// heights stay, so all builds fit one rig. Head and jaw ignore it, which lets the variants
    /// share coordinates for horns and tusks.
    /// </summary>
    static (string, Action<MeshBuilder>)[] Body(float bulk) =>
    [
        ("Body", b =>
        {
            // A Hull section reads z, width, height, y: the second lies at z -0.42 and is 0.44
            // wide.
            b.Hull(Flesh.Hide, 0.3f, (-0.68f, 0.2f, 0.2f, 0.9f), (-0.42f, 0.44f, 0.42f, 0.88f), (-0.1f, 0.3f, 0.3f, 0.92f),
                (0.2f, 0.4f, 0.44f, 0.9f))
                .Scale(bulk, 1, 1).Underbelly();
            // A plate is 0.7 of its width long, here 0.238 at bulk 1, and the step is 0.2, so the
            // plates overlap. A longer step would show hide between them.
            b.Scute(0.34f * bulk).At(0, 1.06f, -0.48f).Repeat(3, 0, 0.01f, 0.2f);
        }),
        ("Chest", b =>
        {
            b.Hull(Flesh.Hide, 0.3f, (0.02f, 0.36f, 0.4f, 0.9f), (0.34f, 0.6f, 0.68f, 0.9f), (0.58f, 0.48f, 0.5f, 0.96f),
                (0.8f, 0.26f, 0.28f, 1.02f))
                .Scale(bulk, 1, 1).Underbelly();
            b.Scute(0.46f * bulk).At(0, 1.17f, 0.18f).Repeat(3, 0, 0.02f, 0.18f);
        }),
        ("Head", b =>
        {
            b.Hull(Flesh.Shell, 0.28f, (0.68f, 0.26f, 0.22f, 1.06f), (0.88f, 0.36f, 0.26f, 1.07f), (1.1f, 0.24f, 0.15f, 1.03f),
                (1.32f, 0.13f, 0.08f, 1));
            // Four teeth step inwards and forwards along the narrowing snout, from x 0.12 to
            // 0.054, and mirroring makes eight.
            b.Spike(new(0.12f, 0.98f, 1), new(0.12f, 0.86f, 1.02f), 0.025f, Flesh.Horn).Repeat(4, -0.022f, 0, 0.09f).Mirrored();
            b.Box(0.18f, 0.03f, 0.34f, Flesh.Gum, 0).At(0, 0.95f, 1);
        }),
        ("Jaw", b =>
        {
            b.Hull(Flesh.Hide, 0.28f, (0.78f, 0.26f, 0.14f, 0.89f), (1.02f, 0.2f, 0.1f, 0.88f), (1.26f, 0.1f, 0.05f, 0.9f));
            b.Spike(new(0.075f, 0.9f, 1.05f), new(0.085f, 1, 1.07f), 0.022f, Flesh.Horn).Repeat(3, -0.02f, 0, 0.085f).Mirrored();
        }),
        ("Tail", b =>
        {
            b.Hull(Flesh.Hide, 0.3f, (-1.5f, 0.06f, 0.06f, 1.02f), (-1.05f, 0.13f, 0.14f, 0.88f), (-0.58f, 0.22f, 0.22f, 0.9f))
                .Scale(bulk, 1, 1).Underbelly();
            b.Scute(0.16f * bulk).At(0, 0.95f, -1.05f).Repeat(3, 0, 0.02f, 0.16f);
        }),
        ("Arm", b => b.Muscle(Rig["Arm"], Rig["Forearm"], 0.24f * bulk, Flesh.Hide)),
        ("Forearm", b =>
        {
            b.Muscle(Rig["Forearm"], Rig["Paw"], 0.15f * bulk, Flesh.Shell);
            // The elbow spur is an offset from the joint, so it moves with the rig.
            b.Spike(Rig["Forearm"], Rig["Forearm"] + new Vector3(0.06f, 0.14f, -0.26f), 0.05f, Flesh.Horn);
        }),
        ("Paw", b => b.Talons(0.16f * bulk).At(Rig["Paw"])),
        ("Thigh", b => b.Muscle(Rig["Thigh"], Rig["Shin"], 0.29f * bulk, Flesh.Hide)),
        ("Shin", b => b.Muscle(Rig["Shin"], Rig["Foot"], 0.14f * bulk, Flesh.Shell)),
        ("Foot", b => b.Talons(0.14f * bulk).At(Rig["Foot"])),
    ];

    static (string, Action<MeshBuilder>)[] Crystals(float size) =>
    [
        ("Chest", b =>
        {
            b.Crystal(new(0, 1.15f, 0.34f), new(0, 1.2f + 0.5f * size, 0.08f), 0.085f * size);
            // The tip spreads sideways as well as up: at size 1 it is at x 0.3 and height 1.5, at
            // 1.35 at x 0.405 and height 1.605. The root stays fixed in the chest.
            b.Crystal(new(0.13f, 1.12f, 0.42f), new(0.3f * size, 1.2f + 0.3f * size, 0.22f), 0.06f * size).Repeat(2, -0.02f, -0.05f, -0.24f)
                .Mirrored();
        }),
        ("Body", b => b.Crystal(new(0, 1.04f, -0.08f), new(0, 1.1f + 0.3f * size, -0.3f), 0.06f * size).Repeat(3, 0, -0.05f, -0.2f)),
        ("Head", b =>
            b.Sphere(0.04f, Colour.White, 6).Scale(1, 0.7f, 1.7f).At(0.15f, 1.1f, 0.96f).Repeat(2, -0.04f, -0.03f, 0.13f).Mirrored()),
        ("Tail", b => b.Crystal(new(0, 1, -1.42f), new(0, 1.2f, -1.85f), 0.06f * size)),
    ];
}
