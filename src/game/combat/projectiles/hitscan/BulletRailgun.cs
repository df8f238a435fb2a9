namespace Vexmarch.Game;

/// <summary>A beam that pierces everything on its line, walls included, one victim a frame, and then thins away.</summary>
public sealed class BulletRailgun : Bullet
{
    const float Reach = 50;

    /// <summary>Hit effects kept ready: a beam may light up several in as many frames.</summary>
    const int ReadyHitEffects = 10;

    /// <summary>The beam's width before it fades.</summary>
    public float maxBeamPower = 0.7f;

    /// <summary>Seconds that the fade takes.</summary>
    public float maxLifeTime = 0.5f;

    readonly List<RayHit> hits = [];
    LineRenderer lr = null!;

    public override void FindComponents() => lr = Require<LineRenderer>();

    public override void CreatePool()
    {
        if (hitEffectPrefab is not null) Pool.Create(hitEffectPrefab, ReadyHitEffects);
        base.CreatePool();
    }

    protected override void OnEnable() => StartRoutine(Hit());

    IEnumerator<Wait> Hit()
    {
        lr.StartWidth = lr.EndWidth = 0;
        yield return Wait.Frame;

        Physics.CastRayAll(Transform.Position, Transform.Forward, hits, Reach, layerMask);
        hittedActorIds.Clear();
        lr.Points[1] = new Vector3(0, 0, hits.Count >= maxHitCount ? hits[maxHitCount - 1].Distance : shootDistance);
        lr.StartWidth = lr.EndWidth = maxBeamPower;
        for (var i = 0; i < Math.Min(hits.Count, maxHitCount); i++)
        {
            var hit = hits[i];
            if (hit.Collider.Exists())
                SetDamage(hit.Collider, Transform.Position, hit.Point, 1, oneHitPerCharacter: true, spawnHitEffect: true);
            yield return Wait.Frame;
        }

        for (var elapsed = 0f; elapsed < maxLifeTime;)
        {
            elapsed += Time.Delta;
            lr.StartWidth = lr.EndWidth = Maths.Lerp(maxBeamPower, 0, elapsed / maxLifeTime);
            yield return Wait.Frame;
        }
        Pool.Recycle(SceneObject);
    }
}
