/*
 * Turns a click into a screen change through the UI manager, followed by the adverts that belong
 * to the target screen and an optional click sound. Without a UI manager the click does nothing.
 */
using static Vexmarch.Game.UIScreen;

namespace Vexmarch.Game;

/// <summary>Makes its button switch to a screen.</summary>
public sealed class ChangeModeButton : Component
{
    const float AdDelay = 1;

    public UIScreenType uiType;
    public bool playClickSound = true;
    public PlayerSpawner.GameMode setGameMode = PlayerSpawner.GameMode.Empty;

    public void ChangeMode()
    {
        if (ObjectFinder.GetUIManager() is not { } manager) return;
        // Set before the switch, so the mode is in place when the new screen opens. Empty keeps
        // the manager's current mode.
        if (setGameMode != PlayerSpawner.GameMode.Empty) manager.GameMode = setGameMode;
        manager.ChangeMode(uiType);
        Advertise(MyPubAdsManager.Instance);
        if (playClickSound) manager.clickPlay();
    }

    protected override void OnCreate() => Require<Button>().Clicked += ChangeMode;

    void Advertise(MyAdsManager ads)
    {
        // Null means that the target screen has no interstitial.
        MyAdID? interstitial = uiType switch
        {
            UIScreenType.GamePauseUI => MyAdID.Insert_121,
            UIScreenType.MenuLevelSelectUI => MyAdID.Insert_165,
            UIScreenType.MenuArmoryUI => MyAdID.Insert_170,
            UIScreenType.MenuSettingsUI => MyAdID.Insert_119,
            _ => null,
        };
        if (interstitial is { } slot) ads.ShowInsertAd(slot, AdDelay);
        // The banner is closed on the way into pause and shown again by a button that leads back
        // to the previous screen.
        if (uiType == UIScreenType.Previous) ads.ShowBanner(BannerType.Bottom);
        if (uiType == UIScreenType.GamePauseUI) ads.CloseBanner();
    }
}
