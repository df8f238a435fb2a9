/*
 * Paints the campaign map as a mesh of small shaded triangles. Island lays a jittered grid over
 * the picture, Corner gives each point a height from its distance to the route and some noise, and
 * Facet turns three corners into a lit triangle, taking land colours from GroundAt. Sites drives
 * both the shape and the colours, so moving a mission reshapes the island around it.
 */
namespace Vexmarch.Content;

/// <summary>The campaign's theatre: an island of six regions, grown around the route that the missions take. y counts down.</summary>
public static class CampaignChart
{
    const float Cell = 30;
    const float GridStep = 200;

    public static readonly Vector2 Size = new(3600, 2100);
    public static readonly Colour Sea = Colour.Hex(0x0A1826);

    /// <summary>Where each mission lies, in campaign order.</summary>
    public static readonly Vector2[] Sites =
    [
        new(520, 1560), new(760, 1660), new(990, 1540), new(800, 1370), new(560, 1260),
        new(520, 1010), new(720, 850), new(600, 620), new(850, 500), new(1060, 660),
        new(1120, 920), new(1330, 1080), new(1300, 1340), new(1490, 1540), new(1740, 1620),
        new(1900, 1410), new(1720, 1220), new(1810, 980), new(1590, 810), new(1560, 560),
        new(1800, 440), new(2050, 530), new(2140, 770), new(2380, 660), new(2620, 560),
        new(2790, 780), new(2600, 980), new(2380, 1180), new(2480, 1430), new(2780, 1400),
    ];

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Sites.
    /// </summary>
    static readonly (float, float)[] Route = Array.ConvertAll(Sites, site => (site.X, site.Y));

    /// <summary>Where each chapter's name is written, clear of its missions.</summary>
    public static readonly Vector2[] Legends =
        [new(1010, 1270), new(860, 340), new(1580, 1810), new(2130, 1040), new(2330, 400), new(2780, 1220)];

    /// <summary>Lowland and highland of each region.</summary>
    static readonly (uint Low, uint High)[] Regions =
    [
        (0xB08A4E, 0xB5623A), (0x9FB8CC, 0xF2F7FC), (0x2F6655, 0x5B7F5A),
        (0x5C6672, 0x8E8A84), (0x6A8445, 0xA89A5A), (0x4A3438, 0xB8482A),
    ];

    public static readonly Texture Picture = Painter.Paint(Size.X, Size.Y, 0.75f, painter =>
    {
        painter.Facets([.. Island()]);
        // One loop draws both directions; horizontal lines beyond the height of 2100 fall outside
        // the picture. Invariant formatting keeps a decimal comma out of the path.
        for (var line = GridStep; line < Size.X; line += GridStep)
            painter.Stroke(FormattableString.Invariant($"M{line} 0V{Size.Y}M0 {line}H{Size.X}"), Theme.Text.WithAlpha(0.07f), 1.5f);
    });

    /// <summary>Paints it behind the loading screen, rather than at the click that opens the map.</summary>
    public static void Prepare() => _ = Picture.Pixels;

    static IEnumerable<(Vector2, Vector2, Vector2, Colour)> Island()
    {
        // Gives 123 by 73 corners, numbered from -1, so that the ragged outer edge lies outside
        // the picture.
        var (columns, rows) = ((int)(Size.X / Cell) + 3, (int)(Size.Y / Cell) + 3);
        Vector3[] corners = [.. Enumerable.Range(0, columns * rows).Select(i => Corner(i % columns - 1, i / columns - 1))];
        for (var i = 0; i < corners.Length - columns - 1; i++)
        {
            // The last corner of a row has no right neighbour; i + 1 would be the first of the
            // next row.
            if (i % columns == columns - 1) continue;
            var (a, b, c, d) = (corners[i], corners[i + 1], corners[i + columns], corners[i + columns + 1]);
            // Chooses which diagonal splits the cell. Both choices list the corners in the same
            // turning direction, which keeps the normals in Facet facing up.
            var flipped = Noise.Speckle(i, 7) < 0.5f;
            yield return Facet(a, b, flipped ? c : d);
            yield return Facet(flipped ? b : a, d, c);
        }
    }

    /// <summary>z is the height: low land along the route, mountains beside it and the sea beyond.</summary>
    static Vector3 Corner(int column, int row)
    {
        var jitter = new Vector2(Noise.Speckle(column, row), Noise.Speckle(column, row, 1)) - new Vector2(0.5f);
        var at = (new Vector2(column, row) + jitter * 0.7f) * Cell;
        var distance = Land.DistanceToLine(at, Route);
        // Without noise the shore lies 290 from the route; noise pushes it in or out.
        var inland = 1 - distance / 290 + Noise.Layered(at / 300, 2) * 1.1f;
        var peaks = MathF.Pow(0.5f + 0.67f * Noise.Layered(at / 170, 5), 2) * Maths.InverseLerp(35, 150, distance) * 6;
        // Land rises from the shore and levels off at 0.3 * 0.5 = 0.15 where there are no peaks.
        // GroundAt subtracts the same 0.15, so its highland colour starts above that level.
        return new(at, inland <= 0 ? inland : MathF.Min(inland, 0.3f) * (0.5f + peaks * 1.4f));
    }

    static (Vector2, Vector2, Vector2, Colour) Facet(Vector3 a, Vector3 b, Vector3 c)
    {
        var centre = (a + b + c) / 3;
        // Heights are small fractions, so they are stretched by 70 before the slope is measured
        // against picture units.
        var relief = new Vector3(1, 1, 70);
        var normal = Vector3.Cross((b - a) * relief, (c - a) * relief).Normalized;
        var light = Vector3.Dot(normal, new Vector3(-0.55f, -0.5f, 0.67f));
        // Water fades from the shallow colour at height 0 to nearly Sea at -1, where the
        // exponential is about 0.07.
        var colour = centre.Z <= 0
            ? Colour.Lerp(Sea, Colour.Hex(0x1C5468), MathF.Exp(centre.Z * 2.6f)).Shade(0.9f + 0.15f * light)
            : GroundAt(centre).Shade(0.36f + 0.62f * MathF.Max(light, 0));
        return (new(a.X, a.Y), new(b.X, b.Y), new(c.X, c.Y), colour);
    }

    static Colour GroundAt(Vector3 point)
    {
        var (sum, total) = (Vector4.Zero, 0f);
        for (var i = 0; i < Sites.Length; i++)
        {
            // Consecutive sites share a region by chapter. With 30 sites and six regions, a
            // ChapterLength below 5 would run past the table.
            var (low, high) = Regions[i / Missions.ChapterLength];
            // The high power lets the nearest site dominate: one at 60 weighs 1, one at 160 weighs
            // 1/128. The 40 prevents a division by zero on a site.
            var weight = MathF.Pow(100 / (Vector2.Distance(new(point.X, point.Y), Sites[i]) + 40), 7);
            sum += Colour.Lerp(Colour.Hex(low), Colour.Hex(high), point.Z - 0.15f).ToVector4() * weight;
            total += weight;
        }
        return Colour.Lerp(Colour.Hex(0xB8A77C), new(sum.X / total, sum.Y / total, sum.Z / total), 0.4f + point.Z * 9);
    }
}
