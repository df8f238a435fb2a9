namespace Vexmarch.Platform;

/// <summary>The mixer's levels, the listener, and the speakers if the run has any.</summary>
public static class Audio
{
    public const string SoundsLevel = "soundsVol";
    public const string MusicLevel = "musicVol";

    /// <summary>The level, in decibels, at which a channel is silent.</summary>
    public const float Silence = -80;

    static readonly Dictionary<string, float> levels = [];

    /// <summary>Null in a silent run.</summary>
    public static SoundOutput? Output { get; set; }

    internal static SoundListener? Listener { get; set; }

    public static void SetLevel(string parameter, float decibels) => levels[parameter] = decibels;

    public static float GetLevel(string parameter) => levels.GetValueOrDefault(parameter);

    internal static float Gain(SoundChannel channel)
    {
        var decibels = GetLevel(channel == SoundChannel.Music ? MusicLevel : SoundsLevel);
        return decibels <= Silence ? 0 : MathF.Pow(10, decibels / 20);
    }
}
