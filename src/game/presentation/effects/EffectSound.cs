namespace Vexmarch.Game;

/// <summary>How pooled effects sound: only with sounds on, and detuned so that a volley does not drone.</summary>
static class EffectSound
{
    const float LowestPitch = 0.8f;
    const float HighestPitch = 1.2f;

    public static void Play(SoundSource? source, bool randomPitch = false)
    {
        if (!SettingsManager.enableSounds || !source.Exists()) return;

        if (randomPitch) source.Pitch = Rng.Range(LowestPitch, HighestPitch);
        source.Play();
    }
}
