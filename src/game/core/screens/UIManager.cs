/*
 * Switches a scene between its full screens and tracks the pop-ups open over them. ChangeMode
 * resolves a request, turning Previous into a real screen, and SwitchTo finds that screen, hides
 * the others and shows it. FindComponents has to fill uiScreens first, because until then every
 * lookup comes back null and a switch does nothing. Pop-ups enter and leave the list through
 * AddToActiveSingleScreens, and CheckBackButtonStatus runs after either kind of change so that a
 * subclass can react.
 */
using static Vexmarch.Game.UIScreen;

namespace Vexmarch.Game;

/// <summary>A scene's screen manager: it keeps one full screen active and lists the pop-ups that are open over it.</summary>
public abstract class UIManager : Component
{
    /// <summary>Real seconds between two steps of a held back key.</summary>
    const float EscapeRepeatTime = 0.5f;

    public SoundSource? clickSource;
    public UIScreenType defaultScreen;

    protected readonly List<UISingleScreenBase> singleScreens = [];
    protected UIScreen[] uiScreens = [];
    protected UIScreen? activeUiScreen;
    protected bool escapeCooldown;

    UIScreenType previousScreen;
    int lastClickFrame;

    public PlayerSpawner.GameMode GameMode { get; set; }

    /// <summary>Empty until the first switch.</summary>
    public UIScreenType ActiveScreenType => activeUiScreen.Exists() ? activeUiScreen.screenType : UIScreenType.Empty;

    public bool HasOpenPanel => singleScreens.Count > 0;

    public virtual void ChangeMode(UIScreenType targetScreen)
    {
        // Without this, asking again for the active screen would record it as its own predecessor.
        if (IsActive(targetScreen)) return;
        if (targetScreen != UIScreenType.Previous)
        {
            // Taken before SwitchTo replaces activeUiScreen.
            previousScreen = activeUiScreen.Exists() ? activeUiScreen.screenType : defaultScreen;
            SwitchTo(targetScreen);
        }
        else if (IsActive(previousScreen))
        {
            // Going back does not update previousScreen, so a second request in a row lands here:
            // after A to B, the first returns to A, and the next finds A already active and goes
            // to the default.
            GoToDefaultScreen();
        }
        else
        {
            SwitchTo(previousScreen);
        }
    }

    public virtual void ShowLoginScreen(bool show)
    {
    }

    /// <summary>Hides one screen without changing which is active.</summary>
    public virtual void DeactivateScreen(UIScreenType targetScreen) => FindScreen(targetScreen)?.DeactivateScreen();

    /// <summary>Shows one screen without hiding any other or changing which is active.</summary>
    public virtual void ActivateScreen(UIScreenType targetScreen) => FindScreen(targetScreen)?.ActivateScreen();

    public virtual void CheckBackButtonStatus()
    {
    }

    public virtual void ShowLeaderboard()
    {
    }

    public virtual void ShowSignInButton(bool show)
    {
    }

    public virtual void HideGPButtons()
    {
    }

    public virtual void FindComponents() => uiScreens = GetAllInChildren<UIScreen>(includeInactive: true);

    public void GoToDefaultScreen() => ChangeMode(defaultScreen);

    public void AddToActiveSingleScreens(UISingleScreenBase panel, bool add)
    {
        if (add) singleScreens.Add(panel);
        else singleScreens.Remove(panel);
        CheckBackButtonStatus();
    }

    public void CloseLastSingleScreen()
    {
        // The panel takes itself off the list in its ActionsOnDeactivation, so nothing is removed
        // here.
        if (HasOpenPanel) singleScreens[^1].DeactivateScreen();
    }

    public IEnumerator<Wait> EscapeCooldownCor()
    {
        escapeCooldown = true;
        yield return Wait.RealSeconds(EscapeRepeatTime);
        escapeCooldown = false;
    }

    /// <summary>However many handlers ask for it, one click sounds once.</summary>
    public void clickPlay()
    {
        if (lastClickFrame != Time.Frame) clickSource.Live()?.Play();
        lastClickFrame = Time.Frame;
    }

    /// <summary>The game-services leaderboard of the active scene.</summary>
    public string getLeaderboard() =>
        Configuration.GetString($"leaderboards.{Scenes.ActiveName}", Configuration.GetString("leaderboards.default"));

    protected UIScreen? FindScreen(UIScreenType type) => Array.Find(uiScreens, screen => screen.screenType == type);

    bool IsActive(UIScreenType type) => activeUiScreen.Exists() && activeUiScreen.screenType == type;

    void SwitchTo(UIScreenType type)
    {
        // A type that no child screen carries leaves the current screen showing.
        if (FindScreen(type) is not { } screen) return;
        // Set before the activation below, which may itself switch to another screen; setting it
        // afterwards would overwrite that newer choice.
        activeUiScreen = screen;
        foreach (var other in uiScreens)
        {
            // The flag that counts is that of the screen being opened, so a normal screen also
            // closes an overlay.
            if (other != screen && !screen.overlayScreen) other.DeactivateScreen();
        }
        screen.ActivateScreen();
        CheckBackButtonStatus();
        // Reads activeUiScreen, not screen, so that after such a nested switch the flag of the
        // screen really showing decides.
        if (activeUiScreen.defaultAfterActivation) defaultScreen = activeUiScreen.screenType;
    }
}
