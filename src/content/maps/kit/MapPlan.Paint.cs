namespace Vexmarch.Content;

// What is painted on the ground, in world units.
sealed partial class MapPlan
{
    readonly List<((float X, float Z)[] Line, float Width)> roads = [];
    readonly List<Area> paved = [];

    public List<Action<Painter>> Strokes { get; } = [];

    public IReadOnlyList<((float X, float Z)[] Line, float Width)> Roads => roads;

    /// <summary>A beaten track with ruts, rounded at its corners.</summary>
    public void Track(Colour colour, float width, params (float X, float Z)[] corners)
    {
        var line = Rounded(Rounded(Rounded(corners)));
        roads.Add((line, width));
        Strokes.Add(painter => painter.Stroke(Path(line, 0), colour.WithAlpha(0.85f), width, blur: width * 0.11f));
        foreach (var offset in width < 4 ? [] : new[] { -1.25f, -0.85f, 0.8f, 1.2f })
            Strokes.Add(painter => painter.Stroke(Path(line, offset), colour.Shade(0.78f).WithAlpha(0.42f), 0.32f, blur: 0.07f));
    }

    public void TrackPair(Colour colour, float width, params (float X, float Z)[] corners)
    {
        Track(colour, width, corners);
        Track(colour, width, Array.ConvertAll(corners, corner => (-corner.X, -corner.Z)));
    }

    /// <summary>A ragged blot with soft edges: mud, moss, oil, soot.</summary>
    public void Stain(Colour colour, float x, float z, float radius, float softness = 0.2f)
    {
        const int Corners = 22;
        var outline = Painter.Through(
            from corner in Enumerable.Range(0, Corners)
            let direction = new Vector2(MathF.Cos(MathF.Tau * corner / Corners), MathF.Sin(MathF.Tau * corner / Corners))
            select new Vector2(x, z) + direction * radius * (1 + 0.4f * Noise.Layered(direction + new Vector2(x, z))));
        Strokes.Add(painter => painter.Fill(outline, colour, radius * softness));
    }

    public void Stains(Colour colour, int count, float largestRadius, float softness = 0.2f)
    {
        for (var i = 0; i < count; i++)
            Stain(colour, Between(-1, 1) * map.HalfSize.X, Between(-1, 1) * map.HalfSize.Y, Between(0.3f, 1) * largestRadius, softness);
    }

    /// <summary>Slabs with joints between them, each in a shade of its own. A share of them may be missing.</summary>
    public void Paving(Colour colour, float x, float z, float width, float depth, float slab, float missing = 0)
    {
        const float Joint = 0.05f;
        if (missing == 0)
        {
            Rectangle(colour.Shade(0.7f), x, z, width, depth);
            Bare(x, z, width, depth);
        }
        for (var across = (slab - width) / 2; across < width / 2; across += slab)
        {
            for (var along = (slab - depth) / 2; along < depth / 2; along += slab)
            {
                var rim = MathF.Max(MathF.Abs(across) / width, MathF.Abs(along) / depth) * 2;
                if (Between(0, 1) < missing * (0.3f + 2 * rim * rim * rim)) continue;
                if (missing > 0) Rectangle(colour.Shade(0.5f).WithAlpha(0.6f), x + across, z + along, slab + Joint * 2, slab + Joint * 2);
                Rectangle(colour.Shade(Between(0.93f, 1.05f)), x + across, z + along, slab - Joint * 2, slab - Joint * 2);
            }
        }
    }

    /// <summary>Ground that nothing grows on.</summary>
    public void Bare(float x, float z, float width, float? depth = null)
    {
        var half = new Vector2(width, depth ?? width) / 2;
        paved.Add(new(new Vector2(x, z) - half, new Vector2(x, z) + half));
    }

    public void Rectangle(Colour colour, float x, float z, float width, float depth) =>
        Strokes.Add(painter => painter.FillBox(new(x - width / 2, z - depth / 2), new(width, depth), colour));

    public void Ring(Colour colour, float x, float z, float radius, float width) =>
        Strokes.Add(painter => painter.Stroke(Painter.Circle(x, z, radius), colour, width));

    /// <summary>A dashed line along x or z.</summary>
    public void Dashes(Colour colour, (float X, float Z) from, (float X, float Z) to, float dash = 2, float width = 0.25f)
    {
        Vector2 start = new(from.X, from.Z), along = new Vector2(to.X, to.Z) - start;
        var size = Vector2.Max(Vector2.Abs(along.Normalized) * dash, new(width));
        for (var travelled = dash / 2; travelled < along.Length(); travelled += dash * 2)
            Rectangle(colour, start.X + along.Normalized.X * travelled, start.Y + along.Normalized.Y * travelled, size.X, size.Y);
    }

    public static string Path((float X, float Z)[] line, float offset) => Painter.Through(
        line.Select((point, i) =>
        {
            var (before, after) = (line[Math.Max(i - 1, 0)], line[Math.Min(i + 1, line.Length - 1)]);
            return new Vector2(point.X, point.Z) + new Vector2(before.Z - after.Z, after.X - before.X).Normalized * offset;
        }),
        closed: false);

    static (float X, float Z)[] Rounded((float X, float Z)[] line) =>
    [
        line[0],
        .. line.Zip(line.Skip(1)).SelectMany(leg => new[] { 0.25f, 0.75f }.Select(share =>
            (float.Lerp(leg.First.X, leg.Second.X, share), float.Lerp(leg.First.Z, leg.Second.Z, share)))),
        line[^1],
    ];

    bool IsOnRoad(Vector2 place, float margin = 0) =>
        paved.Exists(area => area.Contains(place)) || roads.Exists(road => Land.DistanceToLine(place, road.Line) < road.Width / 2 + margin);
}
