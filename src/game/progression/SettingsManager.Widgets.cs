/*
 * Connects the settings widgets to the preferences. OnCreate calls Bind for each toggle and
 * slider, then BindGraphics and UpdateRegionSettings for the two drop-downs. A change is saved
 * first and applied afterwards, except that a region is only stored.
 */
namespace Vexmarch.Game;

public sealed partial class SettingsManager
{
    /// <summary>One option for each region, in the order of their tokens, and a last one for the automatic choice.</summary>
    public DropDown? regionDropdown;

    static readonly string[] regionTokens = ["eu", "us", "sa", "ru", "asia", "kr", "au", "in"];

    static string BestRegion => Preferences.GetString(REGION_KEY_AUTO);

    /// <summary>None for the automatic choice.</summary>
    public static string? GetRegionToken(int listNum) => regionTokens.ElementAtOrDefault(listNum);

    /// <summary>
    /// An unlisted or empty token gives 8, the index after the last token, which is the automatic
    /// option; GetRegionToken turns that index back into null.
    /// </summary>
    public static int GetRegionNum(string region) =>
        Array.IndexOf(regionTokens, region) is >= 0 and var index ? index : regionTokens.Length;

    static void Bind(Toggle? toggle, string key, bool value, Action<bool> apply)
    {
        if (!toggle.Exists()) return;

        // The stored value is shown before the handler is attached, so that opening the settings
        // neither saves it again nor runs apply.
        toggle.SetSilently(value);
        toggle.Changed += on =>
        {
            Preferences.SetInt(key, on ? 1 : 0);
            Preferences.Save();
            apply(on);
        };
    }

    static void Bind(Slider? slider, string key, float value, Action<float> apply)
    {
        if (!slider.Exists()) return;

        slider.SetSilently(value);
        slider.Changed += changed =>
        {
            Preferences.SetFloat(key, changed);
            Preferences.Save();
            apply(changed);
        };
    }

    /// <summary>Choosing the best region is the same as leaving the choice open.</summary>
    static void RegionDropdownValChange(int index)
    {
        // The empty text means automatic: UpdateRegionSettings then selects BestRegion instead of
        // a manual region.
        Preferences.SetString(REGION_KEY_MANUAL, GetRegionToken(index) is { } token && token != BestRegion ? token : "");
        Preferences.Save();
    }

    void BindGraphics()
    {
        if ((graphicsDropdownGo.Live() ?? Scenes.FindByName("GraphicsDropdown"))?.Get<DropDown>() is not { } graphicsDropdown) return;

        graphicsDropdown.Options.Clear();
        graphicsDropdown.Options.AddRange(graphicsTextKeys.Select(LocalisationManager.Translate));
        graphicsDropdown.SetSilently(graphicsQualityLevel);
        graphicsDropdown.Changed += GraphicsDropdownValChange;
    }

    void GraphicsDropdownValChange(int level)
    {
        Preferences.SetInt(GRAPHICS_QUALITY, graphicsQualityLevel = level);
        Preferences.Save();
        SetGraphics(level);
    }

    void UpdateRegionSettings()
    {
        if (!regionDropdown.Exists()) return;

        // The options must already be in token order, with the automatic one last. If the best
        // region is "us", option 1 gets the mark, and it is also selected when no manual region is
        // stored.
        if (BestRegion.Length > 0) regionDropdown.Options[GetRegionNum(BestRegion)] += " (自动)";
        var prefsRegionManual = Preferences.GetString(REGION_KEY_MANUAL);
        regionDropdown.SetSilently(GetRegionNum(prefsRegionManual.Length > 0 ? prefsRegionManual : BestRegion));
        regionDropdown.Changed += RegionDropdownValChange;
    }
}
