namespace Vexmarch.Platform;

/// <summary>One thing a device did, waiting for its frame.</summary>
readonly record struct DeviceReport(DeviceReport.Kinds Kind, Key Key = default, Vector2 Value = default, string Text = "")
{
    public enum Kinds
    {
        Press,
        Release,
        Pointer,
        Motion,
        Wheel,
        Text,
        LeftStick,
        RightStick,
        Focus,
        Blur,
    }
}
