namespace Vexmarch.Game;

/// <summary>Tells an actor whether the renderer beside this is on screen, so that nobody animates or labels what cannot be seen.</summary>
public sealed class VisibilityChecker : Component, IVisibilityListener
{
    PlayerAnimationControl? pac;
    CharacterStats? cs;

    void IVisibilityListener.OnSeen() => StartRoutine(SetVisible());

    void IVisibilityListener.OnUnseen() => Report(false);

    protected override void OnStart()
    {
        var finder = GetInParents<ComponentFinder>();
        pac = finder?._PlayerAnimationControl();
        cs = finder?.Get<CharacterStats>();
        if (!Require<Renderer>().IsVisible) Report(false);
    }

    IEnumerator<Wait> SetVisible()
    {
        yield return Wait.Frame;
        Report(true);
    }

    void Report(bool visible)
    {
        pac.Live()?.SetVisible(visible);
        cs.Live()?.SetVisible(visible);
    }
}
