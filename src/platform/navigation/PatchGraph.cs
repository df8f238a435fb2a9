using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Vexmarch.Platform.FloorGrid;

namespace Vexmarch.Platform;

/// <summary>
/// The walkable floor cut into patches of a few paces, every node of which can be walked to straight from its patch's centre.
/// Routes are searched over these, which are fifty times fewer than the nodes.
/// </summary>
sealed partial class PatchGraph
{
    /// <summary>How many cells a patch reaches from its centre.</summary>
    const int Span = 3;

    readonly FloorGrid grid;
    readonly int[] patchOfNode;
    readonly List<Patch> patches = [];

    /// <summary>The nodes of all patches, one patch after the other.</summary>
    readonly List<int> members = [];

    struct Patch
    {
        public Vector3 Centre;
        public int Region, FirstMember, EndMember, FirstLink;

        /// <summary>The search that wrote the following fields last.</summary>
        public int Search;
        public int Previous, Arrival;
        public float Cost;
        public bool Settled;
    }

    /// <summary>A way to a neighbouring patch: straight, or through a doorway of two adjacent nodes.</summary>
    record struct Link(int To, float Length, int DoorIn, int DoorOut, int Next);

    readonly List<Link> links = [];
    readonly PatchIndex index;

    public PatchGraph(FloorGrid grid)
    {
        this.grid = grid;
        patchOfNode = new int[grid.Nodes.Length];
        Array.Fill(patchOfNode, None);
        Divide();
        Connect();
        index = new(this);
    }

    Span<Patch> Patches => CollectionsMarshal.AsSpan(patches);

    /// <summary>The walkable node nearest to a point, in one region or in any; none on a level without floor.</summary>
    public int NearestNode(Vector3 point, int region = None) =>
        point.IsAllFinite ? index.Nearest(point, region) : NearestNodeOfAll(point, region);

    /// <summary>The same node, found by looking at every patch: the nearest centre bounds the search.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal int NearestNodeOfAll(Vector3 point, int region = None)
    {
        var nearestCentre = float.MaxValue;
        foreach (ref var patch in Patches)
        {
            if (region == None || patch.Region == region) nearestCentre = MathF.Min(nearestCentre, (patch.Centre - point).LengthSquared());
        }
        return NearestMember(point, region, NearLimit(nearestCentre), index.All);
    }

    /// <summary>
    /// The nearest node of the listed patches, in ascending order, whose centres lie within the limit: the first of equally
    /// near nodes wins.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    int NearestMember(Vector3 point, int region, float limit, ReadOnlySpan<int> listed)
    {
        var all = Patches;
        var (best, bestDistance) = (None, float.MaxValue);
        foreach (var index in listed)
        {
            ref var patch = ref all[index];
            if ((patch.Centre - point).LengthSquared() > limit || (region != None && patch.Region != region)) continue;
            for (var i = patch.FirstMember; i < patch.EndMember; i++)
            {
                var distance = (grid.PositionOf(members[i]) - point).LengthSquared();
                if (distance < bestDistance) (best, bestDistance) = (members[i], distance);
            }
        }
        return best;
    }

    /// <summary>How far, squared, the centres of the patches looked into may lie: half a patch's width beyond the nearest centre.</summary>
    static float NearLimit(float nearestCentre)
    {
        const float PatchRadius = 2 * Span * Cell;
        return MathF.Pow(MathF.Sqrt(nearestCentre) + PatchRadius / 2, 2);
    }

    /// <summary>Open ground gets a regular lattice of centres; what is left over is covered from its roomiest nodes first.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Divide()
    {
        const int Pitch = 2 * Span + 1;
        for (var pass = 0; pass < 3; pass++)
        {
            for (var i = 0; i < patchOfNode.Length; i++)
            {
                ref var node = ref grid.Nodes[i];
                if (node.Region == None || patchOfNode[i] != None) continue;
                var roomy = node.Clearance > Walker.Radius + Cell / 2;
                if (pass == 2 || (roomy && (pass == 1 || (node.X % Pitch == Span && node.Z % Pitch == Span)))) Grow(i);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Grow(int seed)
    {
        ref var node = ref grid.Nodes[seed];
        var centre = grid.PositionOf(seed);
        var first = members.Count;
        for (var z = node.Z - Span; z <= node.Z + Span; z++)
        {
            for (var x = node.X - Span; x <= node.X + Span; x++)
            {
                var member = grid.NodeAt(x, z, node.Height, Walker.Height / 2);
                if (member == None || patchOfNode[member] != None || grid.Nodes[member].Region != node.Region) continue;
                if (!grid.IsClear(centre, grid.PositionOf(member))) continue;
                patchOfNode[member] = patches.Count;
                members.Add(member);
            }
        }
        patches.Add(new() { Centre = centre, Region = node.Region, FirstMember = first, EndMember = members.Count, FirstLink = None });
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Connect()
    {
        for (var i = 0; i < patchOfNode.Length; i++)
        {
            ref var node = ref grid.Nodes[i];
            Join(i, node.East, adjacent: true);
            Join(i, node.North, adjacent: true);
            Join(node.East, node.North, adjacent: false);
            if (node.East != None) Join(i, grid.Nodes[node.East].North, adjacent: false);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Join(int nodeA, int nodeB, bool adjacent)
    {
        if (nodeA == None || nodeB == None) return;
        var (a, b) = (patchOfNode[nodeA], patchOfNode[nodeB]);
        if (a == b || a == None || b == None || Patches[a].Region != Patches[b].Region) return;
        for (var i = Patches[a].FirstLink; i != None; i = links[i].Next)
        {
            if (links[i].To == b) return;
        }

        var (from, to) = (Patches[a].Centre, Patches[b].Centre);
        var straight = grid.IsClear(from, to);
        if (!straight && !adjacent) return;
        var door = grid.PositionOf(nodeA);
        var length = straight ? Vector3.Distance(from, to) : Vector3.Distance(from, door) + Vector3.Distance(door, to);
        AddLink(a, new(b, length, straight ? None : nodeA, nodeB, None));
        AddLink(b, new(a, length, straight ? None : nodeB, nodeA, None));
    }

    void AddLink(int patch, Link link)
    {
        links.Add(link with { Next = Patches[patch].FirstLink });
        Patches[patch].FirstLink = links.Count - 1;
    }
}
