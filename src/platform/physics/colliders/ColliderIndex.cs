using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Vexmarch.Platform;

/// <summary>The broad phase: a tree for each layer, so that a query never walks what its mask leaves out.</summary>
static class ColliderIndex
{
    /// <summary>Anything farther from the origin has left the world and is seen by nothing.</summary>
    const float WorldReach = 20_000;

    public const int NoLayer = -1;

    static readonly DynamicTree?[] trees = new DynamicTree?[Physics.LayerCount];
    static readonly List<Collider> moved = [];
    static readonly int[] triggerPieces = new int[Physics.LayerCount];
    static int layersInUse;
    static int layersWithTriggers;

    public static void NoteMoved(Collider collider) => moved.Add(collider);

    /// <summary>Also false for bounds that are not numbers.</summary>
    public static bool CanHold(in Bounds bounds) => bounds.Min.Length() < WorldReach && bounds.Max.Length() < WorldReach;

    public static DynamicTree TreeOf(int layer)
    {
        layersInUse |= 1 << layer;
        return trees[layer] ??= new DynamicTree(static (_, _) => false);
    }

    /// <summary>Moves a piece's count from the layer it was counted on to another, either of which may be none.</summary>
    public static void CountTrigger(ref int countedOn, int layer)
    {
        if (countedOn == layer) return;

        if (countedOn != NoLayer && --triggerPieces[countedOn] == 0) layersWithTriggers &= ~(1 << countedOn);
        if (layer != NoLayer && triggerPieces[layer]++ == 0) layersWithTriggers |= 1 << layer;
        countedOn = layer;
    }

    public static void Sync()
    {
        foreach (var collider in moved)
            collider.Sync();
        moved.Clear();
    }

    /// <summary>Fills the list with the pieces that may reach into the bounds; with triggersOnly, at least all such triggers.</summary>
    public static void FindNear(in Bounds bounds, int mask, List<ColliderProxy> found, bool triggersOnly = false)
    {
        found.Clear();
        var (sink, box) = (new Sink(found), new JBoundingBox(bounds.Min, bounds.Max));
        var layers = LayersToSearch(mask);
        if (triggersOnly) layers &= layersWithTriggers;
        for (; layers != 0; layers &= layers - 1)
            FirstTree(layers).Query(ref sink, box);
    }

    /// <summary>Fills the list with the pieces that the ray may pass through.</summary>
    public static void FindAlong(in Ray ray, int mask, List<ColliderProxy> found)
    {
        found.Clear();
        var sink = new Sink(found);
        for (var layers = LayersToSearch(mask); layers != 0; layers &= layers - 1)
            FirstTree(layers).Query(ref sink, ray.Origin, ray.Direction);
    }

    public static bool FindFirst(in Ray ray, float maxDistance, int mask, out RayHit hit)
    {
        hit = default;
        var found = false;
        for (var layers = LayersToSearch(mask); layers != 0; layers &= layers - 1)
        {
            var tree = FirstTree(layers);
            if (!tree.RayCast(ray.Origin, ray.Direction, maxDistance, null, null, out var proxy, out var normal, out var distance))
                continue;

            hit = new RayHit(((ColliderProxy)proxy!).Owner, ray.At(distance), normal, distance);
            (found, maxDistance) = (true, distance);
        }
        return found;
    }

    static int LayersToSearch(int mask)
    {
        Sync();
        return mask & layersInUse;
    }

    static DynamicTree FirstTree(int layers) => trees[BitOperations.TrailingZeroCount(layers)]!;

    readonly struct Sink(List<ColliderProxy> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item) => found.Add((ColliderProxy)item);
    }
}
