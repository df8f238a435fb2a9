namespace Vexmarch.Game;

public abstract partial class Shooter
{
    /// <summary>Shots of the current string of fire, which widen the spread and the recoil.</summary>
    protected int bulletInQueue;
    protected int maxBulletInQueue;

    /// <summary>The share of its spread that a slow gun shows: how fast the player moved at the last shot, and none for a bot.</summary>
    protected float accuracyCoeff;

    float halfCoolDown;

    /// <summary>Shared by the cool-down, the burst pause and the reload, so a bot's last cool-down shortens its reload.</summary>
    float cooldownTimePassed;
    int ammoInClip;
    int ammoInBurst;
    bool shooting;
    bool shootingFact;
    bool shootingCorRunning;
    bool reloading;
    bool halfCooldownPassed;
    bool reloadBegun;
    FireStage fireStage;
    readonly Steps fireLoop;
    readonly Steps reloadLoop;

    protected Shooter() => (fireLoop, reloadLoop) = (new(this, StepFireLoop), new(this, StepReload));

    enum FireStage
    {
        Trigger,
        Reloading,
        Cooling,
        Pausing,
    }

    /// <summary>Really firing, as opposed to having its trigger held.</summary>
    public bool ShootingFact
    {
        get => shootingFact;
        private set
        {
            if (specialWeapon) return;

            shootingFact = value;
            if (WeaponManager.Exists()) WeaponManager.ShootingFact = value;
        }
    }

    /// <summary>What every shot asks first.</summary>
    protected bool MayShoot => this.Exists() && SceneObject.ActiveInHierarchy && (WeaponManager.Live()?.CanShoot() ?? true);

    public void StartFire()
    {
        if (slave || !IsRunning) return;
        if (!IsControlledHere)
        {
            if (shootByRPC) return;
            ammoInBurst = burstSize;
        }

        shooting = true;
        if (!shootingCorRunning)
        {
            fireStage = FireStage.Trigger;
            fireLoop.Start();
        }
        synchronisedShooter.Live()?.PlayConstantWeaponAnimation();
        PlayConstantWeaponAnimation();
    }

    /// <summary>The loop still sits out its cool-down, so tapping the trigger fires no faster than holding it.</summary>
    public void StopFire()
    {
        shooting = false;
        if (shootingFact) ShootingFact = false;
        bulletInQueue = 0;
        ResetConstantAnimations();
        CheckStopShootEffect();
    }

    /// <summary>A reload started again starts from nothing, and the one before is called off.</summary>
    public void ReloadWeapon()
    {
        reloadBegun = false;
        reloadLoop.Start();
    }

    /// <summary>Silences the reload, which itself runs on.</summary>
    public void CancelReload() => reloadAudio.Live()?.Stop();

    public void ResetWeaponCooldown()
    {
        fireLoop.Stop();
        shootingCorRunning = ShootingFact = false;
        cooldownTimePassed = 0;
        Refill();
    }

    protected void AdvanceQueue() => bulletInQueue = bulletInQueue > maxBulletInQueue ? maxBulletInQueue : bulletInQueue + 1;

    /// <summary>What follows the projectiles of a shot: effects, ammunition and recoil.</summary>
    protected void FinishShot(Vector2 recoil)
    {
        if (burstSize > 0) ammoInBurst--;
        PayForShot();
        if (localControl && playerController.Exists() && playerController.Enabled) playerController.VisualizeRecoil(recoil);
    }

    protected void PayForShot()
    {
        PlayShootEffect();
        if (clipSize > 0) ammoInClip--;
        WeaponManager.Live()?.UpdateAmmo(-bulletsConsuption);
        PlayWeaponAnimation();
    }

    protected void SendShot(Quaternion rotation, Vector3 position, int targetId)
    {
        if (sendRPC) networkAgent.Live()?.SendShootRPC(specialWeapon, WeaponIndex, rotation, position, targetId);
    }

    /// <summary>Hands a projectile its owner and its damage.</summary>
    protected void Arm(Bullet? bullet, int pattern, float range, int targetId)
    {
        var agent = networkAgent.Live();
        bullet.Live()?.SetBullet(agent?.PlayerIdAi ?? 0, agent?.TeamIdAi ?? 0, damage, pattern, range, targetId);
    }

    void Refill() => (ammoInClip, ammoInBurst) = (clipSize, burstSize);

    /// <summary>
    /// One frame of the fire loop, which ends once the trigger is let go. Each shot is followed by its cool-down, and the last shot of a
    /// burst by the burst pause as well; while the gun reloads, the loop only waits.
    /// </summary>
    Wait? StepFireLoop()
    {
        while (true)
        {
            switch (fireStage)
            {
                case FireStage.Trigger:
                    if (!shooting) return null;

                    shootingCorRunning = ShootingFact = true;
                    if (reloading)
                    {
                        fireStage = FireStage.Reloading;
                        return Wait.Frame;
                    }
                    PullTrigger();
                    (halfCooldownPassed, cooldownTimePassed, fireStage) = (false, 0, FireStage.Cooling);
                    continue;
                case FireStage.Reloading:
                    break;
                case FireStage.Cooling:
                    if (cooldownTimePassed < 2 * halfCoolDown)
                    {
                        if (!halfCooldownPassed && (halfCooldownPassed = cooldownTimePassed >= halfCoolDown)) PassHalfCooldown();
                        cooldownTimePassed += Time.Delta;
                        return Wait.Frame;
                    }
                    CheckStopShootEffect();
                    synchronisedShooter.Live()?.ResetWeaponAnimation();
                    if (burstSize <= 0 || ammoInBurst > 0) break;

                    EndBurst();
                    (cooldownTimePassed, fireStage) = (0, FireStage.Pausing);
                    continue;
                case FireStage.Pausing:
                    if (cooldownTimePassed < burstCooldownTime)
                    {
                        cooldownTimePassed += Time.Delta;
                        return Wait.Frame;
                    }
                    (ammoInBurst, bulletInQueue) = (burstSize, 0);
                    break;
            }
            shootingCorRunning = ShootingFact = false;
            fireStage = FireStage.Trigger;
        }
    }

    void PullTrigger()
    {
        var isBot = localControl && !playerController.Exists();
        if (isBot && clipSize > 0 && ammoInClip <= 0) WeaponManager.Live()?.ReloadShootersNonPlayer();
        if (!MayShoot)
        {
            ShootingFact = false;
            return;
        }

        accuracyCoeff = playerController.Live()?.SpeedAccuracyCoeff ?? 0;
        var locked = shootByRPC && WeaponManager.Exists() && WeaponManager.Aimed;
        Shoot(Quaternion.Identity, Vector3.Zero, locked && networkAgent.Exists() ? networkAgent.LookAtTargetId : Bullet.NoTarget);
        AdvanceQueue();
        PlayConstantWeaponAnimation();
        playerAnimationControl.Live()?.PlayRecoilAnimation(true);
        if (playAttackBodyAnimation) networkAgent.Live()?.SendAttackAnimationRPC();
    }

    void PassHalfCooldown()
    {
        if (shooting && synchronisedShooter.Exists())
        {
            synchronisedShooter.Shoot(Quaternion.Identity, Vector3.Zero, Bullet.NoTarget);
            synchronisedShooter.PlayConstantWeaponAnimation();
        }
        playerAnimationControl.Live()?.PlayRecoilAnimation(false);
        ResetWeaponAnimation();
    }

    void EndBurst()
    {
        ResetConstantAnimations();
        ShootingFact = false;
        CheckStopShootEffect();
    }

    /// <summary>One frame of the reload. It begins in its first step, which a gun that is put away never runs.</summary>
    Wait? StepReload()
    {
        if (!reloadBegun)
        {
            (reloadBegun, reloading, cooldownTimePassed) = (true, true, 0);
            CheckStopShootEffect();
            if (SettingsManager.enableSounds && reloadAudio.Exists() && !reloadAudio.IsPlaying) reloadAudio.Play();
        }
        if (cooldownTimePassed < reloadTime)
        {
            cooldownTimePassed += Time.Delta;
            return Wait.Frame;
        }
        bulletInQueue = 0;
        reloading = false;
        Refill();
        return null;
    }
}
