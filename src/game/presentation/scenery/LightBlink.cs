namespace Vexmarch.Game;

/// <summary>Switches its object's lamp on and off, a second each.</summary>
public sealed class LightBlink : Component
{
    const float BlinkSpeed = 1;
    const float OnIntensity = 1, OffIntensity = 0;

    protected override void OnEnable() => StartRoutine(Blink(Require<Light>()));

    protected override void OnDisable() => StopAllRoutines();

    static IEnumerator<Wait> Blink(Light lamp)
    {
        while (true)
        {
            yield return Wait.Seconds(BlinkSpeed);
            lamp.Intensity = OnIntensity;
            yield return Wait.Seconds(BlinkSpeed);
            lamp.Intensity = OffIntensity;
        }
    }
}
