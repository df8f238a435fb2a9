/*
 * Builds one dialog for each lesson inside a single screen and hands their scene objects to a
 * TutorialUIManager, which it returns for the pause screen. AddLesson makes the dialog, and
 * AddPointer adds a marker that follows the HUD control the lesson is about. The HUD must
 * therefore be built first.
 */
using static Vexmarch.Game.TutorialUIManager;

namespace Vexmarch.Content;

/// <summary>Four lessons, each of which lights up the place on the HUD that it is about.</summary>
public static class TutorialScreen
{
    public static TutorialUIManager Build(Widget canvas, Widget hud)
    {
        var screen = canvas.AddScreen("TutorialScreen", new UIScreenTutorial { screenType = UIScreen.UIScreenType.GameTutorialUI });
        var manager = screen.SceneObject.Add<TutorialUIManager>();
        // The fourth argument is the name of a widget in the HUD, such as "WeaponPanel"; renaming
        // the widget there means changing it here.
        manager.orbitalSupportTutorial = AddLesson(OrbitalSupportKey, TutorialTexts.Orbital, Icons.Satellite, "OrbitalSupport", "O");
        manager.supportDroneTutorial = AddLesson(SupportDroneKey, TutorialTexts.Drone, Icons.Drone, "DroneButton", "Q");
        manager.specialAbilityTutorial = AddLesson(SpecialAbilityKey, TutorialTexts.Ultimate, Icons.Bolt, "UltimateButton", "Z");
        manager.weaponSelectTutorial = AddLesson(WeaponSelectKey, TutorialTexts.Weapons, Icons.Rifle, "WeaponPanel", "1 2 3");
        return manager;

        SceneObject AddLesson(string key, (Phrase Title, Phrase Text) lesson, Texture icon, string control, string keys)
        {
            var dialog = Dialog.Add(screen, key, lesson.Title, 860, 350, icon);
            dialog.AddMessage(lesson.Text);
            dialog.AddClose().Opens(UIScreen.UIScreenType.GameMainUI);
            // Reports the lesson's key as finished, whereas the close button above only opens the
            // main game screen.
            dialog.Actions.AddButton($"{key}Done", TutorialTexts.Understood, ButtonStyle.Primary, () => manager.TutorialFinished(key))
                .Width(260).AsDefault();
            AddPointer(dialog.Root, hud.Transform.Descendant(control)!.Require<Widget>(), icon, keys);
            return dialog.Root.SceneObject;
        }
    }

    static void AddPointer(Widget lesson, Widget control, Texture icon, string keys)
    {
        // A control without height gets a square marker: 120 by 0 becomes 120 by 120, while the
        // weapon panel keeps its 464 by 108.
        var spot = lesson.AddBox("Spot").Centred(control.Size.X, control.Size.Y > 0 ? control.Size.Y : control.Size.X);
        // With equal pivots, equal positions make the two rectangles coincide.
        spot.Pivot = control.Pivot;
        spot.SceneObject.Add(new FollowUI { target = control });
        spot.AddImage(Theme.Accent.WithAlpha(0.5f), Plates.Glow).Inset(-80);
        spot.AddPlate(Theme.Panel).AddIcon(icon).Inset(14);
        spot.AddPlate(Theme.Accent, Plates.Brackets).Inset(-10);
        // The cap grows with its text: "O" gives 30, "1 2 3" gives 78.
        spot.AddKeyCap(keys).At(Anchor.Top, 0, -52, 18 + 12 * keys.Length, 30);
    }
}
