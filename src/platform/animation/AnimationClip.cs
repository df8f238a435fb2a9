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

/// <summary>A named moment of a clip, at a fraction of its length, told to every <see cref="IClipListener"/> beside the animator.</summary>
public readonly record struct ClipEvent(float Phase, string Name);

/// <summary>Bone tracks over a length of time. A looping clip's last frame repeats its first.</summary>
public sealed class AnimationClip(float length, bool loops, params BoneTrack[] tracks) : Motion
{
    /// <summary>Seconds at playback speed 1.</summary>
    public float Length { get; } = length;

    public bool Loops { get; } = loops;

    public BoneTrack[] Tracks { get; } = tracks;

    public ClipEvent[] Events { get; init; } = [];

    /// <summary>Ground covered by one cycle; see <see cref="AnimationState.PacedBy"/>.</summary>
    public float Stride { get; init; }

    /// <summary>Moves a resting figure into one moment of the clip for good, without an animator: statues and portraits.</summary>
    public void Strike(Transform figure, float phase = 0)
    {
        foreach (var track in Tracks)
        {
            var pose = track.Sample(phase);
            if (figure.Descendant(track.Bone) is { } bone) bone.SetLocalPose(bone.LocalPosition + pose.Shift,
                bone.LocalRotation * pose.Turn);
        }
    }

    internal override IEnumerable<AnimationClip> Clips => [this];

    internal override void Gather(Animator animator, float weight, ref ClipMix mix) => mix.Add(this, weight);
}
