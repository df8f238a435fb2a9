using static Vexmarch.Content.SoldierSkeleton;
using static Vexmarch.Content.Stance;

namespace Vexmarch.Content;

/// <summary>How a soldier stands, walks and runs. The hips turn towards the way he goes, and the spine turns back to the aim.</summary>
static class SoldierLegs
{
    /// <summary>Degrees by which the chest is turned to the right, which brings the left hand to a rifle's fore grip.</summary>
    public const float Blading = 34;

    const float ToeLength = 0.17f;

    static readonly Style Walk = new(new(1.35f, 0.56f, 0.12f), Crouch: 0.06f, Bounce: -0.014f, Lean: 3, ToeOff: 26);
    static readonly Style Run = new(new(2.75f, 0.3f, 0.3f), Crouch: 0.085f, Bounce: 0.028f, Lean: 9, ToeOff: 48);
    static readonly Style Sprint = new(new(3.7f, 0.24f, 0.44f), Crouch: 0.1f, Bounce: 0.034f, Lean: 20, ToeOff: 58);

    /// <summary>The turn of the hips for each eighth of the compass. Past a side step he goes backwards.</summary>
    static readonly float[] HipTurns = [8, 42, 72, -32, 8, 44, -58, -30];

    public static AnimationClip Idle() => Bones.Clip(3.6f, loops: true, (pose, t) =>
    {
        pose.Shift("Hips", 0.006f * Wave(t), -0.045f + 0.005f * Wave(t + 0.2f), 0);
        Stand(pose, 0, 0);
        pose.Turn("Chest", 1.1f * Wave(t), 0, 0);
    });

    /// <summary>Steps on the spot. Its stride is only there to pace it at <see cref="HumanoidParameters.TurningSpeed"/>.</summary>
    public static AnimationClip Shuffle() => Bones.Clip(0.6f, loops: true, (pose, t) =>
    {
        pose.Shift("Hips", -0.018f * Wave(t + 0.5f), -0.05f, 0);
        Stand(pose, 0.07f * MathF.Max(Wave(t + 0.5f), 0), 0.07f * MathF.Max(Wave(t), 0));
    }, stride: HumanoidParameters.TurningSpeed * 0.6f);

    public static Motion Walking() => Compass(Walk);

    public static Motion Running() => Compass(Run);

    public static AnimationClip Sprinting() => Bones.Clip(0.6f, loops: true, (pose, t) =>
    {
        Stride(pose, t, Sprint, heading: 0, hipTurn: 0);
        pose.Face("Chest", new(Sprint.Lean + 3, 6 + 13 * Wave(t + 0.3f), 2 * Wave(t))).Face("Head", new(6, 0, 0));
    }, Sprint.Gait.Stride, Gait.Footfalls);

    /// <summary>The chest and head of a soldier who is aiming.</summary>
    public static Stance Blade(Stance pose) => pose.Turn("Chest", 4, Blading, 0).Turn("Head", 2, -Blading, -5);

    static void Stand(Stance pose, float rightLift, float leftLift)
    {
        const float HipTurn = 26;
        Blade(pose.Turn("Hips", 0, HipTurn, 0).Face("Spine", new(3, 0, 0)));
        pose.Reach("FootR", new(0.2f, AnkleHeight + rightLift, -0.17f), new(0.8f, 0, 1), new(0, 48, 0));
        pose.Reach("FootL", new(-0.17f, AnkleHeight + leftLift, 0.17f), new(0, 0, 1), new(0, 6, 0));
    }

    static CompassBlend Compass(Style style) => new(HumanoidParameters.DirectionX, HumanoidParameters.DirectionY,
    [
        .. HipTurns.Select((hipTurn, eighth) =>
        {
            var backwards = eighth is >= 3 and <= 5;
            var own = backwards
                ? style with { Gait = new(style.Gait.Stride * 0.84f, style.Gait.Duty, style.Gait.Lift * 0.7f), ToeOff = 14 } : style;
            return Bones.Clip(0.7f, loops: true, (pose, t) =>
                Blade(Stride(pose, t, own, eighth * 45, hipTurn)), own.Gait.Stride, Gait.Footfalls);
        }),
    ]);

    static Stance Stride(Stance pose, float t, Style style, float heading, float hipTurn)
    {
        var way = Quaternion.Euler(0, heading, 0) * Vector3.Forward;
        var facing = Quaternion.Euler(0, hipTurn, 0);
        var forwards = Vector3.Dot(way, facing * Vector3.Forward) > 0;

        // A runner is lowest in the middle of a stance, where a walker is highest.
        var bounce = -style.Bounce * Wave(2 * t - style.Gait.Duty + 0.25f);
        pose.Shift("Hips", facing * new Vector3(0.012f * Wave(t), bounce - style.Crouch, 0));
        pose.Turn("Hips", style.Lean * (forwards ? 0.6f : 0.2f), hipTurn + (forwards ? -7 : 5) * Wave(t + 0.3f), 2.5f * Wave(t));
        pose.Face("Spine", new(2 + style.Lean * MathF.Max(way.Z, -0.15f), 1.5f * Wave(t + 0.3f), -style.Lean * 0.5f * way.X));
        Step("FootR", t, 1);
        Step("FootL", t + 0.5f, -1);
        return pose;

        void Step(string foot, float phase, float side)
        {
            var (ahead, height) = style.Gait.Foot(phase);
            var roll = forwards
                ? Ease(style.Gait.Swing(phase), (-1, 0), (-0.55f, 0), (0, style.ToeOff), (0.25f, style.ToeOff * 1.35f), (0.85f, -12),
                    (1, 0))
                : style.ToeOff;

            // The foot rolls over its toe, which is what stays put.
            var heel = new Vector3(0, AnkleHeight, -ToeLength);
            var ankle = Quaternion.Euler(MathF.Max(roll, 0), 0, 0) * heel + new Vector3(side * 0.105f, height, ToeLength);
            var place = facing * ankle + way * (ahead - (forwards ? style.Crouch : -0.03f));
            pose.Reach(foot, place, facing * new Vector3(side * 0.1f, 0.25f, 1), new(roll, hipTurn + side * 5, 0));
        }
    }

    sealed record Style(Gait Gait, float Crouch, float Bounce, float Lean, float ToeOff);
}
