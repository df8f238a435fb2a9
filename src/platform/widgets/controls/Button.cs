namespace Vexmarch.Platform;

/// <summary>Handlers add up, and may be changed during their own click.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>Clicks it from a key. A locked or inactive button ignores this, as it does the pointer.</summary>
    public void Press()
    {
        if (Interactable && IsRunning) OnClick();
    }

    protected override void OnClick() => Clicked?.Invoke();
}
