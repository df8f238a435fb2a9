namespace Vexmarch.Game;

/// <summary>Gives every control of its scene the screen manager's click.</summary>
public sealed class ClickSounds : Component
{
    protected override void OnEnable() => Control.AnyClicked += Play;

    protected override void OnDisable() => Control.AnyClicked -= Play;

    static void Play() => ObjectFinder.GetUIManager()?.clickPlay();
}
