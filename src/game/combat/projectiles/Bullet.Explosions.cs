namespace Vexmarch.Game;

public partial class Bullet
{
    /// <summary>Within this distance of its centre a blast is at full strength.</summary>
    const float BlastCore = 1;

    public bool reduceDamageWithRadius = true;
    public float explosionRadius = 5;

    /// <summary>Between 0 and 1, makes a blast keep its strength farther out.</summary>
    public float damageReduceDecreasePow;

    /// <summary>
    /// Lists of the enemies near a blast, which all projectiles share, so that they grow once to the most that a blast finds; a
    /// blast set off while another walks its list takes one of its own.
    /// </summary>
    static readonly Stack<List<SearchableCharacter>> spareNear = [];

    /// <summary>Scratch space for the projectiles' overlap queries, shared in the same way.</summary>
    static readonly Stack<List<Collider>> spareColliders = [];

    /// <summary>A blast that walls and shields stop. What it hit directly takes the full damage.</summary>
    public virtual void Explode(Collider? _directHitCol, Vector3 _explosionPos, Quaternion _explosionRot, bool _disableAfterExplosion)
    {
        hittedActorIds.Clear();
        var here = Transform.Position;
        if (_directHitCol.Exists() && ActorIdOf(_directHitCol) is { } victim)
        {
            hittedActorIds.Add(victim);
            var from = here.Approximately(_explosionPos) ? _explosionPos - Transform.Forward : here;
            SetDamage(_directHitCol, from, _explosionPos, 1, destroyAfterHit: true);
        }

        var centre = _explosionPos.IsNearZero ? here : _explosionPos;
        ShowBlast(centre, _explosionRot);
        BlastFromInside(centre);
        var near = EnemiesNear(centre);
        foreach (var actor in near)
        {
            if (CastAt(actor, centre, layerMask, out var hit)) Blast(hit.Collider, centre, hit.Point, fallsOff: true);
        }
        GiveBack(near);
        if (_disableAfterExplosion) DisableBullet();
    }

    /// <summary>A blast with no direct victim, which passes through walls.</summary>
    public virtual void ExplodeSimple(
        Vector3 _explosionPos, Quaternion _explosionRot, bool _decreaseDamageWithDistance, bool _disableAfterExplosion)
    {
        hittedActorIds.Clear();
        var centre = _explosionPos.IsNearZero ? Transform.Position : _explosionPos;
        ShowBlast(centre, _explosionRot);
        var near = EnemiesNear(centre);
        foreach (var actor in near)
        {
            // The ray misses an actor that stands on the centre, since it starts inside the hit box.
            if (CastAt(actor, centre, layerMaskHittable, out var hit))
                Blast(hit.Collider, centre, hit.Point, _decreaseDamageWithDistance);
            else if (Vector3.Distance(actor.scTransform.Position, centre) < explosionRadius / 3 && HitBoxOf(actor) is { } hitBox)
                Blast(hitBox, centre, actor.scTransform.Position, _decreaseDamageWithDistance);
        }
        GiveBack(near);
        if (_disableAfterExplosion) DisableBullet();
    }

    protected void ShowBlast(Vector3 position, Quaternion rotation)
    {
        if (hitEffectPrefab is not null) Pool.Spawn(hitEffectPrefab, position, rotation);
    }

    /// <summary>The share of the damage left at a distance from a blast's centre.</summary>
    protected float BlastFallOff(float distance, float core)
    {
        var share = reduceDamageWithRadius && distance >= core ? LinearFallOff(distance) : 1;
        return damageReduceDecreasePow > 0 ? MathF.Pow(share, damageReduceDecreasePow) : share;
    }

    /// <summary>Stops at 0, since less would heal.</summary>
    protected float LinearFallOff(float distance) => MathF.Max(0, 1 - distance / explosionRadius);

    static Collider? HitBoxOf(SearchableCharacter actor) => actor.scTransform.GetInChildren<DamageReciever>()?.Get<Collider>();

    bool CastAt(SearchableCharacter actor, Vector3 centre, int mask, out RayHit hit) =>
        Physics.CastRay(centre, actor.scTransform.Position - centre, out hit, explosionRadius, mask);

    /// <summary>A copy, since a kill may change the registry, to give back once walked.</summary>
    List<SearchableCharacter> EnemiesNear(Vector3 centre)
    {
        var found = spareNear.TryPop(out var spare) ? spare : [];

        // It never holds more than the registry, which holds each actor at most once.
        found.EnsureCapacity(CharacterStats.searhableCharacters.Count);
        foreach (var actor in CharacterStats.searhableCharacters)
        {
            var reach = explosionRadius + actor.scBounds.Size.Z / 2;
            if (actor.scTeamId != teamId && Vector3.Distance(actor.scTransform.Position, centre) <= reach) found.Add(actor);
        }
        return found;
    }

    static void GiveBack(List<SearchableCharacter> near)
    {
        near.Clear();
        spareNear.Push(near);
    }

    /// <summary>A list for an overlap query, to give back once walked.</summary>
    protected static List<Collider> TakeColliders() => spareColliders.TryPop(out var spare) ? spare : [];

    protected static void GiveBack(List<Collider> colliders)
    {
        colliders.Clear();
        spareColliders.Push(colliders);
    }

    /// <summary>No ray finds an enemy who stands on the grenade, since it would start inside the hit box.</summary>
    void BlastFromInside(Vector3 centre)
    {
        var colliders = TakeColliders();
        Physics.OverlapSphere(centre, Maths.Tiny, colliders, Layers.HitBoxMask);
        foreach (var collider in colliders)
        {
            if (collider.TryGet<DamageReciever>(out var hitBox) && hitBox.TeamId != teamId)
                Blast(collider, centre, centre, fallsOff: false);
        }
        GiveBack(colliders);
    }

    void Blast(Collider col, Vector3 centre, Vector3 point, bool fallsOff)
    {
        if (ActorIdOf(col) is not { } actorId || !TryRecordActor(actorId)) return;

        SetDamage(col, centre, point, fallsOff ? BlastFallOff(Vector3.Distance(point, centre), BlastCore) : 1, destroyAfterHit: true);
    }
}
