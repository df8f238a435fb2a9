/*
 * Decides when the shell goes off and carries out the explosion. A touch or the fuse in
 * BulletLifetime asks networkAgentBullet for a detonation, passing only a rotation; Explode then
 * does the visible work and ends the shell. The collided flag ties these together: once it is set,
 * further touches are ignored, so neither path is followed by a second request from a touch.
 */
namespace Vexmarch.Game;

public sealed partial class BulletSlowNetworked : ITriggerListener, ICollisionListener
{
    const float CloseRange = 1;

    /// <summary>Sticks to the world where it lands.</summary>
    public bool noBounce;
    public DetonationBehaviour detonationBehaviour;
    public HitEffectSpawnType hitEffectSpawnType;

    Collider? directHitCol;
    bool collided;

    public enum DetonationBehaviour
    {
        /// <summary>Only the fuse sets it off.</summary>
        NoCollisionDetotation,

        /// <summary>Any touch, or anything right before the muzzle.</summary>
        DetonateAnyCollision,

        /// <summary>Any touch in flight.</summary>
        DetonateEnemyActorCollision,
    }

    /// <summary>Which way the explosion faces.</summary>
    public enum HitEffectSpawnType
    {
        HorizonlalCameraLook,
        NormalToCollision,
        Up,
    }

    Quaternion AwayFromCamera => Quaternion.Look((Transform.Position - startCameraPos).Flat);

    /// <summary>The direct victim is whatever this client last saw the shell touch.</summary>
    public override void Explode(Collider? _directHitCol, Vector3 _explosionPos, Quaternion _explosionRot, bool _disableAfterExplosion)
    {
        collided = true;
        // The first prefab that is set replaces the blast, so the direct victim counts only when
        // neither is.
        if (subBulletPrefab is not null)
            Release(subBulletPrefab, _explosionPos, _explosionRot, damage);
        else if (networkedPrefab is not null)
            networkAgentBullet.ClientSpawn(networkedPrefab.Name, false, _explosionPos, _explosionRot);
        else
            base.Explode(directHitCol, _explosionPos, _explosionRot, _disableAfterExplosion);

        bodyRenderer.Enabled = false;
        // Stops a fuse that is still running; it has to precede WaitBeforeDestroy, which it would
        // otherwise stop too.
        StopAllRoutines();
        if (destroyWithDelay)
            StartRoutine(WaitBeforeDestroy());
        else
            networkAgentBullet.NetworkDestroy();
    }

    /// <summary>A touch does no damage; it only asks whether a shield lets the shell through.</summary>
    public void ProcessCollision(Collider other)
    {
        // A false result leaves the shell live, so its next touch asks again.
        collided = SetDamage(other, initialPos, Transform.Position, 0);
        if (collided) networkAgentBullet.NetworkedDetonation(FacingOnContact());
    }

    public void CheckCloseDetonation()
    {
        if (Physics.CastRay(Transform.Position, Transform.Forward, out var hit, CloseRange, layerMask)) Touch(hit.Collider);
    }

    public void OnTriggerEnter(Collider other) => Touch(other);

    public void OnCollisionEnter(Contact contact)
    {
        // Must run before Touch, which may set collided and so defeat this test.
        if (!collided && noBounce && IsOn(layerMaskUnhittable, contact.Other)) rb.IsKinematic = true;
        Touch(contact.Other);
    }

    void Touch(Collider other)
    {
        if (collided) return;

        // Recorded even when touches do not detonate, so that a fuse explosion still has its
        // direct victim.
        directHitCol = other;
        if (detonationBehaviour != DetonationBehaviour.NoCollisionDetotation) ProcessCollision(other);
    }

    Quaternion FacingOnContact()
    {
        if (hitEffectSpawnType == HitEffectSpawnType.HorizonlalCameraLook) return AwayFromCamera;
        if (hitEffectSpawnType == HitEffectSpawnType.Up) return Quaternion.Look(Vector3.Up);

        var heading = direction.Normalized;
        // Starts one unit back along the flight, since a ray cast from inside a collider would
        // miss the surface just struck. If nothing is found, the explosion faces back the way the
        // shell came.
        var found = Physics.CastRay(Transform.Position - heading, heading, out var hit, shootDistance, layerMask);
        return Quaternion.Look(found ? hit.Normal : -heading);
    }

    IEnumerator<Wait> BulletLifetime()
    {
        yield return Wait.Seconds(detonateTime);
        // Set before the request, so a touch that follows cannot send another.
        collided = true;
        networkAgentBullet.NetworkedDetonation(
            hitEffectSpawnType == HitEffectSpawnType.HorizonlalCameraLook ? AwayFromCamera : Quaternion.Identity);
    }

    IEnumerator<Wait> WaitBeforeDestroy()
    {
        dangerHalo.Live()?.Enabled = false;
        ps.Live()?.Emitting = false;
        rb.IsKinematic = true;
        // Waits for the longer of the two: 0.4 s of particles and a 1.5 s trail give 1.5 s. A
        // missing one counts as 0.
        yield return Wait.Seconds(MathF.Max(ps.Live()?.Lifetime.Min ?? 0, trailRenderer.Live()?.Lifetime ?? 0));
        networkAgentBullet.NetworkDestroy();
    }
}
