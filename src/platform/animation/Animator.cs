namespace Vexmarch.Platform;

/// <summary>Plays a shared <see cref="AnimationGraph"/> on its own transform and those below it, which it finds by name.</summary>
public sealed partial class Animator : Component
{
    /// <summary>An eased weight never quite reaches 0, and its layer would be sampled for ever.</summary>
    const float Faded = 0.002f;

    AnimationGraph? graph;
    LayerPlayer[] layers = [];
    float[] values = [];
    float[] easedValues = [];
    bool entered;

    public AnimationGraph? Graph
    {
        get => graph;
        set
        {
            graph = value;
            values = new float[value?.Parameters.Length ?? 0];
            easedValues = new float[value?.Eased.Length ?? 0];
            layers = new LayerPlayer[value?.Layers.Length ?? 0];
            for (var i = 0; i < layers.Length; i++) layers[i] = new LayerPlayer(this, value!, i);
            bones = null;
            // Made with the figure, so that one that a pool built ahead binds without making it when it is first taken.
            boundBefore = new (Transform?, Vector3, Quaternion, Vector3)[value?.Bones.Length ?? 0];
            entered = false;
        }
    }

    /// <summary>Playback speed; 0 freezes the pose.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Plays by the real clock, for what must move while the game is paused.</summary>
    public bool RealTime { get; set; }

    public Limb? RightArm { get; set; }

    public Limb? LeftArm { get; set; }

    public Gaze? Gaze { get; set; }

    /// <summary>A parameter's value: 1 for a switch that is on or a latched trigger, 0 for a name that the graph does not know.</summary>
    public float Read(string parameter) => graph?.IndexOf(parameter) is >= 0 and var index ? values[index] : 0;

    public void Set(string parameter, float value)
    {
        if (graph?.IndexOf(parameter) is >= 0 and var index) values[index] = value;
    }

    public void Set(string parameter, bool value) => Set(parameter, value ? 1 : 0);

    /// <summary>Latches a trigger until a transition uses it or it is reset.</summary>
    public void Trigger(string parameter) => Set(parameter, true);

    public void ResetTrigger(string parameter) => Set(parameter, false);

    /// <summary>Starts the state of that name from its beginning, with no fade, in every layer that has one.</summary>
    public void Play(string state)
    {
        EnterFirstStates();
        foreach (var player in layers)
        {
            if (player.Layer.IndexOf(state) is >= 0 and var index) player.Enter(index, 0);
        }
    }

    public bool IsPlaying(string state)
    {
        foreach (var player in layers)
        {
            if (player.State.Name == state) return true;
        }
        return false;
    }

    public void SetLayerWeight(string layer, float weight)
    {
        foreach (var player in layers)
        {
            if (player.Layer.Name == layer) player.Weight = weight < Faded ? 0 : MathF.Min(weight, 1);
        }
    }

    /// <summary>
    /// Bends the figure's <see cref="Gaze"/> towards a world point. For use by an <see cref="IPoseAdjuster"/>, before the arms.
    /// </summary>
    public void LookAt(Vector3 point, float weight = 1) => Gaze?.Turn(Transform, point, weight);

    /// <summary>A parameter as blends see it; see <see cref="AnimationGraph.Eased"/>.</summary>
    internal float ReadEased(string parameter)
    {
        for (var i = 0; i < easedValues.Length; i++)
        {
            if (graph!.Eased[i].Parameter == parameter) return easedValues[i];
        }
        return Read(parameter);
    }

    void Ease(float delta)
    {
        const float Arrived = 1e-3f;
        for (var i = 0; i < easedValues.Length; i++)
        {
            var (parameter, lag) = graph!.Eased[i];
            var goal = Read(parameter);
            easedValues[i] = MathF.Abs(goal - easedValues[i]) < Arrived ? goal : Maths.Lerp(easedValues[i], goal, delta / lag);
        }
    }

    void EnterFirstStates()
    {
        if (entered) return;
        entered = true;
        foreach (var player in layers) player.Enter(0, 0);
    }
}
