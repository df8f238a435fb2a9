/*
 * Walks through the menu screens by clicks and keys, and checks what a second run makes of the
 * values stored by the first. Restart begins that second run and Preferences outlive it, so a
 * value has to be written before Restart to be seen by the menu as it starts. After Restart, Game
 * and the scene lookups refer to the new run.
 */
using static Vexmarch.Game.UIScreen;

namespace Vexmarch.Playtest.Tests;

public sealed class MenuTests : InterfaceTest
{
    [Fact]
    public void AWinOpensTheNextMissionAndClicksLeadToItsLoadingScreen()
    {
        Game.Open(UIScreenType.MenuLevelSelectUI);
        Assert.False(Named<Button>("Mission1").Interactable);

        // A stored 3 becomes a rating three stars wide and opens Mission1, while Mission2 stays
        // closed.
        Preferences.SetInt("m0", 3);
        Restart().Open(UIScreenType.MenuLevelSelectUI);
        Assert.Equal(3 * LevelButton.StarWidth, Named<LevelButton>("Mission0").ratingImageTransform!.Width);
        Assert.False(Named<Button>("Mission2").Interactable);

        Game.Click("StartMission");
        Assert.True(SceneLoader.IsShowing);
        // No mission was clicked, so StartMission has taken the newly opened one, with id 1, and
        // not mission 0.
        Assert.Equal(1, MissionDataContainer.GetMissionData()!.id);
    }

    [Fact]
    public void SettingsAndCrystalsAreReadBackByASecondRun()
    {
        Game.Click("CrystalShop");
        Game.Click("FreeCrystal");
        Game.Click("CrystalOfferClose");
        Game.Open(UIScreenType.MenuSettingsUI);
        foreach (var control in new[] { "AutoFire", "MusicVolume", "GraphicsDropdown", "GraphicsDropdownOption0" })
            Game.Click(control);

        Restart().Open(UIScreenType.MenuSettingsUI);

        // Auto fire was clicked and is now off; auto aim was not touched and keeps its true.
        Assert.Equal((false, true), (SettingsManager.enableAutoFire, SettingsManager.enableAutoAim));
        // The click on the slider set it to the middle of its range, hence one half.
        Assert.Equal(0.5f, Named<Slider>("MusicVolume").Value, 0.01f);
        Assert.Equal("Low", Named<DropDown>("GraphicsDropdown").Caption.Text);
        Assert.Equal("1", Named<Label>("CrystalCoutText").Text);
    }

    [Fact]
    public void TheRoomFormBoundsItsFragLimitAndNamesWhoFightsWhomInEachMode()
    {
        Game.Open(UIScreenType.MenuMultiplayerUI);
        Game.Click("NewRoom");
        Game.Click("FragLimit");
        Devices.Tap(Key.Backspace);
        Game.TypeInto("FragLimit", "75");
        // The typed 75 is over the bound, so both the field and the stored number become 50.
        Assert.Equal(("50", 50), (Named<TextField>("FragLimit").Text, Preferences.GetInt("FragLimit")));

        var family = Scenes.Find<GameModePanelHelper>()!;
        Game.Click("RoomMode");
        // Options are named by their position in AvailableGameModes, so the index is looked up and
        // not written as a number.
        Game.Click($"RoomModeOption{MultiplayerUIServerCreate.AvailableGameModes.ToList().IndexOf(PlayerSpawner.GameMode.TeamAssault)}");
        Assert.Equal((false, false, true), (family.pvpText.Enabled, family.pveText.Enabled, family.assaultText.Enabled));

        Restart().Open(UIScreenType.MenuMultiplayerUI);
        Game.Click("NewRoom");
        Assert.Equal("50", Named<TextField>("FragLimit").Text);
    }

    [Fact]
    public void NonsenseInEveryStoredValueStillReachesAMatch()
    {
        Game.Open(UIScreenType.MenuLevelSelectUI);
        foreach (var key in new[] { "networkPingStats", "networkDnsStats", "MapWaypointsData1", "MapWaypointsData2", "ProgrConstCountK" })
            Preferences.SetString(key, "{ not what was written");
        foreach (var key in new[] { "m0", "graphicsQuality", "DisconnectedMsg", "ActiveMission" })
            Preferences.SetInt(key, 999);

        // The bad values have to be in place before the restart, so that the new run meets them
        // while starting. Reaching the range with a living player is the proof.
        Restart();
        EnterRange();

        Assert.True(PlayerSpawner.myActivePlayer.Exists());
    }

    [Fact]
    public void TheBackKeyClosesAPopUpThenTheScreenAndThenAsksBeforeQuitting()
    {
        Game.Open(UIScreenType.MenuSettingsUI);
        Game.Click("CrystalShop");
        var manager = ObjectFinder.GetMenuManager()!;
        (UIScreenType Screen, bool PopUp, bool BackButton) Back()
        {
            Tap(Key.Escape);
            return (manager.ActiveScreenType, manager.HasOpenPanel, manager.backButton!.Active);
        }

        Assert.Equal((UIScreenType.MenuSettingsUI, false, true), Back());
        Assert.Equal((UIScreenType.MenuMainUI, false, false), Back());
        Assert.Equal((UIScreenType.MenuMainUI, true, true), Back());
        Assert.False(Host.QuitRequested);
        Game.Click("QuitGame");
        Assert.True(Host.QuitRequested);
    }

    [Fact]
    public void TheBackKeyCancelsAVideoAndNothingUnderIt()
    {
        Game.Open(UIScreenType.MenuSettingsUI);
        // The callback fails the test if the cancelled video is rewarded.
        MyPubAdsManager.Instance.ShowAVideo(MyAdID.Video_50, () => Assert.Fail("A cancelled video pays nothing."));
        Game.Wait(0.2f);
        Tap(Key.Escape);
        // One Escape ends the video's claim on the cursor and is not passed on to the settings
        // screen below.
        Assert.Equal((false, UIScreenType.MenuSettingsUI), (CursorClaim.Any, Playthrough.Showing));
    }

    [Fact]
    public void ALostConnectionIsReportedOnceAndInThePlayersLanguage()
    {
        Game.Wait(0);
        Preferences.SetInt("DisconnectedMsg", 2);

        Restart("zh-Hans-CN");
        Assert.Contains(Scenes.FindAll<Label>(), label => label.Text == MenuTexts.PingTooHigh.Chinese);
        // The notice is gone in this run without the test clearing it, so showing it once has used
        // up the stored 2.
        Restart();
        Assert.False(ObjectFinder.GetMenuManager()!.HasOpenPanel);
    }
}
