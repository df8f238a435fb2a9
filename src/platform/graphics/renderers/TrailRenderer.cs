namespace Vexmarch.Platform;

/// <summary>A ribbon that starts at its object and runs back along the way it came.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    readonly List<(Vector3 Position, float LeftAt)> marks = new(16);
    float clock;

    /// <summary>Seconds of game time for which the trail lingers.</summary>
    public float Lifetime { get; set; } = 0.5f;

    /// <summary>The least distance between two corners.</summary>
    public float Spacing { get; set; } = 0.1f;

    public override int PointCount => marks.Count == 0 ? 0 : marks.Count + 1;

    /// <summary>Forgets the way so far, and starts again from where the object is now.</summary>
    public void Clear()
    {
        marks.Clear();
        marks.Add((Transform.Position, clock));
    }

    public override Vector3 WorldPoint(int index) => index == 0 ? Transform.Position : marks[^index].Position;

    /// <summary>Room for every mark that a trail lays while they last, one a frame, so that no fight grows it.</summary>
    internal override void Pooled(int change)
    {
        if (change > 0) marks.EnsureCapacity((int)(Lifetime / Host.FrameTime) + 2);
    }

    protected override void OnLateFrame()
    {
        clock += Time.Delta;
        var expired = 0;
        while (expired < marks.Count && clock - marks[expired].LeftAt > Lifetime) expired++;
        marks.RemoveRange(0, expired);

        var here = Transform.Position;
        if (marks.Count == 0 || Vector3.DistanceSquared(marks[^1].Position, here) >= Spacing * Spacing) marks.Add((here, clock));
    }
}
