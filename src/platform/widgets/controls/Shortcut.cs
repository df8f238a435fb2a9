namespace Vexmarch.Platform;

/// <summary>Lets keys press its button, whenever a click could.</summary>
public sealed class Shortcut(params Key[] keys) : WidgetPart
{
    protected override void OnFrame()
    {
        foreach (var key in keys)
        {
            // With Alt, a key belongs to the window.
            if (!Input.Pressed(key) || Input.Held(Key.Alt) || Pointer.TargetAt(Widget.ScreenArea.Centre) != Require<Button>()) continue;

            // Whatever this press uncovers may listen for the same key.
            Input.Consume(key);
            Require<Button>().Press();
            return;
        }
    }
}
