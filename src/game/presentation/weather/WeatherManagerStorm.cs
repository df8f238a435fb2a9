namespace Vexmarch.Game;

/// <summary>Flashes the scene's light in bursts of two or three strikes, with thunder after each burst.</summary>
public sealed class WeatherManagerStorm : Component
{
    /// <summary>The middling length of one strike, in seconds.</summary>
    const float lightningTime = 0.3f;

    /// <summary>The middling pause between bursts, in seconds.</summary>
    public float maxStepTime;
    public Light mainGameLight = null!;
    public SoundSource?[] thunderSounds = [];

    float effectOffLightPower;

    public float GetNextRainTime() => Rng.Range(0.7f, 1.2f) * maxStepTime;

    protected override void OnEnable()
    {
        effectOffLightPower = mainGameLight.Intensity;
        StartRoutine(StormEffectCor());
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        // Stopped in mid-strike, the flash would stay, and the next storm would take it for the normal light.
        mainGameLight.Intensity = effectOffLightPower;
    }

    IEnumerator<Wait> StormEffectCor()
    {
        while (true)
        {
            for (var strikes = Rng.Range(2, 4); strikes > 0; strikes--)
            {
                var length = lightningTime * Rng.Range(0.5f, 1.5f);
                var peak = Rng.Range(5f, 10f) * effectOffLightPower;
                for (var lifetime = 0f; lifetime < length; lifetime += Time.Delta)
                {
                    mainGameLight.Intensity = effectOffLightPower + peak * MathF.Sin(lifetime / length * MathF.PI);
                    yield return Wait.Frame;
                }
            }
            if (SettingsManager.enableSounds && thunderSounds.Length > 0) Rng.Pick(thunderSounds).Live()?.Play();
            mainGameLight.Intensity = effectOffLightPower;
            yield return Wait.Seconds(GetNextRainTime());
        }
    }
}
