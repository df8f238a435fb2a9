/*
 * Builds the whole match interface on the game manager's scene object: one canvas, then the HUD,
 * the screens, the settings and the notices. The order of calls decides what covers what, and also
 * what is available: the HUD goes to the tutorial and online parts, the tutorial to the pause
 * screen.
 */
using static Vexmarch.Game.UIScreen;

namespace Vexmarch.Content;

/// <summary>The whole interface of a match, from back to front. It stands on the game manager's object.</summary>
public static class MatchInterface
{
    public static void Build(GameManager manager)
    {
        var root = manager.SceneObject;
        var canvas = root.AddCanvas(CanvasOrder.Scene);
        manager.defaultScreen = UIScreenType.GameMainUI;
        manager.clickSource = root.AddInterfaceSound(Sounds.Click);
        manager.bonusSource = root.AddInterfaceSound(Sounds.Pickup);
        root.AddChild("EventSystem").Add<ClickSounds>();

        var hud = Hud.Build(canvas, manager);
        canvas.AddImage(Colour.Clear, Plates.Vignette).Named("ScreenFlash").SceneObject.Add<ScreenFlash>();

        // Stays a plain object until RespawnScreen and AddRestartCountdown have filled its fields;
        // only then does the "Timers" child receive it.
        var timers = new UIGameTimers();
        // Needs the finished HUD, since each lesson looks up its control there by name.
        var tutorial = TutorialScreen.Build(canvas, hud);
        PauseScreen.Build(canvas, manager, tutorial);
        OrbitalScreen.Build(canvas);
        RespawnScreen.Build(canvas, manager, timers);
        GameOverScreen.Build(canvas, manager);
        DebriefScreen.Build(canvas, manager);
        AddRestartCountdown(canvas, timers);
        OnlineHud.Build(hud, canvas);
        root.AddChild("Timers").Add(timers);

        var settings = Dialog.Add(canvas, "MatchSettings", CommonTexts.Settings, 820, 790, Icons.Gear);
        manager.settingsScreen = settings.AsPopUp(new UISingleScreenBase());
        SettingsForm.Build(settings.Body.AddColumn(10), canvas);
        // Built last so that notices lie over the other screens and the settings dialog.
        Notices.Build(canvas);
    }

    static void AddRestartCountdown(Widget canvas, UIGameTimers timers)
    {
        var panel = canvas.AddPlate(Theme.Panel).Named("RestartCountdown").At(Anchor.Top, 0, 32, 420, 60);
        panel.AddText(MatchTexts.NextRound, TextStyle.Caption with { Size = 22 }).Inset(28, 0, 100, 0);
        // The panel is handed over as well as the label, so the caption and the seconds can appear
        // and vanish together.
        timers.gameRestartCountDownPanel = panel.SceneObject;
        timers.gameRestartCountDownTimer = panel.AddLabel("Seconds", TextStyle.Figure.In(Theme.Accent), Anchor.Right).AlongRight(70, 28);
    }
}
