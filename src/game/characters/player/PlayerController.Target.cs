/*
 * Chooses what the player's guns aim at and keeps the aim points at the right distance.
 * CheckDistance runs as a routine: every frame it refreshes the range mark, the auto fire and the
 * aim points, and at intervals it calls Search. A search tries the ray through the crosshair
 * first, then a cone of enemies around it. Both end in LockOn, which sets the target transform and
 * publishes the id; ResetTargetId takes a lock back. The frames in between work with the target
 * and distance that the last search left.
 */
namespace Vexmarch.Game;

public sealed partial class PlayerController
{
    const int NoTarget = NetworkAgent.FreeAim;
    const float SearchInterval = 0.15f;
    const float SightRange = 50;
    const float LockRange = 100;
    /// <summary>
    /// Degrees to any side of the camera's forward: at 50 units this reaches about 6 units off the
    /// crosshair.
    /// </summary>
    const float autoLockAngle = 7;

    /// <summary>Aiming any nearer would swing the gun across the view.</summary>
    const float NearestAim = 4;
    const float AimDistanceRate = 25;

    /// <summary>
    /// Refilled by each cone search, so its contents mean nothing outside one.
    /// </summary>
    readonly List<SearchableCharacter> searchableCharactersSort = [];
    Transform? targetTransform;
    float distanceToTarget;
    float realDistanceToTarget;
    bool targetIsTooFar;

    // What the sight ray met last, and what was learnt about it.
    Collider? targetHitCollider;
    SearchableCharacter? searchableCharacter;
    /// <summary>
    /// Also true for whatever has no character record, so that a wall is never locked on to.
    /// </summary>
    bool targetIsFriendly;
    float correctionDist;

    /// <summary>
    /// Without the actor layers the sight ray passes through characters, so the crosshair finds no
    /// enemy.
    /// </summary>
    int canSeeLayers => TempDisableAimAssist ? Layers.WorldMask : Layers.WorldMask | Layers.ActorMask;

    int canLockOnLayers => canSeeLayers | 1 << Layers.LockOnly;

    /// <summary>
    /// Searches call this again and again for the same enemy. The routine starts only if none is
    /// running and the aim isn't finished, so a repeat doesn't restart the aiming time.
    /// </summary>
    public void SetTargetId(int targetId)
    {
        networkAgent.LookAtTargetId = targetId;
        if (weaponManager.AimingTime <= 0)
            aimed = true;
        else if (aimingCor?.IsRunning != true && !aimed)
            aimingCor = StartRoutine(TargetingCoroutine());
    }

    public void ResetTargetId()
    {
        // With no lock published there is nothing to undo, and an aim in progress isn't reset.
        if (networkAgent.LookAtTargetId == NoTarget) return;

        ResetAiming();
        targetTransform = null;
        networkAgent.LookAtTargetId = NoTarget;
        networkAgent.LookAtTargetIdCompensationV3 = Vector3.Zero;
    }

    IEnumerator<Wait> CheckDistance()
    {
        var camera = ObjectFinder.GetCamera().Live()?.Transform ?? LookControlVertical;
        (targetHitCollider, distanceToTarget) = (null, SightRange);
        // At 0.02 seconds a frame the sum is 0.14 after seven steps and 0.16 after eight, so a
        // search comes every eighth frame.
        for (var waitTime = 0f; ; waitTime += Time.Delta)
        {
            if (waitTime > SearchInterval)
            {
                waitTime = 0;
                Search(camera);
            }
            MarkTooFar();
            DecideAutoFire(camera);
            PlaceAimPoints();
            yield return Wait.Frame;
        }
    }

    void Search(Transform camera)
    {
        if (EnemyUnderCrosshair() is { } enemy)
        {
            LockOn(enemy);
        }
        else
        {
            if (!touchPadTouched) shootingIntentionAuto = false;
            SearchCone(camera);
        }
        // Applies to both outcomes, since the crosshair ray has set the distance even when the
        // cone picks the target.
        distanceToTarget = MathF.Max(distanceToTarget, NearestAim);
    }

    SearchableCharacter? EnemyUnderCrosshair()
    {
        // Set before the cast, so that a miss leaves the full range.
        distanceToTarget = SightRange;
        if (!Physics.CastRay(cameraPosTransform.Position, LookControlVertical.Forward, out var hit, SightRange, canSeeLayers)) return null;

        // A record that fell with its actor, or that another actor has taken since, no longer names what the collider belongs to.
        if (hit.Collider != targetHitCollider || searchableCharacter.Live() is { } known && known.SceneObject != hit.Collider.SceneObject)
            Identify(hit);
        // A sphere hit at 12 with its centre 0.5 behind the skin gives 12.5.
        distanceToTarget = hit.Distance + correctionDist;
        return targetIsFriendly ? null : searchableCharacter.Live();
    }

    void Identify(RayHit hit)
    {
        targetHitCollider = hit.Collider;
        searchableCharacter = hit.Collider.Get<SearchableCharacter>();
        targetIsFriendly = !searchableCharacter.Exists() || searchableCharacter.scTeamId == networkAgent.TeamId;

        // The guns converge in the middle of a body rather than on its skin.
        var isRoundBody = searchableCharacter.Exists() && hit.Collider is (CapsuleCollider or SphereCollider);
        // The depth is kept with the collider and reused until Identify runs again, so it is exact
        // only for the point first hit.
        correctionDist = isRoundBody ? Vector3.Distance(hit.Point, hit.Collider.Transform.Position) : 0;
    }

    void SearchCone(Transform camera)
    {
        targetTransform = null;
        GatherCandidates(camera);
        if (searchableCharactersSort.Count == 0) ResetTargetId();

        foreach (var candidate in searchableCharactersSort)
        {
            var line = candidate.aimAtTransform.Position - camera.Position;
            if (!Physics.CastRay(camera.Position, line, out var hit, LockRange, canLockOnLayers))
            {
                ResetTargetId();
            }
            else if (hit.Transform == candidate.aimAtTransform)
            {
                // The list runs outwards from the crosshair, so the first enemy in plain view
                // wins. One whose ray meets something else first is passed over.
                LockOn(candidate);
                return;
            }
        }
    }

    /// <summary>The enemies near the crosshair, nearest to it first.</summary>
    void GatherCandidates(Transform camera)
    {
        searchableCharactersSort.Clear();
        foreach (var record in CharacterStats.searhableCharacters)
        {
            if (!record.Exists() || record.scTeamId == networkAgent.TeamIdAi || record.IsInvisible) continue;
            // Range is measured from the actor, but the angle below from the camera, because the
            // crosshair belongs to the view.
            if (Vector3.Distance(record.scTransform.Position, Transform.Position) > LockRange) continue;

            var angle = Maths.Angle(camera.Forward, record.scTransform.Position - camera.Position);
            if (angle > autoLockAngle) continue;

            // Kept on the record so that the sort can compare without working the angle out again.
            record.playerControllerLookAngle = angle;
            searchableCharactersSort.Add(record);
        }
        searchableCharactersSort.Sort(static (a, b) => a.playerControllerLookAngle.CompareTo(b.playerControllerLookAngle));
    }

    void LockOn(SearchableCharacter enemy)
    {
        targetTransform = enemy.aimAtTransform;
        SetTargetId(enemy.characterId);
    }

    void MarkTooFar()
    {
        var shown = false;
        if (targetTransform.Exists() && !TempDisableAimAssist && weaponManager.ActiveShooter.Exists())
        {
            realDistanceToTarget = Vector3.Distance(targetTransform.Position, weaponPlatformHorizontal.Position);
            // With a shooter's distance of 60, a target beyond 30 is marked.
            shown = targetIsTooFar = realDistanceToTarget > weaponManager.ActiveShooter.distance / 2;
        }
        dynamicCrossHair.Live()?.errorImage.Enabled = shown;
    }

    void PlaceAimPoints()
    {
        var underCrosshair = new Vector3(0, 0, distanceToTarget);
        controlLookAt.LocalPosition = Maths.Lerp(controlLookAt.LocalPosition, underCrosshair, Time.Delta * AimDistanceRate);

        // The sight ray is measured from the camera, metres behind the gun, which would otherwise aim past the crosshair.
        factLookAt.LocalPosition = new(0, 0, LookAtDistance);
        // The fact point must be placed first, since the other clients add this offset to their
        // own position of the target. A point one unit above it travels as (0, 1, 0).
        if (targetTransform.Exists()) networkAgent.LookAtTargetIdCompensationV3 = factLookAt.Position - targetTransform.Position;
    }
}
