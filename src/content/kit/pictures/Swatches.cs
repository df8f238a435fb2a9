/*
 * Paints a material's colour, scatters camouflage blotches over it and lays a light-to-dark sheen
 * on top. The fixed seed gives every material the same pattern.
 */
namespace Vexmarch.Content;

/// <summary>Pictures of paints.</summary>
public static class Swatches
{
    /// <summary>
    /// Also the random seed, so changing the count rearranges the blotches.
    /// </summary>
    const int Blotches = 26;

    public static Texture Of(Material material) => Painter.Paint(96, 54, 3, p =>
    {
        const string Whole = "M0 0H96V54H0Z";
        var random = new Random(Blotches);
        p.Fill(Whole, material.Colour);
        for (var i = 0; i < Blotches; i++)
        {
            // Six to a row, jittered; the fifth row gets only two.
            var centre = new Vector2(i % 6 * 18 + random.Next(12), i / 6 * 13 + random.Next(8));
            var corners = Enumerable.Range(0, 7).Select(corner =>
                centre + new Vector2(MathF.Cos(corner * MathF.Tau / 7) * 1.5f, MathF.Sin(corner * MathF.Tau / 7)) * random.Next(3, 8));
            // The corners are a lazy query that draws random numbers as it is read, so read it
            // just once.
            p.Fill(Painter.Through(corners), material.Camouflage);
        }
        p.Fill(Whole, new(30, 0), Colour.White.WithAlpha(0.1f), new(60, 54), Colour.Black.WithAlpha(0.2f));
    });
}
