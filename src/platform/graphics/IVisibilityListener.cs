namespace Vexmarch.Platform;

/// <summary>Hears when the renderer on its own object comes into the camera's view or leaves it.</summary>
public interface IVisibilityListener
{
    void OnSeen();

    void OnUnseen();
}
