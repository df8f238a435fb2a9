/*
 * Calculates the clips of a dying soldier, each a set of curves over a time t from 0 to 1 that
 * move the hips and turn the joints. SoldierAnimation.Dying draws a random FallType on entry and
 * plays the clip at that place in All. Drop gives the speed of falling, and Leg sets a whole leg
 * from three angles. Both kinds of fall leave the hips 0.84 below where they stood.
 */
using static Vexmarch.Content.SoldierSkeleton;
using static Vexmarch.Content.Stance;
using static Vexmarch.Platform.Maths;

namespace Vexmarch.Content;

/// <summary>The ways a soldier goes down.</summary>
static class SoldierFalls
{
    /// <summary>
    /// The order gives the values of FallType. AnyFall draws from Rng.Range(0, 3), so a new fall
    /// here needs a higher limit there.
    /// </summary>
    public static AnimationClip[] All() => [Backwards(1), Forwards(), Backwards(-1)];

    /// <summary>Thrown off his feet, twisting to one side.</summary>
    static AnimationClip Backwards(float side) => Bones.Clip(1.1f, loops: false, (pose, t) =>
    {
        // Drop squares its progress: at t 0.3, half way from 0.08 to 0.52, he is only a quarter
        // down. The bounce begins at 0.52, where the drop ends, and the two must move together.
        var (thrown, down) = (Ramp(t, 0, 0.2f), Drop(t, 0.08f, 0.52f));
        var bounce = Ease(t, (0.52f, 0), (0.62f, 1), (0.76f, 0));
        pose.Shift("Hips", 0.1f * side * down, -0.04f - 0.8f * down + 0.05f * bounce, -0.62f * Ramp(t, 0, 0.6f));
        // The pitch ends at -84, almost flat on his back. The yaw starts at 20 either way, and
        // side takes it to 44 or -4.
        pose.Turn("Hips", -14 * thrown - 70 * down, 20 + side * 24 * thrown, 0).Turn("Spine", -10 * thrown + 18 * down, 0, 0);
        pose.Turn("Chest", -16 * thrown + 20 * down + 8 * bounce, 14 * (1 - thrown), 0)
            .Turn("Head", 22 * thrown - 40 * Ramp(t, 0.5f, 0.7f), side * 45 * Ramp(t, 0.55f, 0.95f), 0);

        var flung = Ramp(t, 0.35f, 0.72f);
        pose.Turn("UpperArmR", -75 * thrown + 92 * flung, 0, (55 + 22 * side) * thrown).Turn("ForearmR", 35 * thrown + 35 * flung, 0, 0);
        pose.Turn("UpperArmL", -60 * thrown + 78 * flung, 0, (-55 + 22 * side) * thrown).Turn("ForearmL", 25 * thrown + 45 * flung, 0, 0);

        var kick = Ease(t, (0.1f, 0), (0.56f, 1), (0.9f, 0));
        // The leg on the side he twists to. Spread is outwards when positive on the right and
        // negative on the left, so side sets the sign as well as the leg.
        Leg(pose, side > 0 ? "R" : "L", -8 * thrown - 26 * kick - 22 * down, 20 * thrown + 50 * down, side * 14 * down);
        Leg(pose, side > 0 ? "L" : "R", -14 * thrown - 30 * kick + 12 * down, 18 * thrown + 20 * kick - 10 * down, -side * 12 * down);
    });

    /// <summary>Drops to his knees, and then on his face.</summary>
    static AnimationClip Forwards() => Bones.Clip(1.3f, loops: false, (pose, t) =>
    {
        // He is on his knees by 0.3 and pitches over from 0.32, so the terms in down build on a
        // finished kneel.
        var (kneel, down) = (Drop(t, 0, 0.3f), Drop(t, 0.32f, 0.72f));
        pose.Shift("Hips", 0, -0.04f - 0.43f * kneel - 0.37f * down, 0.08f * kneel + 0.42f * down);
        pose.Turn("Hips", 6 * kneel + 80 * down, 18 * (1 - kneel), 0);
        pose.Turn("Chest", Ease(t, (0, 0), (0.12f, -16), (0.4f, 20), (0.7f, -4), (0.82f, 2)), 16 * (1 - kneel), 0);
        // The head's keys follow the chest's by 0.02, like a whip, and it then turns aside as he
        // lands.
        pose.Turn("Head", Ease(t, (0, 0), (0.14f, -22), (0.42f, 24), (0.72f, -8)), 62 * Ramp(t, 0.55f, 0.85f), 0);
        pose.Turn("UpperArmR", -12 * down, 0, 16 * kneel + 100 * down).Turn("ForearmR", 55 * kneel + 25 * down, 0, 0);
        pose.Turn("UpperArmL", -8 * down, 0, -14 * kneel - 10 * down).Turn("ForearmL", 60 * kneel + 25 * down, 0, 0);
        // The knee bends to 108 degrees and straightens to 12 as he falls flat.
        Leg(pose, "R", -26 * kneel + 20 * down, 108 * kneel - 96 * down, 5 + 9 * down);
        Leg(pose, "L", -20 * kneel + 16 * down, 104 * kneel - 84 * down, -5 - 4 * down);
    });

    /// <summary>Gathers speed and stops dead, as a weight does.</summary>
    static float Drop(float t, float from, float to) => MathF.Pow(InverseLerp(from, to, t), 2);

    /// <summary>
    /// The foot follows the knee: a bend of 108 turns it by 42.4 degrees, and a straight leg leaves
    /// it at 10.
    /// </summary>
    static void Leg(Stance pose, string side, float hip, float knee, float spread) =>
        pose.Turn("Thigh" + side, hip, 0, spread).Turn("Shin" + side, knee, 0, 0).Turn("Foot" + side, knee * 0.3f + 10, 0, 0);
}
