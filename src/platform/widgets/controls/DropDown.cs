namespace Vexmarch.Platform;

/// <summary>A choice among texts. Its event is raised for a change from code too.</summary>
public sealed class DropDown : Control, IFocusable
{
    public Label Caption = null!;

    /// <summary>A child with a floating canvas and a stack layout; it starts inactive.</summary>
    public Widget list = null!;

    /// <summary>Makes one row of the open list under the given parent, from its index, its text and whether it is the chosen one.</summary>
    public Func<Widget, int, string, bool, Button> buildRow = null!;

    readonly List<Button> rows = [];
    int chosen;

    public event Action<int>? Changed;

    public List<string> Options { get; } = [];

    public int Value
    {
        get => chosen;
        set
        {
            var before = chosen;
            SetSilently(value);
            if (chosen != before) Changed?.Invoke(chosen);
        }
    }

    bool IFocusable.SwallowsOutsidePress => true;

    public void SetSilently(int value)
    {
        chosen = Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0));
        ShowCaption();
    }

    void IFocusable.ReadKeys()
    {
    }

    void IFocusable.LoseFocus()
    {
        list.SceneObject.Active = false;
        foreach (var row in rows)
        {
            row.SceneObject.Active = false;
            row.SceneObject.Destroy();
        }
        rows.Clear();
    }

    internal override void Arrange(Area bounds) => ShowCaption();

    protected override void OnDisable() => Pointer.Blur(this);

    protected override void OnClick()
    {
        if (rows.Count > 0) Pointer.Blur(this);
        else if (Options.Count > 0) Open();
    }

    void ShowCaption() => Caption.Text = chosen < Options.Count ? Options[chosen] : "";

    void Open()
    {
        for (var i = 0; i < Options.Count; i++)
        {
            var index = i;
            var row = buildRow(list, i, Options[i], i == chosen);
            row.Clicked += () =>
            {
                Pointer.Blur(this);
                Value = index;
            };
            rows.Add(row);
        }
        list.SceneObject.Active = true;
        list.Get<StackLayout>()?.Fit();

        // It hangs below the caption, and slides up over it where the screen ends.
        list.Offset = list.Offset with { Y = 0 };
        list.ScreenPosition += Vector2.UnitY * MathF.Max(0, -list.ScreenArea.Min.Y);
        Pointer.Focus(this);
    }
}
