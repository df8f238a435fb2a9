/*
 * Blinks a lamp through an endless routine that starts on enabling and stops on disabling, which
 * leaves the lamp as it was last set.
 */
namespace Vexmarch.Game;

/// <summary>Switches its object's lamp on and off, a second each.</summary>
public sealed class LightBlink : Component
{
    const float blinkSpeed = 1;
    const float llightOnIntensity = 1, lightOffIntensity = 0;

    protected override void OnEnable() => StartRoutine(Blink(Require<Light>()));

    protected override void OnDisable() => StopAllRoutines();

    static IEnumerator<Wait> Blink(Light lamp)
    {
        while (true)
        {
            // Waiting comes first, so the lamp keeps its current intensity for the first second.
            yield return Wait.Seconds(blinkSpeed);
            lamp.Intensity = llightOnIntensity;
            yield return Wait.Seconds(blinkSpeed);
            lamp.Intensity = lightOffIntensity;
        }
    }
}
