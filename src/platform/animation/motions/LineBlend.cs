/*
 * Splits a weight between the two motions whose marks enclose an eased parameter, passing each
 * share down through its own Gather.
 */
namespace Vexmarch.Platform;

/// <summary>Mixes the two motions whose marks, given in rising order, lie either side of a parameter.</summary>
public sealed class LineBlend(string parameter, params (float Mark, Motion Motion)[] points) : Motion
{
    internal override IEnumerable<AnimationClip> Clips => points.SelectMany(point => point.Motion.Clips);

    internal override void Gather(Animator animator, float weight, ref ClipMix mix)
    {
        var value = animator.ReadEased(parameter);
        var above = 0;
        while (above < points.Length && points[above].Mark < value) above++;
        // No pair encloses the value, so the nearest end motion takes the full weight; a value
        // equal to the first mark also lands here.
        if (above == 0 || above == points.Length)
        {
            points[Math.Max(above - 1, 0)].Motion.Gather(animator, weight, ref mix);
            return;
        }

        var (low, high) = (points[above - 1], points[above]);
        // The scan leaves low.Mark < value <= high.Mark, so even repeated marks never divide by
        // zero. Marks 2 and 6 with value 3 give 0.25.
        var fraction = (value - low.Mark) / (high.Mark - low.Mark);
        low.Motion.Gather(animator, weight * (1 - fraction), ref mix);
        high.Motion.Gather(animator, weight * fraction, ref mix);
    }
}
