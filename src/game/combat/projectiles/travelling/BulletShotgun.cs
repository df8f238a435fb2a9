namespace Vexmarch.Game;

/// <summary>A shell that never flies: it shares its damage among pellets and is gone.</summary>
public sealed class BulletShotgun : Bullet
{
    public Template childBulletPrefab = null!;
    public int childBulletsCount;

    /// <summary>Degrees of pitch.</summary>
    public float spreadX = 2;

    /// <summary>Degrees of yaw.</summary>
    public float spreadY = 2;

    /// <summary>Off, the pellets leave in an even, level fan.</summary>
    public bool chaoticSpread = true;

    public override void CreatePool()
    {
        base.CreatePool();
        Pool.Create(childBulletPrefab, 1);
    }

    public override void SetBullet(int _playerId, int _teamId, float _damage, int _damageReducePattern, float _distance, int _targetId)
    {
        base.SetBullet(_playerId, _teamId, _damage, _damageReducePattern, _distance, _targetId);
        for (var i = 0; i < childBulletsCount; i++)
        {
            var pellet = Pool.Spawn(childBulletPrefab, Transform.Position, Transform.Rotation * Spread(i)).Require<Bullet>();
            pellet.SetBullet(playerId, teamId, damage / childBulletsCount, _damageReducePattern, _distance, targetId);
        }
        Pool.Recycle(SceneObject);
    }

    Quaternion Spread(int pellet)
    {
        if (chaoticSpread) return Quaternion.Euler(Rng.Range(-spreadX, spreadX), Rng.Range(-spreadY, spreadY), 0);

        return childBulletsCount < 2 ? Quaternion.Identity : Quaternion.Euler(0, (pellet / (childBulletsCount - 1f) - 0.5f) * spreadY, 0);
    }
}
