namespace Vexmarch.Platform;

/// <summary>
/// A component that has something to do when the system stops stepping the game for a while. Losing focus is no such pause.
/// </summary>
public interface IPauseListener
{
    void OnApplicationPause(bool paused);
}
