/*
 * Opens the menu's pop-up panels on top of the current screen. Replace closes the panel held in
 * activeSingleScreen before it opens and records another, while Open only localizes and activates.
 * The login panel also serves the leaderboard and the cloud save, which each leave a flag in
 * GameServicesHelper before asking for it.
 */
namespace Vexmarch.Game;

public sealed partial class MenuManager
{
    /// <summary>Seconds before the interstitial that follows an offer.</summary>
    const float AdDelay = 1;

    public UISingleScreenBase? disconnectedNotificationScreen, disconnectedPingNotificationScreen;
    public UISingleScreenBase? loginGameServicesScreen, getGoldPanel, getExpPanel, playerStatsScreen, exitDialogPanel;

    /// <summary>The two offers' objects: neither opens while the other is still on the screen.</summary>
    public SceneObject? GoldPanel, ExpPanel;

    UISingleScreenBase? activeSingleScreen;

    public void ShowGetCrystalsScreen()
    {
        if (ExpPanel.Exists() && ExpPanel.Active) return;
        Replace(getGoldPanel);
        // Moves the other offer to the first place among its siblings, behind this one in their
        // order.
        getExpPanel.Live()?.Transform.SiblingIndex = 0;
        // Runs after the panel has opened, because the back button's visibility depends on whether
        // a panel is open.
        CheckBackButtonStatus();
        MyPubAdsManager.Instance.ShowInsertAd(MyAdID.Insert_160, AdDelay);
    }

    public void ShowGetExpScreen()
    {
        if (GoldPanel.Exists() && GoldPanel.Active) return;
        Open(getExpPanel);
        getGoldPanel.Live()?.Transform.SiblingIndex = 0;
        CheckBackButtonStatus();
        MyPubAdsManager.Instance.ShowInsertAd(MyAdID.Insert_125, AdDelay);
    }

    public void ShowPlayerStatsScreen()
    {
        Replace(playerStatsScreen);
        CheckBackButtonStatus();
    }

    public override void ShowLoginScreen(bool show)
    {
        if (!loginGameServicesScreen.Exists()) return;
        if (show && !loginGameServicesScreen.ScreenActivated)
        {
            activeSingleScreen = Open(loginGameServicesScreen);
            return;
        }
        loginGameServicesScreen.DeactivateScreen();
        activeSingleScreen = null;
    }

    public override void ShowLeaderboard()
    {
        // Set before the login panel opens, so the request is already on record while the player
        // logs in.
        GameServicesHelper.ShowLeaderboardAfterLogin = true;
        ShowLoginScreen(true);
    }

    public void SaveGameInCloud()
    {
        GameServicesHelper.SaveAfterLogin = true;
        ShowLoginScreen(true);
    }

    public void ShowGPLoginDialog() => ShowLoginScreen(true);

    /// <summary>
    /// Localizes before activating, so the panel does not appear with untranslated text. A missing
    /// panel gives null.
    /// </summary>
    static UISingleScreenBase? Open(UISingleScreenBase? panel)
    {
        panel.Live()?.Localize();
        return panel.Live()?.ActivateScreen();
    }

    void Replace(UISingleScreenBase? panel)
    {
        // Leaves before anything is closed, so a missing or already open panel does not cost the
        // player the current one.
        if (!panel.Exists() || panel.ScreenActivated) return;
        activeSingleScreen.Live()?.DeactivateScreen();
        activeSingleScreen = Open(panel);
    }
}
