namespace Vexmarch.Game;

/// <summary>Ends a laser sight's line at what it points at.</summary>
public sealed class LaserSightScript : Component
{
    const float ProbeInterval = 0.25f;

    /// <summary>The line has all but faded this near its end, so a hit there is not worth cutting it for.</summary>
    const float FadedTip = 1;

    public float maxLength;

    protected override void OnEnable()
    {
        if (!ObjectFinder.GetDemoMode()) StartRoutine(Probe(Require<LineRenderer>()));
    }

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator<Wait> Probe(LineRenderer line)
    {
        while (true)
        {
            var blocked = Physics.CastRay(Transform.Position, Transform.Forward, out var hit, maxLength - FadedTip, Layers.ShotMask);
            line.Points[1] = new(0, 0, blocked ? hit.Distance : maxLength);
            yield return Wait.Seconds(ProbeInterval);
        }
    }
}
