/*
 * Paints the title picture once, from back to front, so the order of calls in Picture decides what
 * hides what. Sky, planet, ships, outpost and four mountain ranges are drawn with gradients, glows
 * and noise. The planet, the ships and the outpost are drawn around their own origin, between a
 * Save and a Restore of the canvas, so that their transforms do not reach the next shape. y counts
 * down, so a smaller value is higher.
 */
using static Vexmarch.Content.Painter;

namespace Vexmarch.Content;

/// <summary>The painting behind the title: an outpost at dusk, under a ringed planet.</summary>
public static class Frontier
{
    const float Width = 1920, Height = 1080, Horizon = 760;
    const string Sky = "M0 0H1920V1080H0Z";

    static readonly Vector2 Sun = new(1270, 560);
    static readonly Colour Haze = Colour.Hex(0xF29A55);
    static readonly Colour Night = Colour.Hex(0x0A0F1C);

    public static readonly Texture Picture = Paint(Width, Height, 1, painter =>
    {
        DrawSky(painter);
        DrawPlanet(painter, 1530, 250, 170);
        DrawRange(painter, 1, Horizon - 40, 190, Colour.Hex(0xB5655A));
        DrawShip(painter, 1130, 250, 0.62f, Colour.Hex(0x9A6470));
        DrawShip(painter, 960, 160, 0.4f, Colour.Hex(0x7A5468));
        DrawRange(painter, 2, Horizon + 30, 170, Colour.Hex(0x74415A));
        // Stands between the second and third ranges, so that the third hides its foot; the two
        // share a colour and merge into one silhouette.
        DrawOutpost(painter, 1480, 850, Colour.Hex(0x33233F));
        DrawRange(painter, 3, Horizon + 130, 90, Colour.Hex(0x33233F));
        DrawRange(painter, 4, Horizon + 250, 120, Colour.Hex(0x171528));
    });

    static void DrawSky(Painter painter)
    {
        painter.Fill(Sky, new(0, 0), Night, new(0, 520), Colour.Hex(0x3B3560));
        // Starts transparent, so the night gradient beneath it shows through above and the haze
        // takes over towards the horizon.
        painter.Fill(Sky, new(0, 330), Colour.Hex(0xB0566A, 0), new(0, Horizon), Haze);
        for (var star = 0; star < 220; star++)
        {
            var (across, down) = (Noise.Speckle(star, 1), Noise.Speckle(star, 2));
            // A star fades as it nears the haze: halfway down, at 240, its alpha is 0.4, and at
            // 480 it is gone.
            painter.Fill(Circle(across * Width, down * 480, 0.6f + Noise.Speckle(star, 3)), Colour.White.WithAlpha(0.8f * (1 - down)));
        }
        painter.Glow(Sun.X, Sun.Y, 760, Colour.Hex(0xFFC46B, 0.75f)).Fill(Circle(Sun.X, Sun.Y, 74), Colour.Hex(0xFFF1CE));
    }

    static void DrawPlanet(Painter painter, float x, float y, float radius)
    {
        var ring = Colour.Hex(0xE8B9A0, 0.4f);
        painter.Canvas.Save();
        painter.Canvas.Translate(x, y);
        painter.Canvas.RotateDegrees(-17);
        // The upper arcs go in before the disc and the lower ones after it, so the ring passes
        // behind the planet and then in front. The two pairs must keep the same radii to meet at
        // the ends.
        painter.Stroke("M-320 0A320 52 0 0 1 320 0", ring, 15).Stroke("M-275 0A275 39 0 0 1 275 0", ring, 5);
        // The light end of the gradient points down and to the left, where the sun is.
        painter.Fill(Circle(0, 0, radius), new(40, -70), Colour.Hex(0x1B1F3C), new(-90, radius), Colour.Hex(0xE59A7C));
        painter.Stroke("M-320 0A320 52 0 0 0 320 0", ring, 15).Stroke("M-275 0A275 39 0 0 0 275 0", ring, 5);
        painter.Canvas.Restore();
    }

    // Every peak has a face that catches the sun, and the valley under it fills with haze.
    static void DrawRange(Painter painter, int seed, float foot, float rise, Colour rock)
    {
        const int Steps = 26;
        // Indices run from -1 to 27, so the crest begins and ends outside the picture. Odd points
        // are lifted by 0.12 of the rise, which favours a zigzag over a smooth line.
        Vector2[] crest = [.. Enumerable.Range(-1, Steps + 3).Select(i => new Vector2(
            (i + Noise.Speckle(i, seed) * 0.7f) * Width / Steps,
            foot - rise * (0.25f + 1.2f * Noise.Layered(new(i * 0.25f, seed * 9)) + Noise.Speckle(i, seed, 1) * 0.3f + (i & 1) * 0.12f)))];
        // The seed also stands for nearness, from 1 for the farthest range: the haze falls from
        // 0.4 to 0.1 at seed 4. It must not be 0, as it divides.
        var mist = Colour.Lerp(rock, Haze, 0.4f / seed);
        painter.Fill(
            Through([.. crest, new(Width + 99, Height), new(-99, Height)]), new(0, foot - rise / 2), rock, new(0, foot + 90), mist);

        // The first and last points are left out because each step reads a neighbour.
        for (var i = 1; i < crest.Length - 1; i++)
        {
            // Takes the neighbour on the sun's side: the next point for a peak left of the sun,
            // otherwise the previous one.
            var (peak, toSun) = (crest[i], crest[crest[i].X < Sun.X ? i + 1 : i - 1]);
            // A neighbour that is level or higher means the crest does not fall towards the sun
            // here, so there is no face to light.
            if (toSun.Y <= peak.Y) continue;
            var spur = new Vector2(peak.X + (toSun.X - peak.X) * 0.25f, toSun.Y + rise * 0.45f);
            painter.Fill(Through([peak, toSun, spur]), peak, Haze.WithAlpha(0.5f / seed), spur, Haze.WithAlpha(0.04f));
        }
    }

    static void DrawShip(Painter painter, float x, float y, float scale, Colour hull)
    {
        painter.Canvas.Save();
        painter.Canvas.Translate(x, y);
        painter.Canvas.Scale(scale);
        painter.Canvas.RotateDegrees(7);
        // The trail goes in before the hull, which covers its start; it fades out behind the ship,
        // whose nose points to the right.
        painter.Fill("M-95 -6L-900 -12V12L-95 6Z", new(-95, 0), Colour.Hex(0xFFE2B0, 0.7f), new(-900, 0), Colour.Hex(0xFFE2B0, 0));
        painter.Fill("M110 8L78 -14L20 -24L-50 -20L-84 -52H-102L-92 -12L-100 -10V12L-60 16L-40 30H40L60 20Z", hull);
        painter.Glow(-102, 0, 44, Colour.Hex(0xFFE9C0));
        painter.Canvas.Restore();
    }

    static void DrawOutpost(Painter painter, float x, float y, Colour wall)
    {
        painter.Canvas.Save();
        painter.Canvas.Translate(x, y);
        // The beam is painted before the walls, so that the tower covers its foot.
        painter.Fill("M-6 -330L-190 -850H-60Z", new(0, -330), Colour.Hex(0xBFE9FF, 0.25f), new(-120, -800), Colour.Hex(0xBFE9FF, 0));
        painter.Fill(
            "M-260 90L-235 -50H-170L-160 -85H-90L-80 -60H-48L-30 -250L-52 -275V-305L-28 -325H22L46 -305V-275L26 -250L44 -110H110"
            + "L130 -140H205L225 -95H290L320 -40L350 90Z", wall);
        painter.Stroke("M-14 -325V-440M12 -325V-385M-26 -410H-2M168 -140V-185M-125 -85V-112L-205 -150", wall, 5);
        painter.Fill("M128 -232A58 58 0 0 0 218 -176Z", wall).Fill("M-150 -85L-143 -118H-108L-98 -85Z", wall);
        painter.Stroke("M-40 -290H34M136 -118H156M166 -118H196M-150 -40H-120M-108 -40H-96M60 -70H100M-3 -230V-130", Theme.Accent, 5);
        // The first glow sits on the tip of the tall mast drawn above, at -14, -440; moving one
        // means moving the other.
        painter.Glow(-14, -442, 26, Theme.Danger).Glow(-3, -290, 90, Theme.Accent.WithAlpha(0.35f));
        painter.Canvas.Restore();
    }
}
