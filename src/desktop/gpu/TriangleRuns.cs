namespace Vexmarch.Desktop;

/// <summary>
/// A mesh's triangles in runs, each with its box, so that the runs wholly outside a view need not be sent: a software renderer
/// shades every corner that it is sent, even those of triangles wholly off the screen. A merged mesh keeps each of its pieces'
/// triangles together, so a run covers a small part of it.
/// </summary>
sealed class TriangleRuns
{
    public const int Length = 96;

    readonly Bounds[] boxes;
    readonly int indexCount;

    public TriangleRuns(Mesh mesh)
    {
        indexCount = mesh.Indices.Length;
        boxes = new Bounds[(indexCount / 3 + Length - 1) / Length];
        for (var run = 0; run < boxes.Length; run++)
        {
            var box = Bounds.Empty;
            foreach (var index in mesh.Indices.AsSpan(run * Length * 3, IndicesIn(run)))
                box = box.Including(mesh.Positions[index]);
            boxes[run] = box;
        }
    }

    /// <summary>The most ranges that <see cref="Select"/> gives.</summary>
    public int Count => boxes.Length;

    /// <summary>
    /// Fills in the first index and the number of indices of each range of runs that a frustum, given in the mesh's own space,
    /// touches, where runs that follow one another make one range. Gives the number of ranges.
    /// </summary>
    public int Select(in Frustum seenFrom, Span<int> firsts, Span<int> counts)
    {
        var ranges = 0;
        for (var run = 0; run < boxes.Length; run++)
        {
            if (!seenFrom.Touches(boxes[run])) continue;

            var first = run * Length * 3;
            if (ranges > 0 && firsts[ranges - 1] + counts[ranges - 1] == first)
                counts[ranges - 1] += IndicesIn(run);
            else
                (firsts[ranges], counts[ranges++]) = (first, IndicesIn(run));
        }
        return ranges;
    }

    int IndicesIn(int run) => Math.Min(Length * 3, indexCount - run * Length * 3);
}
