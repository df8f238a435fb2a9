using static Vexmarch.Content.Gunmetal;

namespace Vexmarch.Content;

// The parts that most guns share.
public sealed partial class Gunsmith
{
    /// <summary>A pistol grip with its trigger and guard, under a receiver whose belly is at y = 4.</summary>
    public void Grip(Colour? colour = null)
    {
        Side(3.4f, colour ?? Polymer, (-2.6f, 4.5f), (3, 4.5f), (2.4f, 1), (1.4f, -2.5f), (0.9f, -6.6f),
            (-4.6f, -6), (-3.6f, -1.5f), (-1.8f, 2.4f));
        Inlay(3.6f, Recess, (-1.6f, 0.4f), (1, 0.2f), (-0.2f, -4.9f), (-3.2f, -4.6f));
        Inlay(1.3f, Blued, (2, 0.2f), (7, 0.2f), (8.4f, 1.8f), (8.4f, 4.2f), (7.6f, 4.2f), (7.6f, 2.1f), (6.6f, 0.9f), (2, 0.9f));
        Inlay(0.8f, Bright, (4, 4.2f), (5, 4.2f), (4.9f, 2.7f), (5.5f, 1.5f), (4.2f, 2.4f));
    }

    /// <summary>A box magazine that hangs from y = 4, with its foot swept forwards.</summary>
    public void Magazine(float z, float depth, float length, float sweep, Colour colour, float width = 3)
    {
        var (middle, foot) = (4 - length * 0.5f, 4 - length);
        var (bend, rise) = (sweep * 0.28f, sweep * 0.4f);
        Side(width, colour, (z, 4), (z + depth, 4), (z + depth + bend, middle + rise / 2), (z + depth + sweep, foot + rise),
            (z + sweep + rise * 0.3f, foot), (z + bend, middle));
        builder.Beam(new(0, foot, z + sweep - 0.2f), new(0, foot + rise, z + depth + sweep + 0.4f), width + 0.6f, 1.1f, Blued, 0);
        foreach (var share in (ReadOnlySpan<float>)[0.33f, 0.67f])
        {
            var (top, low) = (new Vector3(0, middle + length * 0.15f, z + depth * share + bend * 0.7f), foot + rise * share + 1.5f);
            builder.Beam(top, new(0, low, z + depth * share + sweep * 0.82f), width + 0.15f, 0.5f, Recess, 0);
        }
    }

    /// <summary>A bare barrel that ends in a plain crown.</summary>
    public void Barrel(float back, float muzzle, float y, float radius = 1.1f)
    {
        Tube(radius, Blued, back, muzzle - 3, y);
        Turned(Steel, y, (radius, muzzle - 3.6f), (radius * 1.35f, muzzle - 3), (radius * 1.35f, muzzle - 0.4f), (radius, muzzle));
        Bore(muzzle, y, radius * 0.7f);
    }

    /// <summary>A barrel that ends in a ported brake.</summary>
    public void BrakedBarrel(float back, float muzzle, float y, float radius = 1.2f)
    {
        Tube(radius, Blued, back, muzzle - 6, y);
        Block(radius * 3.6f, Steel, muzzle - 7, y - radius * 1.4f, muzzle, y + radius * 1.4f);
        Vents(radius * 3.6f, muzzle - 6.2f, y - radius * 0.8f, 3, 1.8f, radius * 1.6f);
        Bore(muzzle, y, radius * 0.7f);
    }

    public Shape Bore(float muzzle, float y, float radius) => Tube(radius, Recess, muzzle - 0.5f, muzzle + 0.06f, y);

    public void FrontSight(float z, float y, float height = 3)
    {
        Inlay(1.2f, Blued, (z - 1.8f, y), (z + 1.2f, y), (z + 0.8f, y + height), (z, y + height));
        Bar(0.7f, Lime, z - 0.2f, y + height - 0.5f, z + 0.5f, y + height + 0.25f);
    }

    /// <summary>The ejection port, on the right side only.</summary>
    public void Port(float width, float z, float y)
    {
        Bar(0.3f, Recess, z - 3.4f, y - 1.1f, z + 3.4f, y + 1.1f).At(width / 2, 0, 0);
        Bar(0.45f, Bright, z - 3, y - 0.6f, z + 1.6f, y + 0.6f).At(width / 2, 0, 0);
    }

    public void ForeGrip(float z, float top) =>
        Side(3, Polymer, (z - 2.2f, top), (z + 2.2f, top), (z + 1.2f, top - 8), (z - 1.9f, top - 8.4f));

    public void ButtPad(float z, float bottom, float top, float width = 4.6f)
    {
        Block(width, Polymer, z - 2, bottom, z + 0.4f, top);
        Bar(width + 0.1f, Recess, z - 2.1f, bottom + 1.5f, z - 1, bottom + 2).Repeat((int)((top - bottom - 2) / 2.4f), 0, 2.4f, 0);
    }

    /// <summary>An adjustable stock on a buffer tube.</summary>
    public void SlidingStock(float front, Colour colour)
    {
        Tube(1.6f, Blued, -22, front, 8);
        Side(4.2f, colour, (-13, 10.4f), (-27, 10.4f), (-27, -1.5f), (-24.5f, -1.5f), (-20, 4), (-13, 5.6f));
        Inlay(4.3f, Recess, (-25, 5), (-21.6f, 5), (-25, 1));
        ButtPad(-27, -2, 10.8f);
    }

    /// <summary>A folding stock that is little more than its outline.</summary>
    public void FrameStock(float front, Colour colour)
    {
        builder.Beam(new(0, 9, front), new(0, 8.6f, -26), 2.6f, 2.2f, colour, Edge);
        builder.Beam(new(0, 5.6f, front), new(0, 0, -26), 2, 1.6f, colour, Edge);
        Block(3.6f, Polymer, -23, 8.6f, -14, 10.8f);
        Pin(1.5f, 4.4f, Steel, front - 0.5f, 7.4f, 8);
        ButtPad(-26, -1.8f, 10.4f, 3.8f);
    }

    /// <summary>A pair of legs, folded forwards under the barrel.</summary>
    public void Bipod(float z, float y)
    {
        Block(4, Steel, z - 1.5f, y - 1.4f, z + 1.5f, y + 1.6f);
        builder.Rod(new(1.6f, y - 0.6f, z), new(2.3f, y - 2.6f, z + 17), 0.6f, Blued, 5).Mirrored();
        Bar(1.4f, Polymer, z + 16, y - 3.5f, z + 18.5f, y - 1.8f).At(2.3f, 0, 0).Mirrored();
    }

    /// <summary>Cartridges that climb from a box into the left side of the feed.</summary>
    public void Belt(float z, float y)
    {
        for (var i = 0; i < 6; i++)
        {
            var place = Quaternion.Euler(0, 0, 15 + i * 22) * new Vector3(0, 4, 0);
            builder.Rod(new(0, 0, z - 3), new(0, 0, z + 3.5f), 0.75f, Brass, 5, 0.45f).At(place.X - 2.4f, y + place.Y, 0);
        }
    }
}
