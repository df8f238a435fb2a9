/*
 * Sets up a slot from its shooters, shows or hides it, and answers whether it may fire.
 * InitialiseWeaponSlot must run once before the rest, since it supplies the manager, the shooters
 * and the clip size that they rely on. EnableSlot then ties the slot to the panel, and CanShoot
 * answers from the ammunition and heat that ChangeAmmo and OnFrame keep.
 */
namespace Vexmarch.Game;

/// <summary>One weapon of the local player's loadout, with its ammunition, its heat and its place on the weapon panel.</summary>
public sealed partial class WeaponSlot : Component
{
    public WeaponManager.WeaponType weaponType;
    public int weaponNum;
    public float aimingTime;
    public float reloadMaxTime;
    public bool disableAutoAim;
    public Shooter.WeaponType shooterType;
    public WeaponMod.SightType sightType;
    public Transform? leftHandPos;
    public Vector3 rightHandOffset;

    WeaponManager weaponManager = null!;
    List<Shooter> shooters = [];
    WeaponSwipeManager? weaponUiManager;
    SoundSource? recieveAmmoAudio;
    Texture? weaponSprite;
    int actorId;
    bool slotEnabled;

    public IReadOnlyList<Shooter> Shooters => shooters;

    /// <summary>The weapon panel while this slot is the one that it shows.</summary>
    WeaponSwipeManager? Panel => slotEnabled ? weaponUiManager : null;

    public void InitialiseWeaponSlot(
        WeaponManager _wm,
        int _actorId,
        WeaponManager.WeaponType _newWeaponType,
        int _newWeaponNum,
        List<Shooter> _slotShooters,
        int _startAmmo,
        SoundSource? _recieveAmmoAudio)
    {
        (weaponManager, actorId, weaponType, weaponNum) = (_wm, _actorId, _newWeaponType, _newWeaponNum);
        (shooters, recieveAmmoAudio, ammoTotal) = (_slotShooters, _recieveAmmoAudio, _startAmmo);
        foreach (var shooter in shooters)
        {
            shootHeat = MathF.Max(shootHeat, shooter.GetShootHeat());
            // Clips add up where heat takes the highest: two clips of 15 make one of 30.
            clipSize += shooter.clipSize;
        }
        if (shooters is [.., var last]) Describe(last);

        // Must follow Describe, which replaces ammoTotal with the last shooter's startAmmo,
        // because IsInfinite reads that total. A total of 120 with a clip of 30 leaves 90.
        ammoInInventory = IsInfinite ? Shooter.InfiniteAmmo : ammoTotal - clipSize;
        ammoInClip = clipSize;
        weaponUiManager = ObjectFinder.GetWeaponSwipeManager();
    }

    public void EnableSlot(bool enable)
    {
        // Set before the rest, because Panel and ChangeAmmo read it: a slot being put away draws
        // nothing on the panel.
        slotEnabled = enable;
        foreach (var shooter in shooters)
        {
            shooter.SceneObject.Active = enable;
            (leftHandPos, rightHandOffset) = (shooter.GetLeftHandPos(actorId), shooter.rightHandPosOffset);
        }
        if (Panel.Live() is { } panel)
        {
            // Lasts only for an infinite slot without a clip, where ChangeAmmo returns before it
            // writes its own figures.
            panel.SetText(Maths.CeilingToInt(ammoTotal));
            panel.SetHeat(heatPercentSmooth);
            panel.SetSprite(weaponSprite);
            panel.VisualiseReload(0);
        }
        if (!enable) reloadCorRunning = false;
        ChangeAmmo(0, enable);
    }

    /// <summary>Also starts what would let the next shot leave: a reload, or a change to the secondary weapon.</summary>
    public bool CanShoot()
    {
        if (NeedsReload)
        {
            weaponManager.InitiateAutomaticReload();
            return false;
        }
        // Starting the change does not end the call, which goes on to refuse this shot.
        if (ammoTotal == 0 && weaponType != WeaponManager.WeaponType.Secondary)
            weaponManager.StartWeaponChange(WeaponManager.WeaponType.Secondary, false);

        // A running reload refuses only an empty clip, so bullets left in it can still be fired.
        var refused = overHeat || ammoTotal <= 0 || (reloadCorRunning && ammoInClip == 0);
        if (!refused) return true;

        weaponUiManager.Live()?.VisualiseError();
        if (!overHeat && weaponManager.dryFireAudio.Live() is { IsPlaying: false } click) click.Play();
        return false;
    }

    public void EnableRenderer(bool _enable)
    {
        foreach (var shooter in shooters)
        {
            if (shooter.TryGet(out WeaponCustomizer? customizer) && customizer.body.Exists()) customizer.body.Active = _enable;
        }
    }

    void Describe(Shooter shooter)
    {
        (shooterType, sightType) = (shooter.weaponType, shooter.SightType);
        (aimingTime, disableAutoAim, reloadMaxTime) = (shooter.aimingTime, shooter.disableAutoAim, shooter.reloadTime);
        // Also sets the later limits: 120 here gives a cap of 240 and, without a clip, packs of
        // 30.
        ammoTotal = startAmmo = shooter.startAmmo;
        weaponSprite = shooter.weaponSprite ?? ItemsStatsContainer.GetItemStats(ItemUnlocksData.ItemType.Weapon, shooter.weaponId).image;
    }
}
