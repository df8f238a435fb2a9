/*
 * Assembles the match HUD and returns its root, in which the tutorial later finds controls by
 * name. Build creates the screen, then calls one Add method for each area; what is added later
 * lies in front. One DesktopControls object travels through the pointer controls, abilities and
 * weapons, which fill it or bind keys on it. Build also gives the screen and the game manager
 * references to widgets made on the way.
 */
using static Vexmarch.Game.UIScreen;

namespace Vexmarch.Content;

/// <summary>Everything over the fight. It is never deactivated: hiding it only turns its canvas off.</summary>
public static partial class Hud
{
    const float Edge = 36;

    /// <summary>Lifts pictures of dark steel off the dark glass.</summary>
    static readonly Colour Backlight = Theme.Muted.WithAlpha(0.5f);

    static readonly TextStyle Small = TextStyle.Caption with { Size = 17, Colour = Theme.Text.WithAlpha(0.8f) };

    public static Widget Build(Widget canvas, GameManager manager)
    {
        var screen = new UIScreenGame { screenType = UIScreenType.GameMainUI, disableOnlyCanvas = true, defaultAfterActivation = true };
        var hud = canvas.AddScreen("Hud", screen);
        // The hub has to exist before the areas are built, because AddPointerControls and
        // AddWeapons read it straight away.
        var controls = new DesktopControls { hub = hud.SceneObject.Add<ButtonsListener>() };

        // Both boxes stay empty here and carry the same tag, so only their names tell them apart.
        hud.AddBox("HealthBarsCanvas").SceneObject.Tag = ObjectFinder.HealthSliderTag;
        hud.AddBox("TextCanvasPanel").SceneObject.Tag = ObjectFinder.HealthSliderTag;
        AddAimingAids(hud);
        AddPointerControls(hud, controls);

        // Shade along the bottom keeps white figures readable over snow and sand.
        hud.AddImage(Theme.Ink.WithAlpha(0.42f), Plates.FromBottom).AlongBottom(240);
        AddRadar(hud);
        screen.dependingObject = AddObjective(hud);
        AddScore(hud);
        manager.timerPanel = AddTimer(hud);
        AddBaseBars(hud);
        AddVitals(hud);
        AddAbilities(hud, controls);
        AddWeapons(hud, controls);
        // Joins the scene object last, when its hub, look pad, pointer group and key bindings are
        // in place.
        hud.SceneObject.Add(controls);
        return hud;
    }

    static void AddPointerControls(Widget hud, DesktopControls controls)
    {
        const float RingSize = 190;
        // One group spans stick, look pad and fire disc, so DesktopControls can treat them as a
        // whole.
        var layer = hud.AddBox("PointerControls").Fading();
        controls.pointerControls = layer.Require<WidgetGroup>();

        // The stick's area takes the left 40 % of the width and the look pad the rest; they meet
        // at 0.4 without overlapping. Both are clear images that exist to catch the pointer.
        var stick = layer.AddImage(Colour.Clear).Named("Stick").Across(0, 0.4f);
        // A box without size that only marks the stick's resting point, 260 from the left and 300
        // up.
        var home = stick.AddBox("Home").At(Anchor.BottomLeft, 260, 300, 0, 0);
        var ring = stick.AddImage(Theme.Text.WithAlpha(0.6f), Plates.ThinRing).Centred(RingSize, RingSize);
        ring.AddImage(Theme.Glass, Plates.Disc);
        stick.SceneObject.Add(new JoystickAdvanced
        {
            staticJoystickPositionTr = home,
            joystickBorderTransform = ring.Widget,
            joystickImageTransform = stick.AddImage(Theme.Accent, Plates.Disc).Centred(72, 72).Widget,
            horizontalAxisName = VirtualAxes.Horizontal,
            verticalAxisName = VirtualAxes.Vertical,
        });

        var pad = layer.AddImage(Colour.Clear).Named("LookPad").Across(0.4f, 1);
        // Not made to take the pointer: it lies inside the pad, and MyTouchPad receives its
        // rectangle as the fire area.
        var fire = pad.AddImage(Theme.Glass, Plates.Disc).Named("FireArea").At(Anchor.BottomRight, 200, 300, 160, 160);
        fire.AddImage(Theme.Accent, Plates.ThinRing);
        fire.AddIcon(Icons.Target, Theme.Accent).Inset(42);
        stick.TakesPointer = pad.TakesPointer = true;
        controls.lookPad = pad.SceneObject.Add(new MyTouchPad
        {
            fireButtonArea = fire.Widget,
            buttonListener = controls.hub,
            horizontalAxisName = VirtualAxes.HorizontalLook,
            verticalAxisName = VirtualAxes.VerticalLook,
        });
    }

    /// <summary>Shows a control's key on its bottom edge.</summary>
    static void AddKeyHint(Component control, string key) => control.AddKeyCap(key).At(Anchor.Bottom, 0, -14, 16 + 13 * key.Length, 26);
}
