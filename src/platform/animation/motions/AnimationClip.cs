namespace Vexmarch.Platform;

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
            if (figure.Descendant(track.Bone) is { } bone)
                bone.SetLocalPose(bone.LocalPosition + pose.Shift, bone.LocalRotation * pose.Turn);
        }
    }

    internal override IEnumerable<AnimationClip> Clips => [this];

    internal override void Gather(Animator animator, float weight, ref ClipMix mix) => mix.Add(this, weight);
}
