namespace Vexmarch.Platform;

/// <summary>Brings the widgets of its object up to date each time they appear.</summary>
public sealed class Refresher(Action refresh) : Component
{
    bool stale;

    protected override void OnEnable() => stale = true;

    // Late, so that whatever brought the object up has finished changing what it shows.
    protected override void OnLateFrame()
    {
        if (!stale) return;
        stale = false;
        refresh();
    }
}
