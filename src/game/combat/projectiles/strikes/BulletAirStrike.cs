namespace Vexmarch.Game;

/// <summary>A carrier that flies a straight course and drops projectiles along it.</summary>
public sealed class BulletAirStrike : Bullet
{
    const float Scatter = 1;

    public Template subBulletPrefab = null!;

    /// <summary>Where the drops start and which way they go. Its local position is overwritten: raise its parent.</summary>
    public Transform upperHitPosition = null!;

    /// <summary>Seconds of the run.</summary>
    public float maxLifeTime;
    public float maxTimeBetweenHits = 0.5f;

    /// <summary>Seconds that the carrier stays after its run.</summary>
    public float timeBeforeDestroy = 3;

    /// <summary>Opens with a blast of its own, which ends the run if it hurts anyone.</summary>
    public bool setDamageAtStart;

    public override void CreatePool()
    {
        base.CreatePool();
        Pool.Create(subBulletPrefab, 1);
    }

    public override void DisableBullet() => Pool.Recycle(SceneObject);

    protected override void OnEnable() => StartRoutine(AirStrike());

    IEnumerator<Wait> AirStrike()
    {
        yield return Wait.Frame;
        if (setDamageAtStart) Explode(null, Transform.Position, Quaternion.Identity, false);

        var (lifetime, timeBetweenHits) = (0f, 0f);
        while (lifetime < maxLifeTime)
        {
            lifetime += Time.Delta;
            timeBetweenHits += Time.Delta;
            Advance(bulletSpeed);
            yield return Wait.Frame;
            if (timeBetweenHits <= maxTimeBetweenHits) continue;

            upperHitPosition.LocalPosition = new Vector3(Rng.Range(-Scatter, Scatter), 0, 0);
            Release(subBulletPrefab, upperHitPosition.Position, upperHitPosition.Rotation, damageCorrected);
            timeBetweenHits = 0;
        }
        yield return Wait.Seconds(timeBeforeDestroy);
        DisableBullet();
    }
}
