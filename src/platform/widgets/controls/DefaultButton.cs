namespace Vexmarch.Platform;

/// <summary>Lets Enter, Space or the gamepad's main button press its button, whenever a click could.</summary>
public sealed class DefaultButton : WidgetPart
{
    protected override void OnFrame()
    {
        var asked = (Input.Pressed(Key.Enter) && !Input.Held(Key.Alt)) || Input.Pressed(Key.Space) || Input.Pressed(Key.PadSouth);
        if (!asked || Pointer.TargetAt(Widget.ScreenArea.Centre) != Require<Button>()) return;

        // The screen that this press brings up may have a default button of its own.
        Input.Consume(Key.Enter);
        Input.Consume(Key.Space);
        Input.Consume(Key.PadSouth);
        Require<Button>().Press();
    }
}
