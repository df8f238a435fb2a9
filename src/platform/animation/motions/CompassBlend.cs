namespace Vexmarch.Platform;

/// <summary>Mixes motions spaced evenly round the compass, clockwise from straight ahead, by a direction in two parameters.</summary>
public sealed class CompassBlend(string right, string ahead, params Motion[] motions) : Motion
{
    internal override IEnumerable<AnimationClip> Clips => motions.SelectMany(motion => motion.Clips);

    internal override void Gather(Animator animator, float weight, ref ClipMix mix)
    {
        var turns = MathF.Atan2(animator.ReadEased(right), animator.ReadEased(ahead)) / MathF.Tau;
        var place = (turns + 1) * motions.Length;
        var index = (int)place;
        var fraction = place - index;
        motions[index % motions.Length].Gather(animator, weight * (1 - fraction), ref mix);
        motions[(index + 1) % motions.Length].Gather(animator, weight * fraction, ref mix);
    }
}
