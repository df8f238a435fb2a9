namespace Vexmarch.Content;

/// <summary>A square of a map whose scenery is merged into one mesh. Far ones are larger, and cast no shadows.</summary>
readonly record struct Chunk(int X, int Z, bool IsNear)
{
    const float NearSize = 30, FarSize = 225;

    public static Chunk Of(Vector3 point)
    {
        var isNear = MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Z)) < Terrain.PaintedReach;
        var size = isNear ? NearSize : FarSize;
        return new(Maths.FloorToInt(point.X / size), Maths.FloorToInt(point.Z / size), isNear);
    }
}
