namespace Vexmarch.Platform;

/// <summary>Handlers add up, and may be changed during their own click.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    public void ClearHandlers() => Clicked = null;

    protected override void OnClick() => Clicked?.Invoke();
}
