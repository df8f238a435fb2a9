namespace Vexmarch.Platform;

/// <summary>The loaded level's walkable surface, and the agents on it.</summary>
public static class Navigation
{
    static readonly List<NavigationAgent> agents = [];
    static readonly List<NavigationObstacle> obstacles = [];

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
        for (var i = 0; i < agents.Count; i++)
        {
            // Every pair is looked at: with a match's hundred agents that is cheaper than keeping an index.
            for (var j = i + 1; j < agents.Count; j++) NavigationAgent.KeepApart(agents[i], agents[j]);
        }
        foreach (var agent in agents) agent.Advance(surface, obstacles);

        // What the jostle has not eased apart by now is put apart before anyone sees it.
        for (var i = 0; i < agents.Count; i++)
        {
            for (var j = i + 1; j < agents.Count; j++) NavigationAgent.Separate(agents[i], agents[j]);
        }
        foreach (var agent in agents) agent.StandClear(surface);
    }
}
