/*
 * Records the ground paint of a map as strokes to be replayed later on a painter, and lays sharp
 * decals over it as clutter. Shapes are worked out when a method is called, so the strokes only
 * hold finished outlines, and later strokes cover earlier ones. Tracks and paved areas are also
 * remembered as places where nothing should grow; the scattering methods ask IsOnRoad about them,
 * so lay them before sowing or planting.
 */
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
        // Each pass doubles the number of points, so three corners become 6, 12 and then 24. The
        // rounded line is the one stored, which keeps the paint, the radar and the test for roads
        // in agreement.
        var line = Rounded(Rounded(Rounded(corners)));
        roads.Add((line, width));
        Strokes.Add(painter => painter.Stroke(Path(line, 0), colour.WithAlpha(0.85f), width, blur: width * 0.11f));
        // Tracks narrower than 4 get no ruts. The outermost rut reaches 1.25 + 0.16 = 1.41 from
        // the middle, within the half width of 2 or more.
        foreach (var offset in width < 4 ? [] : new[] { -1.25f, -0.85f, 0.8f, 1.2f })
            Strokes.Add(painter => painter.Stroke(Path(line, offset), colour.Shade(0.78f).WithAlpha(0.42f), 0.32f, blur: 0.07f));
    }

    public void TrackPair(Colour colour, float width, params (float X, float Z)[] corners)
    {
        Track(colour, width, corners);
        // Negating both x and z is a half turn about the origin, the same rule that places paired
        // props.
        Track(colour, width, Array.ConvertAll(corners, corner => (-corner.X, -corner.Z)));
    }

    /// <summary>A ragged blot with soft edges: mud, moss, oil, soot.</summary>
    public void Stain(Colour colour, float x, float z, float radius, float softness = 0.2f)
    {
        const int Corners = 22;
        // The noise is read at points on a circle, so the last corner meets the first without a
        // jump, and adding the centre gives each place its own shape.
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

    /// <summary>Level concrete, cast in slabs that each have a shade of their own.</summary>
    public void Paving(Colour colour, float x, float z, float width, float depth, float slab)
    {
        const float Joint = 0.035f;
        Bare(x, z, width, depth);
        Rectangle(colour.Shade(0.9f), x, z, width, depth);
        // Each slab is a joint's width short of its cell, so the darker base painted before it
        // shows between slabs.
        foreach (var (across, along) in Slabs(width, depth, slab))
            Rectangle(colour.Shade(Between(0.94f, 1.04f)), x + across, z + along, slab - Joint, slab - Joint);
        Decal(x, z, b =>
        {
            // One line more than there are slabs, to close both edges: a width of 10 with slabs of
            // 2 gives six lines from -5 to 5. The -0.01 puts them under stripes, which are
            // modelled at 0.
            b.Marking(Joint, depth, colour.Shade(0.72f), -width / 2, -0.01f, 0).Repeat((int)(width / slab) + 1, slab, 0, 0);
            b.Marking(width, Joint, colour.Shade(0.72f), 0, -0.01f, -depth / 2).Repeat((int)(depth / slab) + 1, 0, 0, slab);
        });
    }

    /// <summary>Old stones, more of which are missing towards the edges.</summary>
    public void Flagstones(Colour colour, float x, float z, float width, float depth, float slab, float missing)
    {
        // The bare area stops one slab short of each side, so plants can stand among the outermost
        // stones.
        Bare(x, z, width - slab * 2, depth - slab * 2);
        foreach (var (across, along) in Slabs(width, depth, slab))
        {
            // Runs from 0 in the middle to 1 at the edge. With missing at 0.4, a stone in the
            // middle is left out with a chance of 0.1, while at a rim of 0.8 the chance is 0.4 *
            // 1.274, about 0.51.
            var rim = MathF.Max(MathF.Abs(across) / width, MathF.Abs(along) / depth) * 2;
            if (Between(0, 1) < missing * (0.25f + 2 * rim * rim * rim)) continue;

            var (stone, at) = (colour.Shade(Between(0.86f, 1.04f)), new Vector2(x + across, z + along));
            Rectangle(colour.Shade(0.62f).WithAlpha(0.7f), at.X, at.Y, slab + 0.1f, slab + 0.1f);
            Rectangle(stone, at.X, at.Y, slab * 0.86f, slab * 0.86f);
            Decal(at.X, at.Y, b => b.Marking(slab * 0.93f, slab * 0.93f, stone, 0, -0.005f, 0).Turn(0, Between(-2.5f, 2.5f), 0));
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

    /// <summary>A painted line on level ground.</summary>
    public void Stripe(Colour colour, float x, float z, float width, float depth)
    {
        // The soft paint is 0.05 smaller on each side, so its edge stays under the sharp decal.
        Rectangle(colour, x, z, width - 0.1f, depth - 0.1f);
        Decal(x, z, b => b.Marking(width, depth, colour, 0, 0, 0));
    }

    public void Ring(Colour colour, float x, float z, float radius, float width)
    {
        Strokes.Add(painter => painter.Stroke(Painter.Circle(x, z, radius), colour, width - 0.1f));
        Decal(x, z, b => b.Pipe(radius + width / 2, radius - width / 2, 0.004f, colour, sides: 16 + (int)radius * 4));
    }

    /// <summary>A dashed line along x or z.</summary>
    public void Dashes(Colour colour, (float X, float Z) from, (float X, float Z) to, float dash = 2, float width = 0.25f)
    {
        Vector2 start = new(from.X, from.Z), along = new Vector2(to.X, to.Z) - start;
        // Gives the size of one dash lying along an axis: along x, with the defaults, it is 2 by
        // 0.25. The boxes are not turned, so the line has to run along x or z.
        var size = Vector2.Max(Vector2.Abs(along.Normalized) * dash, new(width));
        // Steps from middle to middle, with gaps as long as the dashes. A line of 10 with dashes
        // of 2 has them at 1, 5 and 9.
        for (var travelled = dash / 2; travelled < along.Length(); travelled += dash * 2)
            Stripe(colour, start.X + along.Normalized.X * travelled, start.Y + along.Normalized.Y * travelled, size.X, size.Y);
    }

    public static string Path((float X, float Z)[] line, float offset) => Painter.Through(
        line.Select((point, i) =>
        {
            // The direction is taken across both neighbours, and an end point stands in for the
            // neighbour it lacks. The shift is square to it: on a line towards +z, an offset of
            // 0.8 moves the point to -x by 0.8.
            var (before, after) = (line[Math.Max(i - 1, 0)], line[Math.Min(i + 1, line.Length - 1)]);
            return new Vector2(point.X, point.Z) + new Vector2(before.Z - after.Z, after.X - before.X).Normalized * offset;
        }),
        closed: false);

    static IEnumerable<(float Across, float Along)> Slabs(float width, float depth, float slab) =>
        from column in Enumerable.Range(0, Maths.RoundToInt(width / slab))
        from row in Enumerable.Range(0, Maths.RoundToInt(depth / slab))
        select ((column + 0.5f) * slab - width / 2, (row + 0.5f) * slab - depth / 2);

    /// <summary>
    /// Cuts corners by replacing each inner point with points a quarter of the way along its two
    /// legs. The ends are kept, so a track still starts and stops where it was told to; an empty
    /// line throws.
    /// </summary>
    static (float X, float Z)[] Rounded((float X, float Z)[] line) =>
    [
        line[0],
        .. line.Zip(line.Skip(1)).SelectMany(leg => new[] { 0.25f, 0.75f }.Select(share =>
            (float.Lerp(leg.First.X, leg.Second.X, share), float.Lerp(leg.First.Z, leg.Second.Z, share)))),
        line[^1],
    ];

    /// <summary>The ground's picture is soft from close by, so sharp edges are laid over it as clutter.</summary>
    void Decal(float x, float z, Action<PropBuilder> model) =>
        Clutter.Add((new(model), Placing.At(map.Ground(x, z) + Vector3.Up * 0.025f, 0)));

    /// <summary>
    /// The margin widens roads only; paved areas count exactly as they were laid.
    /// </summary>
    bool IsOnRoad(Vector2 place, float margin = 0) =>
        paved.Exists(area => area.Contains(place)) || roads.Exists(road => Land.DistanceToLine(place, road.Line) < road.Width / 2 + margin);
}
