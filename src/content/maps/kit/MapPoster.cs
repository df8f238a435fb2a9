/*
 * Paints the poster from back to front, each layer covering the foot of the one before: sky, four
 * ranges of hills, landmarks, then two strips of near ground. Colours come from the map's climate,
 * sun and soil, and the name gives the seed, so the picture is the same each time. It asks the map
 * directly and never touches its Level. Canvas y grows downwards, so heights are subtracted.
 */
namespace Vexmarch.Content;

/// <summary>Paints a map's loading picture from its own sky, soil and landmarks, without having to make the level.</summary>
static class MapPoster
{
    const float Width = 1600, Height = 900;
    const int Ranges = 4;

    static readonly string Sheet = Painter.Through([default, new(Width, 0), new(Width, Height), new(0, Height)]);

    public static Texture Of(Map map) => Painter.Paint(Width, Height, 1, painter =>
    {
        var (climate, seed) = (map.Climate, map.Name.Sum(letter => letter));
        var soil = map.Soil(new(9, 21), 0.2f, 0).Shade(MathF.Min(0.3f + map.Sun.Intensity * 0.6f, 0.9f));
        var shade = soil.Mix(climate.Zenith, 0.5f).Shade(0.62f);
        PaintSky(painter, map, seed);
        for (var range = 0; range < Ranges; range++)
        {
            // Nearer ranges stand lower and take more of the shade colour. The foot goes from 504
            // to 652.5 and the nearness from 0.2 to 0.8.
            var (foot, nearness) = (Height * (0.56f + 0.055f * range), (range + 1f) / (Ranges + 1));
            var colour = climate.Horizon.Mix(shade, nearness * 0.8f);
            var crest = Skyline(x => foot - Land.Ridges(new(x, range * 900), 420, seed) * (270 - range * 58));
            painter.Fill(crest, new(0, foot - 200), colour, new(0, foot + 40), colour.Mix(climate.Horizon, 0.6f));
        }
        // The landmarks' feet are at 720, below the strip of ground painted next, whose top wavers
        // about 697.5, so that strip hides where they end.
        PaintLandmarks(painter, map, foot: Height * 0.8f);
        painter.Fill(Skyline(x => Height * 0.775f + Noise.Layered(new(x / 330, 0.5f), seed) * 16), new(0, 690), soil, new(0, Height),
            shade);
        painter.Fill(Skyline(x => Height * 0.9f + Noise.Layered(new(x / 420, 7.5f), seed) * 60), new(0, 760), shade.Shade(0.7f),
            new(0, Height), Theme.Ink);
    });

    static void PaintSky(Painter painter, Map map, int seed)
    {
        var climate = map.Climate;
        // A higher sun has a smaller y: an elevation of 30 puts it at 378 - 120 = 258.
        var sun = new Vector2(Width * 0.7f, Height * 0.42f - map.Sun.Elevation * 4);
        painter.Fill(Sheet, default, climate.Zenith, new(0, Height * 0.55f), climate.Horizon);
        painter.Picture(
            Texture.Shade(400, 225, share =>
            {
                // Falls to a half about 126 units from the sun, where the squared distance is
                // 16000.
                var glare = 1 / (1 + Vector2.DistanceSquared(share * new Vector2(Width, Height), sun) / 16000);
                // The divisor shrinks from 0.8 at the top to 0.1 lower down, which squeezes the
                // clouds together towards the horizon. The cap of 0.7 keeps it from reaching zero.
                var cloud = Noise.Layered(new Vector2((share.X - 0.5f) * 2.2f, 1.7f) / (0.8f - MathF.Min(share.Y, 0.7f)), seed);
                var cover = Maths.Ramp(cloud + climate.CloudCover, 0.5f, 0.85f) * Maths.Ramp(share.Y, 0.55f, 0.3f);
                return climate.Cloud.Mix(map.Sun.Colour, glare * 2).WithAlpha(MathF.Max(cover * 0.7f, glare * 0.85f));
            }),
            default, new(Width, Height));
        painter.Fill(Painter.Circle(sun.X, sun.Y, 42), map.Sun.Colour.Mix(Colour.White, 0.6f), blur: 2);
    }

    static void PaintLandmarks(Painter painter, Map map, float foot)
    {
        var light = map.Sun.Colour.Mix(map.Climate.SkyLight, 0.45f).Shade(MathF.Min(0.62f + map.Sun.Intensity * 0.35f, 1));
        foreach (var (prop, across, height) in map.Landmarks())
        {
            // Moving parts belong to the outline too.
            var model = new Template("Landmark", root =>
            {
                root.Show(prop.Mesh);
                prop.Enliven(root);
            });
            var box = model.Prototype.GetAllInChildren<MeshRenderer>().Aggregate(Bounds.Empty, (all, part) => all.Including(part.Bounds));
            // The 0.87 and 0.5 are the cosine and sine of the portrait's yaw of 30 degrees, and
            // must change with it. A box 4 wide, 2 deep and 6 high, at a height of 0.3, gives
            // about 202 by 270.
            var size = new Vector2((box.Size.X * 0.87f + box.Size.Z * 0.5f) / box.Size.Y, 1) * height * Height;
            var portrait = new Portrait((int)size.X, (int)size.Y) { Yaw = 30, Pitch = 0, Margin = 0 };
            painter.Picture(portrait.Of(model), new(across * Width - size.X / 2, foot - size.Y), size, light);
        }
    }

    /// <summary>
    /// Samples the top every 25 units across the width and joins it to the two bottom corners, so
    /// the result is a closed shape to fill.
    /// </summary>
    static string Skyline(Func<float, float> top) =>
        Painter.Through([new(Width, Height), new(0, Height), .. Enumerable.Range(0, 65)
            .Select(i => new Vector2(i * Width / 64, top(i * Width / 64)))]);
}
