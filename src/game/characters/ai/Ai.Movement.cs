namespace Vexmarch.Game;

public sealed partial class Ai
{
    const float WanderReach = 20;

    /// <summary>Inside this distance an approach weaves from side to side.</summary>
    const float WeaveDistance = 20;

    const float WeaveAngle = 135;

    /// <summary>
    /// A weave point no nearer than this many min radii: a walk from the edge to a point at least √2 times as far and 45
    /// degrees round never cuts back inside.
    /// </summary>
    const float WeaveClearance = 1.5f;
    const float SidestepAngle = 30;
    const float HaltShare = 0.8f;
    const float SlowShare = 0.6f;
    const float ClimbRate = 0.5f;

    NavigationAgent? navMeshAgent;
    float originalMovingSpeed, regularMovingSpeed, myMaxSpeed;
    float heightOffset, targetHeightOffset;

    /// <summary>The present error of the aim, for each unit of distance.</summary>
    Vector3 accuracyCoefficient;

    /// <summary>The speed limit, apart from frost.</summary>
    public float MaxSpeed => myMaxSpeed;

    public void SlowDown(bool slowDown)
    {
        myMaxSpeed = regularMovingSpeed * (slowDown ? SlowShare : 1);
        navMeshAgent.Live()?.Speed = myMaxSpeed;
    }

    void BindToSurface(float radius)
    {
        if (!navMeshAgent.Exists()) return;

        if (Navigation.TryFindNearest(Transform.Position, radius, out var ground))
            Transform.Position = ground + Vector3.Up * navMeshAgent.BaseOffset;
        else
            Log.Error("Could not find position on NavMesh!");
        navMeshAgent.Passive = false;
        navMeshAgent.Enabled = false;
        navMeshAgent.Enabled = true;
    }

    void LeaveMovementToStream() => navMeshAgent.Live()?.Passive = true;

    void SetTargetPosition()
    {
        if (accuracy < 1)
        {
            var error = 1 - accuracy;
            accuracyCoefficient = new(Rng.Range(-error, error), Rng.Range(-error, error), Rng.Range(-error, error));
        }
        if (!navMeshAgent.Exists()) return;

        navMeshAgent.Enabled = true;
        var destination = ChooseDestination();
        navMeshAgent.Stopped = destination is null;
        if (destination is { } point) navMeshAgent.Destination = point;
    }

    /// <summary>None tells the actor to stand and shoot.</summary>
    Vector3? ChooseDestination()
    {
        var position = Transform.Position;
        if (protectableObjectTransform.Exists()) return protectableObjectTransform.Position;

        // Wandering turns about the middle of the map, which keeps idle actors circulating where the fighting is.
        if (!targetTransform.Exists()) return Turned(position + Transform.Forward * WanderReach, Rng.Range(0f, 360));

        var meeting = targetPositionCorrectedWalk;
        var away = position - meeting;
        if (alwaysMove) return canSeeTarget ? meeting + StandOff(away.Flat, nearestShare: 0.6f) : meeting;
        if (minRadius > 0 && targetDistanceAim < minRadius) return meeting + StandOff(away, nearestShare: 0.5f);
        if (canSeeTarget && targetDistanceAim < HaltShare * stopRadius) return null;
        if (targetDistanceAim >= WeaveDistance) return meeting;

        var weave = Swerved(-away, WeaveAngle) / 2;
        return meeting + (minRadius > 0 ? KeptClear(weave) : weave);
    }

    /// <summary>
    /// Moves a weave point out of the ring that the actor keeps clear around its target, or one that cannot see its target
    /// would step in, back off and step in again for ever. The ring reaches no further than where weaving begins.
    /// </summary>
    Vector3 KeptClear(Vector3 weave)
    {
        var ring = MathF.Min(minRadius * WeaveClearance, WeaveDistance) + targetBounds.Size.Z / 2;
        var flat = weave.Flat;
        var length = flat.Length();
        if (length >= ring) return weave;

        // Straight above or below its target, it steps back the way it faces.
        var outward = length > Maths.Tiny ? flat / length : -Transform.Forward.Flat.Normalized;
        return outward * ring + Vector3.Up * weave.Y;
    }

    Vector3 StandOff(Vector3 away, float nearestShare) =>
        Swerved(away.Normalized * shootRadius * Rng.Range(nearestShare, 0.9f), SidestepAngle);

    Vector3 Swerved(Vector3 vector, float degrees) => Turned(vector, fireAvoidCoeff * degrees * (Rng.Range(0, 2) * 2 - 1));

    static Vector3 Turned(Vector3 vector, float yaw) => Quaternion.Euler(0, yaw, 0) * vector;

    /// <summary>Lifts the body and leaves the agent, which is its child, on the ground.</summary>
    void Float()
    {
        if (!navMeshAgent.Exists()) return;

        heightOffset = Maths.Lerp(heightOffset, targetHeightOffset, Time.Delta * ClimbRate);
        var ground = navMeshAgent.Transform.Position;
        Transform.Position = ground + Vector3.Up * heightOffset;
        navMeshAgent.Transform.Position = ground;
    }
}
