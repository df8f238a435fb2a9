namespace Vexmarch.Game;

/// <summary>Tells an actor whether the renderer beside this is on screen, so that nobody animates or labels what cannot be seen.</summary>
public sealed class VisibilityChecker : Component, IVisibilityListener
{
    readonly Steps seen;
    PlayerAnimationControl? pac;
    CharacterStats? cs;

    public VisibilityChecker() => seen = new(this, SetVisible);

    void IVisibilityListener.OnSeen() => seen.StartAfter(Wait.Frame);

    void IVisibilityListener.OnUnseen() => Report(false);

    protected override void OnStart()
    {
        var finder = GetInParents<ComponentFinder>();
        pac = finder?._PlayerAnimationControl();
        cs = finder?.Get<CharacterStats>();
        if (!Require<Renderer>().IsVisible) Report(false);
    }

    /// <summary>A frame later.</summary>
    Wait? SetVisible()
    {
        Report(true);
        return null;
    }

    void Report(bool visible)
    {
        pac.Live()?.SetVisible(visible);
        cs.Live()?.SetVisible(visible);
    }
}
