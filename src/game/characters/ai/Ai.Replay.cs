/*
 * Turns this client's platforms to the aim that a NetworkAgent publishes. Without a target id, the
 * published angles are eased in; with one, the actor is looked up here and the shared turning code
 * follows a point at an offset from it. Either path ends by placing the look-at point, and then a
 * changed weapon number is passed on.
 */
namespace Vexmarch.Game;

// What a copy of the actor does on the clients that do not control it.
public sealed partial class Ai
{
    /// <summary>A replayed platform catches up at once: the controlling client has already paid for the turn.</summary>
    const float CatchUp = 50;

    int lookAtActorIdFrameAgo = NoActor;
    int lastActiveVeaponNum;

    void Replay(NetworkAgent agent)
    {
        lookAtActorId = agent.LookAtTargetId;
        if (lookAtActorId == NoActor)
            ReplayAngles(agent.WeaponPlatformVerticalRotation, agent.WeaponPlatformHorizontallRotation);
        else
            ReplayTarget(agent.LookAtTargetIdCompensationV3);

        if (agent.ActiveVeaponNum == lastActiveVeaponNum) return;

        // The remembered number starts at 0, so a first published 0 calls no WeaponChange.
        lastActiveVeaponNum = agent.ActiveVeaponNum;
        WeaponChange(lastActiveVeaponNum);
    }

    void ReplayAngles(float pitch, float yaw)
    {
        if (weaponPlatformVertical.Exists())
        {
            Ease(weaponPlatformHorizontal, Quaternion.Euler(0, yaw, 0), CatchUp);
            Ease(weaponPlatformVertical, Quaternion.Euler(pitch, 0, 0), CatchUp);
        }
        else
        {
            Ease(weaponPlatformHorizontal, Quaternion.Euler(pitch, yaw, 0), 2 * CatchUp);
        }
        PlaceLookAt(IdleLookDistance);
    }

    void ReplayTarget(Vector3 compensation)
    {
        // The list is searched only when the id changes. CheckLocalControl clears this memory
        // together with targetTransform, so a later replay searches again.
        if (lookAtActorId != lookAtActorIdFrameAgo)
        {
            lookAtActorIdFrameAgo = lookAtActorId;
            targetTransform = FindActor(lookAtActorId);
        }
        if (!targetTransform.Exists())
        {
            PlaceLookAt(IdleLookDistance);
            return;
        }

        var virtualLookAt = targetTransform.Position - compensation;
        // Set before the turn, because TurnTurret pitches a mortar by this distance.
        targetDistanceAim = Vector3.Distance(weaponPlatformHorizontal.Position, virtualLookAt);
        RotateWpToTargetPos(virtualLookAt, CatchUp);
        PlaceLookAt(targetDistanceAim);
    }

    static Transform? FindActor(int id)
    {
        foreach (var record in CharacterStats.searhableCharacters)
        {
            if (record.Exists() && record.characterId == id) return record.scTransform;
        }
        return null;
    }

    /// <summary>
    /// At CatchUp, a frame of 0.01 s gives a fraction of 0.5.
    /// </summary>
    static void Ease(Transform platform, Quaternion goal, float rate) =>
        platform.LocalRotation = Maths.Lerp(platform.LocalRotation, goal, Time.Delta * rate);
}
