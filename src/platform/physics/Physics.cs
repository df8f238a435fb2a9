namespace Vexmarch.Platform;

/// <summary>
/// Rays, overlaps and the layer matrix. Queries take a mask with a bit for each layer, hit triggers, skip disabled colliders
/// and see what has moved this frame. A ray never hits a collider that it starts in or on.
/// </summary>
public static class Physics
{
    public const int LayerCount = 32;
    public const int AllLayers = ~0;

    static readonly int[] touched = new int[LayerCount];
    static readonly List<ColliderProxy> candidates = [];

    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>Lets a layer and each layer of a mask meet, in triggers and in collisions. Until then nothing touches anything.</summary>
    public static void LetTouch(int layer, int mask)
    {
        touched[layer] |= mask;
        for (var other = 0; other < LayerCount; other++)
        {
            if ((mask & (1 << other)) != 0) touched[other] |= 1 << layer;
        }
    }

    /// <summary>The mask of the layers that a layer meets.</summary>
    public static int TouchedBy(int layer) => touched[layer];

    /// <summary>Finds the nearest hit. The direction may have any length; none hits nothing.</summary>
    public static bool CastRay(Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance, int mask)
    {
        hit = default;
        var ray = new Ray(origin, direction);
        return IsUsable(ray) && ColliderIndex.FindFirst(ray, maxDistance, mask, out hit);
    }

    public static bool CastRay(Vector3 origin, Vector3 direction, float maxDistance, int mask) =>
        CastRay(origin, direction, out _, maxDistance, mask);

    /// <summary>Fills the list with one hit for each collider on the ray, nearest first.</summary>
    public static void CastRayAll(Vector3 origin, Vector3 direction, List<RayHit> hits, float maxDistance, int mask)
    {
        hits.Clear();
        var ray = new Ray(origin, direction);
        if (!IsUsable(ray)) return;

        ColliderIndex.FindAlong(ray, mask, candidates);
        foreach (var proxy in candidates)
        {
            if (RayTests.Cast(proxy.Shape, origin, ray.Direction, out var distance, out var normal) && distance <= maxDistance)
                KeepNearest(hits, new RayHit(proxy.Owner, ray.At(distance), normal, distance));
        }
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <summary>Fills the list with the colliders that reach into a sphere.</summary>
    public static void OverlapSphere(Vector3 centre, float radius, List<Collider> found, int mask) =>
        Overlap(Convex.Sphere(centre, radius), found, mask);

    /// <summary>Fills the list with the colliders that come within a radius of a line between two points.</summary>
    public static void OverlapCapsule(Vector3 from, Vector3 to, float radius, List<Collider> found, int mask) =>
        Overlap(Convex.Capsule((from + to) / 2, (to - from) / 2, radius), found, mask);

    internal static void Step()
    {
        ColliderIndex.Sync();
        RigidBody.StepAll();
        Triggers.Step();
    }

    static bool IsUsable(in Ray ray) => ray.Origin.IsAllFinite && ray.Direction.IsAllFinite && ray.Direction != Vector3.Zero;

    static void KeepNearest(List<RayHit> hits, in RayHit hit)
    {
        for (var i = 0; i < hits.Count; i++)
        {
            if (hits[i].Collider != hit.Collider) continue;

            if (hit.Distance < hits[i].Distance) hits[i] = hit;
            return;
        }
        hits.Add(hit);
    }

    static void Overlap(in Convex shape, List<Collider> found, int mask)
    {
        found.Clear();
        if (!ColliderIndex.CanHold(shape.Bounds)) return;

        ColliderIndex.FindNear(shape.Bounds, mask, candidates);
        foreach (var proxy in candidates)
        {
            if (!found.Contains(proxy.Owner) && shape.Overlaps(proxy.Shape)) found.Add(proxy.Owner);
        }
    }
}
