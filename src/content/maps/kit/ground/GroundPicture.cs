/*
 * Builds one texture for the land within Terrain.PaintedReach of the origin. Later layers cover
 * earlier ones, so their order counts: Of lays down coarse soil, then shifts the canvas so that
 * plan coordinates apply, and runs the plan's strokes. Seat comes last and darkens the ground
 * round solids that stand on it or hang low over it.
 */
namespace Vexmarch.Content;

/// <summary>Paints the ground under the fight: soil, then tracks and markings, then the gloom at the foot of everything solid.</summary>
static class GroundPicture
{
    const float Across = 2 * Terrain.PaintedReach;
    const int Pixels = 2048;
    const int SoilPixels = 360;

    static readonly Colour Gloom = Colour.Hex(0x10131f);

    public static Texture Of(MapPlan plan) => Painter.Paint(Across, Across, Pixels / Across, painter =>
    {
        painter.Picture(Texture.Shade(SoilPixels, SoilPixels, share => Soil(plan.Map, (share - new Vector2(0.5f)) * Across)), default,
            new(Across));
        painter.Canvas.Translate(Across / 2, Across / 2);
        foreach (var stroke in plan.Strokes)
            stroke(painter);
        foreach (var solid in plan.Solids)
            Seat(painter, solid, plan.Map);
    });

    static Colour Soil(Map map, Vector2 place) => map.Soil(place, map.Height(place), 0);

    static void Seat(Painter painter, Solid solid, Map map)
    {
        var box = solid.Bounds;
        var ground = map.Height(box.Centre.OnPlan());
        var height = box.Max.Y - ground;
        if (height < 0.4f || box.Min.Y > ground + 6) return;

        // The gloom widens with height, within limits: a height of 2 gives 0.44, and from about
        // 3.64 up it stays at 0.8.
        var (outline, spread) = (Painter.Through(Footprints.Outline(solid)), Maths.Clamp(height * 0.22f, 0.25f, 0.8f));
        painter.Fill(outline, Gloom.WithAlpha(0.26f), spread);
        if (box.Min.Y < ground + 0.5f) painter.Stroke(outline, Gloom.WithAlpha(0.27f), spread * 1.6f, spread * 0.8f);
    }
}
