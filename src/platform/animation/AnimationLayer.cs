namespace Vexmarch.Platform;

/// <summary>
/// A state machine laid over the layers before it. It starts in its first state and moves only bones that its clips name.
/// </summary>
public sealed class AnimationLayer(string name, AnimationState[] states, params Transition[] transitions)
{
    /// <summary>For each state, the transitions that leave it, with the number of the state that each leads to.</summary>
    internal readonly (Transition Transition, int To)[][] Exits =
    [
        .. states.Select(state => transitions
            .Where(transition => transition.From == Transition.Anywhere || transition.From == state.Name)
            .Select(transition => (transition, Require(states, transition.To)))
            .ToArray()),
    ];

    public string Name { get; } = name;

    public AnimationState[] States { get; } = states;

    /// <summary>The weight with which each animator starts.</summary>
    public float Weight { get; init; } = 1;

    /// <summary>Adds its offsets to the pose below instead of replacing it: flinches, breathing.</summary>
    public bool Additive { get; init; }

    /// <summary>The only bones that the layer may move, or none to allow all.</summary>
    public string[]? Mask { get; init; }

    internal int IndexOf(string state)
    {
        for (var i = 0; i < States.Length; i++)
        {
            if (States[i].Name == state) return i;
        }
        return -1;
    }

    static int Require(AnimationState[] states, string name) =>
        Array.FindIndex(states, state => state.Name == name) is >= 0 and var index
            ? index
            : throw new ArgumentException($"A transition leads to the unknown state \"{name}\".");
}
