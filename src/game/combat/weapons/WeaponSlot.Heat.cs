/*
 * Cools the heat that ChangeAmmo adds per shot, eases the gauge after it and, past LockingHeat,
 * runs Overheat, whose flag makes CanShoot refuse until the lock ends.
 */
namespace Vexmarch.Game;

// Heat is counted in bars: 1 is a full one.
public sealed partial class WeaponSlot
{
    const float coolDownSpeed = 0.31f;
    const float LockingHeat = 1.1f;
    const float HeatAfterLock = 1.05f;
    const float overHeatMaxTime = 2;
    const float GaugeSpeed = 5;

    public float heatPercent;

    float heatPercentSmooth;
    float shootHeat;

    public bool overHeat { get; private set; }

    protected override void OnFrame()
    {
        if (heatPercent <= 0 && heatPercentSmooth <= 0) return;

        if (!overHeat) heatPercent -= Time.Delta * coolDownSpeed;
        heatPercentSmooth = Maths.Lerp(heatPercentSmooth, heatPercent, Time.Delta * GaugeSpeed);
        Panel.Live()?.SetHeat(heatPercentSmooth);
        if (heatPercent > LockingHeat && !overHeat) StartRoutine(Overheat());
    }

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator<Wait> Overheat()
    {
        overHeat = true;
        weaponManager.overheatAudio.Live()?.Play();
        yield return Wait.Seconds(overHeatMaxTime);
        // Just under LockingHeat, so the lock does not start again at once; from 1.05 at 0.31 a
        // second, full cooling takes about 3.4 seconds.
        heatPercent = HeatAfterLock;
        overHeat = false;
    }
}
