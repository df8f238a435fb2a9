namespace Vexmarch.Game;

public sealed partial class PlayerController
{
    const float AutoFireDelay = 0.25f;

    /// <summary>Nearer targets are no easier for auto-fire than one at this distance.</summary>
    const float PointBlank = 10;

    /// <summary>Divided by the distance, the degrees by which the aim may miss before auto-fire stops.</summary>
    const float AutoFireTolerance = 20;

    bool shootingIntentionAuto;

    /// <summary>The weapon's aiming time has passed on the current target.</summary>
    bool aimed;

    Routine? aimingCor;

    /// <summary>Made with the controller, since auto-fire starts and stops with every target that passes the crosshair.</summary>
    readonly Steps autoShooting;

    public PlayerController() => autoShooting = new(this, AutoShoot);

    public bool AutoFireSetting { get; set; } = true;

    /// <summary>Keeps the target, but the next search starts the aiming time anew.</summary>
    public void ResetAiming()
    {
        if (networkAgent.LookAtTargetId == NoTarget) return;

        StopRoutine(aimingCor);
        weaponManager.Aimed = aimed = false;
        dynamicCrossHair.Live()?.ChangeAimIndicator(0);
    }

    IEnumerator<Wait> TargetingCoroutine()
    {
        yield return Wait.Frame;
        var (aimingTime, elapsed) = (weaponManager.AimingTime, 0f);
        while (elapsed < aimingTime)
        {
            elapsed += Time.Delta;
            dynamicCrossHair.Live()?.ChangeAimIndicator(elapsed / aimingTime);
            yield return Wait.Frame;
        }
        weaponManager.Aimed = aimed = true;
    }

    /// <summary>Fire starts well inside the limit and stops only outside it, so that it does not stutter at the edge.</summary>
    void DecideAutoFire(Transform camera)
    {
        var (error, limit) = AimError(camera);
        if (error > limit)
        {
            autoShooting.Stop();
            shootingIntentionAuto = false;
        }
        else if (error < limit / 2 && !autoShooting.IsRunning)
        {
            autoShooting.StartAfter(Wait.Seconds(AutoFireDelay));
        }
    }

    (float Error, float Limit) AimError(Transform camera)
    {
        var (miss, hit) = ((1f, 0f), (0f, 1f));
        if (!AutoFireSetting || sprint || !targetTransform.Exists()) return miss;
        if (touchPadTouched) return hit;
        if (targetIsTooFar) return miss;

        var limit = AutoFireTolerance / Maths.Clamp(realDistanceToTarget, PointBlank, SightRange);
        return (Maths.Angle(directionToTarget, camera.Forward), limit);
    }

    Wait? AutoShoot()
    {
        shootingIntentionAuto = aimed;
        return Wait.Frame;
    }
}
