/*
 * Holds a floor plan for MeshBuilder.Slab, which asks it for inset rings and for the triangles of
 * the two lids. The constructor fixes the winding, on which both the inward direction and the ear
 * test rely. Triangles gives corner numbers in the same order as Ring, so Slab can use them as
 * point numbers.
 */
namespace Vexmarch.Content;

/// <summary>A simple polygon on the ground, kept anticlockwise from above.</summary>
sealed class Outline
{
    /// <summary>Stops the inset of a needle-sharp corner from running away.</summary>
    const float SharpestMitre = 0.3f;

    readonly Vector2[] corners;

    public Outline((float X, float Z)[] plan)
    {
        // Makes a new array, so the reversal below leaves the caller's plan alone.
        corners = Array.ConvertAll(plan, corner => new Vector2(corner.X, corner.Z));
        // The sum is twice the signed area: +2 for (0,0), (1,0), (1,1), (0,1), and -2 for the
        // reverse.
        if (Numbers.Sum(i => Vector2.Cross(corners[i], Corner(i + 1))) < 0) Array.Reverse(corners);
    }

    public float ShortestSide => Numbers.Min(i => Vector2.Distance(corners[i], Corner(i + 1)));

    IEnumerable<int> Numbers => Enumerable.Range(0, corners.Length);

    /// <summary>The corners at a height, with every side moved inwards.</summary>
    public Vector3[] Ring(float y, float inset) =>
    [
        .. from i in Numbers
           let before = Inward(i - 1)
           let after = Inward(i)
           let corner = corners[i] + (before + after) * inset / MathF.Max(1 + Vector2.Dot(before, after), SharpestMitre)
           select new Vector3(corner.X, y, corner.Y),
    ];

    /// <summary>Covers the polygon by clipping its ears.</summary>
    public IEnumerable<(int, int, int)> Triangles()
    {
        var left = Numbers.ToList();
        (int, int, int) Ear(int at) => (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);

        while (left.Count > 2)
        {
            // Falls back to position 0 when no ear is found, so each pass still removes one corner
            // and n corners give n - 2 triangles.
            var tip = Enumerable.Range(0, left.Count).FirstOrDefault(at => IsEar(Ear(at), left));
            yield return Ear(tip);
            left.RemoveAt(tip);
        }
    }

    bool IsEar((int A, int B, int C) ear, List<int> others)
    {
        var (a, b, c) = ear;
        // A corner on the triangle's edge counts as inside.
        bool IsInside(int p) => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0;
        // A straight or inward-bending corner is no ear.
        return Turn(a, b, c) > 0 && !others.Exists(IsInside);
    }

    float Turn(int a, int b, int c) => Vector2.Cross(corners[b] - corners[a], corners[c] - corners[a]);

    /// <summary>
    /// Adding the length lets Ring ask for side -1.
    /// </summary>
    Vector2 Corner(int i) => corners[(i + corners.Length) % corners.Length];

    Vector2 Inward(int side)
    {
        var along = (Corner(side + 1) - Corner(side)).Normalized;
        // A quarter turn to the left: a side along (1, 0) gives (0, 1), which points inwards only
        // on an anticlockwise outline.
        return new(-along.Y, along.X);
    }
}
