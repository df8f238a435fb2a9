namespace Vexmarch.Game;

/// <summary>Switches its object off once the scene has started, for things that must be found at load but not seen.</summary>
public sealed class DisableOnStart : Component
{
    protected override void OnStart() => SceneObject.Active = false;
}
