namespace Vexmarch.Playtest;

/// <summary>
/// Counts the bots that wanted to move and stayed within one unit for twenty seconds: walking on the spot, jittering in a corner,
/// or halted short of the nearest point that they can reach of where they were sent.
/// </summary>
public sealed class StuckWatch
{
    const float Patience = 20;
    const float Reach = 1;

    readonly Dictionary<NavigationAgent, Track> watched = [];
    readonly HashSet<NavigationAgent> stuck = [];
    readonly List<Vector3> path = [];
    float lastLook = Time.Now;

    public int Count => stuck.Count;

    public IReadOnlyCollection<NavigationAgent> Stuck => stuck;

    /// <summary>Call it every frame; it looks once a second.</summary>
    public void Look()
    {
        if (Time.Now - lastLook < 1) return;

        lastLook = Time.Now;
        foreach (var agent in Scenes.FindAll<NavigationAgent>())
        {
            if (!watched.TryGetValue(agent, out var track)) watched[agent] = track = new();
            var position = agent.Transform.Position;
            track.Note(position, WantsToMove(agent, track));
            if (track.HasStayed && stuck.Add(agent)) Scenario.Say($"{agent.SceneObject} is stuck at {position:F1}.");
        }
        foreach (var gone in watched.Keys.Where(agent => !agent.Exists()).ToList())
            watched.Remove(gone);
    }

    /// <summary>Whoever steers an agent from outside, or holds it in place, moves it as it should.</summary>
    bool WantsToMove(NavigationAgent agent, Track track)
    {
        if (agent is not { IsRunning: true, Stopped: false, Passive: false, Anchored: false }) return false;
        if (agent.IsWalking) return track.HasWalked = true;

        var position = agent.Transform.Position;
        return track.HasWalked && Navigation.Surface is { } surface && surface.TryFindPath(position, agent.Destination, path)
            && path is [.., var end] && (end - position).Flat.Length() > Reach;
    }

    /// <summary>Where an agent was at each of its last looks, while it wanted to move.</summary>
    sealed class Track
    {
        readonly Queue<Vector3> places = new();

        public bool HasWalked { get; set; }

        /// <summary>Every place of the last twenty seconds lies within one unit of their middle.</summary>
        public bool HasStayed { get; private set; }

        public void Note(Vector3 position, bool wantsToMove)
        {
            if (!wantsToMove) places.Clear();
            else places.Enqueue(position);
            if (places.Count > Patience + 1) places.Dequeue();

            var middle = places.Aggregate(Vector3.Zero, (sum, place) => sum + place) / Math.Max(places.Count, 1);
            HasStayed = places.Count > Patience && places.All(place => Vector3.Distance(place, middle) <= Reach);
        }
    }
}
