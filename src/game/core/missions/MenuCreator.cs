namespace Vexmarch.Game;

/// <summary>Builds the menu's interface. It comes first in its scene, so that the interface stands before anything looks for it.</summary>
public sealed class MenuCreator : Component
{
    public Template menuPrefab = null!;

    protected override void OnCreate() => menuPrefab.Instantiate();
}
