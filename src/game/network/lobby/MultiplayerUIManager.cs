/*
 * Swaps the main, browser and create panels so that just the one asked for is active. The public
 * methods go through SwitchTo, which also plays the menu's click, while OnCreate calls Show
 * directly and opens the main panel silently.
 */
namespace Vexmarch.Game;

/// <summary>Shows one of the multiplayer menu's three panels at a time.</summary>
public sealed class MultiplayerUIManager : Component
{
    public SceneObject multiplayerUiPanelMain = null!, multiplayerUiPanelServerBrowser = null!, multiplayerUiPanelServerCreate = null!;
    public ServerListUI serverListUi = null!;

    /// <summary>One step back: to the main panel, or from it to the main menu.</summary>
    public void ActivateMainMultiplayerScreen()
    {
        // Has to be tested before SwitchTo, which activates the main panel and would make every
        // step back look like a second one.
        if (multiplayerUiPanelMain.ActiveInHierarchy) ObjectFinder.GetMenuManager()?.ChangeMode(UIScreen.UIScreenType.MenuMainUI);
        SwitchTo(multiplayerUiPanelMain);
    }

    public void ActivateServerBrowserScreen()
    {
        SwitchTo(multiplayerUiPanelServerBrowser);
        serverListUi.PopulateServerList();
    }

    public void ActivateServerCreateScreen() => SwitchTo(multiplayerUiPanelServerCreate);

    protected override void OnCreate()
    {
        LocalisationManager.Initialise(SceneObject);
        Show(multiplayerUiPanelMain);
    }

    void SwitchTo(SceneObject panel)
    {
        Show(panel);
        ObjectFinder.GetMenuManager()?.clickPlay();
    }

    void Show(SceneObject panel)
    {
        // Panels are compared by reference, so pass one of these three; any other object hides
        // them all.
        multiplayerUiPanelMain.Active = panel == multiplayerUiPanelMain;
        multiplayerUiPanelServerBrowser.Active = panel == multiplayerUiPanelServerBrowser;
        multiplayerUiPanelServerCreate.Active = panel == multiplayerUiPanelServerCreate;
    }
}
