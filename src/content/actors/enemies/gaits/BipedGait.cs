/*
 * Supplies the skeleton and animation graphs of the two-legged machines. Alive runs two layers:
 * the legs blend from idling to one of eight walking directions, and Reactions.Jolts adds flinch
 * and recoil on top. The clips pose the feet by offsets from their resting places while the hips
 * move above them. Both graphs are made on first use and shared by whoever reads them.
 */
using static Vexmarch.Content.Stance;

namespace Vexmarch.Content;

/// <summary>The frame of the enemy's infantry machines: two metres tall, with knees that bend backwards.</summary>
static class BipedGait
{
    const float Stride = 2;
    const float WalkSpeed = 1.5f;

    /// <summary>
    /// Positions are measured from the ground under the machine, not from the parent joint. The
    /// shin joint lies 0.22 behind the hip, which is what bends the knee backwards.
    /// </summary>
    public static Skeleton Rig { get; } = new(
        Joint.Root("Hips", 1.08f),
        Joint.One("Torso", "Hips", 0, 1.3f, 0),
        Joint.One("Head", "Torso", 0, 1.74f, 0.08f),
        Joint.Pair("Arm", "Torso", 0.32f, 1.6f, 0),
        Joint.Pair("Forearm", "Arm", 0.36f, 1.25f, -0.04f),
        Joint.Pair("Hand", "Forearm", 0.36f, 0.9f, 0.06f),
        Joint.Pair("Thigh", "Hips", 0.17f, 1.05f, 0),
        Joint.Pair("Shin", "Thigh", 0.19f, 0.62f, -0.22f),
        Joint.Pair("Foot", "Shin", 0.19f, 0.14f, 0.02f));

    /// <summary>Where the hands hold the gun, which is part of the torso.</summary>
    public static Vector3 Grip => new(0.17f, 1.27f, 0.2f);

    public static Vector3 ForeGrip => new(0.1f, 1.27f, 0.46f);

    /// <summary>
    /// The jolts shift only the torso, which carries gun, head and arms along and leaves the stride
    /// alone. Recoil starts only from "Calm", so a shot fired during a flinch shows no kick.
    /// </summary>
    public static Lazy<AnimationGraph> Alive { get; } = new(() => new(
        ["Speed", "DirectionX_f", "DirectionY_f", "Hit", "Attack"],
        new("Legs", [new("Move", new LineBlend("Speed", (0, Idle()), (WalkSpeed, Walks()))) { PacedBy = "Speed" }]),
        Reactions.Jolts(
            hit: Rig.Clip(0.45f, false, (s, t) => s.Shift("Torso", 0, -0.03f * Reactions.Snap(t), -0.12f * Reactions.Snap(t))),
            recoil: Rig.Clip(0.2f, false, (s, t) => s.Shift("Torso", 0, 0, -0.04f * Reactions.Snap(t))))));

    /// <summary>The knees give, and it pitches over backwards.</summary>
    public static Lazy<AnimationGraph> Dying { get; } = new(() => new(Rig.Clip(1, false, (s, t) =>
    {
        var fall = Ease(t, (0.2f, 0), (0.65f, 1), (0.78f, 0.92f), (0.9f, 1));
        // The knees give first, with the peak at 0.3, while the fall has barely begun. The
        // remaining 0.3 still counts at the end: the hips finish 0.25 * 0.3 + 0.76 = 0.835 lower,
        // at about 0.245 above the ground.
        var buckle = Ease(t, (0, 0), (0.3f, 1), (0.7f, 0.3f));
        s.Shift("Hips", 0, -0.25f * buckle - 0.76f * fall, -0.4f * fall).Turn("Hips", -84 * fall, 14 * fall);
        s.Turn("Torso", 25 * buckle - 8 * fall).Turn("Head", -30 * buckle, 45 * fall);
        s.Turn("ArmR", -70 * buckle, 0, 65 * fall).Turn("ArmL", -50 * buckle, 0, -40 * fall).TurnBoth("Forearm", -45 * buckle);
        s.Place("FootR", new(0.2f * fall, 0, 0.5f * fall), -60 * fall).Place("FootL", new(-0.1f * fall, 0, 0.35f * fall), -50 * fall);
    })));

    static AnimationClip Idle() => Rig.Clip(2.6f, true, (s, t) => s
        .Shift("Hips", 0.015f * Wave(t), -0.04f + 0.012f * Wave(t, 2), 0)
        .Place("FootR", new(0.06f, 0, -0.14f))
        .Place("FootL", new(-0.05f, 0, 0.14f)));

    /// <summary>
    /// The clips go round in steps of 45 degrees from straight ahead, so index 2 heads along +x and
    /// index 4 backwards. The blend gets no headings, only this order.
    /// </summary>
    static CompassBlend Walks() =>
        new("DirectionX_f", "DirectionY_f",
            [.. Enumerable.Range(0, 8).Select(i => Walk(Quaternion.Euler(0, i * 45, 0) * Vector3.Forward))]);

    static AnimationClip Walk(Vector3 heading)
    {
        // Sideways steps are shorter, or the legs would cross.
        var stride = Stride * (1 - 0.4f * MathF.Abs(heading.X));
        return Rig.Clip(0.6f, true, (s, t) =>
        {
            // The lean follows heading.Z: 6 degrees when walking ahead, the opposite when backing,
            // none when stepping sideways.
            s.Shift("Hips", 0.025f * Wave(t), -0.09f + 0.035f * Wave(t, 2, 0.2f), 0)
                .Turn("Hips", 6 * heading.Z, -9 * Wave(t, 1, 0.25f) * heading.Z);
            // The left foot runs half a cycle after the right. The stride here and the one given
            // to the clip must stay equal, or the feet would slip; straight sideways it is 2 * 0.6
            // = 1.2.
            s.Step("FootR", t, heading * stride, 0.26f, 0.48f).Step("FootL", t + 0.5f, heading * stride, 0.26f, 0.48f);
        }, stride, Reactions.TwoFootfalls);
    }
}
