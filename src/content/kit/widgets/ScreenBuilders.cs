using static Vexmarch.Game.UIScreen;

namespace Vexmarch.Content;

/// <summary>Ties widgets into the screen framework.</summary>
public static class ScreenBuilders
{
    const int PopFrames = 16;

    /// <summary>A full screen. A title stands in the menu's top bar, beside the back button.</summary>
    public static Widget AddScreen(this SceneEntity canvas, string name, UIScreen screen, Phrase? title = null)
    {
        var root = canvas.AddBox(name).Fading();
        root.SceneObject.Add<Canvas>();
        root.SceneObject.Add(screen);
        if (title is null) return root;

        // The bar is drawn after every screen, so the title floats above it.
        var heading = root.AddBox("Title").At(Anchor.TopLeft, Theme.Margin + 84, 0, 700, Theme.TopBarHeight);
        heading.SceneObject.Add(new Canvas { Floats = true });
        heading.AddText(title, TextStyle.Title).Shadowed();
        return root;
    }

    /// <summary>Makes a dialog a pop-up that the back key closes, and gives it its cross.</summary>
    public static T AsPopUp<T>(this Dialog dialog, T panel) where T : UISingleScreenBase
    {
        dialog.AddClose(panel.DeactivateScreen);
        return dialog.Root.SceneObject.Add(panel);
    }

    public static Button Opens(this Button button, UIScreenType screen)
    {
        button.SceneObject.Add(new ChangeModeButton { uiType = screen });
        return button;
    }

    /// <summary>Runs a refresh each time the part's object appears, and then every so many seconds.</summary>
    public static T WhenShown<T>(this T part, Action refresh, float period = float.PositiveInfinity) where T : Component
    {
        part.SceneObject.Add(new Refresher(refresh, period));
        return part;
    }

    /// <summary>Gives a widget an animator with one state, which springs the child of that name into view.</summary>
    public static void AddPop(this SceneEntity owner, string state, string child, float seconds = 0.35f)
    {
        var frames = Enumerable.Range(0, PopFrames + 1).Select(frame =>
        {
            var left = 1 - (float)frame / PopFrames;
            return BonePose.Rest with { Scale = 1 + left * left * (1.6f - 2.1f * left) };
        });
        var clip = new AnimationClip(seconds, false, new BoneTrack(child, [.. frames]));
        owner.SceneObject.Add(new Animator
        {
            RealTime = true,
            Graph = new([], new AnimationLayer("Base", [new AnimationState(state, clip)])),
        });
    }
}
