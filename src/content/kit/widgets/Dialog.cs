namespace Vexmarch.Content;

/// <summary>A titled window over a veil that stops the pointer.</summary>
/// <param name="Root">Covers the screen, carries a group and starts inactive.</param>
/// <param name="Window">The panel itself.</param>
/// <param name="Body">The free space under the title, within the padding.</param>
public sealed record Dialog(Widget Root, Widget Window, Widget Body)
{
    const float TitleHeight = 88;

    /// <summary>The row along the bottom of the body, which packs buttons of a given width to the right.</summary>
    public StackLayout Actions => field = field.Live() ?? Body.AddRow(justify: 1).AlongBottom(Theme.ButtonHeight);

    public static Dialog Add(SceneEntity parent, string name, Phrase title, float width, float height, Texture? icon = null)
    {
        var veil = parent.AddImage(Theme.Ink.WithAlpha(0.72f)).Named(name).Fading().Hidden();
        veil.TakesPointer = true;

        var window = veil.AddPanel("Window", Theme.Panel).Centred(width, height);
        var header = window.AddBox("Header").AlongTop(TitleHeight, 0, Theme.Padding);
        if (icon is not null) header.AddIcon(icon, icon == Icons.Crystal ? null : Theme.Accent).At(Anchor.Left, 0, 0, 38, 38);
        header.AddText(title, TextStyle.Title with { Size = 36 }).Inset(icon is null ? 0 : 54, 0, 64, 0);
        header.AddImage(Theme.Line).AlongBottom(1.5f);
        header.AddImage(Theme.Accent).At(Anchor.BottomLeft, 0, -1, 96, 3.5f);

        var body = window.AddBox("Body").Inset(Theme.Padding, TitleHeight + 24, Theme.Padding, Theme.Padding);
        return new(veil.Widget, window.Widget, body);
    }

    /// <summary>The cross in the corner, named "{name}Close".</summary>
    public Button AddClose(Action? onClick = null) =>
        Window.AddIconButton($"{Root.SceneObject.Name}Close", Icons.Close, ButtonStyle.Quiet, onClick).At(Anchor.TopRight, 20, 18, 52, 52);

    /// <summary>A paragraph that fills the body above the actions.</summary>
    public Label AddMessage(Phrase message) =>
        Body.AddText(message, TextStyle.Body with { Size = 26 }, Anchor.TopLeft).Wrapping().Inset(0, 0, 0, Theme.ButtonHeight + Theme.Gap);
}
