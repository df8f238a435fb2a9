namespace Vexmarch.Game;

/// <summary>An AI's gun that lobs a shell on to the place where its target will be. Its spread is in units on the ground.</summary>
public sealed class ShooterMortarSimple : ShooterBullet
{
    /// <summary>Nearer than this, the mortar would be caught in its own blast.</summary>
    const float ShortestLob = 8;

    /// <summary>Seconds of flight, whatever the distance.</summary>
    public float timeToTarget;

    Ai? ai;

    public override void Shoot(Quaternion rpcBulletDir, Vector3 rpcBulletPos, int targetId)
    {
        var isReplay = !rpcBulletPos.IsNearZero;
        if (!MayShoot || bulletPrefab is null || !(isReplay || ai.Exists())) return;

        var hitPositionAim = isReplay ? rpcBulletPos : AimAt(ai!.TargetPositionCorrected);
        var velocity = TrajectoryCalculator.HitTargetAtTime(barrelEndTransform.Position, hitPositionAim, Physics.Gravity, timeToTarget);
        var shell = Pool.Spawn(bulletPrefab, barrelEndTransform.Position, Quaternion.Look(velocity));
        Arm(shell.Get<Bullet>(), 0, distance, targetId);
        shell.Require<RigidBody>().Velocity = velocity;

        FinishShot(recoilValues);

        // The receivers need only the point, but it travels only beside a rotation that is not the identity.
        if (shootByRPC) SendShot(Quaternion.Look(Vector3.Up), hitPositionAim, targetId);
    }

    protected override void ActivateWeapon()
    {
        base.ActivateWeapon();
        ai = GetInParents<Ai>();
    }

    Vector3 AimAt(Vector3 target)
    {
        var offset = target - Transform.Position;
        offset = offset.Normalized * MathF.Max(offset.Length(), ShortestLob);
        if (chaoticSpread) offset += new Vector3(Rng.Range(-spreadX, spreadX), 0, Rng.Range(-spreadY, spreadY));
        return (Transform.Position + offset) with { Y = target.Y };
    }
}
