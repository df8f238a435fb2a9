/*
 * Starts the menu and steers the way back through it. OnCreate prepares the services and shows any
 * pending disconnect notice, and OnStart then brings up the main screen after two frames. The back
 * key, read in OnFrame, goes through GoBack, which closes an open panel first and otherwise lets
 * LeaveScreen decide by the active screen. Advert and crystal events are handled only while the
 * component is enabled.
 */
using static Vexmarch.Game.UIScreen;

namespace Vexmarch.Game;

/// <summary>The menu's screen manager: its start-up, the back key and its buttons.</summary>
public sealed partial class MenuManager : UIManager
{
    const string DisconnectKey = "DisconnectedMsg";
    const int FrameRate = 60;

    public SceneObject? backButton;

    /// <summary>The second pieces of the counters' keys. Changing them makes every saved profile unreadable.</summary>
    public static string MidState => Configuration.GetString("keys.midState", "q7#");

    /// <inheritdoc cref="MidState"/>
    public static string EndState => Configuration.GetString("keys.endState", "Z!4");

    public override void FindComponents()
    {
        base.FindComponents();
        clickSource = Get<SoundSource>();
    }

    /// <summary>
    /// Hidden only on the main screen with no panel open; a panel there brings it back, so that it
    /// can be closed.
    /// </summary>
    public override void CheckBackButtonStatus() => backButton.Live()?.Active = ActiveScreenType != UIScreenType.MenuMainUI || HasOpenPanel;

    /// <summary>
    /// Does nothing if the settings screen is not found or is of another type.
    /// </summary>
    public override void ShowSignInButton(bool show) =>
        (FindScreen(UIScreenType.MenuSettingsUI) as UIScreenSettings)?.ShowSignInButton(show);

    public void GoBack()
    {
        if (HasOpenPanel)
        {
            CloseLastSingleScreen();
            Log.Info($"singleScreens.Count>>>>>{singleScreens.Count}");
        }
        else
        {
            LeaveScreen();
        }
        CheckBackButtonStatus();
    }

    public void Rate() => Addresses.Open(Configuration.GetString("addresses.storePage"));

    public void MoreGames() => Addresses.Open(Configuration.GetString("addresses.developerPage"));

    public void Exit() => Host.Quit();

    public void ShowAd(string type) => Scenes.Find<AdManager>()?.ShowVideoAds();

    /// <summary>
    /// Runs through the onVideoAdShowFinished event and pays one crystal for each time it is
    /// raised.
    /// </summary>
    public void videoAdSuccess() => CurrencyExpManager.ChangeCurrencyCount(1);

    public void videoAdFail() => ChangeMode(UIScreenType.GameNoAdUI);

    public void videoAdSkipped() => ChangeMode(UIScreenType.Previous);

    public void ShowNotification(int changeCount)
    {
        // A gain in crystals steps back once, as the back key would; spending leaves the menu
        // where it is.
        if (changeCount > 0) GoBack();
    }

    protected override void OnCreate()
    {
        Time.TargetFrameRate = FrameRate;
        CurrencyExpManager.Initialise();
        GameServicesHelper.Initialise();
        LocalisationManager.Initialise();
        ObjectFinder.Initialise();
        FindComponents();
        // Comes last because it can open a panel, which needs the components found and the
        // localisation initialised.
        ShowDisconnectNotice();
    }

    protected override void OnEnable()
    {
        // These static events outlive the menu, so each subscription here has its removal in
        // OnDisable.
        AdManager.onVideoAdShowFinished += videoAdSuccess;
        CurrencyExpManager.OnChangeCrystalsCount += ShowNotification;
    }

    protected override void OnStart()
    {
        // Clears any pause or slowdown left in the time scale, which would otherwise carry over
        // into the menu.
        Time.Scale = 1;
        GameCamera.SetPosition(CameraStaticPosition.CameraPosType.DefaultCenter);
        StartRoutine(ShowFirstScreen());
    }

    protected override void OnFrame()
    {
        // BackHeld can stay true over many frames, so the cooldown keeps one press from stepping
        // back repeatedly. The key is also ignored while anything claims the cursor.
        if (!Input.BackHeld || escapeCooldown || CursorClaim.Any) return;
        GoBack();
        StartRoutine(EscapeCooldownCor());
    }

    protected override void OnDisable()
    {
        AdManager.onVideoAdShowFinished -= videoAdSuccess;
        CurrencyExpManager.OnChangeCrystalsCount -= ShowNotification;
        StopAllRoutines();
    }

    // The screens spend their first frame hiding themselves.
    IEnumerator<Wait> ShowFirstScreen()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        ChangeMode(UIScreenType.MenuMainUI);
    }

    /// <summary>
    /// Screens without a case ignore the back key. The main screen has nowhere to return to and
    /// opens the exit dialog instead.
    /// </summary>
    void LeaveScreen()
    {
        switch (ActiveScreenType)
        {
            case UIScreenType.MenuLevelSelectUI or UIScreenType.MenuSettingsUI or UIScreenType.MenuSupportUI:
                ChangeMode(UIScreenType.Previous);
                break;
            case UIScreenType.MenuArmoryUI:
                LeaveArmoryTab();
                break;
            case UIScreenType.MenuMultiplayerUI:
                ObjectFinder.GetMultiplayerUIManager()?.ActivateMainMultiplayerScreen();
                break;
            case UIScreenType.MenuMainUI:
                Open(exitDialogPanel);
                break;
        }
    }

    void LeaveArmoryTab()
    {
        // Inside a shop tab the first step back only closes the shop, and the next one leaves the
        // armoury. With no armoury manager the pattern fails and the screen is left at once.
        if (ObjectFinder.GetArmorymanager() is { ActiveItemType: not ArmoryManager.ItemType.Armory } armory)
        {
            armory.CloseShop();
            return;
        }
        ChangeMode(UIScreenType.Previous);
        // Puts the camera back at the default position, the same one that OnStart sets.
        GameCamera.SetPosition(CameraStaticPosition.CameraPosType.DefaultCenter);
    }

    /// <summary>
    /// Reads a reason saved under DisconnectKey and opens the matching notice. Zero or less means
    /// there is nothing to tell.
    /// </summary>
    void ShowDisconnectNotice()
    {
        const int ConnectionLost = 1, PingTooHigh = 2;
        var reason = Preferences.GetInt(DisconnectKey);
        if (reason <= 0) return;
        if (reason == ConnectionLost) Open(disconnectedNotificationScreen);
        if (reason == PingTooHigh) Open(disconnectedPingNotificationScreen);
        // Reset so that the notice shows once. A positive reason other than 1 or 2 opens nothing
        // but is cleared as well.
        Preferences.SetInt(DisconnectKey, 0);
        Preferences.Save();
    }
}
