/*
 * The aiming type decides the path of a use: a single shot takes its position and rotation from
 * the marker, while other types run a timed burst in a routine. The cooldown starts straight away
 * in both cases, so a burst runs inside it.
 */
namespace Vexmarch.Game;

/// <summary>Fires its guns once at the point under its marker, or in a burst for as long as the action lasts.</summary>
public sealed class AbilityActivatorShooter : ArmedAbilityActivator
{
    public override void Initialize(ActionsController.ActionType _actionType, bool _demoMode)
    {
        // Must precede the base call, which reads the starting pitch from this source.
        audioEffect = Get<SoundSource>();
        base.Initialize(_actionType, _demoMode);
    }

    public override void StartAction()
    {
        base.StartAction();
        foreach (var shooter in shooters)
            shooter.ResetWeaponCooldown();
    }

    public void DirectionalSingleShoot()
    {
        // The marker component is only set up for a locally controlled player, so without it the
        // guns get a neutral rotation and position.
        if (abilityAimingEffect.Exists())
            ShootAll(abilityAimingEffect.HitRotationAim, abilityAimingEffect.HitPositionAim);
        else
            ShootAll(Quaternion.Identity, Vector3.Zero);
    }

    public void ShootersStartFire(bool fire)
    {
        foreach (var shooter in shooters)
        {
            if (fire)
                shooter.StartFire();
            else
                shooter.StopFire();
        }
    }

    protected override void Use()
    {
        if (aimingType == AimingType.DirectionalSingle)
            DirectionalSingleShoot();
        else
            StartRoutine(FireCoroutine());
        StartCooldown();
    }

    IEnumerator<Wait> FireCoroutine()
    {
        ShootersStartFire(true);
        yield return Wait.Seconds(fireTime);
        ShootersStartFire(false);
        if (localControl) ActionProgressIndicator.StopProgressIndicator();
    }
}
