/*
 * Passes an actor's looks, equipment, shots, actions and rewards between clients. Most Send
 * methods stop unless Broadcasts holds, then name a receiving procedure in View.Call, so the
 * arguments must keep that procedure's order and types. Looks, abilities and weapons go buffered,
 * so that players who join later receive them too, while shots, actions and animations reach only
 * those present. The receivers pass the data on to the actor's components and skip any it lacks.
 * Rewards differ: any client may send one, and the receiver checks it.
 */
namespace Vexmarch.Game;

// The events of play. By the time one is sent it has already happened on the controlling client.
public sealed partial class NetworkAgent
{
    /// <summary>
    /// False on the clients that only follow the actor, and in a local game, which has nobody to
    /// tell.
    /// </summary>
    bool Broadcasts => LocalControl && !LocalGame;

    public void SendShootRPC(bool _specialWeapon, int _weaponIndex, Quaternion _rot, Vector3 _pos, int _targetId)
    {
        if (!Broadcasts) return;

        // Either value alone selects the short message, which carries no rotation, position or
        // target; ShootLightRPC fills in the identity, zero and Bullet.NoTarget on arrival.
        if (_rot.Approximately(Quaternion.Identity) || _pos.IsNearZero)
            View.Call(nameof(ShootLightRPC), CallTarget.Others, _specialWeapon, _weaponIndex);
        else
            View.Call(nameof(ShootRPC), CallTarget.Others, _specialWeapon, _weaponIndex, _rot, _pos, _targetId);
    }

    public void SendSetCharacterDataRPC(int _materialId, int _headId)
    {
        if (!Broadcasts) return;

        // Kept here too, since a master that gets the actor back announces its looks again.
        (MaterialId, headId) = (_materialId, _headId);
        View.Call(nameof(SetCharacterDataRPC), CallTarget.OthersBuffered, _materialId, _headId);
    }

    public void SendAbilityDataRPC(int _specialAbilityId, int _meleeAbilityId)
    {
        if (Broadcasts) View.Call(nameof(SetAbilityDataRPC), CallTarget.OthersBuffered, _specialAbilityId, _meleeAbilityId);
    }

    public void SendSetWeaponDataRPC(
        int _id, int _barrelAttachmentId, int _laserSightId, int _targetingSystemId, int _ammoTypeId, int _materialId)
    {
        if (!Broadcasts) return;

        View.Call(
            nameof(SetWeaponDataRPC), CallTarget.OthersBuffered,
            _id, _barrelAttachmentId, _laserSightId, _targetingSystemId, _ammoTypeId, _materialId);
    }

    public void SendActionRPC(ActionsController.ActionType _actionType, float _actionTime, float _fireTime)
    {
        // The action travels as an int, which ActionRPC casts back and checks.
        if (Broadcasts) View.Call(nameof(ActionRPC), CallTarget.Others, (int)_actionType, _actionTime, _fireTime);
    }

    public void SendAttackAnimationRPC()
    {
        // Tests LocalControl and not Broadcasts, because the animation has to play in a local game
        // too.
        if (!LocalControl || !movingMetricsHelper.Exists()) return;

        // Called directly, since the message below goes to the others only.
        PlayAnimationRPC();
        if (!LocalGame) View.Call(nameof(PlayAnimationRPC), CallTarget.Others);
    }

    /// <summary>Pays the actor's player, from whichever client saw it earned.</summary>
    public void SendRewardRPC(int _reward) => View.Call(nameof(RewardRPC), CallTarget.All, _reward);

    public void TurnOnForceField() => characterStats.TurnOnForceField();

    [Procedure]
    public void SetCharacterDataRPC(int _materialId, int _headId)
    {
        (MaterialId, headId) = (_materialId, _headId);
        characterCustomizer.Live()?.SetCharacterModsRemote(MaterialId, headId);
    }

    [Procedure]
    public void SetAbilityDataRPC(int _specialAbilityId, int _meleeAbilityId)
    {
        abilityManager.Live()?.SpawnSpecialAbility(_specialAbilityId);
        abilityManager.Live()?.SpawnMeleeAbility(_meleeAbilityId);
    }

    [Procedure]
    public void SetWeaponDataRPC(
        int _id, int _barrelAttachmentId, int _laserSightId, int _targetingSystemId, int _ammoTypeId, int _materialId) =>
        weaponManager.Live()?.SetWeaponRemote(_id, _barrelAttachmentId, _laserSightId, _targetingSystemId, _ammoTypeId, _materialId);

    [Procedure]
    public void ShootRPC(bool _special, int _weaponIndex, Quaternion _rot, Vector3 _pos, int _targetId)
    {
        if (_special)
            abilityManager.Live()?.RecieveShootRPC(_weaponIndex, _rot, _pos);
        else
            weaponManager.Live()?.RecieveShootRPC(_weaponIndex, _rot, _pos, _targetId);
    }

    /// <summary>A shot that leaves from wherever the copy's barrel is.</summary>
    [Procedure]
    public void ShootLightRPC(bool _special, int _weaponIndex) =>
        ShootRPC(_special, _weaponIndex, Quaternion.Identity, Vector3.Zero, Bullet.NoTarget);

    [Procedure]
    public void ActionRPC(int _actionId, float _actionTime, float _fireTime)
    {
        var action = (ActionsController.ActionType)_actionId;
        // A cast from int accepts any number, so one that names no action is dropped here.
        if (!Enum.IsDefined(action)) return;

        // An actor without an ActionsController can still reload, through its weapon manager; its
        // other actions are ignored.
        if (actionsController.Exists())
            actionsController.PerfromAction(action, true, _actionTime, _fireTime);
        else if (action == ActionsController.ActionType.Reload)
            weaponManager.Live()?.ReloadShootersNonPlayer();
    }

    [Procedure]
    public void PlayAnimationRPC() => movingMetricsHelper.Live()?.PlayAttackAnimation();

    /// <summary>
    /// A dispenser's owner is paid by the client of whoever it served, so the sender is another player. Only a dispenser pays, and
    /// only what it pays, as often as it can serve.
    /// </summary>
    [Procedure(Sender.Anyone)]
    public void RewardRPC(int _reward)
    {
        // The call reaches all clients, and only the one whose player owns this actor goes on to
        // book the reward.
        if (PlayerId != PlayerSpawner.PlayerId) return;
        // With no caller the check is skipped. Otherwise Pays must return true: an object without
        // a Dispencer yields null, which also differs from true, so the reward is dropped.
        if (RoomClient.Caller is { } caller && Get<Dispencer>()?.Pays(caller, _reward, View) != true)
        {
            Log.Warning($"Dropped a reward of {_reward} on {SceneObject} from player {caller}.");
            return;
        }

        // A reward of 50 adds 50 to the score, to the player's own record if there is one, and to
        // experience.
        AddScore(_reward);
        CurrencyExpManager.ChangeExperienceCount(_reward);
    }
}
