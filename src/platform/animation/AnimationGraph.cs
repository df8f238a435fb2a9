namespace Vexmarch.Platform;

/// <summary>Layers of states over named bones. Build one for each kind of figure and share it among all of them.</summary>
public sealed class AnimationGraph
{
    /// <summary>For each layer and clip, the bone that each track moves, or -1 where the layer's mask forbids it.</summary>
    readonly Dictionary<AnimationClip, int[]>[] bindings;

    /// <param name="parameters">The numbers, switches and triggers that the graph reads; writes to any other are ignored.</param>
    /// <param name="layers">Lowest first.</param>
    public AnimationGraph(string[] parameters, params AnimationLayer[] layers)
    {
        Parameters = parameters;
        Layers = layers;
        Bones = [.. layers.SelectMany(ClipsOf).SelectMany(clip => clip.Tracks).Select(track => track.Bone).Distinct()];
        bindings = [.. layers.Select(layer => ClipsOf(layer).ToDictionary(clip => clip, clip => Bind(layer, clip)))];
    }

    /// <summary>A graph that only ever plays one motion.</summary>
    public AnimationGraph(Motion motion) : this([], new AnimationLayer("Base", [new AnimationState("Play", motion)]))
    {
    }

    public string[] Parameters { get; }

    public AnimationLayer[] Layers { get; }

    public string[] Bones { get; }

    /// <summary>Parameters that blends follow with a lag of so many seconds, because their writers change them in steps.</summary>
    public (string Parameter, float Lag)[] Eased { get; init; } = [];

    internal int[] BonesOf(int layer, AnimationClip clip) => bindings[layer][clip];

    // Graphs have a handful of parameters and callers pass literals, so this is a few reference comparisons.
    internal int IndexOf(string parameter)
    {
        for (var i = 0; i < Parameters.Length; i++)
        {
            if (Parameters[i] == parameter) return i;
        }
        return -1;
    }

    static IEnumerable<AnimationClip> ClipsOf(AnimationLayer layer) =>
        layer.States.SelectMany(state => state.Motion?.Clips ?? []).Distinct();

    int[] Bind(AnimationLayer layer, AnimationClip clip) =>
        [.. clip.Tracks.Select(track => layer.Mask?.Contains(track.Bone) == false ? -1 : Array.IndexOf(Bones, track.Bone))];
}
