/*
 * Checks the player's lasting progress and settings: the experience and currency counters, the
 * level worked out from them, the stored options and the displays that show them. Values go in
 * through CurrencyExpManager, a widget or the preferences and are read back from static members,
 * labels and the audio mixer. Many cases store damaged or extreme values, since whatever the
 * preferences hold must still give usable numbers.
 */
namespace Vexmarch.Game.Tests;

public sealed class ProgressTests : HostedTest
{
    /// <summary>
    /// The first level costs 5000 and each next one 7.5 percent more: 5375, 5778, 6211. So 16153 =
    /// 5000 + 5375 + 5778 is exactly level 3, and 7687 is 2687 into level 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "0/5000")]
    [InlineData(2500, 0, 0.5f, "2500/5000")]
    [InlineData(5000, 1, 1, "0/5375")]
    [InlineData(7687, 1, 1.5f, "2687/5375")]
    [InlineData(16153, 3, 3, "0/6211")]
    public void ExperienceGivesTheLevelAndItsText(int experience, int level, float fraction, string text)
    {
        var display = AddDisplay();
        CurrencyExpManager.ChangeExperienceCount(experience);

        Assert.Equal(
            (level, fraction, text), (ExperienceVisualizer.GetLevel(), ExperienceVisualizer.GetLevelFloat(), display.xpText!.Text));
        // GetExpCount is the way back, from a level with its fraction to the total.
        Assert.Equal(experience, ExperienceVisualizer.GetExpCount(fraction));
    }

    [Fact]
    public void TheCountersStayWithinTheirBounds()
    {
        CurrencyExpManager.ChangeCurrencyCount(3);
        CurrencyExpManager.ChangeCurrencyCount(-5);
        // A charge greater than the balance is refused whole and not cut down to zero.
        Assert.Equal(3, CurrencyExpManager.GetCurrencyCount());
        CurrencyExpManager.ChangeCurrencyCount(int.MaxValue);
        // The sum stops at the largest int instead of overflowing to a negative balance.
        Assert.Equal(int.MaxValue, CurrencyExpManager.GetCurrencyCount());

        CurrencyExpManager.ChangeExperienceCount(int.MaxValue);
        Assert.Equal(ExperienceVisualizer.GetExpCount(40), CurrencyExpManager.GetExperienceCount());
        // Experience stops at the total for 40, where the fraction reads 40 but the whole level
        // stays at 39.
        Assert.Equal((39, 40), (ExperienceVisualizer.GetLevel(), ExperienceVisualizer.GetLevelFloat()));
    }

    /// <summary>
    /// The second text is well-formed Base64, so it has to be turned down after that step.
    /// </summary>
    [Theory]
    [InlineData("not Base64!")]
    [InlineData("IyMjIw==")]
    public void AnUnreadableCounterIsZeroAndAnUnreadableConstantItsDefault(string stored)
    {
        Preferences.SetString("networkPingStats", stored);
        Preferences.SetString("ProgrConstSpeedK", stored);
        // With the default constant two levels cost 5000 + 5375 = 10375.
        Assert.Equal((0, 10375), (CurrencyExpManager.GetCurrencyCount(), ExperienceVisualizer.GetExpCount(2)));
    }

    [Fact]
    public void CloseGainsShareOnePopUp()
    {
        var popUp = AddDisplay().expBonusText!;
        CurrencyExpManager.ChangeExperienceCount(100);
        Host.Run(1.5f);
        CurrencyExpManager.ChangeExperienceCount(50);
        Host.Run(1.5f);
        // Three seconds after the first gain the label still runs, so the second gain has added to
        // the sum and restarted the time.
        Assert.Equal(("+150", true), (popUp.Text, popUp.IsRunning));

        Host.Run(0.6f);
        Assert.False(popUp.IsRunning);
    }

    /// <summary>
    /// NaN and the infinities give the default, since clamping would let NaN through. Finite values
    /// are moved to the nearest end of the range.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 0.5f)]
    [InlineData(float.PositiveInfinity, 0.5f)]
    [InlineData(float.NegativeInfinity, 0.5f)]
    [InlineData(3e38f, SettingsManager.HighestLookSensitivity)]
    [InlineData(-1f, 0f)]
    [InlineData(1.25f, 1.25f)]
    public void AStoredLookSensitivityIsReadWithinTheSlidersRange(float stored, float read)
    {
        Preferences.SetFloat("lookSensitivity", stored);
        Preferences.SetFloat("soundsVolume", stored);
        new SceneObject("settings").Add<SettingsManager>();
        Assert.Equal(read, SettingsManager.lookSensitivity);
        Assert.InRange(SettingsManager.soundsVolume, 0, 1);
    }

    [Fact]
    public void AnEmptyScramblingKeyInTheSettingsFallsBackToTheBuiltInOne()
    {
        Configuration.Set("keys.experience", "");
        Configuration.Set("keys.crystals", "");
        new SceneObject("remote").Add<RemoteSettingsManager>();
        // The manager takes up the configuration when it starts, so both values are set before
        // this step.
        Host.Step();
        CurrencyExpManager.ChangeExperienceCount(1234);
        CurrencyExpManager.ChangeCurrencyCount(56);
        // Both counters are written and read back under the key in force, so writing and reading
        // must fall back alike.
        Assert.Equal((1234, 56), (CurrencyExpManager.GetExperienceCount(), CurrencyExpManager.GetCurrencyCount()));
        Assert.NotNull(RemoteSettingsManager.TableInForce());
    }

    [Fact]
    public void SettingsReachTheMixerTheListenersAndTheNextScene()
    {
        var (owner, heard) = (new SceneObject("settings"), new List<bool>());
        var (slider, toggle) = (owner.Add<Slider>(), owner.Add<Toggle>());
        SettingsManager.OnAutoAimSettingsChange += heard.Add;
        owner.Add(new SettingsManager { volumeSoundsSlider = slider, autoAimToggle = toggle });
        Host.Step();
        Assert.Equal((1, true, true), (slider.Value, toggle.IsOn, SettingsManager.enableSounds));

        slider.Value = 0.06f;
        // The level is in decibels: 20 * log10(0.06) = -24.44.
        Assert.Equal(-24.44f, Audio.GetLevel(Audio.SoundsLevel), 0.01f);
        (slider.Value, toggle.IsOn) = (0.05f, false);
        // At 0.05 the slider counts as off, and the level goes to silence instead of the -26 of
        // the formula.
        Assert.Equal((Audio.Silence, false), (Audio.GetLevel(Audio.SoundsLevel), SettingsManager.enableSounds));

        (SettingsManager.enableAutoAim, SettingsManager.soundsVolume) = (true, 1);
        // The static values were overwritten just before, so only a fresh read of the preferences
        // can bring the choices back.
        new SceneObject("next").Add<SettingsManager>();
        Assert.Equal((false, 0.05f), (SettingsManager.enableAutoAim, SettingsManager.soundsVolume));
        // Listeners heard the toggle once; neither loading nor setting the static member directly
        // told them.
        Assert.Equal([false], heard);
    }

    /// <summary>
    /// Option 4 is the region found best, so choosing it clears the manual region, as does the last
    /// option.
    /// </summary>
    [Theory]
    [InlineData(0, "eu")]
    [InlineData(4, "")]
    [InlineData(8, "")]
    public void ChoosingTheBestRegionLeavesTheChoiceOpen(int choice, string stored)
    {
        Preferences.SetString(RoomClient.BestRegionKey, "asia");
        Preferences.SetString(RoomClient.ManualRegionKey, "kr");
        var owner = new SceneObject("settings");
        var regions = owner.Add(new DropDown { Caption = owner.Add<Label>() });
        regions.Options.AddRange(Enumerable.Repeat("region", 9));
        owner.Add(new SettingsManager { regionDropdown = regions });
        // The stored kr is selected, and the best region, asia, is marked in its caption.
        Assert.Equal((5, "region (自动)"), (regions.Value, regions.Options[4]));

        regions.Value = choice;
        Assert.Equal(stored, Preferences.GetString(RoomClient.ManualRegionKey));
    }

    /// <summary>
    /// The bonus is a share of the base: 0.1 of 50 is 5. The second bar holds the greater value, so
    /// a loss lowers the base bar to 45 and leaves the other at 50. A bonus of 0.5 comes to
    /// nothing: no figure, and a second bar at 0.
    /// </summary>
    [Theory]
    [InlineData(0.1f, "50 <color=#059400>[+5]</color>", 50, 55)]
    [InlineData(-0.1f, "50 <color=#e10808>[-5]</color>", 45, 50)]
    [InlineData(0.01f, "50 ", 50, 0)]
    public void AStatisticShowsItsBonus(float bonus, string text, float baseBar, float bonusBar)
    {
        var owner = new SceneObject("row");
        var row = owner.Add(new ItemInfoPanel { infoText = owner.Add<Label>(), statsSliderBase = Bar(), statsSliderBonus = Bar() });
        row.Initialize(50, bonus);
        Assert.Equal((text, baseBar, bonusBar), (row.infoText!.Text, row.statsSliderBase!.Value, row.statsSliderBonus!.Value));

        Slider Bar() => owner.Add(new Slider { Max = 100 });
    }

    static ExperienceVisualizer AddDisplay()
    {
        var owner = new SceneObject("display");
        // The gain label has parents of its own, so the pop-up can be hidden while the level text
        // stays.
        return owner.Add(
            new ExperienceVisualizer { xpText = owner.Add<Label>(), expBonusText = owner.AddChild("PopUp").AddChild("Gain").Add<Label>() });
    }
}
