namespace Vexmarch.Playtest;

/// <summary>A place on the ground beside a wall, or in a corner, and the way out into the open.</summary>
sealed record WallSpot(Vector3 Place, Vector3 Away, bool IsCorner)
{
    const float Grid = 2.5f;
    const float Feel = 1.4f;
    const int Bearings = 16;
    const float CornerAngle = 70;
    const float ChestHeight = 1.2f;

    /// <summary>Spots this far apart show different walls.</summary>
    const float Spacing = 9;

    static readonly List<Vector3> path = [];

    /// <summary>Up to that many spots of the loaded map that can be walked to from a point, as a tour that starts there.</summary>
    public static List<WallSpot> Tour(Vector2 halfSize, Vector3 start, int count)
    {
        var found = new List<WallSpot>();
        for (var x = -halfSize.X; x <= halfSize.X; x += Grid)
        {
            for (var z = -halfSize.Y; z <= halfSize.Y; z += Grid)
            {
                if (Near(new(x, 0, z)) is { } spot) found.Add(spot);
            }
        }

        var tour = new List<WallSpot>();
        for (var here = start; tour.Count < count;)
        {
            var next = found
                .Where(spot => tour.TrueForAll(taken => Vector3.Distance(taken.Place, spot.Place) > Spacing))
                .OrderBy(spot => Vector3.Distance(here, spot.Place) * (spot.IsCorner ? 0.6f : 1))
                .FirstOrDefault(spot => Reaches(here, spot.Place));
            if (next is null) break;
            tour.Add(next);
            here = next.Place;
        }
        return tour;
    }

    static WallSpot? Near(Vector3 column)
    {
        const float Sky = 300;
        if (!Physics.CastRay(column + Vector3.Up * Sky, Vector3.Down, out var roof, 2 * Sky, Layers.WorldMask)) return null;
        if (!Navigation.TryFindNearest(roof.Point, 1, out var ground)) return null;

        var chest = ground + Vector3.Up * ChestHeight;
        var walls = Enumerable.Range(0, Bearings)
            .Select(bearing => Quaternion.Euler(0, bearing * 360f / Bearings, 0) * Vector3.Forward)
            .Where(direction => Physics.CastRay(chest, direction, Feel, Layers.WorldMask))
            .ToList();
        if (walls.Count == 0 || walls.Aggregate(Vector3.Add) is var sum && sum.Flat.Length() < 0.1f) return null;

        var corner = walls.Exists(a => walls.Exists(b => Vector3.Dot(a, b) < MathF.Cos(CornerAngle * Maths.DegreesToRadians)));
        return new(ground, -sum.Flat.Normalized, corner);
    }

    static bool Reaches(Vector3 from, Vector3 to) =>
        Navigation.Surface!.TryFindPath(from, to, path) && path.Count > 0 && Vector3.Distance(path[^1], to) < 1;
}
