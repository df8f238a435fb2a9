/*
 * Calculates the clips for a soldier's arms: Bones.Clip gives a lambda the pose and a time t that
 * runs from 0 to 1 over the clip. A lambda that places the hands turns the trunk first, because
 * the arms hang from it, and then reaches for points in the model's space, with X to the right, Y
 * up and Z forwards. SoldierAnimation spreads the clips over its layers: Hold on the arms, Reload,
 * Equip and Throw on the upper body, the melee clips on their own layer and Flinch on an additive
 * one. MeleeType picks a blow by its place in the array, so the order there matters.
 */
using static Vexmarch.Content.SoldierSkeleton;
using static Vexmarch.Content.Stance;
using static Vexmarch.Platform.Maths;
using Moment = (System.Numerics.Vector3 Chest, System.Numerics.Vector3 Hand, System.Numerics.Vector3 Angles);

namespace Vexmarch.Content;

/// <summary>What a soldier does with his arms. The hands return to the gun two thirds through an action, so each is done by then.</summary>
static class SoldierActions
{
    /// <summary>
    /// Where the right hand holds the gun. ForeGrip has the same X and Y and lies 0.25 further
    /// along Z, so an unturned gun points straight ahead with the left hand under it.
    /// </summary>
    static readonly Vector3 Grip = new(0.22f, 1.38f, 0.27f);
    static readonly Vector3 ForeGrip = new(0.22f, 1.38f, 0.52f);
    static readonly Vector3 Belt = new(-0.17f, 1.02f, 0.2f);
    /// <summary>
    /// Blow starts and ends at Guard and GuardAngles, the same rest that MeleeGuard breathes
    /// around, so a change here keeps the two joined.
    /// </summary>
    static readonly Vector3 Guard = new(0.33f, 1.2f, 0.26f);
    static readonly Vector3 GuardAngles = new(28, -8, -12);
    static readonly Vector3 OffHand = new(-0.17f, 1.28f, 0.36f);

    /// <summary>
    /// The direction in which the elbow points, not a place. SoldierFigure also gives it to the
    /// animator's arm, turned into the chest's frame, so a change affects more than these clips.
    /// </summary>
    public static Vector3 RightElbow => new(0.75f, -1, -0.25f);

    public static Vector3 LeftElbow => new(-0.55f, -1, 0);

    /// <summary>
    /// The pose ignores the time, so the length of the loop makes no difference.
    /// </summary>
    public static AnimationClip Hold() => Bones.Clip(1, loops: true, (pose, _) => Hands(SoldierLegs.Blade(pose), Grip, default, ForeGrip));

    /// <summary>Fists at his belt and chin up, for his portrait.</summary>
    public static AnimationClip AtEase() => Bones.Clip(1, loops: true, (pose, _) =>
        pose.Turn("Chest", -3, 0, 0).Turn("Head", 3, -10, 0).TurnBoth("UpperArm", 8, 0, 14).TurnBoth("Forearm", 52, -10, 0));

    /// <summary>Tips the gun up, swaps the magazine from the belt, slaps it home and racks the bolt.</summary>
    public static AnimationClip Reload() => Bones.Clip(HumanoidParameters.ReloadClipLength, loops: false, (pose, t) =>
    {
        // How far the gun is tipped, as pairs of time and value. At 0 the grip and angles below
        // are those of Hold, so it has to be back there before SoldierAnimation leaves the clip at
        // 0.85.
        var raised = Ease(t, (0, 0), (0.1f, 1), (0.6f, 1), (0.72f, 0));
        // Knocks to the gun, timed to the left hand's track below: down as the magazine is pulled
        // at 0.18, up as the hand meets the well at 0.46, and up by half as the bolt is back at
        // 0.585. Move the two sets of times together.
        var jolt = Ease(t, (0.14f, 0), (0.18f, -0.6f), (0.24f, 0), (0.43f, 0), (0.46f, 1), (0.51f, 0), (0.56f, 0), (0.585f, 0.5f),
            (0.62f, 0));
        SoldierLegs.Blade(pose).Turn("Chest", 3 * raised, 8 * raised, 0).Turn("Head", 16 * raised, 10 * raised, 0);

        var grip = Vector3.Lerp(Grip, new(0.31f, 1.33f, 0.2f), raised) + Vector3.Up * 0.03f * jolt;
        var angles = new Vector3(-38 - 7 * jolt, 4, -24) * raised;
        var gun = Quaternion.Euler(angles);
        // These three points are offsets in the gun's own frame, turned and moved with it at each
        // moment, so the left hand stays on the gun while it tips and jolts.
        var well = grip + gun * new Vector3(0, -0.06f, 0.13f);
        var under = grip + gun * new Vector3(0, -0.22f, 0.14f);
        var bolt = grip + gun * new Vector3(-0.06f, 0.09f, 0.16f);
        // The hand goes from the well to below it before the belt, and returns the same way, so
        // that the magazine moves along the well and not through the gun's side. The bolt is drawn
        // 0.1 back along the barrel.
        var left = Track(t,
            (0, ForeGrip), (0.12f, well), (0.2f, under), (0.28f, Belt), (0.32f, Belt), (0.41f, under), (0.46f, well), (0.48f, well),
            (0.54f, bolt), (0.585f, bolt - gun * Vector3.Forward * 0.1f), (0.7f, ForeGrip));
        Hands(pose, grip, angles, left);
    });

    /// <summary>Brings a gun round from the hip.</summary>
    public static AnimationClip Equip() => Bones.Clip(0.9f, loops: false, (pose, t) =>
    {
        // Begins at 0.6, with the gun already partly lowered, and the same value moves the chest,
        // the head and the left hand, so they return together by 0.62.
        var away = Ease(t, (0, 0.6f), (0.2f, 1), (0.62f, 0));
        SoldierLegs.Blade(pose).Turn("Chest", 5 * away, 14 * away, 0).Turn("Head", 8 * away, -8 * away, 0);
        var grip = Track(t, (0, new(0.34f, 1.1f, 0.1f)), (0.2f, new(0.36f, 1.02f, -0.1f)), (0.46f, new(0.3f, 1.34f, 0.2f)), (0.66f, Grip));
        // The muzzle points down at 72 degrees by the hip, swings past level to 24 degrees up, and
        // settles by 0.7, just after the grip arrives at 0.66.
        var angles = Track(t, (0, new(45, 10, 0)), (0.2f, new(72, 14, 0)), (0.5f, new(-24, 0, -14)), (0.7f, default));
        Hands(pose, grip, angles, Vector3.Lerp(ForeGrip, new(-0.1f, 1.16f, 0.3f), away));
    });

    /// <summary>An overarm throw with the left hand, which lets go about 0.4 s in.</summary>
    public static AnimationClip Throw() => Bones.Clip(0.9f, loops: false, (pose, t) =>
    {
        var chest = Track(t, (0, new(4, SoldierLegs.Blading, 0)), (0.3f, new(-10, -28, -6)), (0.5f, new(16, 52, 4)),
            (0.85f, new(4, SoldierLegs.Blading, 0)));
        pose.Turn("Chest", chest).Face("Head", default);
        // The hand is highest at 0.43, which is 0.39 s into the 0.9 s clip. The chest is then
        // swinging from -28 to 52 degrees, which carries the left shoulder forwards.
        var hand = Track(t,
            (0, ForeGrip), (0.12f, new(-0.2f, 1.3f, 0.2f)), (0.3f, new(-0.38f, 1.74f, -0.36f)), (0.43f, new(-0.18f, 1.92f, 0.3f)),
            (0.56f, new(0.06f, 1.3f, 0.66f)), (0.85f, ForeGrip));
        var lowered = Ease(t, (0, 0), (0.16f, 1), (0.6f, 1), (0.85f, 0));
        // The lowered gun is held at a point on the chest, so it swings with the body. PointOn has
        // to come after the chest's turn to find it.
        pose.Reach("HandR", Vector3.Lerp(Grip, pose.PointOn("Chest", new(0.33f, -0.13f, 0.26f)), lowered), RightElbow,
            new Vector3(26, 12, 0) * lowered);
        pose.Reach("HandL", hand, new(-1, -0.5f, 0), new(-60 * lowered, 0, 0));
    });

    public static AnimationClip MeleeGuard() => Bones.Clip(3.6f, loops: true, (pose, t) =>
    {
        // Both hands get the same rise and fall of at most a few millimetres, so they keep their
        // distance.
        var breath = Vector3.Up * 0.008f * Wave(t);
        Hands(pose.Turn("Chest", 4, 18, 0).Face("Head", default), Guard + breath, GuardAngles, OffHand + breath);
    });

    /// <summary>A slash, an overhead chop, a thrust and a backhand sweep, for a weapon that stands up out of the fist.</summary>
    public static AnimationClip[] MeleeBlows() =>
    [
        Blow((new(-6, 68, 4), new(0.5f, 1.68f, -0.22f), new(-40, 40, -45)), (new(0.3f, 1.42f, 0.66f), new(62, 0, -50)),
            (new(16, -42, -4), new(-0.26f, 1.08f, 0.42f), new(112, -55, -40))),
        Blow((new(-16, 38, 0), new(0.28f, 1.95f, -0.12f), new(-70, 0, 0)), (new(0.17f, 1.62f, 0.62f), new(40, 0, 0)),
            (new(26, -18, 0), new(0.08f, 1.02f, 0.56f), new(118, 0, 0))),
        Blow((new(-4, 72, 0), new(0.34f, 1.25f, -0.3f), new(84, 0, 0)), (new(0.22f, 1.36f, 0.5f), new(88, 0, 0)),
            (new(14, -38, 0), new(0.08f, 1.42f, 0.86f), new(90, -4, 0))),
        Blow((new(6, -52, 0), new(-0.3f, 1.46f, 0.24f), new(0, -125, -80)), (new(0.1f, 1.38f, 0.72f), new(90, 0, 90)),
            (new(6, 70, 0), new(0.74f, 1.34f, 0.02f), new(90, 85, 90))),
    ];

    /// <summary>Added to whatever else he is doing.</summary>
    public static AnimationClip Flinch() => Bones.Clip(0.4f, loops: false, (pose, t) =>
    {
        // One pulse scales all the turns, so where it is zero the additive layer adds nothing.
        var hit = Pulse(t, 0.2f);
        pose.Turn("Spine", -6 * hit, 0, 0).Turn("Chest", -7 * hit, 6 * hit, 4 * hit).Turn("Head", -12 * hit, 0, -6 * hit);
    });

    /// <summary>
    /// The strike has no chest of its own: the trunk turns straight from the wind-up to the
    /// follow-through while the hand passes the strike.
    /// </summary>
    static AnimationClip Blow(Moment windUp, (Vector3 Hand, Vector3 Angles) strike, Moment follow) => Bones.Clip(0.8f, false, (pose, t) =>
    {
        // Has to equal the chest's turn in MeleeGuard, or the trunk would jump as a blow starts
        // and ends.
        var stance = new Vector3(4, 18, 0);
        pose.Turn("Chest", Track(t, (0, stance), (0.27f, windUp.Chest), (0.56f, follow.Chest), (0.66f, follow.Chest), (1, stance)))
            .Face("Head", default);

        // A curve through the strike, so that the blade is fastest there.
        var (raise, swing, recover) = (Ramp(t, 0, 0.27f), Ramp(t, 0.29f, 0.58f), Ramp(t, 0.68f, 1));
        var offHand = pose.PointOn("Chest", new(-0.26f, -0.02f, 0.27f));
        Hands(pose, Path(Guard, windUp.Hand, strike.Hand, follow.Hand), Path(GuardAngles, windUp.Angles, strike.Angles, follow.Angles),
            offHand);

        // Used for places and angles alike. Angles are blended as plain numbers, so their signs
        // choose the way round: the last blow yaws from -125 through 0 to 85.
        Vector3 Path(Vector3 rest, Vector3 from, Vector3 through, Vector3 to)
        {
            // Half way through the swing the last factor is 4 * 0.5 * 0.5 = 1, which puts the
            // curve exactly on the strike; at both ends it is 0. In the first blow X runs from 0.5
            // to -0.26, whose middle is 0.12, and the bend adds 0.18 to reach 0.3.
            var arc = Vector3.Lerp(from, to, swing) + (through - (from + to) / 2) * 4 * swing * (1 - swing);
            // The three ramps must not overlap: the arc stands still at the wind-up while the hand
            // is raised, and at the follow-through while it returns.
            return Vector3.Lerp(Vector3.Lerp(rest, arc, raise), rest, recover);
        }
    });

    /// <summary>
    /// Only the right hand takes angles, because the gun hangs from it; the left just follows to
    /// its point.
    /// </summary>
    static void Hands(Stance pose, Vector3 right, Vector3 angles, Vector3 left) =>
        pose.Reach("HandR", right, RightElbow, angles).Reach("HandL", left, LeftElbow);
}
