namespace Vexmarch.Platform;

/// <summary>Evenly spaced poses of one bone, which is found by name below the animator.</summary>
public sealed record BoneTrack(string Bone, BonePose[] Frames)
{
    internal BonePose Sample(float phase)
    {
        var last = Frames.Length - 1;
        var place = phase * last;
        var frame = (int)place;
        return frame >= last ? Frames[last] : BonePose.Blend(Frames[frame], Frames[frame + 1], place - frame);
    }
}
