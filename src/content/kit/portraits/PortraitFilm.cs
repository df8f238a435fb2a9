/*
 * Rasterises lit triangles in software into a buffer of nine samples to a pixel, then averages
 * them into RGBA bytes. Expose projects and lights a mesh's corners and passes each triangle to
 * Fill, which keeps the nearest surface at each sample. One film serves one picture: expose every
 * piece, then call Develop. The nearness buffer settles what hides what, so pieces need no
 * sorting.
 */
namespace Vexmarch.Content;

/// <summary>Draws triangles without a graphics card, straight along z, under a warm key light and a cool rim.</summary>
sealed class PortraitFilm(int width, int height)
{
    /// <summary>Samples along each side of a pixel.</summary>
    const int Grain = 3;

    /// <summary>
    /// Both point from the surface towards the light, in turned space where smaller z is nearer the
    /// viewer: Key comes from the upper left in front, Rim from the upper right behind.
    /// </summary>
    static readonly Vector3 Key = new Vector3(-0.45f, 0.7f, -0.55f).Normalized;
    static readonly Vector3 Rim = new Vector3(0.75f, 0.5f, 0.35f).Normalized;

    readonly Vector3[] colours = new Vector3[width * height * Grain * Grain];

    /// <summary>0 where nothing is drawn, and larger the nearer a sample is.</summary>
    readonly float[] nearness = new float[width * height * Grain * Grain];

    public void Expose(Mesh mesh, Material material, Quaternion turn, Vector3 centre, float zoom)
    {
        // Keeps nearness above 0, which means empty; a point must lie less than 100 behind the
        // centre to show.
        const float Backdrop = 100;
        var corners = new (Vector3 Place, Vector3 Colour)[mesh.Positions.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            // The centre is measured after turning, so turn first and subtract second.
            var offset = turn * mesh.Positions[i] - centre;
            var place = new Vector3((width / 2f + offset.X * zoom) * Grain, (height / 2f - offset.Y * zoom) * Grain, Backdrop - offset.Z);
            // Camouflage takes the unturned position, so the pattern stays fixed to the model,
            // while light takes the turned normal.
            corners[i] = (place, Light(Painted(mesh.Colours[i], material, mesh.Positions[i]), turn * mesh.Normals[i]));
        }
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            Fill(corners[mesh.Indices[i]], corners[mesh.Indices[i + 1]], corners[mesh.Indices[i + 2]]);
    }

    public byte[] Develop()
    {
        var pixels = new byte[width * height * 4];
        for (var pixel = 0; pixel < width * height; pixel++)
        {
            var sum = Vector4.Zero;
            for (var sample = 0; sample < Grain * Grain; sample++)
            {
                // With a width of 384, pixel 385 and sample 5 give row 1 * 3 + 1 = 4 and column 1
                // * 3 + 2 = 5, so index 4 * 1152 + 5 = 4613.
                var index = (pixel / width * Grain + sample / Grain) * width * Grain + pixel % width * Grain + sample % Grain;
                if (nearness[index] > 0) sum += new Vector4(colours[index], 1);
            }
            // Leaves the pixel clear and avoids dividing by zero.
            if (sum.W == 0) continue;

            // Colour is averaged over the covered samples but alpha over all nine, so an edge with
            // three covered keeps its full colour at a third of the opacity.
            var bytes = Vector4.Min(sum / new Vector4(sum.W, sum.W, sum.W, Grain * Grain), Vector4.One) * byte.MaxValue;
            for (var channel = 0; channel < 4; channel++)
                pixels[pixel * 4 + channel] = (byte)bytes[channel];
        }
        return pixels;
    }

    static Colour Painted(Colour colour, Material material, Vector3 place)
    {
        // Alpha carries the finish, not opacity, so it is put back after the blend for Light to
        // read.
        if (colour.A != Finish.Paint) return colour;

        var blotched = Noise.At(new Vector2(place.X + place.Z, place.Y) * 6) > 0;
        return Colour.Lerp(colour * material.Colour, material.Camouflage, blotched ? material.Camouflage.A : 0).WithAlpha(Finish.Paint);
    }

    static Vector3 Light(Colour colour, Vector3 normal)
    {
        var surface = colour.ToVector4().AsVector3();
        if (colour.A == Finish.Glow) return surface * 1.15f;

        // Squaring brings the colour to roughly linear light; the outer root at the end undoes it,
        // after a curve that eases bright values down, 1 to about 0.79.
        var albedo = surface * surface;
        var polish = colour.A == Finish.Metal ? 1 : 0.25f;
        var gloss = polish * MathF.Pow(MathF.Max(Vector3.Dot(normal, (Key + Vector3.Back).Normalized), 0), 14);
        var light = albedo * (new Vector3(0.5f, 0.55f, 0.64f) * (1 + normal.Y * 0.35f)
                + new Vector3(1.4f, 1.3f, 1.15f) * MathF.Max(Vector3.Dot(normal, Key), 0))
            + (albedo + new Vector3(0.1f)) * (new Vector3(0.55f, 0.8f, 1.1f) * MathF.Max(Vector3.Dot(normal, Rim), 0) + new Vector3(gloss));
        return Vector3.SquareRoot(light / Vector3.SquareRoot(Vector3.One + 0.62f * light * light));
    }

    void Fill((Vector3 Place, Vector3 Colour) a, (Vector3 Place, Vector3 Colour) b, (Vector3 Place, Vector3 Colour) c)
    {
        var (toB, toC) = (b.Place - a.Place, c.Place - a.Place);
        var area = toB.X * toC.Y - toB.Y * toC.X;
        // Drops triangles that face away and those with no area, which also protects the divisions
        // below.
        if (area <= 0) return;

        var box = Bounds.Of([a.Place, b.Place, c.Place]);
        for (var y = Math.Max((int)box.Min.Y, 0); y <= Math.Min(box.Max.Y, height * Grain - 1); y++)
        {
            for (var x = Math.Max((int)box.Min.X, 0); x <= Math.Min(box.Max.X, width * Grain - 1); x++)
            {
                var (right, down) = (x + 0.5f - a.Place.X, y + 0.5f - a.Place.Y);
                // Weights of corners b and c; a has the rest. At b itself they are 1 and 0.
                var (ofB, ofC) = ((right * toC.Y - down * toC.X) / area, (down * toB.X - right * toB.Y) / area);
                var (near, index) = (a.Place.Z + toB.Z * ofB + toC.Z * ofC, y * width * Grain + x);
                // Edges count as inside, so neighbours leave no gap, and on equal nearness the
                // first drawn stays.
                if (ofB < 0 || ofC < 0 || ofB + ofC > 1 || near <= nearness[index]) continue;

                nearness[index] = near;
                colours[index] = a.Colour + (b.Colour - a.Colour) * ofB + (c.Colour - a.Colour) * ofC;
            }
        }
    }
}
