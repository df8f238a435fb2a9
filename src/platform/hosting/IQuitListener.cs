namespace Vexmarch.Platform;

/// <summary>A component that has something to do when the run ends.</summary>
public interface IQuitListener
{
    void OnQuit();
}
