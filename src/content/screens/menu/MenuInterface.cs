namespace Vexmarch.Content;

/// <summary>The whole interface of the menu scene, from back to front.</summary>
public static class MenuInterface
{
    public static void Build(SceneObject root)
    {
        var canvas = root.AddCanvas(CanvasOrder.Scene);
        var manager = root.Add(new MenuManager { defaultScreen = UIScreen.UIScreenType.MenuMainUI });
        root.AddInterfaceSound(Sounds.Click);
        root.AddChild("EventSystem").Add<ClickSounds>();
        root.AddChild("Input").Add<ButtonsListener>();

        MainMenuScreen.Build(canvas, manager);
        CampaignScreen.Build(canvas);
        LobbyScreen.Build(canvas);
        ArmoryScreen.Build(canvas);
        SettingsScreen.Build(canvas, manager);
        var experience = TopBar.Build(canvas, manager);

        // Screens' titles float above the bar, so whatever has to cover them is on a canvas of its own.
        var popUps = canvas.AddBox("PopUps");
        popUps.SceneObject.Add(new Canvas { Floats = true });
        StatisticsDialog.Build(popUps, manager, experience);
        CrystalOffer.Build(popUps, manager);
        ExperienceShop.Build(popUps, manager);
        ConsentScreens.Build(popUps);
        MenuDialogs.Build(popUps, manager);
        Notices.Build(popUps);
        MessageFeed.BuildUnseen(canvas);
    }
}
