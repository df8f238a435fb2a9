namespace Vexmarch.Platform;

/// <summary>A component beside an animator that hears the events of the clips it plays.</summary>
public interface IClipListener
{
    void OnClipEvent(string name);
}
