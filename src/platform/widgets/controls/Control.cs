namespace Vexmarch.Platform;

/// <summary>A widget that answers the pointer. It needs a visual that takes the pointer, on its own object or under it.</summary>
public abstract class Control : WidgetPart, IPointerTarget
{
    const float HoverFadeTime = 0.09f;
    const float PressedBrightness = 0.78f;
    const float LockedBrightness = 0.5f;

    float hoverAtChange;
    float hoverChangeTime;

    /// <summary>Raised just before any control acts on a click of the pointer.</summary>
    public static event Action? AnyClicked;

    public bool Interactable { get; set; } = true;

    internal bool Hovered
    {
        get;
        set
        {
            hoverAtChange = HoverBlend;
            hoverChangeTime = Time.RealNow;
            field = value;
        }
    }

    internal float HoverBlend =>
        Maths.Lerp(hoverAtChange, Hovered && Interactable ? 1 : 0, (Time.RealNow - hoverChangeTime) / HoverFadeTime);

    internal float Brightness => !Interactable ? LockedBrightness : Hovered && Pointer.IsPressing(this) ? PressedBrightness : 1;

    /// <summary>Whether a drag that starts on it is its own rather than that of a list around it.</summary>
    internal virtual bool KeepsDrag => false;

    public virtual void OnPointerDown(Vector2 position)
    {
    }

    public virtual void OnPointerDrag(Vector2 position)
    {
    }

    public void OnPointerUp(Vector2 position)
    {
        if (!Hovered || !Interactable) return;
        AnyClicked?.Invoke();
        OnClick();
    }

    /// <summary>The button went down and up again over this control.</summary>
    protected virtual void OnClick()
    {
    }
}
