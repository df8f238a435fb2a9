namespace Vexmarch.Platform;

/// <summary>
/// Variants of one state, picked by a whole-number parameter at the moment the state is entered, after its behaviours have run.
/// Numbers past the last variant wrap round.
/// </summary>
public sealed class MotionChoice(string parameter, params Motion[] variants) : Motion
{
    internal override IEnumerable<AnimationClip> Clips => variants.SelectMany(variant => variant.Clips);

    internal override Motion Choose(Animator animator) =>
        variants[Math.Max((int)animator.Read(parameter), 0) % variants.Length].Choose(animator);

    internal override void Gather(Animator animator, float weight, ref ClipMix mix) => Choose(animator).Gather(animator, weight, ref mix);
}
