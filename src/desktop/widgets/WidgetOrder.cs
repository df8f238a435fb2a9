using System.Runtime.InteropServices;

namespace Vexmarch.Desktop;

/// <summary>Reorders widgets that do not overlap so that those with the same picture follow one another, and share a draw.</summary>
sealed class WidgetOrder
{
    /// <summary>Each widget is filed under the cells of a coarse grid over the window that its box touches, and met only there.</summary>
    const int Columns = 16, Rows = 9;

    readonly List<Entry> entries = [];
    readonly List<int>[] cells = [.. Enumerable.Range(0, Columns * Rows).Select(_ => new List<int>())];

    public void Clear()
    {
        entries.Clear();
        foreach (var cell in cells)
            cell.Clear();
    }

    /// <summary>Items are added from back to front.</summary>
    public void Add(DrawItem item, Area box, GpuTexture texture)
    {
        var (first, last) = CellsUnder(box);
        var layer = 0;
        for (var row = first.Y; row <= last.Y; row++)
        {
            for (var column = first.X; column <= last.X; column++)
            {
                foreach (var index in CollectionsMarshal.AsSpan(cells[row * Columns + column]))
                {
                    ref readonly var below = ref CollectionsMarshal.AsSpan(entries)[index];
                    var above = below.Texture == texture ? below.Layer : below.Layer + 1;
                    if (above > layer && !box.Intersect(below.Box).IsEmpty) layer = above;
                }
            }
        }
        for (var row = first.Y; row <= last.Y; row++)
        {
            for (var column = first.X; column <= last.X; column++)
                cells[row * Columns + column].Add(entries.Count);
        }
        entries.Add(new(item, box, texture, layer, entries.Count));
    }

    public ReadOnlySpan<Entry> Sorted()
    {
        entries.Sort(static (a, b) => (a.Layer, a.Texture.Name, a.Turn).CompareTo((b.Layer, b.Texture.Name, b.Turn)));
        return CollectionsMarshal.AsSpan(entries);
    }

    /// <summary>Boxes beyond the window are filed at its edges.</summary>
    static ((int X, int Y) First, (int X, int Y) Last) CellsUnder(Area box)
    {
        var cell = Display.Size / new Vector2(Columns, Rows);
        (int, int) At(Vector2 point) =>
            (Math.Clamp((int)(point.X / cell.X), 0, Columns - 1), Math.Clamp((int)(point.Y / cell.Y), 0, Rows - 1));
        return (At(box.Min), At(box.Max));
    }

    public readonly record struct Entry(DrawItem Item, Area Box, GpuTexture Texture, int Layer, int Turn);
}
