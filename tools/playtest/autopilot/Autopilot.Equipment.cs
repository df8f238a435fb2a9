using static Vexmarch.Game.ActionsController;
using static Vexmarch.Game.WeaponManager;

namespace Vexmarch.Playtest;

public sealed partial class Autopilot
{
    /// <summary>From this power on, an enemy is worth the special weapon and the ultimate.</summary>
    const int HeavyPower = 6;

    /// <summary>Seconds that it leaves an action to finish, since a new one would interrupt it.</summary>
    const float ActionPause = 1.2f;

    float nextActionTime;

    /// <summary>Beyond this the gun in hand is not worth its ammunition.</summary>
    static float Reach => MathF.Min(Me.Require<WeaponManager>().ActiveShooter.Live()?.distance ?? 0, 50);

    static bool IsReady(ActionType action) => Me.Get<AbilitiesManager>()?.GetAbilityActivator(action) is { IsUsable: true };

    void UseEquipment()
    {
        if (Time.Now < nextActionTime || Me.Require<PlayerController>().ActionRunning) return;
        if ((Drill is null ? ChooseAction() : ActionIn(Drill)) is not { } key) return;

        Devices.Tap(key);
        nextActionTime = Time.Now + ActionPause;
    }

    Key? ChooseAction()
    {
        if (Health < 0.5f && IsReady(ActionType.Healing)) return Key.H;

        var weapons = Me.Require<WeaponManager>();
        var enemy = targetInSight ? target.Live() : null;
        var isHeavy = enemy is { scIsBase: true } or { scPower: >= HeavyPower };
        if (ChooseWeapon(weapons, isHeavy && DistanceTo(enemy!) > TooClose) is { } weaponKey) return weaponKey;
        if (enemy is null) return weapons.ActiveWeaponSlot.Live() is { } slot && slot.ammoInClip < slot.clipSize / 2 ? Key.R : null;
        if (PlayerSpawner.MyGameMode == PlayerSpawner.GameMode.Training) return null;

        var distance = DistanceTo(enemy);
        var isCrowded = CharacterStats.searhableCharacters.Count(other =>
            IsEnemy(other) && Vector3.Distance(other.Transform.Position, enemy.Transform.Position) < 6) > 2;
        if (distance < 2.5f && IsReady(ActionType.Melee)) return Key.V;
        if (IsReady(ActionType.Drone)) return Key.Q;
        if (IsReady(ActionType.ClassAbility)) return Key.E;
        if (distance is < TooClose or > FightingDistance || !(isHeavy || isCrowded)) return null;
        return IsReady(ActionType.Ultimate) ? Key.Z : IsReady(ActionType.GrenadeThrow) ? Key.G : null;
    }

    /// <summary>The key of the best weapon that has ammunition, unless it is in hand already.</summary>
    static Key? ChooseWeapon(WeaponManager weapons, bool heavy)
    {
        bool IsLoaded(WeaponType type) => weapons.WeaponSlots.Any(slot => slot.weaponType == type && slot.GetAmmo() > 0);

        var (wanted, key) = heavy && IsLoaded(WeaponType.Special) ? (WeaponType.Special, Key.Digit3)
            : IsLoaded(WeaponType.Primary) ? (WeaponType.Primary, Key.Digit1)
            : (WeaponType.Secondary, Key.Digit2);
        return weapons.ActiveWeaponSlot.Live()?.weaponType == wanted ? null : key;
    }
}
