namespace Vexmarch.Game;

/// <summary>An endless round of sunshine and rain: the light dims, it pours, and the light comes back.</summary>
public sealed class WeatherManager : Component
{
    /// <summary>The share of a shower spent dimming, and again brightening.</summary>
    const float FadeShare = 0.1f;

    /// <summary>The longest that sunshine or a shower lasts, in seconds.</summary>
    public float maxStepTime;
    public SceneObject weatherEffect = null!;
    public Light mainGameLight = null!;
    public float effectOffLightPower, effectOnLightPower;

    readonly List<MyParticleSystem> particleEmitters = [];
    float maxPsLifeTime;

    public float GetNextRainTime() => Rng.Range(0.6f, 1f) * maxStepTime;

    public void EnableWeatherManager(bool enable)
    {
        if (enable == Enabled) return;

        if (!enable)
        {
            weatherEffect.Active = false;
            mainGameLight.Intensity = effectOffLightPower;
        }
        Enabled = enable;
    }

    // Wrapped once: between showers the rates are 0, and a second wrapper would remember that.
    protected override void OnCreate()
    {
        foreach (var emitter in weatherEffect.GetAllInChildren<ParticleEmitter>(includeInactive: true))
        {
            particleEmitters.Add(new(emitter));
            maxPsLifeTime = MathF.Max(maxPsLifeTime, emitter.Lifetime.Max);
        }
    }

    protected override void OnEnable()
    {
        weatherEffect.Active = false;
        StartRoutine(WeatherChangeCor());
    }

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator<Wait> WeatherChangeCor()
    {
        while (true)
        {
            mainGameLight.Intensity = effectOffLightPower;
            yield return Wait.Seconds(GetNextRainTime());

            var rainTime = GetNextRainTime();
            var fadeTime = rainTime * FadeShare;
            for (var faded = 0f; faded < fadeTime; faded += Time.Delta)
            {
                Fade(effectOffLightPower, effectOnLightPower, faded / fadeTime);
                yield return Wait.Frame;
            }

            particleEmitters.ForEach(static emitter => emitter.EnablePS());
            weatherEffect.Active = true;
            yield return Wait.Seconds(rainTime - 2 * fadeTime);

            for (var faded = 0f; faded < fadeTime; faded += Time.Delta)
            {
                Fade(effectOnLightPower, effectOffLightPower, faded / fadeTime);
                yield return Wait.Frame;
            }

            particleEmitters.ForEach(static emitter => emitter.DisableEmission());
            yield return Wait.Seconds(maxPsLifeTime);
            weatherEffect.Active = false;
        }
    }

    /// <summary>A fade is written out in the loop that runs it, since a nested sequence would be made anew at every shower.</summary>
    void Fade(float from, float to, float share) => mainGameLight.Intensity = Maths.Lerp(from, to, share);
}
