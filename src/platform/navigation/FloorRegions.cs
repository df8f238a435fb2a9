/*
 * Joins neighbouring nodes that a walker fits on into areas by union-find, and writes the area's
 * root index as each one's Region. Areas that an anchor touches are kept, or the largest if no
 * anchor finds one; the rest become None. Regions must be written before anchors are read, because
 * TryRead checks them.
 */
using System.Runtime.CompilerServices;
using static Vexmarch.Platform.FloorGrid;

namespace Vexmarch.Platform;

/// <summary>Finds the connected areas of a floor grid, and drops those that nobody plays on: roofs, and the insides of solids.</summary>
static class FloorRegions
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Mark(FloorGrid grid, IReadOnlyList<Vector3> anchors)
    {
        var nodes = grid.Nodes;
        var parent = new int[nodes.Length];
        for (var i = 0; i < nodes.Length; i++) parent[i] = i;
        for (var i = 0; i < nodes.Length; i++)
        {
            if (!Fits(nodes, i)) continue;
            if (Fits(nodes, nodes[i].East)) parent[Root(parent, nodes[i].East)] = Root(parent, i);
            if (Fits(nodes, nodes[i].North)) parent[Root(parent, nodes[i].North)] = Root(parent, i);
        }

        var size = new int[nodes.Length];
        var largest = 0;
        for (var i = 0; i < nodes.Length; i++)
        {
            // Nodes too close to a wall keep the Region they came with.
            if (!Fits(nodes, i)) continue;
            nodes[i].Region = Root(parent, i);
            // On a tie, the area that reached the size first stays.
            if (++size[nodes[i].Region] > size[largest]) largest = nodes[i].Region;
        }

        var kept = new bool[nodes.Length];
        var anchored = false;
        foreach (var anchor in anchors)
        {
            // Twice the default tolerance: an anchor may be a body's height off the floor.
            if (!grid.TryRead(anchor, out var footing, Walker.Height)) continue;
            kept[nodes[footing.Node].Region] = true;
            anchored = true;
        }
        foreach (ref var node in nodes.AsSpan())
        {
            if (node.Region != None && !(anchored ? kept[node.Region] : node.Region == largest)) node.Region = None;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static bool Fits(Node[] nodes, int node) => node != None && nodes[node].Clearance >= Walker.Radius;

    /// <summary>
    /// Shortens the chain while climbing: with 3 → 2 → 1 → 0, a call for 3 repoints it to 1, then
    /// returns 0.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static int Root(int[] parent, int node)
    {
        while (parent[node] != node) node = parent[node] = parent[parent[node]];
        return node;
    }
}
