/*
 * Models a two-legged walker and animates its legs. Legs holds the joints, each part of the lower
 * body is modelled around its own joint, and AddHull raises the skeleton that the clips then move
 * by joint name. Run adds an animator that blends standing into walking by speed, while Collapse
 * strikes a single pose for the wreck. Both need a hull that AddHull has dressed. The shapes
 * repeat distances between the joints, so a joint can't be moved without them.
 */
using static Vexmarch.Content.Outfit;
using static Vexmarch.Content.Stance;

namespace Vexmarch.Content;

/// <summary>A cockpit on two bird's legs, with a rotary gun, a beam lance and a rack of missiles on each shoulder.</summary>
sealed class WalkerChassis : Chassis
{
    /// <summary>
    /// Used both for the reach of the feet and for the length given to the clip; if the two
    /// differed, the feet would slide.
    /// </summary>
    const float Stride = 3.6f;

    /// <summary>
    /// The shin's joint lies 0.75 behind the thigh's and the foot's 0.7 ahead of the shin's, which
    /// gives the backward knee of a bird.
    /// </summary>
    static readonly Skeleton Legs = new(
        Joint.Root("Pelvis", 1.9f),
        Joint.Pair("Thigh", "Pelvis", 0.62f, 1.85f, 0.05f),
        Joint.Pair("Shin", "Thigh", 0.66f, 1.15f, -0.7f),
        Joint.Pair("Foot", "Shin", 0.66f, 0.28f, 0));

    /// <summary>
    /// Has to stay below Legs: static fields are set in the order they are written, and this one
    /// uses Legs at once.
    /// </summary>
    static readonly Lazy<Mesh> Hull =
        Legs.Dress(Legs.Around("Pelvis", Pelvis), Legs.Around("Thigh", Thigh), Legs.Around("Shin", Shin), Legs.Around("Foot", Foot));

    public override Material Material { get; } = Material.Painted(Colour.Hex(0x5f8f8a));

    public override float PivotHeight => 2.6f;

    public override float Radius => 1.1f;

    public override Mesh Turret => field ??= MeshBuilder.Make(ModelCockpit);

    public override Mesh Mount => field ??= MeshBuilder.Make(ModelArms);

    public override Vector3 MountPlace => new(0, 0, -0.1f);

    /// <summary>
    /// One graph serves all walkers. Speed 0 gives the stand, 1.5 the full walk, and 0.75 an even
    /// mixture; the easing keeps a sudden change of speed from snapping the legs.
    /// </summary>
    static AnimationGraph Walking => field ??= new(["Speed"],
        new AnimationLayer("Legs", [new("Move", new LineBlend("Speed", (0, Stand()), (1.5f, Walk()))) { PacedBy = "Speed" }]))
    {
        Eased = [("Speed", 0.1f)],
    };

    public override Renderer AddHull(SceneObject hull) => Legs.Raise(hull, Hull.Value, Material);

    public override void Run(ActorBuilder actor, SceneObject hull)
    {
        // Reaches from the ground to 2.1, where the vehicle's turret box begins: 1 high around the
        // pivot at 2.6, it spans 2.1 to 3.1.
        actor.AddHitBox(new BoxCollider { Size = new(1.6f, 2.1f, 1), Centre = new(0, 1.05f, -0.15f) }, Layers.Armour, 0.8f, hull.Transform);
        // Sits on the hull, above the joints that the clips name, and the component for footsteps
        // joins it there with a sound source of its own.
        actor.Finder.bodyAnimator = hull.Add(new Animator { Graph = Walking });
        hull.Add<SoundSource>();
        hull.Add(new MonsterFootSteps { footStepClips = [Sounds.Stomp] });
        // The hum gets a separate object, apart from the source that the footsteps use on the
        // hull.
        actor.Root.Add(new EngineSoundManager { engineSound = actor.Root.AddChild("Engine").AddLoop(Sounds.HumLoop) });
    }

    public override void Collapse(SceneObject hull, Transform turret)
    {
        // A clip that ignores its time is just a pose. The pelvis drops from 1.9 to 0.55 and the
        // feet are set apart, so the legs fold under it.
        Legs.Clip(1, false, (s, _) =>
            s.Shift("Pelvis", 0, -1.35f, 0).Turn("Pelvis", 10, 0, 8).Place("FootR", new(0.4f, 0, 0.7f)).Place("FootL", new(-0.3f, 0, 0.3f)))
            .Strike(hull.Transform);
        turret.SetLocalPose(new(-0.2f, 1, 0.45f), Quaternion.Euler(24, -18, 14));
    }

    /// <summary>
    /// The feet are placed and only the pelvis moves, by 0.015 up and down, so the walker seems to
    /// breathe without shuffling.
    /// </summary>
    static AnimationClip Stand() => Legs.Clip(3, true, (s, t) =>
        s.Shift("Pelvis", 0, 0.015f * Wave(t), 0).Place("FootR", new(0.06f, 0, -0.22f)).Place("FootL", new(-0.06f, 0, 0.22f)));

    /// <summary>
    /// The left foot runs half a cycle behind the right. The pelvis sways once a cycle but bobs
    /// twice, once for each step, between 0.08 below its rest and the rest itself, so the legs are
    /// never asked to stretch further than when standing.
    /// </summary>
    static AnimationClip Walk() => Legs.Clip(1, true, (s, t) => s
        .Shift("Pelvis", 0.05f * Wave(t), -0.04f + 0.04f * Wave(t, 2, -0.25f), 0).Turn("Pelvis", 3, -7 * Wave(t, 1, 0.25f), 3 * Wave(t))
        .Step("FootR", t, Vector3.Forward * Stride, 0.42f, 0.48f).Step("FootL", t + 0.5f, Vector3.Forward * Stride, 0.42f, 0.48f),
        Stride, Gait.Footfalls);

    static void Pelvis(MeshBuilder b)
    {
        b.Hull(Iron, 0.25f, (-0.45f, 0.5f, 0.3f, 0), (-0.2f, 0.85f, 0.5f, -0.03f), (0.25f, 0.85f, 0.5f, -0.03f),
            (0.45f, 0.4f, 0.3f, -0.1f));
        b.Plate(0.1f, Paint, [(-0.28f, 0.12f), (0.28f, 0.12f), (0.16f, -0.4f), (-0.16f, -0.4f)], 0.03f).Turn(14, 0, 0).At(0, 0, 0.45f);
        // A neck that joins legs and cockpit: it ends at 1.9 + 0.27 + 0.15 = 2.32, inside the
        // cockpit, whose underside is at about 2.18.
        b.Cylinder(0.36f, 0.3f, Steel, 10).At(0, 0.27f, 0);
    }

    static void Thigh(MeshBuilder b)
    {
        b.Wheel(0.27f, 0.42f, Iron, 10);
        b.Wheel(0.1f, 0.04f, Lamp, 8, 0).At(0.24f, 0, 0);
        b.Profile(0.4f, Paint, [(0.36f, 0.1f), (0.1f, 0.32f), (-0.3f, 0.16f), (-0.82f, -0.5f), (-0.55f, -0.74f), (0.22f, -0.3f)], 0.06f)
            .Grounded(0.8f).At(0.04f, 0, 0);
        b.Beam(new(0.245f, -0.16f, -0.36f), new(0.245f, -0.34f, -0.16f), 0.012f, 0.1f, Pale, 0).Repeat(2, 0, -0.12f, -0.13f);
    }

    static void Shin(MeshBuilder b)
    {
        b.Wheel(0.21f, 0.46f, Steel, 10);
        // Ends exactly at the foot's joint as seen from the shin's: 0.28 - 1.15 = -0.87 and 0 +
        // 0.7 = 0.7.
        b.Beam(Vector3.Zero, new(0, -0.87f, 0.7f), 0.2f, 0.22f, Iron);
        b.Beam(new(0, -0.2f, 0.24f), new(0, -0.68f, 0.62f), 0.34f, 0.26f, Shade, 0.06f);
        b.Rod(new(0, -0.2f, -0.1f), new(0, -0.85f, 0.48f), 0.045f, Steel);
    }

    /// <summary>
    /// The soles lie at -0.28 because the joint is 0.28 above the ground. Two toes splay by 18
    /// degrees either way, and a third piece makes the heel.
    /// </summary>
    static void Foot(MeshBuilder b)
    {
        b.Wheel(0.17f, 0.38f, Iron, 8);
        b.Profile(0.22f, Paint, [(0.05f, -0.28f), (0.05f, 0), (0.35f, -0.05f), (0.66f, -0.22f), (0.66f, -0.28f)], 0.035f).Turn(0, 18, 0)
            .At(0.08f, 0, 0).Mirrored();
        b.Profile(0.26f, Shade, [(0.1f, -0.28f), (0, -0.02f), (-0.24f, -0.08f), (-0.48f, -0.28f)], 0.035f);
    }

    static void ModelCockpit(MeshBuilder b)
    {
        b.Hull(Paint, 0.26f, (-0.8f, 0.9f, 0.7f, 0.1f), (-0.45f, 1.25f, 1, 0.08f), (0.35f, 1.2f, 0.95f, 0.05f), (1.1f, 0.55f, 0.4f, -0.15f))
            .Grounded(0.75f);
        b.Hull(Colour.Hex(0x1b2c3a).Metal, 0.3f, (0.1f, 0.7f, 0.4f, 0.38f), (0.45f, 0.72f, 0.42f, 0.33f), (0.98f, 0.42f, 0.2f, 0.06f));
        b.Box(0.36f, 0.05f, 0.04f, Lamp, 0).At(0, -0.13f, 1.1f);
        b.Box(0.2f, 0.014f, 0.55f, Pale, 0).At(0, 0.575f, -0.18f);
        b.Box(0.85f, 0.62f, 0.36f, Iron, 0.07f).At(0, 0.08f, -0.88f);
        b.Box(0.3f, 0.035f, 0.03f, Lamp, 0).At(0, -0.06f, -1.06f).Repeat(4, 0, 0.09f, 0);
        b.Lathe(Steel, 8, (0.13f, -0.4f), (0.09f, -0.3f), (0.12f, -0.2f), (0.12f, 0.3f), (0.07f, 0.38f)).Turn(10, 0, 0)
            .At(0.33f, 0.05f, -1.08f).Mirrored();
        b.Rod(new(0.25f, 0.5f, -0.6f), new(0.3f, 1.3f, -0.85f), 0.014f, Rubber, 4);
    }

    /// <summary>
    /// The axle is 1.9 wide and so reaches 0.95, just past the arms at 0.9. The rotary gun on the
    /// right ends at 1.1 + 0.5 = 1.6 and the lance on the left at about 1.63, which must stay just
    /// short of their muzzles at 1.62 and 1.64.
    /// </summary>
    static void ModelArms(MeshBuilder b)
    {
        b.Wheel(0.2f, 1.9f, Iron, 10);
        b.Hull(Paint, 0.24f, (-0.5f, 0.3f, 0.34f, 0), (-0.25f, 0.42f, 0.5f, 0), (0.45f, 0.42f, 0.46f, -0.03f), (0.7f, 0.34f, 0.34f, -0.06f))
            .Grounded(0.8f).At(0.9f, -0.12f, 0).Mirrored();
        MissilePod(b, 3, 1).Turn(-6, 0, -8).At(0.88f, 0.32f, -0.05f).Mirrored();
        b.Group(b =>
        {
            // One barrel set off the axis, then repeated six times around it.
            b.Barrel(0.035f, 1, Steel, 5, 0).At(0.085f, 0, 0).Radial(6, Vector3.Forward);
            b.Barrel(0.14f, 0.08f, Iron, 8, 0).Repeat(2, 0, 0, 0.4f);
        }).At(0.9f, -0.18f, 1.1f);
        b.Group(b =>
        {
            b.Box(0.2f, 0.07f, 1.05f, Iron, 0.02f).At(0, -0.1f, 0).Repeat(2, 0, 0.2f, 0);
            b.Barrel(0.045f, 0.9f, Lamp, 6, 0);
            b.Box(0.25f, 0.3f, 0.07f, Pale, 0.02f).At(0, 0, -0.25f).Repeat(3, 0, 0, 0.22f);
        }).At(-0.9f, -0.18f, 1.1f);
    }
}
