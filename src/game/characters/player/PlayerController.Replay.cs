/*
 * Carries an actor's gun aim from the client that controls it to the others through the network
 * agent. The controlling client writes its platform angles there, and the rest call Replay. With
 * no target id, Replay eases the platforms to those angles; with one, it aims at that actor's
 * position on this client plus the published offset. The weapon and the sprint follow in the same
 * call.
 */
namespace Vexmarch.Game;

// An aim at a target travels as that target's id and an offset, so that it is right wherever each client has the two actors.
public sealed partial class PlayerController
{
    /// <summary>
    /// At 100 frames a second the factor is 50 * 0.01 = 0.5, which closes half the remaining turn
    /// in a frame.
    /// </summary>
    const float ReplayRate = 50;
    const float SinglePlatformReplayRate = 100;

    int lookAtActorIdFrameAgo;

    void PublishPlatformAngles()
    {
        // Without a vertical platform the horizontal one holds the pitch too, and ReplayFreeAim
        // puts both angles back on it.
        networkAgent.WeaponPlatformVerticalRotation = (weaponPlatformVertical.Live() ?? weaponPlatformHorizontal).LocalEulerAngles.X;
        networkAgent.WeaponPlatformHorizontallRotation = weaponPlatformHorizontal.LocalEulerAngles.Y;
    }

    void Replay()
    {
        if (networkAgent.LookAtTargetId == NoTarget)
            ReplayFreeAim(networkAgent.WeaponPlatformVerticalRotation, networkAgent.WeaponPlatformHorizontallRotation);
        else
            ReplayTargetAim(networkAgent.LookAtTargetId);

        if (networkAgent.ActiveVeaponNum != weaponManager.ActiveWeaponNum) WeaponChange(networkAgent.ActiveVeaponNum);
        ApplyRemoteSprintMode(networkAgent.Sprint);
    }

    void ReplayFreeAim(float pitch, float yaw)
    {
        if (weaponPlatformVertical.Exists())
        {
            Ease(weaponPlatformHorizontal, Quaternion.Euler(0, yaw, 0), ReplayRate);
            Ease(weaponPlatformVertical, Quaternion.Euler(pitch, 0, 0), ReplayRate);
        }
        else
        {
            Ease(weaponPlatformHorizontal, Quaternion.Euler(pitch, yaw, 0), SinglePlatformReplayRate);
        }
        factLookAt.LocalPosition = new(0, 0, SightRange);

        static void Ease(Transform platform, Quaternion goal, float rate) =>
            platform.LocalRotation = Maths.Lerp(platform.LocalRotation, goal, Time.Delta * rate);
    }

    void ReplayTargetAim(int actorId)
    {
        // The lookup runs only when the id changes; an id that matches no actor leaves the
        // transform null.
        if (actorId != lookAtActorIdFrameAgo) targetTransform = SearchableCharacter.WithId(actorId)?.aimAtTransform;
        lookAtActorIdFrameAgo = actorId;
        if (!targetTransform.Exists()) return;

        var aim = targetTransform.Position + networkAgent.LookAtTargetIdCompensationV3;
        TurnPlatformsAlong(aim - (finder.GunSocket().Live() ?? Transform).Position, maxDegrees: 180);

        // Last, since the platforms carry it.
        factLookAt.Position = aim;
    }
}
