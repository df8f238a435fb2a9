namespace Vexmarch.Platform;

/// <summary>A ribbon through points that its owner sets: beams, bolts and laser sights.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    public Vector3[] Points { get; set; } = [Vector3.Zero, Vector3.UnitZ];

    /// <summary>The points are places in the world rather than in the object's own space.</summary>
    public bool InWorldSpace { get; set; }

    public override int PointCount => Points.Length;

    /// <summary>Keeps the points that fit; new ones are at the origin.</summary>
    public void Resize(int count)
    {
        var points = Points;
        Array.Resize(ref points, count);
        Points = points;
    }

    public override Vector3 WorldPoint(int index) => InWorldSpace ? Points[index] : Transform.PointToWorld(Points[index]);
}
