/*
 * Leans an actor's body and hull to the ground and turns the hull, in two halves that mirror each
 * other. For a locally controlled actor, FeelGround smooths the ground's normal, then LeanAndTurn
 * poses the parts and writes the result to the NetworkAgent; for others, ReplayLeanAndTurn poses
 * them from the agent's values. FeelGround is called only while calculateReliefBending is on;
 * otherwise reliefNormal keeps its value, at first straight up.
 */
namespace Vexmarch.Game;

public sealed partial class MovingMetricsHelper
{
    const float reliefCheckCooldown = 0.25f;
    const int checkLayers = Layers.WorldMask;
    const float ProbeLength = 5;
    const float LeanRate = 10;
    const float SteepestSlopeFactor = -0.3f;

    public float battlePlatforRotationSpeed = 5;

    /// <summary>The hull keeps the actor's own heading instead of turning to its movement.</summary>
    public bool stationaryObject;

    /// <summary>Leans the body and the hull to the ground.</summary>
    public bool calculateReliefBending;

    /// <summary>Measures <see cref="gravitySpeedFactor"/>.</summary>
    public bool calculateReliefSpeedFactor;

    /// <summary>The share of speed lost to the slope ahead, from -0.3 to 0.</summary>
    public float gravitySpeedFactor;

    float reliefCheckTime;
    Vector3 hitNormal = Vector3.Up;
    Vector3 reliefNormal = Vector3.Up;

    float HullTurn => Time.Delta * battlePlatforRotationSpeed;

    void FeelGround()
    {
        if (reliefCheckTime > reliefCheckCooldown)
        {
            // A miss keeps the last normal, so the body holds its lean over a gap.
            if (Physics.CastRay(Transform.Position, -Transform.Up, out var hit, ProbeLength, checkLayers)) hitNormal = hit.Normal;
            reliefCheckTime = 0;
        }
        reliefNormal = Maths.Lerp(reliefNormal, hitNormal, Time.Delta * LeanRate);
        // Uphill the normal tilts against a level forward: 10 degrees gives about -0.17, 30
        // degrees gives -0.5, which is held at -0.3, and downhill gives 0.
        if (calculateReliefSpeedFactor)
            gravitySpeedFactor = Maths.Clamp(Vector3.Dot(reliefNormal, WeaponPlatform.Forward), SteepestSlopeFactor, 0);
        reliefCheckTime += Time.Delta;
    }

    void LeanAndTurn()
    {
        var (body, hull) = (finder.body, finder.battlePlatform);
        if (body.Exists()) networkAgent.BodyRotation = body.Rotation = Quaternion.FromTo(Vector3.Up, reliefNormal);
        if (!hull.Exists()) return;

        if (calculateReliefBending && stationaryObject) MovingVector = Transform.Forward;
        // Without movement there is no direction to look in, so the hull keeps its rotation.
        if (!MovingVector.IsNearZero)
        {
            var goal = calculateReliefBending
                ? Quaternion.Look(MovingVector, reliefNormal) : Quaternion.Look(MovingVector.Flat, Transform.Up);
            hull.Rotation = Maths.Lerp(hull.Rotation, goal, HullTurn);
        }

        // The lean is already in BodyRotation, so the hull's local yaw is enough; without a body
        // its whole rotation is written.
        if (body.Exists())
            networkAgent.BattlePlatformRotationAngle = hull.LocalEulerAngles.Y;
        else
            networkAgent.BattlePlatformRotation = hull.Rotation;
    }

    void ReplayLeanAndTurn()
    {
        var (body, hull) = (finder.body, finder.battlePlatform);
        if (body.Exists()) body.Rotation = networkAgent.BodyRotation;
        if (!hull.Exists()) return;

        if (body.Exists())
            hull.LocalRotation = Maths.Lerp(hull.LocalRotation, Quaternion.Euler(0, networkAgent.BattlePlatformRotationAngle, 0), HullTurn);
        else
            hull.Rotation = Maths.Lerp(hull.Rotation, networkAgent.BattlePlatformRotation, HullTurn);
    }
}
