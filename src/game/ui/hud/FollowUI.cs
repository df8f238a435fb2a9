namespace Vexmarch.Game;

/// <summary>Keeps a widget on another, wherever the two are in the hierarchy.</summary>
public sealed class FollowUI : Component
{
    public Widget target = null!;

    protected override void OnLateFrame() => Require<Widget>().ScreenPosition = target.ScreenPosition;
}
