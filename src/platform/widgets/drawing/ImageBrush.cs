/*
 * Cuts an image into convex pieces for a plain, bordered or partly filled look. Patch, Sliced and
 * Sector work in the widget's units and end in Polygon, which gives each corner its place in the
 * picture and on the screen. Clipping happens after that transform, one clip edge at a time, so it
 * holds for turned widgets too. What is left goes to DrawList.
 */
namespace Vexmarch.Platform;

/// <summary>Turns the pieces of one image into clipped polygons. Areas are in the widget's own units, y up.</summary>
readonly struct ImageBrush(Texture? picture, Colour colour, Matrix3x2 toScreen, Clip clip)
{
    /// <summary>
    /// Cutting a convex polygon by one edge adds at most one corner, so a rectangle cut by the
    /// whole circle has at most 52.
    /// </summary>
    const int MaxCorners = Clip.CircleSides + 4;
    /// <summary>
    /// With eighths of a turn, the corners of the rectangle fall between two triangles, and none
    /// has to bend round one.
    /// </summary>
    const int Octants = 8;

    /// <summary>Draws the part of a patch that lies in <paramref name="shown"/>.</summary>
    public void Patch(Area patch, Area source, Area shown)
    {
        var part = patch.Intersect(shown);
        if (part.IsEmpty) return;
        Polygon([part.Min, new(part.Max.X, part.Min.Y), part.Max, new(part.Min.X, part.Max.Y)], patch, source);
    }

    public void Sliced(Area bounds, Area shown, float border, Vector2 sourceBorder)
    {
        // Half the shorter side is the most a border can take, or opposite ones would overlap: a
        // border of 16 in a 30 by 20 area becomes 10.
        var inset = new Vector2(MathF.Min(border, MathF.Min(bounds.Size.X, bounds.Size.Y) / 2));
        ReadOnlySpan<Vector2> cuts = [bounds.Min, bounds.Min + inset, bounds.Max - inset, bounds.Max];
        ReadOnlySpan<Vector2> sourceCuts = [Vector2.Zero, sourceBorder, Vector2.One - sourceBorder, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                Patch(Cell(cuts, column, row), Cell(sourceCuts, column, row), shown);
            }
        }
    }

    public void Sector(Area bounds, float share)
    {
        // A share of 0.3 gives 2.4 octants, so three triangles are drawn and the last stops at 0.3
        // instead of 0.375.
        for (var octant = 0; octant < share * Octants; octant++)
        {
            var from = (float)octant / Octants;
            var to = MathF.Min(share, (octant + 1f) / Octants);
            Polygon([bounds.Centre, RimPoint(bounds, to), RimPoint(bounds, from)], bounds, Area.Unit);
        }
    }

    static Area Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));

    static Vector2 RimPoint(Area bounds, float turns)
    {
        // Sine as x and cosine as y start at the top and run clockwise. Dividing by the larger one
        // moves the point from the circle to the square, so an eighth of a turn gives (1, 1), the
        // top right corner.
        var (x, y) = MathF.SinCos(turns * MathF.Tau);
        return bounds.Centre + new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y)) * bounds.Size / 2;
    }

    void Polygon(ReadOnlySpan<Vector2> corners, Area patch, Area source)
    {
        Span<DrawVertex> polygon = stackalloc DrawVertex[MaxCorners];
        var inside = true;
        for (var i = 0; i < corners.Length; i++)
        {
            var uv = source.At((corners[i] - patch.Min) / patch.Size);
            polygon[i] = new(Vector2.Transform(corners[i], toScreen), uv with { Y = 1 - uv.Y });
            inside &= clip.Contains(polygon[i].Position);
        }
        var count = corners.Length;
        // The clip is convex, so a polygon with all its corners inside needs no cutting.
        for (var edge = 0; !inside && count > 0 && edge < clip.EdgeCount; edge++)
        {
            count = Cut(polygon, count, clip.Edge(edge));
        }
        if (count >= 3) DrawList.Add(polygon[..count], picture, colour);
    }

    /// <summary>Keeps what lies behind one edge, in place, and gives the new number of corners.</summary>
    static int Cut(Span<DrawVertex> polygon, int count, (Vector2 Normal, float Distance) edge)
    {
        // A step can write two corners after reading one, which would overwrite corners still to
        // be read.
        Span<DrawVertex> before = stackalloc DrawVertex[count];
        polygon[..count].CopyTo(before);
        var kept = 0;
        // Stops while there is still room for the two corners that one step may add.
        for (var i = 0; i < count && kept < MaxCorners - 1; i++)
        {
            var (a, b) = (before[i], before[(i + 1) % count]);
            var heightA = Vector2.Dot(a.Position, edge.Normal) - edge.Distance;
            var heightB = Vector2.Dot(b.Position, edge.Normal) - edge.Distance;
            if (heightA <= 0) polygon[kept++] = a;
            if (heightA <= 0 == heightB <= 0) continue;
            // The ends lie on different sides here, so the divisor is not zero. Heights of 3 and
            // -1 put the new corner 0.75 of the way from a to b.
            var share = heightA / (heightA - heightB);
            polygon[kept++] = new(Vector2.Lerp(a.Position, b.Position, share), Vector2.Lerp(a.Uv, b.Uv, share));
        }
        return kept;
    }
}
