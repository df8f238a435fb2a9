/*
 * Builds rock from noise-shaped stones and lathed layers, varied by seeds and loop indices.
 * Boulders calls Boulder for a ready set, and the other factories stand alone. Big pieces become
 * solid through Exact, or through one hidden hull in Butte, while pebbles and crystal spikes are
 * only drawn. Colour lists are indexed by remainder, so strata needs at least one entry.
 */
namespace Vexmarch.Content;

/// <summary>Stone as nature left it.</summary>
static class Rocks
{
    /// <summary>A big stone with smaller ones at its foot, capped with moss, snow or dust.</summary>
    public static Prop Boulder(float size, Colour stone, Colour cap, int seed) => new(b =>
    {
        var tall = size * (0.7f + 0.3f * Noise.Speckle(seed, 0));
        // The centre sits at 0.3 of the stone's height, below the middle, so its underside is
        // buried and no gap shows on uneven ground.
        b.Exact(b.Rock(new(size, tall, size * 0.82f), stone, seed).At(0, tall * 0.3f, 0).Topped(cap, 0.8f).Grounded());
        b.Exact(b.Rock(new Vector3(0.55f, 0.5f, 0.5f) * size, stone.Shade(0.95f), seed + 1).At(size * 0.45f, size * 0.11f, size * 0.2f)
            .Topped(cap, 0.85f).Grounded());
        b.Rock(new Vector3(0.25f, 0.14f, 0.2f) * size, stone, seed + 2).At(-size * 0.4f, size * 0.02f, size * 0.42f);
    }, Layers.Stone);

    /// <summary>
    /// Gives sizes of 0.8, 1 and 1.2 times the one asked for. Seeds are 7 apart and a boulder uses
    /// three in a row, so the set shares none: size 2 gives 2, 9 and 16.
    /// </summary>
    public static Prop[] Boulders(float size, Colour stone, Colour cap) =>
        [.. Enumerable.Range(0, 3).Select(kind => Boulder(size * (0.8f + 0.2f * kind), stone, cap, kind * 7 + (int)size))];

    /// <summary>A tower of strata, each a little wider or narrower than the one below.</summary>
    public static Prop Butte(float radius, float height, Colour[] strata, Colour cap, int seed) => new(b =>
    {
        const int Beds = 6;
        // Width and Level depend only on the bed number and seed, so the top of one bed and the
        // foot of the next can ask for the same ring. Bed 0 is a wide skirt.
        float Width(int bed) => radius * (bed == 0 ? 1.3f : 1 - bed * 0.035f + (Noise.Speckle(bed, seed) - 0.5f) * 0.2f);
        // The shift is at most 0.3 of a bed either way, so levels stay in rising order. Bed 0
        // starts 2 below ground, and the last level has no shift, so the top is exactly height.
        float Level(int bed) => bed == 0 ? -2 : height * (bed + (bed < Beds ? Noise.Speckle(seed, bed) * 0.6f - 0.3f : 0)) / Beds;
        // Moves a point only outwards or inwards, by its bearing and height, so beds and hull are
        // worn alike.
        Vector3 Eroded(Vector3 point) =>
            point + point.Flat * 0.3f * Noise.At(point.OnPlan().Normalized * 1.7f + new Vector2(point.Y / height * 0.5f), seed);

        for (var bed = 0; bed < Beds; bed++)
        {
            // Even beds narrow to 0.93 at the top, so the next one juts out as a ledge. A negative
            // seed could make the colour index negative and throw.
            b.Lathe(strata[(bed + seed) % strata.Length], 9, (Width(bed), Level(bed)),
                (Width(bed + 1) * (bed % 2 == 0 ? 0.93f : 1), Level(bed + 1)))
                .Smooth(false).Warp(Eroded).Topped(cap, 0.9f).Grounded(0.86f);
        }
        b.Unseen(hull => hull.Lathe(cap, 9, (Width(0), Level(0)), (Width(1), Level(1)), (Width(Beds), height)).Warp(Eroded));
    }, Layers.Stone);

    /// <summary>A span of rock along x that can be walked under.</summary>
    public static Prop Arch(float span, float height, Colour[] strata, Colour cap) => new(b =>
    {
        const int Stones = 11;
        for (var i = 0; i < Stones; i++)
        {
            // Dividing by Stones - 1 puts a stone at both feet. The sine also picks the colour,
            // and with five strata the indices run 0, 1, 2, 3, 4, 4, 4 and back down to 0.
            var (sin, cos) = MathF.SinCos(MathF.PI * i / (Stones - 1));
            var girth = span * (0.3f - 0.16f * sin);
            // The turn follows the angle around the arch, which keeps the stone's 0.3 span side
            // along the curve. In a half circle the centres are about 0.16 span apart, so the
            // stones overlap.
            b.Exact(b.Rock(new(girth, span * 0.3f, girth * 1.15f), strata[(int)(sin * 4.5f) % strata.Length], i)
                .Turn(0, 0, 180f * i / (Stones - 1)).At(cos * span / 2, sin * height, 0).Topped(cap, 0.75f));
        }
    }, Layers.Stone);

    public static Prop Crystals(Colour light, Colour stone) => new(b =>
    {
        b.Exact(b.Rock(new(2.6f, 1.5f, 2.3f), stone, 4).At(0, 0.35f, 0).Grounded());
        for (var i = 0; i < 7; i++)
        {
            var length = i == 0 ? 3.2f : 1.2f + Noise.Speckle(i, 3) * 1.3f;
            // Painted before the tilt, so the shading follows the crystal's own facets. Glowing is
            // applied again because the painter returns a new colour.
            b.Lathe(light, 5, (length * 0.08f, 0), (length * 0.13f, length * 0.75f), (0, length)).Smooth(false).Grounded(0.55f)
                .Paint((_, normal, _) => light.Shade(0.78f + 0.2f * normal.X + 0.25f * normal.Y).Glowing)
                .Turn(i == 0 ? 8 : 34, i * 61, 0).At(0, 0.5f, 0);
        }
    }, Layers.Stone);

    public static Prop Pebbles(Colour stone) => new(b =>
    {
        for (var i = 0; i < 3; i++)
        {
            var size = 0.24f - i * 0.06f;
            // At comes before Turn, so the turn swings each pebble around the origin instead of
            // spinning it in place.
            b.Lathe(stone.Shade(1 - i * 0.07f), 5, (size, -0.03f), (size * 0.6f, size * 0.6f)).Smooth(false).Roughen(size * 0.2f, i)
                .At(i * 0.36f, 0, 0).Turn(0, i * 140, 0);
        }
    });
}
