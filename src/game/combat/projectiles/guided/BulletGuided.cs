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
    protected abstract float maxTimeBeforeLock { get; }

    /// <summary>How many times over it leads a moving target.</summary>
    protected virtual float Lead => 1;

    public override void ManagedUpdate()
    {
        // In a pause the target has no speed to measure.
        if (start && LockOnTarget.Exists() && Time.Delta > 0) Steer(LockOnTarget.Position);
        base.ManagedUpdate();
    }

    public Transform? FindNewTarget() => FindNearestEnemy(inCone: false);

    public Transform? FindNewTargetAdvanced() => FindNearestEnemy(inCone: true);

    protected override void OnEnable()
    {
        base.OnEnable();
        LockOnTarget = null;
        if (homingSensitivity != 0) StartRoutine(WaitForLock());
    }

    protected virtual Transform? ChooseTarget() => lockAngle > 0 ? FindNewTargetAdvanced() : FindNewTarget();

    /// <summary>Whether the search all around may take an enemy.</summary>
    protected virtual bool CanLockOnAround(SearchableCharacter actor) => true;

    /// <summary>Whether the search of the cone may take an enemy.</summary>
    protected virtual bool CanLockOnAhead(SearchableCharacter actor) =>
        Maths.Angle(Transform.Forward, actor.scTransform.Position - Transform.Position) <= lockAngle;

    /// <summary>On a tie, the earlier in the registry.</summary>
    Transform? FindNearestEnemy(bool inCone)
    {
        var (target, targetDistance) = ((Transform?)null, shootDistance);
        foreach (var actor in CharacterStats.searhableCharacters)
        {
            var distance = DistanceTo(actor);
            if (actor.scTeamId != teamId && distance < targetDistance && (inCone ? CanLockOnAhead(actor) : CanLockOnAround(actor)))
                (target, targetDistance) = (actor.scTransform, distance);
        }
        return target;
    }

    IEnumerator<Wait> WaitForLock()
    {
        yield return Wait.Seconds(maxTimeBeforeLock);
        LockOnTarget = ChooseTarget();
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
