/*
 * InitializeAimingEffect supplies the player and the limits, and each later activation of the
 * object starts the Follow routine. That routine places the marker every frame, finds its height
 * by navigation agent or by ray, and publishes the position and rotation that the shot reads. When
 * its lifetime runs out it deactivates the object, and the last published aim remains readable.
 */
namespace Vexmarch.Game;

/// <summary>Shows where an aimed ability will land. It slides along the player's line of aim and follows the ground.</summary>
public sealed class AbilityAimingEffect : Component
{
    const float ProbeInterval = 0.15f;
    const float ProbeDepth = 40;
    const float SettleSpeed = 15;
    const int layerMaskWorld = Layers.WorldMask;

    /// <summary>The point above the ground from which the ground is sought.</summary>
    public Transform upperPosition = null!;

    /// <summary>The marker's point on the ground. If its first child has a navigation agent, that finds the height instead.</summary>
    public Transform hitPositionVertical = null!;

    PlayerController? playerController;
    Transform? camTransform;
    NavigationAgent? navMeshAgent;
    float minDistance;
    float maxDistance;
    float maxLifeTime;
    float targetVerticalDistance;

    public Vector3 HitPositionAim { get; private set; }

    public Quaternion HitRotationAim { get; private set; } = Quaternion.Identity;

    float UpperHeight => upperPosition.LocalPosition.Y;

    public void InitializeAimingEffect(
        PlayerController _pc, Transform? _camTransform, float _minDistance, float _maxDistance, float _maxLifeTime)
    {
        (playerController, camTransform) = (_pc, _camTransform);
        (minDistance, maxDistance, maxLifeTime) = (_minDistance, _maxDistance, _maxLifeTime);
        // A starting target for the height, used until the first ray is cast.
        targetVerticalDistance = UpperHeight;
    }

    protected override void OnCreate()
    {
        navMeshAgent = hitPositionVertical.ChildSpan is [var spawnPoint, ..] ? spawnPoint.Get<NavigationAgent>() : null;
        // Kept off until Follow has placed the marker, then switched on there.
        if (navMeshAgent.Exists()) navMeshAgent.Enabled = false;
    }

    protected override void OnEnable()
    {
        // Before initialization there is no player to follow, so enabling the object then starts
        // nothing.
        if (playerController.Exists()) StartRoutine(Follow(playerController));
    }

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator<Wait> Follow(PlayerController player)
    {
        var (verticalDistance, sinceProbe) = (UpperHeight, 0f);
        Place(minDistance, verticalDistance);
        if (navMeshAgent.Exists()) navMeshAgent.Enabled = true;

        for (var lifetime = 0f; lifetime < maxLifeTime; lifetime += Time.Delta)
        {
            // With limits of 5 and 20, looking at something 32 away puts the marker at 20, and
            // looking at 2 puts it at 5.
            Place(Maths.Clamp(player.LookAtDistance, minDistance, maxDistance), verticalDistance);
            if (navMeshAgent.Exists())
            {
                // Multiplying by (0, 1, 0) cancels sideways drift and keeps only the agent's
                // height: (0.3, -1.2, 0.4) becomes (0, -1.2, 0).
                navMeshAgent.Transform.LocalPosition *= Vector3.Up;
            }
            else
            {
                // Rays are cast at intervals, not every frame. With frames of 0.04 seconds, four
                // add up to 0.16, so the fifth pass casts one.
                if (sinceProbe > ProbeInterval) (targetVerticalDistance, sinceProbe) = (GroundDepth(), 0);
                // Closes part of the gap each frame, so the marker glides over steps: a frame of
                // 0.02 seconds covers 0.3 of what remains.
                verticalDistance = Maths.Lerp(verticalDistance, targetVerticalDistance, Time.Delta * SettleSpeed);
                hitPositionVertical.LocalPosition = Vector3.Down * verticalDistance;
                sinceProbe += Time.Delta;
            }
            (HitPositionAim, HitRotationAim) = (hitPositionVertical.Position, hitPositionVertical.Rotation);
            yield return Wait.Frame;
        }
        SceneObject.Active = false;
    }

    void Place(float distance, float verticalDistance)
    {
        // The sideways offset copies the camera pivot's, or is 0 without one; the distance runs
        // along the parent's forward axis.
        Transform.LocalPosition = new(camTransform.Live()?.LocalPosition.X ?? 0, 0, distance);
        hitPositionVertical.LocalPosition = Vector3.Down * verticalDistance;
    }

    /// <summary>
    /// When no world geometry lies within ProbeDepth, the marker returns to the height it started
    /// from.
    /// </summary>
    float GroundDepth() =>
        Physics.CastRay(upperPosition.Position, -upperPosition.Up, out var hit, ProbeDepth, layerMaskWorld) ? hit.Distance : UpperHeight;
}
