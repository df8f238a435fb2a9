/*
 * Checks that UIManager ends on the right screens, opacity and time scale when modes change faster
 * than the screens fade, and that pop-ups close in the right order. The constructor builds one
 * manager with four screens as its children, lets it find them and enters the main mode. The tests
 * then send requests a twentieth of a second apart, or open and close pop-ups directly, and look
 * at the result once the fades are over.
 */
using static Vexmarch.Game.UIScreen.UIScreenType;

namespace Vexmarch.Game.Tests;

public sealed class ScreenFrameworkTests : HostedTest
{
    readonly UIManager manager = new PlainManager { defaultScreen = GameMainUI };
    readonly UIScreen hud = new UIScreenSimple { screenType = GameMainUI, disableOnlyCanvas = true };
    readonly UIScreen pause = new UIScreenSimple { screenType = GamePauseUI, forcedTimeScale = 0 };
    readonly UIScreen orbital = new UIScreenSimple { screenType = GameOrbitalSupportUI, overlayScreen = true };
    readonly UIScreen redirect;

    public ScreenFrameworkTests()
    {
        RoomClient.EnterOfflineRoom();
        // A field initialiser cannot use another instance field, so this screen, which needs the
        // manager, is made here.
        redirect = new RedirectingScreen(manager) { screenType = GameTutorialUI };
        new SceneObject("Interface").Add(manager);
        foreach (var screen in new[] { hud, pause, orbital, redirect })
            AddFaded().Add(screen);
        // The screens must already be children of the manager when it looks for them.
        manager.FindComponents();
        Host.Run(0.05f);
        manager.ChangeMode(GameMainUI);
    }

    /// <summary>
    /// An overlay such as GameOrbitalSupportUI leaves the main screen showing beneath it. No screen
    /// here has the type MenuArmoryUI, so that request leaves the pause as it is. In the fourth row
    /// the first Previous goes back to the pause and the second to the main screen.
    /// </summary>
    [Theory]
    [InlineData("GamePauseUI", "GamePauseUI", 0)]
    [InlineData("GamePauseUI Previous", "GameMainUI", 1)]
    [InlineData("GamePauseUI GameMainUI GamePauseUI", "GamePauseUI", 0)]
    [InlineData("GamePauseUI GameMainUI Previous Previous", "GameMainUI", 1)]
    [InlineData("GameOrbitalSupportUI", "GameMainUI GameOrbitalSupportUI", 1)]
    [InlineData("GameOrbitalSupportUI Previous", "GameMainUI", 1)]
    [InlineData("GamePauseUI MenuArmoryUI", "GamePauseUI", 0)]
    [InlineData("GamePauseUI GameTutorialUI", "GameMainUI", 1)]
    public void SwitchesInMidFadeEndWithTheRightScreensShowing(string requests, string showing, float timeScale)
    {
        foreach (var request in requests.Split(' '))
        {
            manager.ChangeMode(Enum.Parse<UIScreen.UIScreenType>(request));
            Host.Run(0.05f);
        }
        // The requests came in mid-fade; this wait lets the last fade finish.
        Host.Run(0.3f);

        var seen = new[] { hud, pause, orbital, redirect }.Where(screen => screen.Require<Canvas>().IsRunning).ToArray();
        Assert.Equal(showing, string.Join(' ', seen.Select(screen => screen.screenType)));
        Assert.All(seen, screen => Assert.Equal(1, screen.Require<WidgetGroup>().Alpha));
        Assert.Equal(timeScale, Time.Scale);
        // With disableOnlyCanvas the main screen loses only its canvas when hidden, so the
        // component itself keeps running in every row.
        Assert.True(hud.IsRunning);
    }

    [Fact]
    public void OnlineNoScreenStopsTheClock()
    {
        // The pause screen asks for a time scale of 0, which is followed in an offline room only.
        RoomClient.Offline = false;
        manager.ChangeMode(GamePauseUI);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void PopUpsCloseNewestFirstAndOneReopenedInMidFadeStays()
    {
        var (first, second) = (AddPopUp(), AddPopUp());
        first.ActivateScreen();
        second.ActivateScreen();
        // Activating a pop-up that is already open starts nothing and gives null.
        Assert.Null(second.ActivateScreen());

        manager.CloseLastSingleScreen();
        Assert.Equal((true, false), (first.ScreenActivated, second.ScreenActivated));
        manager.CloseLastSingleScreen();
        // By now both pop-ups are closed, so this call must do nothing.
        manager.CloseLastSingleScreen();
        Host.Run(0.1f);
        first.ActivateScreen();
        Host.Run(0.3f);

        Assert.Equal((true, 1f), (first.SceneObject.Active, first.Require<WidgetGroup>().Alpha));
        Assert.False(second.SceneObject.Active);
    }

    SceneObject AddFaded()
    {
        var child = manager.SceneObject.AddChild("Screen");
        child.Add<Canvas>();
        child.Add<WidgetGroup>();
        return child;
    }

    UISingleScreenBase AddPopUp()
    {
        var child = AddFaded();
        // The object is switched off before the component is added, so the pop-up begins closed.
        child.Active = false;
        return child.Add<UISingleScreenBase>();
    }

    sealed class PlainManager : UIManager;

    sealed class RedirectingScreen(UIManager manager) : UIScreen
    {
        /// <summary>
        /// Asks for another mode while the manager is still carrying out the change to this one, so
        /// ChangeMode has to bear being called from within itself.
        /// </summary>
        public override void ActionsOnActivation() => manager.ChangeMode(GameMainUI);
    }
}
