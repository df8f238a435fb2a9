namespace Vexmarch.Platform;

/// <summary>A control that holds the keyboard until the back key or a press elsewhere.</summary>
interface IFocusable
{
    /// <summary>Whether the press that takes its focus away does nothing else.</summary>
    bool SwallowsOutsidePress { get; }

    void ReadKeys();

    void LoseFocus();
}
