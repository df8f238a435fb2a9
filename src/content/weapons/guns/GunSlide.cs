/*
 * Gives a pistol body a slide mesh and an animator that plays one recoil cycle at each
 * "ShootTrigger"; the child and the animated track must share the name in Bone, or the slide stays
 * still.
 */
namespace Vexmarch.Content;

/// <summary>The slide of a pistol, which snaps back at each shot and runs home.</summary>
static class GunSlide
{
    const string Bone = "Slide";
    const float Travel = 0.045f;

    static readonly AnimationGraph Graph = new(
        ["AnimationSpeed", "ShootTrigger"],
        new AnimationLayer(
            "Base",
            [new("Home", Cycle(0, 0)), new("Cycle", Cycle(1, 1, 0.6f, 0.2f, 0)) { SpeedBy = "AnimationSpeed" }],
            new Transition(Transition.Anywhere, "Cycle", Fade: 0) { Trigger = "ShootTrigger" }));

    public static Animator AddTo(SceneObject body, Mesh slide)
    {
        body.AddChild(Bone).Show(slide);
        return body.Add(new Animator { Graph = Graph });
    }

    /// <summary>
    /// Turns shares of the travel into backward shifts: 1, 0.6, 0.2 and 0 become 0.045, 0.027,
    /// 0.009 and 0.
    /// </summary>
    static AnimationClip Cycle(params float[] shares) =>
        new(0.35f, loops: false,
            new BoneTrack(Bone, [.. shares.Select(share => BonePose.Rest with { Shift = Vector3.Back * share * Travel })]));
}
