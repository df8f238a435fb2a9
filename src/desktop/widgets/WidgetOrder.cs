using System.Runtime.InteropServices;

namespace Vexmarch.Desktop;

/// <summary>Reorders widgets that do not overlap so that those with the same picture follow one another, and share a draw.</summary>
sealed class WidgetOrder
{
    readonly List<Entry> entries = [];

    public void Clear() => entries.Clear();

    /// <summary>Items are added from back to front.</summary>
    public void Add(DrawItem item, Area box, GpuTexture texture)
    {
        var layer = 0;
        foreach (ref readonly var below in CollectionsMarshal.AsSpan(entries))
        {
            var above = below.Texture == texture ? below.Layer : below.Layer + 1;
            if (above > layer && !box.Intersect(below.Box).IsEmpty) layer = above;
        }
        entries.Add(new(item, box, texture, layer, entries.Count));
    }

    public ReadOnlySpan<Entry> Sorted()
    {
        entries.Sort(static (a, b) => (a.Layer, a.Texture.Name, a.Turn).CompareTo((b.Layer, b.Texture.Name, b.Turn)));
        return CollectionsMarshal.AsSpan(entries);
    }

    public readonly record struct Entry(DrawItem Item, Area Box, GpuTexture Texture, int Layer, int Turn);
}
