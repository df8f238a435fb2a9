namespace Vexmarch.Game;

public sealed partial class WeaponSlot
{
    const int MostBulletsInPickup = 40;

    /// <summary>What a pack gives a weapon that has no clip, as a share of its start ammunition.</summary>
    const float PackShare = 0.25f;
    const int RefillClip = 30;
    const int RefillInventory = 270;

    /// <summary>All bullets owned, the clip included.</summary>
    public float ammoTotal;
    public float ammoInClip;

    /// <summary>Bullets outside the clip, as of the last reload or pickup.</summary>
    public float ammoInInventory;

    /// <summary>0 fires straight from the total.</summary>
    public float clipSize;

    float startAmmo;

    public bool reloadCorRunning { get; private set; }

    bool IsInfinite => ammoTotal == Shooter.InfiniteAmmo;

    bool HasClip => clipSize > 0;

    bool NeedsReload => ammoTotal > 0 && HasClip && ammoInClip <= 0 && !reloadCorRunning;

    float maxAmmo => startAmmo * 2;

    string StoredKey => $"AmmoTemp{weaponType}";

    public int GetAmmo() => (int)ammoTotal;

    /// <summary>A shot is a negative change and a pickup a positive one. Tells whether any bullets were added.</summary>
    /// <param name="changeCount">Bullets; 0 only refreshes the panel.</param>
    /// <param name="enable">The slot has just been taken up, which is when an empty primary weapon offers its refill.</param>
    public bool ChangeAmmo(float changeCount, bool enable)
    {
        if (changeCount < 0) heatPercent += shootHeat;
        if (IsInfinite && !HasClip) return false;

        var bonusAmmoTaken = changeCount > 0 && TakePickup(changeCount);
        if (changeCount < 0) Spend(-changeCount);
        if (enable && weaponType == WeaponManager.WeaponType.Primary) BulletManager.Instance.Live()?.Show();

        if (HasClip)
            Panel.Live()?.SetText((int)ammoInInventory, (int)ammoInClip);
        else
            Panel.Live()?.SetText((int)ammoTotal);
        return bonusAmmoTaken;
    }

    public void RecieveAmmo() => ChangeAmmo(HasClip ? clipSize : (int)(startAmmo * PackShare), false);

    /// <summary>Takes as many bullets as would deal that much damage.</summary>
    public bool RecieveAmmo(float damageInAmmo) =>
        shooters is [.., var shooter] && ChangeAmmo((int)Maths.Clamp(damageInAmmo / shooter.damage, 1, MostBulletsInPickup), false);

    /// <summary>The refill that a rewarded video buys.</summary>
    public void AddBullet()
    {
        (ammoTotal, ammoInInventory, ammoInClip) = (RefillInventory + RefillClip, RefillInventory, RefillClip);
        weaponUiManager.Live()?.SetText(RefillInventory, RefillClip);
    }

    public bool CheckReadyToReload() => ammoTotal > 0 && !reloadCorRunning && ammoInClip < clipSize;

    public void StartReloadWeaponSlot()
    {
        foreach (var shooter in shooters)
            shooter.ReloadWeapon();
        reloadCorRunning = true;
    }

    public void EndReloadingWeaponSlot()
    {
        if (!IsInfinite) ammoInInventory = MathF.Max(ammoTotal - clipSize, 0);
        ammoInClip = MathF.Min(clipSize, ammoTotal);
        ChangeAmmo(0, false);
        reloadCorRunning = false;
    }

    public void CancelReloading()
    {
        reloadCorRunning = false;
        foreach (var shooter in shooters)
            shooter.CancelReload();
    }

    public void SaveAmmoState()
    {
        if (!IsInfinite) Preferences.SetFloat(StoredKey, ammoTotal);
    }

    /// <summary>The player comes back with a full clip, as far as the stored total goes.</summary>
    public void LoadAmmoState()
    {
        if (IsInfinite) return;

        ammoTotal = Preferences.GetFloat(StoredKey);
        EndReloadingWeaponSlot();
    }

    bool TakePickup(float bullets)
    {
        if (IsInfinite || ammoTotal >= maxAmmo) return false;

        ammoTotal = MathF.Min(ammoTotal + bullets, maxAmmo);
        ammoInInventory = ammoTotal - ammoInClip;
        ScreenFlash.VisualiseFlash(ScreenFlash.ScreenFlashType.BonusBlue);
        if (slotEnabled) recieveAmmoAudio.Live()?.Play();
        return true;
    }

    void Spend(float bullets)
    {
        if (HasClip) ammoInClip -= bullets;
        if (!IsInfinite) ammoTotal = MathF.Max(ammoTotal - bullets, 0);
        if (NeedsReload) weaponManager.InitiateAutomaticReload();
    }
}
