/*
 * Models the armour joint by joint and has it made into one skinned mesh. Dress pairs bone names
 * with the private methods here, binds the outfit to them, and passes them with the caller's gear
 * to Bones.Dress. Limb names carry no R or L, as one model serves both sides. Sizes across a part
 * are scaled by the outfit's Bulk or by Girth, but lengths along the bones are not, so that the
 * parts still meet at the same skeleton's joints.
 */
using static Vexmarch.Content.Outfit;
using static Vexmarch.Content.SoldierSkeleton;

namespace Vexmarch.Content;

/// <summary>The suit and armour that all soldiers wear, from the collar down. What they carry on it sets them apart.</summary>
public static class SoldierBody
{
    /// <summary>A skinned body. Each piece of gear is modelled around its joint; a helmet is gear on "Head".</summary>
    public static Lazy<Mesh> Dress(Outfit outfit, params (string Bone, Action<MeshBuilder> Model)[] gear)
    {
        (string Bone, Action<MeshBuilder, Outfit> Model)[] armour =
        [
            ("Hips", Hips), ("Spine", Waist), ("Chest", Chest), ("UpperArm", UpperArm), ("Forearm", Forearm), ("Hand", Fist),
            ("Thigh", Thigh), ("Shin", Shin), ("Foot", Boot),
        ];
        // Gear models take only a builder, so they bring their own colours and are not scaled by
        // the outfit's bulk here.
        return Bones.Dress(
        [
            .. armour.Select(part => Bones.Around(part.Bone, b => part.Model(b, outfit))),
            .. gear.Select(part => Bones.Around(part.Bone, part.Model)),
        ]);
    }

    /// <summary>A pouch with a flap, facing forwards.</summary>
    public static Shape Pouch(MeshBuilder b, float width, float height, float depth, Colour colour) => b.Group(b =>
    {
        b.Box(width, height, depth, colour, 0).Taper(1.04f, 1.1f);
        // The flap is centred 0.36 of the height up and is 0.38 high, so it ends at 0.55, a little
        // above the body's 0.5. On a pouch 0.1 high that is 5 mm. The greater width and depth make
        // it overhang the sides and front.
        b.Box(width * 1.1f, height * 0.38f, depth * 1.25f, colour.Shade(1.25f), 0).At(0, height * 0.36f, depth * 0.05f);
    });

    /// <summary>
    /// Girth goes half as far from 1 as Bulk does: a heavy of 1.2 gets hips 1.1 times as wide and
    /// deep, at an unchanged height.
    /// </summary>
    static void Hips(MeshBuilder b, Outfit o) => b.Group(b =>
    {
        b.Loft(o.Suit, 0.3f, (-0.15f, 0.17f, 0.17f, 0), (-0.04f, 0.34f, 0.25f, -0.01f), (0.08f, 0.31f, 0.22f, 0));
        // The belt is wider and deeper than the suit at that height, so it shows, and the buckle
        // is centred on it at 0.067.
        b.Loft(Rubber, 0.3f, (0.035f, 0.355f, 0.265f, 0), (0.1f, 0.345f, 0.255f, 0));
        b.Box(0.09f, 0.06f, 0.03f, Steel, 0.01f).At(0, 0.067f, 0.135f);
        b.Plate(0.035f, Plate, [(-0.085f, 0.03f), (0.085f, 0.03f), (0.05f, -0.13f), (-0.05f, -0.13f)], 0.01f).Turn(8, 0, 0)
            .At(0, 0, 0.125f);
        b.Plate(0.03f, PlateShade, [(-0.1f, 0.03f), (0.1f, 0.03f), (0.065f, -0.1f), (-0.065f, -0.1f)], 0.01f).Turn(6, 0, 0)
            .At(0, 0, -0.135f);
        // A pouch faces +Z until it is turned: 148 degrees points it backwards and outwards, and
        // the 35 of the next pair forwards and outwards. The mirror supplies the other hip.
        Pouch(b, 0.085f, 0.1f, 0.055f, o.Webbing).Turn(0, 148, 0).At(0.125f, 0.05f, -0.14f).Mirrored();
        Pouch(b, 0.06f, 0.09f, 0.045f, o.Webbing).Turn(0, 35, 0).At(0.135f, 0.05f, 0.125f).Mirrored();
    }).Scale(Girth(o), 1, Girth(o));

    static void Waist(MeshBuilder b, Outfit o) => b.Group(b =>
    {
        b.Loft(o.Suit.Shade(0.85f), 0.3f, (-0.03f, 0.29f, 0.21f, 0), (0.07f, 0.29f, 0.21f, 0), (0.22f, 0.35f, 0.25f, 0));
        // Each plate is 0.058 high and the step is 0.066, which leaves a gap of 8 mm. The step
        // forwards follows the waist, which deepens towards the chest.
        b.Box(0.16f, 0.058f, 0.04f, Iron, 0.012f).At(0, 0.04f, 0.105f).Repeat(2, 0, 0.066f, 0.012f);
        b.Box(0.075f, 0.045f, 0.04f, Iron, 0).Taper(1.2f, 1).At(0, 0.03f, -0.108f).Repeat(3, 0, 0.055f, -0.008f);
    }).Scale(Girth(o), 1, Girth(o));

    /// <summary>
    /// Only the inner group grows with the outfit. The collar and neck stay outside it, because the
    /// head they meet is the same size for every build.
    /// </summary>
    static void Chest(MeshBuilder b, Outfit o)
    {
        b.Group(b =>
        {
            b.Loft(Plate, 0.24f, (-0.02f, 0.32f, 0.255f, 0), (0.09f, 0.41f, 0.32f, 0.01f), (0.21f, 0.43f, 0.31f, 0.005f),
                (0.295f, 0.31f, 0.21f, -0.01f))
                .Grounded(0.72f);
            // Half of the breastplate, starting 0.012 from the middle, so that the mirrored pair
            // leaves a slit of about 0.024.
            b.Plate(0.04f, o.Trim, [(0.012f, 0.06f), (0.11f, 0.085f), (0.155f, 0.2f), (0.012f, 0.215f)], 0.012f).Turn(0, 7, 0)
                .At(0, 0, 0.17f).Mirrored();
            // Not mirrored, so there is a single lamp, on his left.
            b.Box(0.06f, 0.014f, 0.02f, o.Lamp, 0).At(-0.08f, 0.175f, 0.178f);
            b.Plate(0.03f, Iron, [(-0.07f, 0.06f), (0.07f, 0.06f), (0.04f, -0.03f), (-0.04f, -0.03f)], 0).Turn(14, 0, 0).At(0, 0, 0.148f);
            b.Profile(0.055f, Rubber, [(-0.16f, 0.2f), (-0.11f, 0.305f), (0.085f, 0.305f), (0.16f, 0.21f), (0, 0.2f)], 0).At(0.135f, 0, 0)
                .Mirrored();
        }).Scale(Girth(o), 1, Girth(o));
        // Tilts the collar's rim down at the front. Only the ring at 0.335 is above the limit of
        // 0.3: its front, at Z 0.08, drops by about 0.018, and its back, at -0.12, rises by about
        // 0.026. The lower ring stays level.
        b.Loft(Iron, 0.3f, (0.27f, 0.25f, 0.23f, -0.01f), (0.335f, 0.21f, 0.2f, -0.02f))
            .Warp(p => p with { Y = p.Y - (p.Y > 0.3f ? p.Z * 0.22f : 0) });
        b.Cylinder(0.062f, 0.14f, Rubber, 8, 0).At(0, 0.33f, 0);
    }

    /// <summary>
    /// Takes the full Bulk where the trunk takes Girth, so the shoulders of a heavy grow the most.
    /// </summary>
    static void UpperArm(MeshBuilder b, Outfit o) => b.Group(b =>
    {
        b.Loft(o.Suit, 0.3f, (-0.33f, 0.095f, 0.1f, 0), (-0.17f, 0.125f, 0.14f, 0), (0.03f, 0.12f, 0.13f, 0));
        b.Loft(Plate, 0.26f, (-0.075f, 0.17f, 0.205f, 0), (0.035f, 0.17f, 0.2f, 0), (0.09f, 0.1f, 0.13f, 0)).Grounded(0.85f).Turn(0, 0, -12)
            .At(0.02f, 0, 0);
        // Its top at -0.06 lies above the shoulder plate's lower edge at -0.075 and it is
        // narrower, so it tucks under the plate with no gap.
        b.Loft(o.Trim, 0.26f, (-0.135f, 0.145f, 0.17f, 0), (-0.06f, 0.16f, 0.185f, 0)).Turn(0, 0, -5).At(0.014f, 0, 0);
        b.Loft(Rubber, 0.3f, (-0.235f, 0.122f, 0.134f, 0), (-0.2f, 0.128f, 0.142f, 0));
    }).Scale(o.Bulk, 1, o.Bulk);

    /// <summary>
    /// Runs along Z from the elbow, where the upper arm and leg run down Y. That is why the scale
    /// leaves Z alone: scaling it would move the wrist off the hand's joint.
    /// </summary>
    static void Forearm(MeshBuilder b, Outfit o) => b.Group(b =>
    {
        b.Hull(o.Suit, 0.3f, (-0.03f, 0.1f, 0.1f, 0), (0.3f, 0.07f, 0.075f, 0));
        b.Hull(Plate, 0.25f, (0.06f, 0.115f, 0.12f, 0), (0.11f, 0.128f, 0.135f, 0), (0.26f, 0.095f, 0.1f, 0));
        b.Box(0.1f, 0.1f, 0.1f, Iron, 0.028f).At(0, -0.018f, -0.018f);
        b.Box(0.012f, 0.022f, 0.09f, o.Lamp, 0).Turn(0, -6, 0).At(0.057f, 0, 0.17f);
    }).Scale(Girth(o), Girth(o), 1);

    /// <summary>
    /// Has no scale, so fists are the same size in every build.
    /// </summary>
    static void Fist(MeshBuilder b, Outfit o)
    {
        b.Box(0.08f, 0.095f, 0.105f, Rubber, 0.022f).At(0.004f, 0, -0.005f);
        b.Box(0.018f, 0.07f, 0.06f, o.Trim, 0).At(0.044f, 0, -0.005f);
    }

    static void Thigh(MeshBuilder b, Outfit o) => b.Group(b =>
    {
        b.Loft(o.Suit, 0.3f, (-0.45f, 0.125f, 0.135f, 0.02f), (-0.3f, 0.165f, 0.185f, 0.012f), (-0.1f, 0.19f, 0.22f, 0),
            (0.05f, 0.15f, 0.18f, 0));
        // The shift of about 0.085 along Z puts this plate on the front of the thigh, where it
        // stands some 2 cm out of the suit.
        b.Loft(Plate, 0.28f, (-0.33f, 0.11f, 0.07f, 0.085f), (-0.16f, 0.16f, 0.09f, 0.085f), (-0.09f, 0.13f, 0.06f, 0.09f)).Grounded(0.8f)
            .Turn(0, 14, 0);
        b.Loft(Rubber, 0.3f, (-0.255f, 0.178f, 0.2f, 0.009f), (-0.22f, 0.183f, 0.207f, 0.007f));
        // The turn of 90 degrees lays the plate against the side of the thigh instead of the
        // front.
        b.Plate(0.028f, PlateShade, [(-0.085f, 0.06f), (0.085f, 0.06f), (0.07f, -0.11f), (-0.03f, -0.15f), (-0.08f, -0.09f)], 0.009f)
            .Turn(-9, 90, 0).At(0.098f, -0.01f, 0);
    }).Scale(Girth(o), 1, Girth(o));

    static void Shin(MeshBuilder b, Outfit o) => b.Group(b =>
    {
        b.Loft(o.Suit, 0.3f, (-0.36f, 0.1f, 0.11f, -0.02f), (-0.13f, 0.135f, 0.16f, -0.018f), (0.03f, 0.12f, 0.13f, 0));
        b.Loft(Plate, 0.27f, (-0.34f, 0.122f, 0.135f, -0.012f), (-0.17f, 0.152f, 0.178f, -0.012f), (-0.1f, 0.148f, 0.175f, -0.012f))
            .Grounded(0.7f);
        // The kneecap reaches from below the joint to above it, and belongs to the shin, so it
        // covers the front of the knee as the leg bends.
        b.Loft(o.Trim, 0.3f, (-0.09f, 0.08f, 0.04f, 0.07f), (-0.01f, 0.135f, 0.085f, 0.068f), (0.075f, 0.095f, 0.04f, 0.072f));
        b.Box(0.035f, 0.12f, 0.02f, Iron, 0).Turn(-7, 0, 0).At(0, -0.22f, -0.097f);
    }).Scale(Girth(o), 1, Girth(o));

    /// <summary>
    /// Scaled in width only, so a heavier build keeps the same length of foot and height of sole.
    /// </summary>
    static void Boot(MeshBuilder b, Outfit o) => b.Group(b =>
    {
        // A colour's A holds its finish, so this keeps the shade of iron without its metal.
        // Profile reads its points as Z and Y, while the Slab below reads X and Z.
        b.Profile(0.122f, Iron with { A = Finish.Plain },
            [(-0.075f, -0.08f), (-0.07f, 0.1f), (0.055f, 0.1f), (0.075f, 0.015f), (0.185f, -0.03f), (0.195f, -0.08f)], 0.018f);
        b.Slab(0.035f, Rubber, [(-0.06f, -0.085f), (0.06f, -0.085f), (0.072f, 0.13f), (0.045f, 0.205f), (-0.045f, 0.205f),
            (-0.072f, 0.13f)], 0).At(0, -0.092f, 0);
        b.Box(0.112f, 0.03f, 0.095f, o.Trim, 0).Taper(0.8f, 0.8f).Turn(22, 0, 0).At(0, 0.002f, 0.135f);
    }).Scale(Girth(o), 1, 1);

    /// <summary>The trunk and limbs thicken less than the shoulders do.</summary>
    static float Girth(Outfit outfit) => (1 + outfit.Bulk) / 2;
}
