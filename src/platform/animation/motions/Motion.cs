namespace Vexmarch.Platform;

/// <summary>What a state plays: a clip, or a tree that mixes clips by the animator's parameters. Immutable and shared.</summary>
public abstract class Motion
{
    internal abstract IEnumerable<AnimationClip> Clips { get; }

    /// <summary>Adds the clips that sound now to the mix, sharing <paramref name="weight"/> out among them.</summary>
    internal abstract void Gather(Animator animator, float weight, ref ClipMix mix);

    /// <summary>The motion to keep for as long as the state that is being entered lasts.</summary>
    internal virtual Motion Choose(Animator animator) => this;
}
