namespace Vexmarch.Playtest;

/// <summary>Counts the bots that wanted to move and stayed within one unit for twenty seconds.</summary>
public sealed class StuckWatch
{
    const float Patience = 20;

    readonly Dictionary<NavigationAgent, (Vector3 Place, float SecondsTrying)> watched = [];
    readonly HashSet<NavigationAgent> stuck = [];
    float lastLook = Time.Now;

    public int Count => stuck.Count;

    /// <summary>Call it every frame; it looks once a second.</summary>
    public void Look()
    {
        var passed = Time.Now - lastLook;
        if (passed < 1) return;

        lastLook = Time.Now;
        foreach (var agent in Scenes.FindAll<NavigationAgent>())
        {
            var position = agent.Transform.Position;
            if (!watched.TryGetValue(agent, out var seen) || Vector3.Distance(seen.Place, position) > 1) seen = (position, 0);
            if (agent is { IsRunning: true, IsWalking: true, Speed: > 0 }) seen.SecondsTrying += passed;
            watched[agent] = seen;
            if (seen.SecondsTrying >= Patience && stuck.Add(agent)) Scenario.Say($"{agent.SceneObject} is stuck at {position:F1}.");
        }
    }
}
