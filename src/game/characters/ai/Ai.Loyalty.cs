namespace Vexmarch.Game;

// Whose side the actor is on: drones guarding their owner, and hacked actors.
public sealed partial class Ai
{
    const float UnguardedSpeedShare = 0.5f;

    /// <summary>The formation slot, or the owner, that a protector follows.</summary>
    Transform? protectableObjectTransform;

    bool slownedDown;

    /// <summary>Makes one of the local player's drones guard its owner or go hunting.</summary>
    public void SetDroneMode(bool defenciveMode)
    {
        if (!localControl || networkAgent.Live()?.PlayerId != PlayerSpawner.PlayerId || protector == defenciveMode) return;

        protector = defenciveMode;
        if (defenciveMode) return;

        protectableObjectTransform = null;
        SlowDownProtector(true);
    }

    /// <summary>Turns the actor against its own side for that many seconds.</summary>
    public void Hack(int hackerId, float hackDuration)
    {
        if (localControl && networkAgent.Exists()) StartRoutine(HackCor(networkAgent, hackerId, hackDuration));
    }

    IEnumerator<Wait> HackCor(NetworkAgent agent, int hackerId, float hackDuration)
    {
        agent.Hacked = true;
        agent.TeamIdAi = hackerId;
        var wasProtector = protector;
        (protector, protectableObjectTransform) = (false, null);
        yield return Wait.Seconds(hackDuration);

        // An overlapping hack saw the flag already cleared, and must not undo the first one's restoring it.
        protector |= wasProtector;
        agent.Hacked = false;
    }

    void KeepFormation()
    {
        var following = protectableObjectTransform.Exists();
        SlowDownProtector(!following);
        if (!following) protectableObjectTransform = FindProtectableTarget();
    }

    void SlowDownProtector(bool slowDown)
    {
        if (slownedDown == slowDown) return;

        slownedDown = slowDown;
        regularMovingSpeed = originalMovingSpeed * (slowDown ? UnguardedSpeedShare : 1);
        SlowDown(false);
    }

    Transform? FindProtectableTarget()
    {
        foreach (var record in CharacterStats.searhableCharacters)
        {
            if (!IsOther(record) || !record.scIsPlayer || record.scPlayerId != networkAgent.Live()?.PlayerId) continue;

            var formation = record.Get<ComponentFinder>()?.DroneFormationHelper();
            return formation.Live()?.GetFormationPosition(Transform, healer) ?? record.scTransform;
        }
        return null;
    }
}
