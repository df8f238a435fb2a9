namespace Vexmarch.Platform;

/// <summary>The loaded level's walkable surface, and the agents on it.</summary>
public static class Navigation
{
    static readonly List<NavigationAgent> agents = [];
    static readonly List<NavigationObstacle> obstacles = [];
    static readonly ReachGrid grid = new();
    static readonly List<int> neighbours = [];
    static readonly Action<NavigationAgent, NavigationAgent> keepApart = NavigationAgent.KeepApart;
    static readonly Action<NavigationAgent, NavigationAgent> separate = NavigationAgent.Separate;
    static Vector2[] places = [];

    /// <summary>Set by the scene's <see cref="NavigationArea"/>. Without one, agents leave their transforms alone.</summary>
    public static WalkableSurface? Surface { get; set; }

    /// <summary>Finds the walkable point nearest to a point, within a radius.</summary>
    public static bool TryFindNearest(Vector3 point, float radius, out Vector3 nearest)
    {
        nearest = point;
        return Surface is not null && Surface.TryFindNearest(point, radius, out nearest);
    }

    internal static void Add(NavigationAgent agent) => agents.Add(agent);
    internal static void Remove(NavigationAgent agent) => agents.Remove(agent);
    internal static void Add(NavigationObstacle obstacle) => obstacles.Add(obstacle);
    internal static void Remove(NavigationObstacle obstacle) => obstacles.Remove(obstacle);

    /// <summary>Runs after the frame's scripts and routines have written positions, and before anything follows those.</summary>
    internal static void Step()
    {
        if (Surface is not { } surface) return;
        foreach (var agent in agents) agent.AcceptWrite(surface);
        ForEachNearPair(keepApart);
        foreach (var agent in agents) agent.Advance(surface, obstacles);

        // What the jostle has not eased apart by now is put apart before anyone sees it.
        ForEachNearPair(separate);
        foreach (var agent in agents) agent.StandClear(surface);
    }

    /// <summary>
    /// Meets each pair of agents that may stand within reach of each other, in the order of a walk over every pair, so that
    /// what the meetings add up to does not depend on the grid.
    /// </summary>
    static void ForEachNearPair(Action<NavigationAgent, NavigationAgent> meet)
    {
        if (places.Length < agents.Count) places = new Vector2[Math.Max(16, 2 * agents.Count)];
        var reach = 0f;
        for (var i = 0; i < agents.Count; i++)
        {
            places[i] = agents[i].FlatPosition;
            reach = MathF.Max(reach, 2 * agents[i].Radius);
        }
        grid.Fill(places.AsSpan(0, agents.Count), reach);
        for (var i = 0; i < agents.Count; i++)
        {
            grid.FindLaterNeighbours(i, neighbours);
            foreach (var j in neighbours) meet(agents[i], agents[j]);
        }
    }
}
