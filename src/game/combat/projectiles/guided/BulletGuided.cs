namespace Vexmarch.Game;

/// <summary>A shell that takes one target early in its flight and steers to where that target will be.</summary>
public abstract class BulletGuided : BulletSlow
{
    const float HeightEmphasis = 3;

    /// <summary>The share of the turn to its target that it makes in a second; 0 never locks on.</summary>
    public float homingSensitivity;

    /// <summary>Climbs and dives harder than it turns, which keeps it off the ground.</summary>
    public bool heightCorrected;

    /// <summary>Half the width of the cone that it searches, in degrees; 0 takes the nearest enemy anywhere.</summary>
    public float lockAngle;

    Vector3 oneFrameAgo;

    public Transform? LockOnTarget { get; private set; }

    /// <summary>Game seconds from the launch to the lock.</summary>
    protected abstract float LockDelay { get; }

    /// <summary>How many times over it leads a moving target.</summary>
    protected virtual float Lead => 1;

    public override void ManagedUpdate()
    {
        // In a pause the target has no speed to measure.
        if (start && LockOnTarget.Exists() && Time.Delta > 0) Steer(LockOnTarget.Position);
        base.ManagedUpdate();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        LockOnTarget = null;
        if (homingSensitivity != 0) StartRoutine(WaitForLock());
    }

    /// <summary>The nearest enemy in range that suits; the earlier in the registry on a tie.</summary>
    protected virtual Transform? FindNewTarget()
    {
        var (target, targetDistance) = ((Transform?)null, shootDistance);
        foreach (var actor in CharacterStats.searhableCharacters)
        {
            var distance = DistanceTo(actor);
            if (actor.scTeamId != teamId && distance < targetDistance && IsInCone(actor) && CanLockOn(actor))
                (target, targetDistance) = (actor.scTransform, distance);
        }
        return target;
    }

    protected abstract bool CanLockOn(SearchableCharacter actor);

    bool IsInCone(SearchableCharacter actor) =>
        lockAngle <= 0 || Maths.Angle(Transform.Forward, actor.scTransform.Position - Transform.Position) <= lockAngle;

    IEnumerator<Wait> WaitForLock()
    {
        yield return Wait.Seconds(LockDelay);
        LockOnTarget = FindNewTarget();
        if (LockOnTarget.Exists()) oneFrameAgo = LockOnTarget.Position;
    }

    void Steer(Vector3 target)
    {
        var here = Transform.Position;
        var targetVelocity = (target - oneFrameAgo) / Time.Delta;
        oneFrameAgo = target;

        var aim = target + targetVelocity * (Lead * Vector3.Distance(here, target) / bulletSpeed);
        if (heightCorrected) aim.Y = here.Y + HeightEmphasis * (target.Y - here.Y);
        Transform.Rotation = Maths.Slerp(Transform.Rotation, Quaternion.Look(aim - here), homingSensitivity * Time.Delta);
    }
}
