/*
 * Holds one build's drawing steps in three flat lists, where each item points into either the
 * vertices or the texts. Build empties them and lets each visual from WidgetTree draw itself,
 * which appends through the Add methods. The spans look straight into the lists, so nothing may be
 * added while one is in use.
 */
using System.Runtime.InteropServices;

namespace Vexmarch.Platform;

/// <summary>Every visible widget, flattened from back to front for the window to draw. The spans hold until the next build.</summary>
public static class DrawList
{
    static readonly List<DrawItem> items = [];
    static readonly List<DrawVertex> vertices = [];
    static readonly List<TextRun> texts = [];

    /// <summary>As the last build gave them.</summary>
    public static ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    public static ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public static ReadOnlySpan<TextRun> Texts => CollectionsMarshal.AsSpan(texts);

    public static ReadOnlySpan<DrawItem> Build()
    {
        items.Clear();
        vertices.Clear();
        texts.Clear();
        foreach (ref readonly var shown in WidgetTree.Flatten())
        {
            // Invisible visuals are left out only here; WidgetTree still lists them.
            if (shown.Colour.A > 0) shown.Visual.Draw(shown.Placement, shown.Clip, shown.Colour);
        }
        return CollectionsMarshal.AsSpan(items);
    }

    internal static void Add(in TextRun text)
    {
        // The count before adding is the index that the text is about to get.
        items.Add(new(true, texts.Count, 0, null, text.Colour));
        texts.Add(text);
    }

    internal static void Add(ReadOnlySpan<DrawVertex> polygon, Texture? picture, Colour colour)
    {
        items.Add(new(false, vertices.Count, polygon.Length, picture, colour));
        foreach (var corner in polygon)
        {
            // Clipping was done in screen units, so only the finished corners become pixels.
            vertices.Add(corner with { Position = Screen.ToPixels(corner.Position) });
        }
    }
}
