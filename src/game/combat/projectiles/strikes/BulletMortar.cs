namespace Vexmarch.Game;

/// <summary>A shell that is never seen in flight: a marker closes in on the ground, and then it lands.</summary>
public sealed class BulletMortar : Bullet
{
    const float ProbeHeight = 10;
    const float ProbeLength = 12;
    const float GroundSearchRadius = 1;
    const int hittableLayerMask = Layers.HitBoxMask;

    /// <summary>Colliders that the blast treats after its first.</summary>
    const int maxHits = 4;

    public Transform hitPlace = null!;
    public Transform targetingSystem = null!;

    /// <summary>Seconds until it lands.</summary>
    public float maxLifeTime = 3;

    public override void DisableBullet() => Pool.Recycle(SceneObject);

    /// <summary>Whatever stands on the spot takes the full damage.</summary>
    public void Explode(Vector3 explosionPos)
    {
        var direct = Physics.CastRay(explosionPos + Vector3.Up * ProbeHeight, -Transform.Up, out var hit, ProbeLength, layerMask);
        var impact = direct ? hit.Point : Navigation.TryFindNearest(explosionPos, GroundSearchRadius, out var near) ? near : explosionPos;
        ShowBlast(impact, Quaternion.Identity);

        var colliders = TakeColliders();
        Physics.OverlapSphere(impact, explosionRadius, colliders, hittableLayerMask);
        hittedActorIds.Clear();
        if (direct)
        {
            colliders.Remove(hit.Collider);
            SetDamage(hit.Collider, impact, impact, 1, oneHitPerCharacter: true);
        }
        for (var i = 0; i < Math.Min(colliders.Count, maxHits + 1); i++)
        {
            var share = LinearFallOff(Vector3.Distance(colliders[i].Transform.Position, impact));
            SetDamage(colliders[i], impact, impact, share, oneHitPerCharacter: true);
        }
        GiveBack(colliders);
    }

    protected override void OnEnable() => StartRoutine(ArtillaryStrike());

    IEnumerator<Wait> ArtillaryStrike()
    {
        for (var lifetime = 0f; lifetime < maxLifeTime; lifetime += Time.Delta)
        {
            // The extra second leaves the marker a size that can be seen at the end.
            targetingSystem.LocalScale = new Vector3(1 - lifetime / (maxLifeTime + 1));
            yield return Wait.Frame;
        }
        Explode(hitPlace.Position);
        DisableBullet();
    }
}
