/*
 * Builds the meshes of two heavy knuckle-walkers over one shared skeleton. Body() returns builders
 * paired with joint names; Brute and Mauler spread that list and add entries of their own, so one
 * joint name may occur twice in a list. Crystals(size) supplies the shards in the same way, but
 * they go into separate meshes dressed on the same rig. Limb entries are modelled at positive x
 * without a Mirrored call, while entries on the centre line mirror their own details.
 */
namespace Vexmarch.Content;

/// <summary>The monsters that walk on their knuckles.</summary>
static class Apes
{
    /// <summary>
    /// Reads through to the gait and stores nothing, so the static initialisers below can use it
    /// whatever their order in the class.
    /// </summary>
    static Skeleton Rig => BeastGait.Ape.Rig;

    /// <summary>Fists like boulders.</summary>
    public static Lazy<Mesh>[] Brute { get; } =
    [
        Rig.Dress([.. Body(),
            ("Forearm", b => b.Rock(new(0.46f, 0.66f, 0.46f), Flesh.Shell, 7).Turn(-32, 0, -8).At(0.8f, 0.58f, 0.24f)),
            ("Paw", b =>
            {
                b.Rock(new(0.48f, 0.44f, 0.52f), Flesh.Shell, 8).At(Rig["Paw"]);
                b.Spike(new(0.58f, 0.22f, 0.68f), new(0.56f, 0.22f, 0.92f), 0.07f, Flesh.Horn).Repeat(3, 0.14f, 0, 0);
            }),
            ("Jaw", b => b.Spike(new(0.16f, 1.44f, 0.8f), new(0.26f, 1.76f, 0.95f), 0.055f, Flesh.Horn).Mirrored())]),
    ];

    public static Lazy<Mesh> BruteCrystals { get; } = Rig.Dress([.. Crystals(1),
        ("Forearm", b => b.Crystal(new(0.9f, 0.66f, 0.14f), new(1.22f, 0.92f, -0.02f), 0.08f).Repeat(2, -0.03f, -0.2f, 0.14f))]);

    /// <summary>A bull's horns, and a scythe of crystal on each arm.</summary>
    public static Lazy<Mesh>[] Mauler { get; } =
    [
        Rig.Dress([.. Body(),
            ("Head", b =>
            {
                // The horn is two pieces: the spike starts at (0.5, 1.9, 0.6), just short of the
                // rod's end at (0.52, 1.92, 0.62), so the joint is buried. Move both together.
                b.Rod(new(0.14f, 1.74f, 0.55f), new(0.52f, 1.92f, 0.62f), 0.095f, Flesh.Horn, 6, 0.07f).Mirrored();
                b.Spike(new(0.5f, 1.9f, 0.6f), new(0.56f, 2.24f, 1), 0.075f, Flesh.Horn).Mirrored();
                b.Box(0.3f, 0.34f, 0.1f, Flesh.Horn).Taper(1.3f, 1).Turn(-28, 0, 0).At(0, 1.76f, 0.78f);
            }),
            ("Arm", b => b.Box(0.5f, 0.12f, 0.56f, Flesh.Horn).Taper(0.6f, 0.7f).Turn(0, 0, -35).At(0.76f, 1.86f, 0.18f)
                .Repeat(3, 0.07f, -0.17f, -0.04f)),
            ("Paw", b => b.Talons(0.32f).At(Rig["Paw"]))]),
    ];

    public static Lazy<Mesh> MaulerCrystals { get; } = Rig.Dress([.. Crystals(1.4f),
        ("Forearm", b => b
            .Profile(0.06f, Colour.White,
                [(0.3f, 0.4f), (0.9f, 0.36f), (1.35f, 0.62f), (1, 0.14f), (0.35f, 0.08f), (-0.2f, 0.6f), (-0.55f, 1.45f), (0, 0.86f)])
            .Grounded(1.4f).Shade(_ => 0.65f).Turn(0, 0, -8).At(0.88f, 0.14f, 0))]);

    /// <summary>
    /// Limbs run between rig positions and follow a change to the skeleton, but the torso, head and
    /// shoulder rock use fixed coordinates and must then be moved by hand.
    /// </summary>
    static (string, Action<MeshBuilder>)[] Body() =>
    [
        ("Body", b =>
            b.Loft(Flesh.Hide, 0.3f, (0.76f, 0.34f, 0.34f, -0.46f), (1, 0.64f, 0.56f, -0.4f), (1.36f, 0.6f, 0.56f, -0.18f)).Underbelly()),
        ("Chest", b =>
        {
            // A Loft ring reads height, width, depth, z offset: the ring at height 1.82 is 1.14
            // wide and 0.84 deep.
            b.Loft(Flesh.Hide, 0.3f, (1.08f, 0.5f, 0.46f, -0.06f), (1.45f, 1.08f, 0.9f, 0.06f), (1.82f, 1.14f, 0.84f, 0.1f),
                (2.04f, 0.56f, 0.46f, 0.08f))
                .Underbelly();
            // Scute has already tilted itself by 14 degrees about x, so this turn leaves it at
            // -38.
            b.Scute(0.7f).Turn(-52, 0, 0).At(0, 1.32f, -0.5f).Repeat(3, 0, 0.28f, 0.11f);
            b.Box(0.34f, 0.3f, 0.1f, Flesh.Shell).Turn(18, 14, 0).At(0.22f, 1.38f, 0.47f).Mirrored();
        }),
        ("Head", b =>
        {
            b.Hull(Flesh.Shell, 0.28f, (0.36f, 0.38f, 0.36f, 1.68f), (0.64f, 0.44f, 0.38f, 1.68f), (0.88f, 0.3f, 0.18f, 1.6f));
            b.Box(0.46f, 0.08f, 0.16f, Flesh.Hide).Turn(18, 0, 0).At(0, 1.78f, 0.76f);
            b.Spike(new(-0.1f, 1.54f, 0.84f), new(-0.1f, 1.44f, 0.85f), 0.025f, Flesh.Horn).Repeat(4, 0.067f, 0, 0);
            b.Box(0.28f, 0.04f, 0.3f, Flesh.Gum, 0).At(0, 1.5f, 0.68f);
        }),
        ("Jaw", b => b.Hull(Flesh.Hide, 0.25f, (0.48f, 0.4f, 0.2f, 1.42f), (0.76f, 0.42f, 0.18f, 1.39f), (0.92f, 0.3f, 0.12f, 1.42f))),
        ("Arm", b =>
        {
            // Muscle starts 0.4 of its width behind the first joint, here 0.168, and ends 6
            // percent past the second, so neighbouring limbs overlap and a bend opens no gap.
            b.Muscle(Rig["Arm"], Rig["Forearm"], 0.42f, Flesh.Hide);
            b.Rock(new(0.56f, 0.44f, 0.6f), Flesh.Shell, 6).At(0.66f, 1.78f, 0.18f);
        }),
        ("Forearm", b => b.Muscle(Rig["Forearm"], Rig["Paw"], 0.36f, Flesh.Hide)),
        ("Thigh", b => b.Muscle(Rig["Thigh"], Rig["Shin"], 0.34f, Flesh.Hide)),
        ("Shin", b => b.Muscle(Rig["Shin"], Rig["Foot"], 0.22f, Flesh.Shell)),
        ("Foot", b => b.Talons(0.2f).At(Rig["Foot"])),
    ];

    static (string, Action<MeshBuilder>)[] Crystals(float size) =>
    [
        ("Chest", b =>
        {
            // The root stays put while the tip grows with size: 2.6 high at size 1, 2.84 at 1.4.
            b.Crystal(new(0, 1.9f, -0.1f), new(0, 2 + 0.6f * size, -0.45f), 0.13f * size);
            b.Crystal(new(0.24f, 1.86f, -0.1f), new(0.5f, 2 + 0.36f * size, -0.42f), 0.1f * size).Repeat(2, -0.06f, -0.32f, -0.2f)
                .Mirrored();
            b.Crystal(new(0, 1.3f, 0.36f), new(0, 1.2f, 0.62f), 0.09f);
        }),
        ("Arm", b => b.Crystal(new(0.7f, 1.88f, 0.16f), new(0.98f, 2 + 0.25f * size, 0.04f), 0.085f * size)),
        ("Head", b => b.Sphere(0.05f, Colour.White, 6).Scale(1.3f, 0.7f, 1).At(0.12f, 1.7f, 0.82f).Mirrored()),
    ];
}
