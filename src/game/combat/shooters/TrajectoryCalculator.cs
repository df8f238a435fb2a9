namespace Vexmarch.Game;

/// <summary>Launch velocities for projectiles that fly under gravity alone.</summary>
public static class TrajectoryCalculator
{
    public static Vector3 GetVerticalVector(Vector3 AtoB, Vector3 gravityBase) => AtoB.ProjectOnto(gravityBase);

    public static Vector3 GetHorizontalVector(Vector3 AtoB, Vector3 gravityBase) => AtoB.ProjectOntoPlane(gravityBase);

    /// <summary>The velocity that arrives after that many seconds; zero unless the time is positive.</summary>
    public static Vector3 HitTargetAtTime(Vector3 startPosition, Vector3 targetPosition, Vector3 gravityBase, float timeToTarget) =>
        timeToTarget > 0 ? (targetPosition - startPosition) / timeToTarget - gravityBase * (timeToTarget / 2) : Vector3.Zero;

    /// <summary>The flat and the high velocity of that speed. For a target out of reach, both are the farthest throw towards it.</summary>
    public static Vector3[] HitTargetBySpeed(Vector3 startPosition, Vector3 targetPosition, Vector3 gravityBase, float launchSpeed)
    {
        var (offset, up, gravity) = (targetPosition - startPosition, -gravityBase.Normalized, gravityBase.Length());
        var across = GetHorizontalVector(offset, gravityBase);
        var (range, rise, squared) = (across.Length(), Vector3.Dot(offset, up), launchSpeed * launchSpeed);
        var reserve = squared * squared - gravity * (gravity * range * range + 2 * squared * rise);
        if (reserve < 0) return [Launch(MathF.PI / 4), Launch(MathF.PI / 4)];

        var root = MathF.Sqrt(reserve);
        return [Launch(MathF.Atan2(squared - root, gravity * range)), Launch(MathF.Atan2(squared + root, gravity * range))];

        Vector3 Launch(float elevation) => (across.Normalized * MathF.Cos(elevation) + up * MathF.Sin(elevation)) * launchSpeed;
    }
}
