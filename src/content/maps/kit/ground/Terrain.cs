namespace Vexmarch.Content;

/// <summary>A map's land as facets: fine under the fight, and coarser in two rings out to the horizon.</summary>
sealed class Terrain
{
    /// <summary>The fine ground, which carries the painted picture, reaches this far from the origin.</summary>
    public const float PaintedReach = 90;

    /// <summary>How far beyond the border the ground still stops a shot or a grenade.</summary>
    public const float SolidMargin = 16;

    /// <summary>On a steeper facet the picture would smear, so it takes a colour of its own.</summary>
    const float SteepestPainted = 0.2f;

    const int RingRatio = 3;

    static readonly (float Cell, float Reach)[] Rings = [(2.5f, PaintedReach), (7.5f, 225), (22.5f, 630)];

    readonly Map map;
    readonly List<Facet> facets = [];

    public Terrain(Map map)
    {
        this.map = map;
        for (var ring = 0; ring < Rings.Length; ring++)
            AddRing(Rings[ring].Cell, Rings[ring].Reach, hole: ring == 0 ? 0 : Rings[ring - 1].Reach);
    }

    public Solid Solid => new(
        Join(facets.Where(facet => map.Beyond(facet.Centre.OnPlan()) < SolidMargin), (_, _) => default), Matrix4x4.Identity, Layers.Stone);

    /// <summary>The ground that shows the painted picture, in pieces that are culled and lit one by one.</summary>
    public IEnumerable<Mesh> Painted() =>
        from piece in facets.Where(IsPainted).GroupBy(facet => Chunk.Of(facet.Centre))
        select Join(piece, (facet, _) => Colour.White.Shade(1 - facet.Grain * 0.025f), corner =>
            corner.OnPlan() / (2 * PaintedReach) + new Vector2(0.5f));

    /// <summary>Cliffs, and the country beyond the picture.</summary>
    public IEnumerable<(Mesh Mesh, bool IsNear)> Bare() =>
        from piece in facets.Where(facet => !IsPainted(facet) && !IsBanded(facet)).GroupBy(facet => Chunk.Of(facet.Centre))
        select (Join(piece, (facet, _) =>
            map.Soil(facet.Centre.OnPlan(), facet.Centre.Y, 1 - facet.Normal.Y).Shade(1.02f - facet.Grain * 0.07f)), piece.Key.IsNear);

    /// <summary>Cliffs that show a picture of the bedrock, which runs along their height and sags a little from place to place.</summary>
    public IEnumerable<(Mesh Mesh, bool IsNear)> Banded() =>
        from piece in facets.Where(IsBanded).GroupBy(facet => Chunk.Of(facet.Centre))
        select (Join(piece, (facet, _) => Colour.White.Shade(1 - facet.Grain * 0.06f), InBedrock), piece.Key.IsNear);

    /// <summary>The water over every facet that dips below its level; the first texture coordinate is nearness to the shore.</summary>
    public IEnumerable<Mesh> Flood(Waters water, bool clear)
    {
        Colour Tint(Vector3 bed)
        {
            var depth = (water.Level - bed.Y) / water.Murk;
            return water.Shallow.Mix(water.Deep, depth).WithAlpha(clear ? Maths.Lerp(0.45f, 1, depth) : Finish.Plain);
        }
        foreach (var piece in facets.Where(facet => facet.Corners.Any(corner => corner.Y < water.Level))
            .GroupBy(facet => Chunk.Of(facet.Centre)))
        {
            var bed = Join(piece, (_, corner) => Tint(corner), corner =>
                new(1 - MathF.Min((water.Level - corner.Y) / water.Foam, 3) / 2, 0));
            var surface = Array.ConvertAll(bed.Positions, corner => corner with { Y = water.Level });
            yield return new Mesh(surface, Array.ConvertAll(surface, _ => Vector3.Up), bed.Colours, bed.Indices, bed.Uvs);
        }
    }

    /// <summary>Beds thicken with height, since high cliffs are only seen from afar.</summary>
    static Vector2 InBedrock(Vector3 corner) => new(0, MathF.Asinh((corner.Y + 1.2f * Noise.At(corner.OnPlan() / 19)) / 14) * 0.8f);

    static bool IsPainted(Facet facet) =>
        MathF.Max(MathF.Abs(facet.Centre.X), MathF.Abs(facet.Centre.Z)) < PaintedReach && 1 - facet.Normal.Y < SteepestPainted;

    bool IsBanded(Facet facet) => map.Bedrock is not null && 1 - facet.Normal.Y >= SteepestPainted;

    static Mesh Join(IEnumerable<Facet> facets, Func<Facet, Vector3, Colour> colour, Func<Vector3, Vector2>? uv = null)
    {
        var corners = facets.SelectMany(facet => facet.Corners, (facet, corner) => (Facet: facet, Point: corner)).ToArray();
        return new Mesh(
            Array.ConvertAll(corners, corner => corner.Point), Array.ConvertAll(corners, corner => corner.Facet.Normal),
            Array.ConvertAll(corners, corner => colour(corner.Facet, corner.Point)), [.. Enumerable.Range(0, corners.Length)],
            uv is null ? null : Array.ConvertAll(corners, corner => uv(corner.Point)));
    }

    void AddRing(float cell, float reach, float hole)
    {
        var half = Maths.RoundToInt(reach / cell);
        var grid = new Dictionary<(int, int), Vector3>();
        Vector3 At(int x, int z) => grid.TryGetValue((x, z), out var point) ? point : grid[(x, z)] = Corner(x, z, cell, half, hole);
        for (var x = -half; x < half; x++)
        {
            for (var z = -half; z < half; z++)
            {
                if (MathF.Max(MathF.Abs(x + 0.5f), MathF.Abs(z + 0.5f)) * cell < hole) continue;

                // Splitting along the more level diagonal follows ridges and banks instead of notching them.
                Vector3[] quad = [At(x, z), At(x, z + 1), At(x + 1, z + 1), At(x + 1, z)];
                var turn = MathF.Abs(quad[0].Y - quad[2].Y) <= MathF.Abs(quad[1].Y - quad[3].Y) ? 0 : 1;
                facets.Add(new([quad[turn], quad[turn + 1], quad[turn + 2]], Noise.Speckle(x, z)));
                facets.Add(new([quad[turn], quad[turn + 2], quad[(turn + 3) % 4]], Noise.Speckle(x, z, 1)));
            }
        }
    }

    Vector3 Corner(int x, int z, float cell, int half, float hole)
    {
        var ring = Math.Max(Math.Abs(x), Math.Abs(z));
        if (ring == half)
        {
            // The rim lies on the straight edges of the coarser ring around it, so that no crack shows.
            var steps = new Vector2(x, z) / RingRatio;
            var (from, to) = (Vector2.Round(steps, MidpointRounding.ToNegativeInfinity),
                Vector2.Round(steps, MidpointRounding.ToPositiveInfinity));
            var (start, end) = (from * RingRatio * cell, to * RingRatio * cell);
            return Vector3.Lerp(map.Ground(start.X, start.Y), map.Ground(end.X, end.Y), Vector2.Distance(from, steps));
        }
        var stray = ring * cell > hole + cell / 2 && map.Beyond(new Vector2(x, z) * cell) > cell ? 0.6f : 0;
        return map.Ground((x + (Noise.Speckle(x, z, 2) - 0.5f) * stray) * cell, (z + (Noise.Speckle(x, z, 3) - 0.5f) * stray) * cell);
    }

    sealed record Facet(Vector3[] Corners, float Grain)
    {
        public Vector3 Centre { get; } = (Corners[0] + Corners[1] + Corners[2]) / 3;
        public Vector3 Normal { get; } = Vector3.Cross(Corners[1] - Corners[0], Corners[2] - Corners[0]).Normalized;
    }
}
