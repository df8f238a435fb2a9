using static Vexmarch.Platform.FloorGrid;

namespace Vexmarch.Platform;

sealed partial class PatchGraph
{
    /// <summary>Overrating the distance left a little spares most of the search on open ground; straightening wins the loss back.</summary>
    const float Eagerness = 1.15f;

    readonly PriorityQueue<int, float> frontier = new(1024);
    int search;

    /// <summary>
    /// Appends the points to pass between two nodes, the first patch's centre first. Each is in a straight line from the last.
    /// </summary>
    public bool TryRoute(int fromNode, int toNode, List<Vector3> route)
    {
        var all = Patches;
        // Searching from the goal leaves the chain of predecessors in walking order.
        var (start, goal) = (patchOfNode[toNode], patchOfNode[fromNode]);
        search++;
        frontier.Clear();
        Reach(ref all[start], None, None, 0);
        frontier.Enqueue(start, 0);
        while (frontier.TryDequeue(out var current, out _))
        {
            if (current == goal)
            {
                Trace(goal, route);
                return true;
            }
            if (all[current].Settled) continue;
            all[current].Settled = true;
            for (var i = all[current].FirstLink; i != None; i = links[i].Next)
            {
                ref var next = ref all[links[i].To];
                var cost = all[current].Cost + links[i].Length;
                if (next.Search == search && (next.Settled || next.Cost <= cost)) continue;
                Reach(ref next, current, i, cost);
                frontier.Enqueue(links[i].To, cost + Eagerness * Vector3.Distance(next.Centre, all[goal].Centre));
            }
        }
        return false;
    }

    void Reach(ref Patch patch, int previous, int link, float cost) =>
        (patch.Search, patch.Previous, patch.Arrival, patch.Cost, patch.Settled) = (search, previous, link, cost, false);

    void Trace(int first, List<Vector3> route)
    {
        for (var i = first; i != None; i = Patches[i].Previous)
        {
            route.Add(Patches[i].Centre);
            if (Patches[i].Arrival == None || links[Patches[i].Arrival] is not { DoorIn: not None } door) continue;
            route.Add(grid.PositionOf(door.DoorOut));
            route.Add(grid.PositionOf(door.DoorIn));
        }
    }
}
