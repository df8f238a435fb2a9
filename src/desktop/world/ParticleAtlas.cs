/*
 * Paints a square grid of cells by formula, one cell for each look and the last for ribbons. Shade
 * turns a place in the whole texture into a cell and a point within it, and Paint gives that point
 * its shade and alpha. Of and Ribbon hand out the matching areas, so both directions must number
 * the cells alike, row by row.
 */
using static Vexmarch.Platform.Maths;

namespace Vexmarch.Desktop;

/// <summary>Every particle's picture, and the soft edge of a plain ribbon, side by side so that one draw serves them all.</summary>
static class ParticleAtlas
{
    const int Columns = 4;
    const int CellPixels = 128;
    const int RibbonCell = Columns * Columns - 1;

    public static Texture Texture { get; } = Texture.Shade(Columns * CellPixels, Columns * CellPixels, Shade);

    /// <summary>
    /// The ribbon's alpha changes only down the cell, so a narrow middle strip serves, well away
    /// from the cell beside it.
    /// </summary>
    public static Area Ribbon { get; } = new(Cell(RibbonCell).At(new(0.4f, 0)), Cell(RibbonCell).At(new(0.6f, 1)));

    /// <summary>
    /// A look's number is its cell, so it must stay below RibbonCell.
    /// </summary>
    public static Area Of(ParticleLook look) => Cell((int)look);

    static Area Cell(int index)
    {
        var corner = new Vector2(index % Columns, index / Columns);
        return new(corner / Columns, (corner + Vector2.One) / Columns);
    }

    static Colour Shade(Vector2 place)
    {
        var cell = Vector2.Truncate(place * Columns);
        // Runs from -1 to 1 across the cell: place (0.3, 0.6) falls in cell (1, 2), index 9, at
        // point (-0.6, -0.2).
        var point = (place * Columns - cell) * 2 - Vector2.One;
        var index = (int)(cell.Y * Columns + cell.X);
        var (shade, alpha) = index == RibbonCell ? (1, Ramp(MathF.Abs(point.Y), 1, 0.1f)) : Paint((ParticleLook)index, point);
        return new(shade, shade, shade, alpha);
    }

    static (float Shade, float Alpha) Paint(ParticleLook look, Vector2 point)
    {
        var (radius, folded) = (point.Length(), Vector2.Abs(point));
        var glow = MathF.Pow(Ramp(radius, 1, 0), 1.8f);
        switch (look)
        {
            case ParticleLook.Glow:
                return (1, glow);
            case ParticleLook.Smoke:
                var billows = Noise.Layered(point * 2.1f, 3);
                // The difference between two nearby samples gives the slope of the billows, which
                // shades them as if lit from one side.
                var relief = billows - Noise.Layered((point + new Vector2(0.05f, 0.1f)) * 2.1f, 3);
                // Noise pushes the outline about, so the second ramp makes it fade before the
                // cell's edge.
                return (0.86f - point.Y * 0.13f - relief * 0.22f, Ramp(radius + billows * 0.26f, 0.86f, 0.3f) * Ramp(radius, 1, 0.85f));
            case ParticleLook.Spark:
                return (1, MathF.Max(Ramp(radius, 0.6f, 0.3f), glow * 0.8f));
            case ParticleLook.Flame:
                var tongues = radius + Noise.Layered(point * 2.6f, 9) * 0.3f;
                var heat = Ramp(tongues + Noise.Layered(point * 4.5f, 5) * 0.45f, 0.85f, 0.1f);
                return (0.35f + 0.65f * heat, Ramp(tongues, 0.86f, 0.55f) * Ramp(radius, 1, 0.85f));
            case ParticleLook.Tongue:
                // Zero near the largest Y and one near the smallest; the girth closes at both ends
                // and is widest a third of the way.
                var rise = InverseLerp(0.95f, -0.95f, point.Y);
                var girth = 1.35f * MathF.Sqrt(rise) * (1 - rise);
                var off = MathF.Abs(point.X - MathF.Sin(rise * 7) * 0.13f * rise);
                return (1, Ramp(off, girth, girth * 0.45f) * Ramp(rise, 0, 0.2f) * Ramp(rise, 1, 0.9f));
            case ParticleLook.Ring:
                return (1, Ramp(radius, 0.97f, 0.9f) * (Ramp(radius, 0.78f, 0.9f) * 0.7f + Ramp(radius, 0.35f, 0.9f) * 0.3f));
            case ParticleLook.Star:
                // Turns the point by an eighth and stretches it about 1.63 times, so the slanting
                // rays end at 0.61 of the straight ones.
                var slanted = new Vector2(folded.X + folded.Y, MathF.Abs(folded.X - folded.Y)) * 1.15f;
                return (1, MathF.Max(MathF.Max(Rays(folded), Rays(slanted)), glow * glow * 1.2f));
            case ParticleLook.Shard:
                var edge = MathF.Max(
                    folded.X * 1.35f + point.Y * 0.3f, MathF.Max(point.Y - point.X * 0.4f, point.X * 0.6f - point.Y * 0.9f));
                return (point.X + point.Y * 0.3f > 0 ? 0.68f : point.Y > point.X ? 0.85f : 1, Ramp(edge, 0.66f, 0.62f));
            case ParticleLook.Cross:
                // Tripling the smaller coordinate makes arms 0.72 long and 0.24 to either side.
                var arms = MathF.Max(MathF.Min(folded.X, folded.Y) * 3, MathF.Max(folded.X, folded.Y));
                return (1, MathF.Max(Ramp(arms, 0.72f, 0.64f), glow * 0.5f));
            case ParticleLook.Hex:
                var side = MathF.Max(folded.Y, folded.X * 0.866f + folded.Y * 0.5f);
                return (1, Ramp(side, 0.82f, 0.78f) * (0.25f + 0.75f * Ramp(side, 0.62f, 0.7f)));
            default:
                return (1, 0);
        }
    }

    /// <summary>
    /// Square roots pinch the shape between the axes: (0.25, 0) sums to 0.5, inside the ray, but
    /// (0.25, 0.25) sums to 1, its outer limit.
    /// </summary>
    static float Rays(Vector2 folded) => Ramp(MathF.Sqrt(folded.X) + MathF.Sqrt(folded.Y), 1, 0.6f);
}
