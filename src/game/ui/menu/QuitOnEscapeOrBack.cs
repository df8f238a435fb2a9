namespace Vexmarch.Game;

/// <summary>Lets the back key close the game.</summary>
public sealed class QuitOnEscapeOrBack : Component
{
    protected override void OnFrame()
    {
        if (Input.BackPressed) Host.Quit();
    }
}
