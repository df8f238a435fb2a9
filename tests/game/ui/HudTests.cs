/*
 * Tests the widgets of the heads-up display and menus one at a time, each built by hand with the
 * parts that its test needs. A test calls the widget as input or the game would, runs the host
 * where something is timed or animated, and reads the result from labels, widget sizes, virtual
 * axes or preferences. Part and Sized supply the child objects under a shared root. Several
 * expected numbers follow from the sizes given to Sized, so the two must change together.
 */
namespace Vexmarch.Game.Tests;

public sealed class HudTests : HostedTest
{
    readonly SceneObject root;

    public HudTests()
    {
        root = new("Hud");
        Host.Step();
    }

    /// <summary>
    /// Beside a clip, 999 stands for an endless supply; without one it is a plain number and -999
    /// is the endless one. An empty clip with an empty inventory reads as dashes.
    /// </summary>
    [Theory]
    [InlineData(270, 30, "30/270")]
    [InlineData(0, 0, " - / - ")]
    [InlineData(999, 5, "5/ ∞ ")]
    [InlineData(-999, null, " ∞ ")]
    [InlineData(999, null, "999")]
    public void AmmunitionReads(int inventory, int? clip, string text)
    {
        var panel = new WeaponSwipeManager { ammoText = Part<Label>() };
        if (clip is { } inClip) panel.SetText(inventory, inClip);
        else panel.SetText(inventory);
        Assert.Equal(text, panel.ammoText.Text);
    }

    [Theory]
    [InlineData(101, "swap right")]
    [InlineData(100, "Reload")]
    [InlineData(-101, "swap left")]
    public void TheWeaponPanelSwapsOnASwipeOfAThirdAndOtherwiseReloads(float travel, string expected)
    {
        var asked = "";
        root.Add<ButtonsListener>();
        ButtonsListener.OnPlayerWeaponSwap += right => asked += right ? "swap right" : "swap left";
        ButtonsListener.OnPlayerAction += (action, _, _, _) => asked += action;
        // A third of 300 is 100, and the swipe must be longer than that: 101 swaps, 100 reloads.
        // The 80 units of vertical travel play no part.
        var panel = Sized(300).SceneObject.Add(new WeaponSwipeManager { errorImage = Part<Image>() });

        panel.OnPointerDown(new(500, 0));
        panel.OnPointerUp(new(500 + travel, 80));

        Assert.Equal(expected, asked);
    }

    [Theory]
    [InlineData(false, 0, 2)]
    [InlineData(true, 49, 2)]
    [InlineData(true, 50, 0)]
    public void TheStickIsUnclampedAndAFixedOneMustBeTakenInsideItsRing(bool isFixed, float pressOffset, float forward)
    {
        var knob = Sized(20);
        knob.SceneObject.Add<Image>();
        var stick = root.Add(new JoystickAdvanced
        {
            joystickImageTransform = knob,
            joystickBorderTransform = Sized(100),
            staticJoystickPositionTr = Sized(0),
        });
        // The ring is 100 wide, so a fixed stick takes a press at 49 and ignores one at 50, along
        // with the drag that follows.
        stick.SetStaticJoystick(isFixed);

        stick.OnPointerDown(new(pressOffset, 0));
        // 100 units over the ring's half width of 50 reads as 2, not cut to 1.
        stick.OnPointerDrag(new(0, 100));
        Assert.Equal(forward, VirtualAxes.Read("v"));

        stick.OnPointerUp(new(0, 100));
        Assert.Equal(0, VirtualAxes.Read("v"));
    }

    [Fact]
    public void ThePadAddsUpItsDragsAndForgetsThemWhenItsAxesAreMadeAgain()
    {
        var pad = root.Add(new MyTouchPad { fireButtonArea = Sized(10), buttonListener = root.Add<ButtonsListener>() });
        float Sweep()
        {
            pad.OnPointerDown(new(100, 100));
            // Half the screen's width is worth 360, and the release at (0, 0) adds nothing to it.
            pad.OnPointerDrag(new(100 + Screen.Size.X / 2, 100));
            pad.OnPointerUp(default);
            return VirtualAxes.Read(pad.horizontalAxisName);
        }

        Assert.Equal(360, Sweep(), 0.01f);
        Assert.Equal(720, Sweep(), 0.01f);
        // The sum starts again from 0 here; without this the third sweep would read 1080.
        pad.CreateVirtualAxes();
        Assert.Equal(360, Sweep(), 0.01f);
    }

    [Fact]
    public void QuickHitsAddUpInOneNumberWhichThenFades()
    {
        var damage = root.Add(new DamageVisualiser
        {
            canvasGroup = Part<WidgetGroup>(),
            crossHairDamageInd = Part<WidgetGroup>(),
            damageText = Part<Label>(),
        });

        // 30.9 and 45 come 0.1 seconds apart and read as 75, with the fraction dropped.
        damage.VisualiseDamage(30.9f, 1);
        Host.Run(0.1f);
        damage.VisualiseDamage(45, 4);
        Host.Step();
        Assert.Equal(("75", 2f), (damage.damageText.Text, damage.damageText.Widget.Scale));

        // After this pause a hit starts a new number: the text is 10, not 85.
        Host.Run(0.3f);
        damage.VisualiseDamage(10, 1);
        Host.Run(2.1f);
        Assert.Equal(("10", 0f), (damage.damageText.Text, damage.canvasGroup.Alpha));
    }

    [Fact]
    public void TheMarkerTakesTheNumbersSizeAsItStandsAndARestartBeginsFromTheTop()
    {
        var damage = root.Add(new DamageVisualiser
        {
            canvasGroup = Part<WidgetGroup>(),
            crossHairDamageInd = Part<WidgetGroup>(),
            damageText = Part<Label>(),
        });
        var marker = damage.crossHairDamageInd;

        // The marker copies the number's scale before the hit enlarges it, so it is at 0 while the
        // number is already at 2.
        damage.VisualiseDamage(10, 4);
        Assert.Equal((0f, 1f, 2f), (marker.Widget.Scale, marker.Alpha, damage.damageText.Widget.Scale));

        Host.Run(1);
        var shrunk = damage.damageText.Widget.Scale;
        damage.VisualiseDamage(10, 1);
        Assert.Equal(shrunk, marker.Widget.Scale);
        Host.Step();
        Assert.Equal((1f, 1f, 1f), (damage.canvasGroup.Alpha, marker.Alpha, damage.damageText.Widget.Scale));
    }

    [Theory]
    [InlineData(Host.FrameTime)]
    [InlineData(0.25f)]
    public void ARecoilKickIsDrawnInFullAtOnceWhateverTheFrameTime(float frameTime)
    {
        var widget = Sized(40);
        var crosshair = widget.SceneObject.Add(new DynamicCrosshair { aimIndicator = Part<Image>().Widget, errorImage = Part<Image>() });
        Host.Step(frameTime);

        // A kick of 1 adds one whole size, 40 to 80, in the call itself and not in the next frame.
        crosshair.ChangeSizeTemp(1);
        Assert.Equal(80, widget.Size.X);
        Host.Step(frameTime);
        Assert.InRange(widget.Size.X, 40, 79.9f);
        Host.Run(0.5f);
        Assert.Equal(40, widget.Size.X);

        // A kick during a kick starts again from the top, from the size that the first had reached.
        crosshair.ChangeSizeTemp(1);
        Host.Step();
        var reached = widget.Size.X;
        crosshair.ChangeSizeTemp(1);
        Host.Step();
        Assert.Equal(2 * reached, widget.Size.X, 0.01f);
    }

    [Fact]
    public void ACooldownFoundUnderWayWhileReadyStartsItsCoverFromEmptyAndFlashesOnlyAtItsEnd()
    {
        var (cover, flash) = (Part<Image>(), Part<Image>());
        flash.SceneObject.Add<WidgetGroup>();
        var ability = root.AddChild("Ability");
        ability.Add<Button>();
        var button = ability.Add(new WeaponSpecialButtonHelper { cooldownImage = cover, flashImage = flash });
        var fills = new List<float>();
        var flashes = 0;
        // The fifth value comes while the ability is ready, so the cover shows 0 instead of 0.5
        // and follows again from 0.4. The flash belongs to the step from 0.5 to 0; the second 0
        // brings none.
        foreach (var left in new[] { 1, 0.5f, 0, 0, 0.5f, 0.4f })
        {
            button.VisualiseCooldown(left);
            fills.Add(cover.Fill);
            flashes += flash.SceneObject.Active ? 1 : 0;
            // This is longer than the flash lasts, so one flash is not counted again in the next
            // round.
            Host.Run(0.6f);
        }
        Assert.Equal([1, 0.5f, 0, 0, 0, 0.4f], fills);
        Assert.Equal(1, flashes);
    }

    [Fact]
    public void TheCrosshairComesBackToItsSizeAfterRecoilAndAfterARun()
    {
        var widget = Sized(40);
        var crosshair = widget.SceneObject.Add(new DynamicCrosshair { aimIndicator = Part<Image>().Widget, errorImage = Part<Image>() });
        float After(Action<float> change, float multiplier)
        {
            change(multiplier);
            Host.Run(1.1f);
            return widget.Size.X;
        }

        Assert.Equal(40, After(crosshair.ChangeSizeTemp, 1), 0.01f);
        // Here the multiplier is of the resting size: 2 gives 80. The 1.5 that follows brings back
        // 40, not 60.
        Assert.Equal(80, After(crosshair.ChangeSizeConstant, 2), 0.01f);
        Assert.Equal(40, After(crosshair.ChangeSizeConstant, 1.5f), 0.01f);
    }

    [Fact]
    public void TheRespawnButtonIsLockedForItsCooldownAndTheRestartCountsDown()
    {
        var timers = root.Add(new UIGameTimers
        {
            cooldownSlider = Part<Slider>(),
            respawnButton = Part<Button>(),
            gameRestartCountDownPanel = root.AddChild("Panel"),
            gameRestartCountDownTimer = Part<Label>(),
        });

        timers.StartRespawnCooldown(3);
        timers.StartRestartCooldown(10);
        // The count starts one below the ten seconds and drops each second: 9 at once, 6 after 3.1
        // seconds.
        Assert.Equal("9", timers.gameRestartCountDownTimer.Text);
        Host.Run(2.9f);
        Assert.False(timers.respawnButton.Interactable);
        Host.Run(0.2f);
        Assert.Equal((true, "6"), (timers.respawnButton.Interactable, timers.gameRestartCountDownTimer.Text));
    }

    [Theory]
    [InlineData("0", 1)]
    [InlineData("75", 50)]
    [InlineData("many", 1)]
    [InlineData("20", 20)]
    public void TheFragLimitStaysWithinBounds(string typed, int stored)
    {
        var field = root.Add(new TextField { label = Part<Label>() });
        var handler = root.Add(new FragCountHandler { fragCountText = field.label });
        field.Text = typed;
        handler.SetFragsCount();
        // The limit is kept from 1 to 50, text that is no number becomes 1, and the field is
        // rewritten to match what is stored.
        Assert.Equal(($"{stored}", stored), (field.Text, Preferences.GetInt("FragLimit")));
    }

    [Theory]
    [InlineData(1, 1, 0, true)]
    [InlineData(1, 1, 5, true)]
    [InlineData(0, 1, 0, true)]
    [InlineData(0, 1, 5, false)]
    [InlineData(2, 1, 0, false)]
    [InlineData(1, 2, 0, false)]
    [InlineData(1, 0, 0, false)]
    public void OnlyFinishedLessonsCountAsShown(int orbital, int others, int crystals, bool shown)
    {
        // The orbital lesson may stay at 0 while the player has no crystals, but with 5 it must be
        // done. A value of 2 does not count as finished; 1 does.
        CurrencyExpManager.ChangeCurrencyCount(crystals);
        Preferences.SetInt(TutorialUIManager.OrbitalSupportKey, orbital);
        foreach (var key in new[] { TutorialUIManager.SupportDroneKey, TutorialUIManager.SpecialAbilityKey, TutorialUIManager.WeaponSelectKey })
            Preferences.SetInt(key, others);
        Assert.Equal(shown, root.Add<TutorialUIManager>().AllTutorialsShown());
    }

    [Theory]
    [InlineData("singleAssault", "assault")]
    [InlineData("PVP", "pvp")]
    [InlineData("PVE", "pve")]
    [InlineData("Deathmatch", "")]
    [InlineData(null, "")]
    public void AModeNameLightsOnlyItsFamilysLabel(string? mode, string lit)
    {
        var panel = root.Add(new GameModePanelHelper { pvpText = Part<Label>(), pveText = Part<Label>(), assaultText = Part<Label>() });
        // All three start off, so a label that is on afterwards was lit by ChangeMode.
        foreach (var label in (Label[])[panel.pvpText, panel.pveText, panel.assaultText])
            label.Enabled = false;
        panel.ChangeMode(mode);
        Assert.Equal(lit, string.Concat(
            panel.pvpText.Enabled ? "pvp" : "", panel.pveText.Enabled ? "pve" : "", panel.assaultText.Enabled ? "assault" : ""));
    }

    /// <summary>
    /// Gives every part an object of its own, so that two images or labels of one widget don't
    /// share theirs.
    /// </summary>
    T Part<T>() where T : Component, new() => root.AddChild(typeof(T).Name).Add<T>();

    Widget Sized(float size) => root.AddChild("Box").Add(new Widget { AnchorMax = default, Size = new(size) });
}
