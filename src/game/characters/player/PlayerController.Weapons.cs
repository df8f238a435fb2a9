using static Vexmarch.Game.CameraPositionController;

namespace Vexmarch.Game;

public sealed partial class PlayerController
{
    const float ZoomedSpeed = 0.4f;
    const float ZoomedLookGain = 0.4f;
    const float ScopedLookGain = 0.2f;

    /// <summary>The share of the gathered recoil that is left after each shot from a standstill. At top speed all of it is.</summary>
    const float StandingRecoil = 0.75f;

    /// <summary>The degrees of recoil that double the crosshair.</summary>
    const float CrosshairRecoil = 20;

    CollisionChecker? collisionChecker;
    WeaponMod.SightType activeWeaponSightType;
    bool zoomed;
    bool shootingIntentionManual;

    /// <summary>A timed action holds fire, and lowers a scope until it is over.</summary>
    public bool ActionRunning
    {
        get;
        set
        {
            field = value;
            if (value) StartFire(false);
            SetZoom(zoomed, value);
        }
    }

    public bool IsShooting { get; private set; }

    /// <summary>The share of top speed at the last shot, which widens the spread of the next.</summary>
    public float SpeedAccuracyCoeff { get; private set; } = 1;

    public void Shooting()
    {
        if (useGamepad)
        {
            if (Gamepad.Pressed("Fire3")) WeaponChange(WeaponManager.WeaponType.Primary);
            if (Gamepad.Pressed("Fire1")) WeaponChange(WeaponManager.WeaponType.Secondary);
            if (Gamepad.Pressed("Fire2")) WeaponChange(WeaponManager.WeaponType.Special);
        }
        StartFire(shootingIntentionManual || shootingIntentionAuto);
    }

    public void StartFire(bool fire)
    {
        var wanted = fire && !ActionRunning && collisionChecker.Live()?.IsInContact != true;
        if (wanted == IsShooting || (wanted && !animationControl.readyToFire)) return;

        weaponManager.StartFire(IsShooting = wanted);
    }

    /// <param name="_zoom">Whether the player wants the zoom.</param>
    /// <param name="_temp">An action is running, so a scope gives way to the shoulder view.</param>
    public void SetZoom(bool _zoom, bool _temp)
    {
        zoomed = _zoom;
        var sight = zoomed && !_temp ? activeWeaponSightType : WeaponMod.SightType.None;
        var scoped = sight == WeaponMod.SightType.Sniper5x;
        zoomRotationSpeedCoeff = scoped ? ScopedLookGain : zoomed ? ZoomedLookGain : 1;
        if (cameraPositionController.Exists())
        {
            zoomSpeedCoeff = zoomed ? ZoomedSpeed : 1;
            cameraPositionController.SetControlZoom(scoped ? ScopeView : zoomed ? CloseView : NormalView);
            ShowSight(sight);
        }
        animationControl.SetZoomMode(scoped);
        Get<CharacterCustomizer>()?.EnableBodyRenderers(!scoped);
        weaponManager.EnableWeaponRenderer(!scoped);
        UpdatePlayerSpeed();
    }

    public void SwitchZoom() => SetZoom(!zoomed, false);

    public void WeaponFireAuto(bool fire) => shootingIntentionManual = fire;

    /// <summary>The slots' own fire buttons do nothing: every gun fires by <see cref="WeaponFireAuto"/>.</summary>
    public void WeaponFireManual(WeaponManager.WeaponType weaponType)
    {
    }

    public void WeaponChange(WeaponManager.WeaponType weaponSlot) => weaponManager.WeaponChange(weaponSlot);

    public void WeaponChange(int weaponNum) => weaponManager.WeaponChange(weaponNum);

    public void WeaponSwap(bool right) => weaponManager.WeaponSwap(right);

    /// <param name="_coeff">The share of speed that the new gun's weight leaves.</param>
    /// <param name="_sightType">Its sight.</param>
    public void WeaponChangeFeedback(float _coeff, WeaponMod.SightType _sightType)
    {
        ResetAiming();
        SetSpeedWeaponEffect(_coeff);
        WeaponDisableAimAssist = weaponManager.DisableAutoAim;
        activeWeaponSightType = _sightType;
        SetZoom(zoomed, false);
    }

    /// <summary>Kicks the look by about x degrees sideways and y up.</summary>
    public void VisualizeRecoil(Vector2 recoilForce)
    {
        var kick = new Vector3(-Rng.Range(0.8f, 1) * recoilForce.Y, Rng.Range(0.6f, 1.4f) * recoilForce.X, 0);
        SpeedAccuracyCoeff = linearMovingSpeed / MaxSpeed;
        recoilAngle = (recoilAngle + kick) * (StandingRecoil + (1 - StandingRecoil) * SpeedAccuracyCoeff);
        dynamicCrossHair.Live()?.ChangeSizeTemp(recoilAngle.Length() / CrosshairRecoil);
    }

    public void RecieveAmmoPack()
    {
        if (!localControl) return;

        weaponManager.RecieveAmmoPack();
        finder.BonusField().Replay();
    }

    public void Repair()
    {
        if (localControl) Require<CharacterStats>().Repair();
    }

    static void ShowSight(WeaponMod.SightType sight)
    {
        GameCamera.SetZoomValue(sight);
        ZoomUiManager.SetZoomUiType(sight);
    }
}
