namespace Vexmarch.Platform;

/// <summary>A switch. Its event is raised for a change from code too.</summary>
public sealed class Toggle : Control
{
    /// <summary>Shown in one state each.</summary>
    public SceneObject? onView, offView;

    bool isOn;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    public void SetSilently(bool value)
    {
        isOn = value;
        onView.Live()?.Active = isOn;
        offView.Live()?.Active = !isOn;
    }

    protected override void OnCreate() => SetSilently(isOn);

    protected override void OnClick() => IsOn = !IsOn;
}
