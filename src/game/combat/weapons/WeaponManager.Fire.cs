namespace Vexmarch.Game;

public sealed partial class WeaponManager
{
    bool shooting;
    bool shootingFact;

    /// <summary>Whether the active weapon is really firing. Only the controlling client may say.</summary>
    public bool ShootingFact
    {
        get => shootingFact;
        set
        {
            if (localControl) shootingFact = value;
        }
    }

    /// <summary>The player's target lock is complete.</summary>
    public bool Aimed { get; set; }

    /// <summary>The last answer of <see cref="CanShoot()"/>, not counting refusals during a reload.</summary>
    public bool CanShootByNetwork { get; private set; }

    public void StartFire(bool _fire)
    {
        shooting = _fire;

        // A shot that finds the slot dry changes weapons, and with them this list.
        for (var i = 0; i < ActiveShooters.Count; i++)
        {
            if (_fire)
                ActiveShooters[i].StartFire();
            else
                ActiveShooters[i].StopFire();
        }
    }

    /// <summary>Publishes the firing flag or, on a remote copy, follows it.</summary>
    public void CheckFactFireStatus()
    {
        if (!networkAgent.Exists()) return;

        if (localControl)
        {
            networkAgent.Shooting = shootingFact;
            return;
        }
        shootingFact = networkAgent.Shooting;
        if (shootingFact != shooting) StartFire(shootingFact);
    }

    public bool CanShoot()
    {
        if (!localControlPlayer) return CanShootByNetwork = true;
        if (activeWeaponSlot.Live() is not { } slot) return false;
        if (slot.CanShoot()) return CanShootByNetwork = true;

        if (!slot.reloadCorRunning) CanShootByNetwork = shootingFact = false;
        return false;
    }

    public bool CanShoot(WeaponType wt) => !localControlPlayer || (SlotOf(wt)?.CanShoot() ?? true);

    /// <summary>Replays another client's shot. The target is dropped: it need not be the same actor here.</summary>
    public void RecieveShootRPC(int weaponIndex, Quaternion dir, Vector3 pos, int targetId)
    {
        foreach (var shooter in shootersAll)
        {
            if (shooter.WeaponIndex != weaponIndex) continue;

            if (shooter.weaponId != ActiveWeaponNum && !shooter.specialWeapon) WeaponChange(shooter.weaponId);
            shooter.Shoot(dir, pos, Bullet.NoTarget);
            return;
        }
    }

    public void CancelPlayerAction() => actionsController.Live()?.PerfromAction(ActionsController.ActionType.None, true, 0, 0);
}
