/*
 * Loads the options from the preferences into statics when the component is created, binds them to
 * the widgets present, and applies graphics and volume. A moved widget saves its value through
 * Bind, then calls a setter here that updates the static and either raises an event or sets an
 * audio level. Loading itself raises none of the events, so a listener should read the static for
 * the starting value and use the event for later changes. The statics outlive the component, but
 * hold the stored options only once OnCreate has run.
 */
namespace Vexmarch.Game;

/// <summary>The player's options, as statics that any scene can read. It listens to whichever settings widgets it is given.</summary>
public sealed partial class SettingsManager : Component
{
    const string ENABLE_AUTO_AIM = "enableAutoAim";
    const string ENABLE_AUTO_FIRE = "enableAutoFire";
    const string ENABLE_STATIC_JOYSTICK = "enableStaticJoystick";
    const string LOOK_SENSITIVITY = "lookSensitivity";
    const string VOLUME_SOUNDS = "soundsVolume";
    const string VOLUME_MUSIC = "musicVolume";
    const string GRAPHICS_QUALITY = "graphicsQuality";
    const string REGION_KEY_MANUAL = RoomClient.ManualRegionKey;
    const string REGION_KEY_AUTO = RoomClient.BestRegionKey;

    /// <summary>Decibels below which a channel is switched off, so that the end of a slider means silence.</summary>
    const float Faintest = -25;

    public static bool enableAutoAim, enableAutoFire, enableStaticJoystick;

    /// <summary>Follows <see cref="soundsVolume"/>; tested before an effect is played.</summary>
    public static bool enableSounds;
    /// <summary>The top of the look-sensitivity slider.</summary>
    public const float HighestLookSensitivity = 2.5f;

    public static float lookSensitivity, soundsVolume, musicVolume;
    public static int graphicsQualityLevel;

    public SceneObject? graphicsDropdownGo;
    public Slider? volumeSoundsSlider, volumeMusicSlider, lookSensitivitySlider;
    public Toggle? autoAimToggle, autoFireToggle, staticJoystickToggle;

    static readonly string[] graphicsTextKeys = ["MinimumText", "MediumText", "MaximumText"];

    GraphicsSettingsHelper? gsh;

    /// <summary>
    /// This event and the ones below are static, so a listener that goes away with its scene has to
    /// unsubscribe, or it stays referenced and is still called.
    /// </summary>
    public static event Action<bool>? OnAutoAimSettingsChange;

    public static event Action<bool>? OnAutoFireSettingsChange;

    public static event Action<bool>? OnStaticJoystickSettingsChange;

    public static event Action<float>? OnLookSensSettingsChange;

    /// <summary>
    /// The flag takes the audibility that ApplyVolume reports, so a slider near its bottom end also
    /// keeps effects from being started.
    /// </summary>
    public static void ApplySoundsVolume(float volume) => enableSounds = ApplyVolume(Audio.SoundsLevel, volume);

    public static void ApplyMusicVolume(float volume) => ApplyVolume(Audio.MusicLevel, volume);

    /// <summary>
    /// Only tells the listeners: lookSensitivity and the stored preference stay as they are, unlike
    /// in SetSensitivity.
    /// </summary>
    public static void ApplyLookSensitivity(float sensitivity) => OnLookSensSettingsChange?.Invoke(sensitivity);

    public void SetGraphics(int qualityLevel)
    {
        // A number that GraphicsQuality does not define, perhaps from an edited preference, counts
        // as High for display, shadows and weather, while the water stays as the scene has it.
        var known = Enum.IsDefined((GraphicsQuality)qualityLevel);
        var quality = Display.Quality = known ? (GraphicsQuality)qualityLevel : GraphicsQuality.High;
        if (!gsh.Exists()) return;

        gsh.EnableShadows(quality == GraphicsQuality.High);
        gsh.EnableWeather(quality != GraphicsQuality.Low);
        if (known) gsh.EnableHighSettingsWater(quality != GraphicsQuality.Low);
    }

    protected override void OnCreate()
    {
        // Has to come before SetGraphics below, which without a helper changes the display quality
        // alone.
        gsh = Scenes.Find<GraphicsSettingsHelper>();
        if (ObjectFinder.GetDemoMode()) enableSounds = false;

        // The static is assigned inside the argument, so it is loaded even when the toggle is
        // missing and Bind returns at once. The same holds for the calls below that assign in this
        // way.
        Bind(autoAimToggle, ENABLE_AUTO_AIM, enableAutoAim = Preferences.GetInt(ENABLE_AUTO_AIM, 1) > 0, SetAutoAim);
        Bind(autoFireToggle, ENABLE_AUTO_FIRE, enableAutoFire = Preferences.GetInt(ENABLE_AUTO_FIRE, 1) > 0, SetAutoFire);
        enableStaticJoystick = Preferences.GetInt(ENABLE_STATIC_JOYSTICK) > 0;
        Bind(staticJoystickToggle, ENABLE_STATIC_JOYSTICK, enableStaticJoystick, SetStaticJoystick);
        // With nothing stored this is 0.5; a stored 7 becomes 2.5, the top of the slider.
        lookSensitivity = Stored(LOOK_SENSITIVITY, 0.5f, HighestLookSensitivity);
        Bind(lookSensitivitySlider, LOOK_SENSITIVITY, lookSensitivity, SetSensitivity);
        Bind(volumeSoundsSlider, VOLUME_SOUNDS, soundsVolume = Stored(VOLUME_SOUNDS, 1, 1), SetSoundsVolume);
        Bind(volumeMusicSlider, VOLUME_MUSIC, musicVolume = Stored(VOLUME_MUSIC, 1, 1), SetMusicVolume);
        graphicsQualityLevel = Preferences.GetInt(GRAPHICS_QUALITY, (int)GraphicsQuality.High);
        BindGraphics();
        UpdateRegionSettings();
        SetGraphics(graphicsQualityLevel);

        // At once, or muted music would be heard for the first frame of a run.
        ApplyMusicVolume(musicVolume);
        StartRoutine(ApplySoundsNextFrame());
    }

    /// <summary>
    /// For one frame enableSounds keeps its earlier value. The volume is read after the wait, so a
    /// slider moved meanwhile still counts.
    /// </summary>
    static IEnumerator<Wait> ApplySoundsNextFrame()
    {
        yield return Wait.Frame;
        ApplySoundsVolume(soundsVolume);
    }

    static void SetAutoAim(bool on)
    {
        enableAutoAim = on;
        OnAutoAimSettingsChange?.Invoke(on);
    }

    static void SetAutoFire(bool on)
    {
        enableAutoFire = on;
        OnAutoFireSettingsChange?.Invoke(on);
    }

    static void SetStaticJoystick(bool on)
    {
        enableStaticJoystick = on;
        OnStaticJoystickSettingsChange?.Invoke(on);
    }

    /// <summary>A hand-edited file may hold anything; what is out of the sliders' range is read as the nearest end, and junk as the default.</summary>
    static float Stored(string key, float fallback, float highest) =>
        Preferences.GetFloat(key, fallback) is var value && float.IsFinite(value) ? Math.Clamp(value, 0, highest) : fallback;

    static void SetSensitivity(float sensitivity) => ApplyLookSensitivity(lookSensitivity = sensitivity);

    static void SetSoundsVolume(float volume) => ApplySoundsVolume(soundsVolume = volume);

    static void SetMusicVolume(float volume) => ApplyMusicVolume(musicVolume = volume);

    /// <summary>Tells whether the channel can be heard.</summary>
    static bool ApplyVolume(string level, float volume)
    {
        // A volume of 0.1 gives -20 decibels and is heard; 0.05 gives about -26 and is switched
        // off. At 0 the logarithm is minus infinity, which fails the test too and so never reaches
        // SetLevel.
        var decibels = 20 * MathF.Log10(Maths.Clamp01(volume));
        var audible = decibels >= Faintest;
        Audio.SetLevel(level, audible ? decibels : Audio.Silence);
        return audible;
    }
}
