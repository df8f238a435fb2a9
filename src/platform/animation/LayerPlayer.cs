/*
 * Each frame Step first takes at most one transition, then advances the current playhead and,
 * during a fade, the one being left. Both add their weighted bone poses to one set of sums, which
 * is then laid over the pose from the layers below. Parameters and triggers live in the animator,
 * so all its layers share them.
 */
namespace Vexmarch.Platform;

/// <summary>Where one animator stands in one layer of its graph.</summary>
sealed class LayerPlayer(Animator animator, AnimationGraph graph, int index)
{
    const float Standing = 0.001f;

    Playhead current;
    Playhead fading;
    float fadeTime;
    float fadeLeft;

    public AnimationLayer Layer { get; } = graph.Layers[index];

    public float Weight { get; set; } = graph.Layers[index].Weight;

    public AnimationState State => Layer.States[current.State];

    /// <summary>Nothing of this layer shows.</summary>
    public bool IsIdle => current.Motion is null && fadeLeft == 0;

    public void Enter(int state, float fade)
    {
        // Of two states that are still mixing, the one that shows more fades out, which hides the interruption best.
        if (fadeLeft <= fadeTime / 2) fading = current;
        // With a fade of 0 nothing is left to mix, so the new state shows fully from the next
        // step.
        fadeLeft = fadeTime = fade;
        // Behaviours run before the motion is chosen, so parameters they set can affect the
        // choice.
        foreach (var behaviour in Layer.States[state].Behaviours) behaviour.OnEnter(animator);
        current = new Playhead { State = state, Motion = Layer.States[state].Motion?.Choose(animator) };
    }

    /// <summary>Moves on by <paramref name="delta"/> seconds and lays the layer over <paramref name="pose"/>.</summary>
    public void Step(float delta, Span<BonePose> pose)
    {
        TakeTransition();
        fadeLeft = MathF.Max(fadeLeft - delta, 0);
        if (IsIdle) return;

        var share = fadeLeft > 0 ? Maths.Smooth(1 - fadeLeft / fadeTime) : 1;
        // At weight 0 the sums are empty: time and transitions go on, but no bone is sampled and
        // no event raised.
        Span<PoseSum> sums = stackalloc PoseSum[Weight > 0 ? pose.Length : 0];
        if (fadeLeft > 0) Advance(ref fading, delta, 1 - share, sums, raiseEvents: false);
        Advance(ref current, delta, share, sums, raiseEvents: Weight > 0);
        for (var bone = 0; bone < sums.Length; bone++) sums[bone].LayOver(ref pose[bone], Weight, Layer.Additive);
    }

    void TakeTransition()
    {
        // The order of the exits is their priority, as the first one that qualifies wins.
        foreach (var (transition, to) in Layer.Exits[current.State])
        {
            if (current.Cycles < transition.After) continue;
            if (transition.Trigger is { } trigger && animator.Read(trigger) == 0) continue;
            if (transition.When?.Invoke(animator) == false) continue;
            // Used up only once all conditions hold, so a trigger refused by After or When stays
            // latched.
            if (transition.Trigger is { } used) animator.ResetTrigger(used);
            Enter(to, transition.Fade);
            return;
        }
    }

    void Advance(ref Playhead head, float delta, float share, Span<PoseSum> sums, bool raiseEvents)
    {
        var mix = new ClipMix();
        head.Motion?.Gather(animator, 1, ref mix);
        // A state without a motion stops here and its Cycles stay 0, so an exit with After above 0
        // never leaves it.
        if (mix.Leader is not { } leader) return;

        var state = Layer.States[head.State];
        // Cycles per second: a pace of 3 over a stride of 1.5 gives 2, and an unpaced mix 2
        // seconds long gives 0.5.
        var rate = state.PacedBy is { } pace && mix.Stride > Standing ? animator.ReadEased(pace) / mix.Stride : 1 / mix.Length;
        // A negative speed is held at 0, so clips never run backwards.
        var step = MathF.Max(delta * rate * (state.SpeedBy is { } speed ? animator.Read(speed) : 1), 0);
        var before = head.Phase;
        head.Cycles += step;
        // A clip that does not loop rests at 1, while Cycles keeps counting for After.
        head.Phase = leader.Loops ? (before + step) % 1 : MathF.Min(before + step, 1);

        for (var i = 0; i < mix.Count && !sums.IsEmpty; i++)
        {
            var (clip, weight) = mix.Entries[i];
            var bones = graph.BonesOf(index, clip);
            for (var track = 0; track < bones.Length; track++)
            {
                if (bones[track] >= 0) sums[bones[track]].Add(clip.Tracks[track].Sample(head.Phase), weight * share);
            }
        }

        if (raiseEvents) RaiseEvents(leader, before, before + step);
    }

    void RaiseEvents(AnimationClip clip, float from, float to)
    {
        foreach (var (phase, name) in clip.Events)
        {
            // A looping step from 0.9 to 1.1 moves an event at 0.05 to 1.05, inside the range.
            var next = phase < from && clip.Loops ? phase + 1 : phase;
            // The end is excluded because the next step starts there. A finished clip stays at 1,
            // and the last test keeps it from repeating an event placed there.
            if (next >= from && next < to && from < 1) animator.Raise(name);
        }
    }

    struct Playhead
    {
        public int State;
        public Motion? Motion;

        /// <summary>The place in the clips, from 0 to 1.</summary>
        public float Phase;

        /// <summary>How many times over the state has played.</summary>
        public float Cycles;
    }
}
