namespace Vexmarch.Platform;

/// <summary>
/// A component that answers the left button on its widget or on any under it. Drag and release go to whoever took the press,
/// wherever the pointer is by then. Positions are in <see cref="Screen"/> units.
/// </summary>
public interface IPointerTarget
{
    void OnPointerDown(Vector2 position);

    void OnPointerDrag(Vector2 position)
    {
    }

    void OnPointerUp(Vector2 position);
}
