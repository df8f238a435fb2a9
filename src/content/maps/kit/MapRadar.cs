/*
 * Draws in world units on a square canvas with the origin in the middle, layer over layer: relief,
 * tracks, solids, then a dark veil and the border line. It reads the plan through the map's Level,
 * so asking for the picture makes the level if it is not in memory, though not its scenery.
 */
namespace Vexmarch.Content;

/// <summary>
/// Draws a level as the radar shows it: dark ground with its relief, water and tracks, and whatever is solid in pale plan.
/// </summary>
static class MapRadar
{
    /// <summary>The radar looks this far past the border.</summary>
    const float Margin = 30;

    const int Pixels = 1024;
    const int ReliefPixels = 256;

    static readonly Colour Ground = Colour.Hex(0x1b2b38), Water = Colour.Hex(0x14506e), Track = Colour.Hex(0x3a5265);
    static readonly Colour Low = Colour.Hex(0x4f6c82), High = Colour.Hex(0x8aa9bf);

    /// <summary>
    /// A square takes the longer half: for halves of 100 and 80 the side is 2 * (100 + 30) = 260.
    /// </summary>
    public static float SizeOf(Map map) => 2 * (MathF.Max(map.HalfSize.X, map.HalfSize.Y) + Margin);

    /// <summary>North is up and the origin in the middle.</summary>
    public static Texture Of(Map map) => Painter.Paint(SizeOf(map), SizeOf(map), Pixels / SizeOf(map), painter =>
    {
        var (size, plan) = (SizeOf(map), map.Level.Plan);
        painter.Canvas.Translate(size / 2, size / 2);
        // Canvas y runs downwards, so it is flipped to put +z at the top.
        painter.Canvas.Scale(1, -1);
        painter.Picture(Texture.Shade(ReliefPixels, ReliefPixels, share => Relief(map, (share - new Vector2(0.5f)) * size)), new(-size / 2),
            new(size));
        foreach (var (line, width) in plan.Roads)
            painter.Stroke(MapPlan.Path(line, 0), Track.WithAlpha(0.6f), width * 0.8f);
        // Sorted by their tops, so that higher things are painted over lower ones.
        foreach (var solid in plan.Solids.OrderBy(solid => solid.Bounds.Max.Y))
        {
            var (box, outline) = (solid.Bounds, Painter.Through(Footprints.Outline(solid)));
            var height = box.Max.Y - map.Height(box.Centre.OnPlan());
            // Height counts from the ground under the middle of the box. Low things are left out,
            // and a height of 3 gives the tone midway between Low and High.
            if (height > 0.5f) painter.Stroke(outline, Theme.Ink.WithAlpha(0.7f), 0.5f).Fill(outline, Low.Mix(High, height / 6));
        }
        var (x, z) = (map.HalfSize.X, map.HalfSize.Y);
        var border = Painter.Through([new(-x, -z), new(x, -z), new(x, z), new(-x, z)]);
        var everywhere = Painter.Through([new(-size, -size), new(size, -size), new(size, size), new(-size, size)]);
        painter.Fill(everywhere + border, Theme.Ink.WithAlpha(0.65f));
        painter.Stroke(border, Theme.Accent.WithAlpha(0.8f), 0.5f);
    });

    static Colour Relief(Map map, Vector2 place)
    {
        var height = map.Height(place);
        // Compares with the ground one step north-west, so slopes facing that way are lighter: a
        // rise of 0.4 adds 0.2 to the shade.
        var lit = Maths.Clamp(height - map.Height(place + new Vector2(-1, 1)), -0.6f, 0.9f);
        return height < map.Water?.Level ? Water : Ground.Shade(1 + Maths.Clamp(height * 0.07f, -0.3f, 0.5f) + lit * 0.5f);
    }
}
