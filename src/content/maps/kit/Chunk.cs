namespace Vexmarch.Content;

/// <summary>
/// A square of a map whose scenery is merged into one mesh. Squares grow threefold in each band out from the fight, and only
/// near ones cast shadows.
/// </summary>
readonly record struct Chunk(int X, int Z, int Band)
{
    const int Growth = 3;

    /// <summary>
    /// A band begins one of its own squares out from the middle, so that no farther square reaches over the ground of the fight.
    /// Such a square would be culled and simplified as though all of it were at the camera.
    /// </summary>
    const float NearSize = Terrain.PaintedReach / Growth;

    public bool IsNear => Band == 0;

    public static Chunk Of(Vector3 point)
    {
        var reach = MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Z));
        var band = reach < Terrain.PaintedReach ? 0 : reach < Terrain.PaintedReach * Growth ? 1 : 2;
        var size = NearSize * MathF.Pow(Growth, band);
        return new(Maths.FloorToInt(point.X / size), Maths.FloorToInt(point.Z / size), band);
    }
}
