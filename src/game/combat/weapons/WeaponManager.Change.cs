namespace Vexmarch.Game;

public sealed partial class WeaponManager
{
    /// <summary>The weight that would stop its bearer, were the slowing not capped.</summary>
    const float CrushingWeight = 50;
    const float SlowestPace = 0.5f;
    const float FastestShell = 100;

    WeaponSlot? activeWeaponSlot;
    WeaponType activeWeaponType;
    WeaponType slotToChange;
    Shooter.WeaponType shooterType;
    Transform? leftHandPos;
    Vector3 rightHandOffset;

    public int ActiveWeaponNum { get; set; }

    public List<Shooter> ActiveShooters { get; } = [];

    public Shooter? ActiveShooter { get; private set; }

    public WeaponSlot? ActiveWeaponSlot => activeWeaponSlot;

    /// <summary>The projectile speed that the AI leads its target by.</summary>
    public float ShellSpeed { get; private set; }

    public bool DisableAutoAim { get; private set; }

    /// <summary>Seconds that the active weapon needs to lock on.</summary>
    public float AimingTime { get; private set; }

    /// <summary>The share of its speed that the active weapon leaves the player.</summary>
    public float WeaponWeightCoeff { get; private set; } = 1;

    public void WeaponSwap(bool swapRight)
    {
        var kind = (int)activeWeaponType + (swapRight ? 1 : -1);
        var last = weaponSlots.Count - 1;
        StartWeaponChange((WeaponType)(kind > last ? 0 : kind < 0 ? last : kind), true);
    }

    /// <summary>Changes slots as a timed action.</summary>
    public void StartWeaponChange(WeaponType _weaponType, bool fromUi)
    {
        slotToChange = _weaponType;
        actionsController.Live()?.PerfromAction(ActionsController.ActionType.WeaponChange, fromUi, 0, 0);
        shootingFact = false;
    }

    public void EndWeaponChange() => WeaponChange(slotToChange);

    /// <summary>Changes the local player's slot at once.</summary>
    public void WeaponChange(WeaponType weaponType)
    {
        if (!localControlPlayer) return;

        // A gun shown by its id alone, such as a borrowed one, belongs to no slot, so it is put away with the rest. The other slots
        // go first, since two slots may hold one gun.
        foreach (var shooter in shooters)
            shooter.SceneObject.Active = false;
        foreach (var other in weaponSlots)
        {
            if (other.weaponType != weaponType) other.EnableSlot(false);
        }
        if (SlotOf(weaponType) is { } slot) TakeUp(slot);

        activeWeaponType = weaponType;
        AnnounceWeapon();
        if (!activeWeaponSlot.Exists()) return;

        AimingTime = activeWeaponSlot.aimingTime;
        var weight = ItemsStatsContainer.GetItemStats(ItemUnlocksData.ItemType.Weapon, ActiveWeaponNum).weight;
        WeaponWeightCoeff = MathF.Max(1 - weight / CrushingWeight, SlowestPace);
        playerController.Live()?.WeaponChangeFeedback(WeaponWeightCoeff, activeWeaponSlot.sightType);
    }

    /// <summary>Shows the guns of a weapon id, whatever the slots hold.</summary>
    public void WeaponChange(int weaponId)
    {
        ActiveShooters.Clear();
        ShellSpeed = bulletSpeedBySlowest ? FastestShell : 0;
        foreach (var shooter in shooters)
        {
            shooter.SceneObject.Active = false;
            if (shooter.weaponId != weaponId) continue;

            shooter.SceneObject.Active = true;
            ActiveShooters.Add(shooter);
            var speed = shooter.GetBulletSpeed();
            ShellSpeed = bulletSpeedBySlowest ? MathF.Min(ShellSpeed, speed) : MathF.Max(ShellSpeed, speed);
            (shooterType, leftHandPos, rightHandOffset) = (shooter.weaponType, shooter.GetLeftHandPos(actorId), shooter.rightHandPosOffset);
        }
        ActiveWeaponNum = weaponId;
        AnnounceWeapon();
    }

    void TakeUp(WeaponSlot slot)
    {
        activeWeaponSlot = slot;
        slot.EnableSlot(true);
        ActiveShooters.Clear();
        ActiveShooters.AddRange(slot.Shooters);
        ActiveShooter = ActiveShooters.FirstOrDefault();
        ActiveWeaponNum = slot.weaponNum;
        DisableAutoAim = slot.disableAutoAim;
        (shooterType, leftHandPos, rightHandOffset) = (slot.shooterType, slot.leftHandPos, slot.rightHandOffset);
    }

    void AnnounceWeapon()
    {
        playerAnimationControl.Live()?.SetWeaponPose(shooterType, leftHandPos, rightHandOffset);
        if (localControl && networkAgent.Exists()) networkAgent.ActiveVeaponNum = ActiveWeaponNum;

        // A held trigger carries over to the new weapon.
        StartFire(shooting);
    }

    WeaponSlot? SlotOf(WeaponType kind)
    {
        foreach (var slot in weaponSlots)
        {
            if (slot.weaponType == kind) return slot;
        }
        return null;
    }
}
