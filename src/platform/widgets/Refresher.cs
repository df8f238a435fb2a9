namespace Vexmarch.Platform;

/// <summary>Brings the widgets of its object up to date each time they appear, and then every so many real seconds.</summary>
public sealed class Refresher(Action refresh, float period = float.PositiveInfinity) : Component
{
    double dueTime;

    protected override void OnEnable() => dueTime = 0;

    // Late, so that whatever brought the object up has finished changing what it shows.
    protected override void OnLateFrame()
    {
        if (Time.RealClock < dueTime) return;
        dueTime = Time.RealClock + period;
        refresh();
    }
}
