namespace Vexmarch.Game;

/// <summary>
/// Sits between the look pivot and the camera base, and draws the camera in when a wall is in the way: first from the side, then
/// from behind, so that the crosshair stays on its line whenever it can. It gives way at once and eases back out.
/// </summary>
public sealed class CameraBoom : Component
{
    /// <summary>Room for the corners of the near plane.</summary>
    public const float Clearance = 0.28f;

    /// <summary>
    /// A little less, so that a camera resting against a wall can still shake away from it; never less than the reach of the
    /// near plane, or a shake would cut the wall open.
    /// </summary>
    public const float ShakeClearance = 0.22f;

    /// <summary>Between the two, since the way back starts wherever the way aside has ended.</summary>
    const float BackClearance = 0.25f;
    const float ReleaseRate = 6;
    const int Halvings = 10;

    static readonly List<Collider> touched = [];

    float sideShare = 1;
    float backShare = 1;

    /// <summary>How far along an offset a ball gets before it touches the solid world.</summary>
    public static Vector3 Reach(Vector3 from, Vector3 offset, float radius) => from + offset * FreeShare(from, offset, radius);

    /// <summary>Moves the boom so that a point below it is in the open, and in sight of the pivot.</summary>
    public void KeepClear(Transform point)
    {
        var pivot = Transform.Parent!;
        var wanted = Transform.PointToLocal(point.Position);
        var (side, back) = (wanted with { Z = 0 }, Vector3.Forward * wanted.Z);

        Ease(ref sideShare, FreeShare(pivot.Position, pivot.DirectionToWorld(side), Clearance));
        Ease(ref backShare, FreeShare(pivot.PointToWorld(side * sideShare), pivot.DirectionToWorld(back), BackClearance));
        Transform.LocalPosition = side * sideShare + back * backShare - wanted;
    }

    static void Ease(ref float share, float free) => share = MathF.Min(free, Maths.Lerp(share, 1, Time.Delta * ReleaseRate));

    static float FreeShare(Vector3 from, Vector3 offset, float radius)
    {
        if (offset.IsNearZero || IsFree(1)) return 1;

        var (free, blocked) = (0f, 1f);
        for (var i = 0; i < Halvings; i++)
        {
            var middle = (free + blocked) / 2;
            (free, blocked) = IsFree(middle) ? (middle, blocked) : (free, middle);
        }
        return free;

        bool IsFree(float share)
        {
            Physics.OverlapCapsule(from, from + offset * share, radius, touched, Layers.WorldMask);
            return touched.Count == 0;
        }
    }
}
