/*
 * Steers the autopilot on foot. On thinking frames PlanRoute turns the target picked just before
 * into a destination and a path of corners in route. On each frame of play Walk drops the corners
 * already reached and holds the movement keys that lead to the next one.
 */
namespace Vexmarch.Playtest;

public sealed partial class Autopilot
{
    const float TooClose = 9;
    const float FightingDistance = 22;
    const float CornerReached = 0.7f;
    const float PickupDetour = 14;
    const float BadlyHurt = 0.35f;

    /// <summary>A key goes down when the way lies within about 67 degrees of it, which gives eight even directions.</summary>
    const float KeyThreshold = 0.38f;

    readonly List<Vector3> route = [];
    float strafeSide = 1;

    /// <summary>Level, towards the next corner of the route; zero without one.</summary>
    Vector3 Heading => route.Count > 0 ? (route[0] - Position).Flat.Normalized : Vector3.Zero;

    static Vector3 Feet => Position - Vector3.Up * Me.Require<NavigationAgent>().BaseOffset;

    void PlanRoute()
    {
        // Cleared first, so that without a destination Heading is zero and Walk lets go of W, A, S
        // and D.
        route.Clear();
        if ((Drill is null ? ChooseDestination() : DestinationIn(Drill)) is { } destination)
            Navigation.Surface!.TryFindPath(Feet, destination, route);
    }

    Vector3? ChooseDestination()
    {
        var pickup = Scenes.FindAll<Bonus>().MinBy(DistanceTo);
        var underFire = targetInSight && !Surrenders;
        if (pickup is not null && !Surrenders && DistanceTo(pickup) is > 1 and var away && away < (target.Exists() ? PickupDetour : 60))
            return pickup.Transform.Position;
        if (!target.Exists()) return null;

        // Measured from the target's side, not its middle: 30 away with an extent of 10 counts as
        // 20.
        var (enemy, distance) = (target.Transform.Position, DistanceTo(target) - target.scBounds.Extents.X);
        var retreats = Health < BadlyHurt && !Surrenders;
        // With a Reach of 20 and the enemy in sight, it closes in beyond 14, circles from 8 to 14
        // and backs off below 8.
        if (!retreats && (!underFire || distance > MathF.Min(FightingDistance, Reach * 0.7f))) return enemy;

        return Manoeuvre((Position - enemy).Flat.Normalized, backOff: retreats || distance < MathF.Min(TooClose, Reach * 0.4f));
    }

    /// <summary>Circles the enemy, and turns about at a wall and now and then for no reason.</summary>
    Vector3 Manoeuvre(Vector3 away, bool backOff)
    {
        const float Stride = 4;
        Vector3 Next() => Feet + (Vector3.Cross(Vector3.Up, away) * strafeSide + away * (backOff ? 1.5f : 0)).Normalized * Stride;

        // Next reads strafeSide afresh, so the call below gives the point on the new side.
        if (whim.Next(12) == 0 || !Navigation.Surface!.IsClear(Feet, Next())) strafeSide = -strafeSide;
        return Next();
    }

    void Walk()
    {
        while (route.Count > 0 && (route[0] - Position).Flat.Length() < CornerReached)
            route.RemoveAt(0);

        // Undoes the camera's yaw, so that Z is ahead and X is to the right, as the keys are.
        var way = Quaternion.Euler(0, -Eye.EulerAngles.Y, 0) * Heading;
        keys.Hold(Key.W, way.Z > KeyThreshold);
        keys.Hold(Key.S, way.Z < -KeyThreshold);
        keys.Hold(Key.D, way.X > KeyThreshold);
        keys.Hold(Key.A, way.X < -KeyThreshold);
        keys.Hold(Key.Shift, !targetInSight);
    }
}
