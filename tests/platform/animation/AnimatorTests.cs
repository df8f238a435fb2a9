/*
 * Tests the animator through a single bone under a figure, whose local X tells which clips play
 * and how much each counts. Slide makes one-second clips that move the bone along X, and Play puts
 * layers on the figure. A test then sets parameters, runs the host and compares X with a sum
 * worked out by hand. The limb test poses transforms directly and needs no animator.
 */
namespace Vexmarch.Platform.Tests;

public sealed class AnimatorTests : HostedTest
{
    readonly SceneObject figure = new("Figure");
    readonly Transform bone;

    public AnimatorTests() => bone = figure.AddChild("Bone", Vector3.Up).Transform;

    [Fact]
    public void ATriggerLatchesUntilATransitionUsesItOrItIsReset()
    {
        // Act needs both Go and Armed. Go is raised first and must stay latched until Armed lets
        // the transition use it.
        var animator = Play(["Go", "Armed"], new AnimationLayer("Base", [new("Idle"), new("Act", Slide(0, 1))],
            new Transition("Idle", "Act", 0) { Trigger = "Go", When = a => a.Read("Armed") > 0 },
            new Transition("Act", "Idle", 0) { After = 1 }));
        animator.Trigger("Unknown");
        animator.Trigger("Go");
        Host.Run(0.5f);
        Assert.True(animator.IsPlaying("Idle"));

        animator.Set("Armed", true);
        Host.Run(0.5f);
        Assert.Equal(0.5f, bone.LocalPosition.X, 0.02f);

        animator.Trigger("Go");
        animator.ResetTrigger("Go");
        // Act ends after its second. Were Go still latched, Act would begin again; Idle has no
        // clip, so the bone returns to where it was made.
        Host.Run(1);
        Assert.True(animator.IsPlaying("Idle"));
        Assert.Equal(Vector3.Up, bone.LocalPosition);
    }

    [Fact]
    public void NothingMovesAtSpeedZeroInAPauseOrWhileDisabled()
    {
        var animator = figure.Add(new Animator { Graph = new(Slide(0, 1)) });
        Host.Run(0.25f);
        Action<bool>[] holds = [held => animator.Speed = held ? 0 : 1, held => Time.Scale = held ? 0 : 1, held => animator.Enabled = !held];
        // Time spent on hold must not be made up on release, so X stays at 0.25 through all three.
        foreach (var hold in holds)
        {
            hold(true);
            Host.Run(0.5f);
            hold(false);
            Assert.Equal(0.25f, bone.LocalPosition.X, 0.001f);
        }

        // Back from a pool, it starts over.
        figure.Active = false;
        figure.Active = true;
        Host.Run(0.1f);
        Assert.Equal(0.1f, bone.LocalPosition.X, 0.001f);
    }

    /// <summary>
    /// The rows give 2 + 0.25 × (6 − 2) = 3, then 2 + 0.5 × 6 = 5 when added on top, and 2 when the
    /// mask leaves the bone out.
    /// </summary>
    [Theory]
    [InlineData(0.25f, false, "Bone", 3)]
    [InlineData(0.5f, true, "Bone", 5)]
    [InlineData(1, false, "Other", 2)]
    public void ALayerShowsByItsWeightWithinItsMask(float weight, bool additive, string mask, float expected)
    {
        var animator =
            Play([], new("Base", [new("A", Slide(2, 2))]), new("Top", [new("B", Slide(6, 6))]) { Additive = additive, Mask = [mask] });
        animator.SetLayerWeight("Top", weight);
        Host.Step();

        Assert.Equal(expected, bone.LocalPosition.X, 0.001f);
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 1, 0.5f)]
    [InlineData(0, -1, 2)]
    [InlineData(-1, 1, 1.5f)]
    public void ACompassMixesTheNeighboursOfADirection(float right, float ahead, float expected)
    {
        // The clips go round clockwise: 0 ahead, 1 right, 2 behind, 3 left. Ahead and left
        // together give (0 + 3) / 2 = 1.5.
        var compass = new CompassBlend("X", "Y", Slide(0, 0), Slide(1, 1), Slide(2, 2), Slide(3, 3));
        var animator = Play(["X", "Y"], new AnimationLayer("Base", [new("Move", compass)]));
        animator.Set("X", right);
        animator.Set("Y", ahead);
        Host.Step();

        Assert.Equal(expected, bone.LocalPosition.X, 0.001f);
    }

    [Fact]
    public void BlendedGaitsRaiseOneFootfallForEachStrideOfGround()
    {
        var ear = figure.Add<Ear>();
        var gaits = new LineBlend("Speed", (1, Gait(stride: 1)), (5, Gait(stride: 3)));
        // Speed 3 lies halfway from 1 to 5, so the stride is 2, and 30 units of ground make 15
        // steps. Each gait has its own event, but the blend may raise only one.
        Play(["Speed"], new AnimationLayer("Base", [new("Move", gaits) { PacedBy = "Speed" }])).Set("Speed", 3);
        Host.Run(10);

        Assert.Equal(30 / 2, ear.Heard);

        static AnimationClip Gait(float stride) => new(1, loops: true) { Stride = stride, Events = [new(0.5f, "Step")] };
    }

    [Theory]
    [InlineData(0.3f, -0.2f, 0.8f)]
    [InlineData(0, 0, 9)]
    [InlineData(0, 0, 0)]
    public void ALimbReachesAsNearAsItCanWithoutStretching(float x, float y, float z)
    {
        var elbow = bone.SceneObject.AddChild("Elbow", new(0, -0.5f, 0)).Transform;
        var hand = elbow.SceneObject.AddChild("Hand", new(0, 0, 0.5f)).Transform;
        var (offset, turn) = (new Vector3(x, y, z), Quaternion.Euler(10, 20, 30));
        new Limb(bone, elbow, hand, Bend: Vector3.Down).Reach(bone.Position + offset, turn, 1);

        Assert.True(hand.Position.IsAllFinite && hand.Rotation.Approximately(turn));
        Assert.Equal(0.5f, Vector3.Distance(elbow.Position, hand.Position), 0.001f);
        // Both bones are 0.5 long, so the reach is 1, and a target at 9 is met at 1. At a zero
        // offset only a finite pose, the turn and the bone length are checked.
        if (offset != Vector3.Zero) Assert.Equal(0, Vector3.Distance(bone.Position + offset.ClampLength(1), hand.Position), 0.002f);
    }

    static AnimationClip Slide(float from, float to) =>
        new(1, loops: false,
            new BoneTrack("Bone", [new(Vector3.Right * from, Quaternion.Identity), new(Vector3.Right * to, Quaternion.Identity)]));

    Animator Play(string[] parameters, params AnimationLayer[] layers) => figure.Add(new Animator { Graph = new(parameters, layers) });

    sealed class Ear : Component, IClipListener
    {
        public int Heard { get; private set; }

        public void OnClipEvent(string name) => Heard++;
    }
}
