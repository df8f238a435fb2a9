namespace Vexmarch.Platform;

public sealed partial class Animator
{
    static readonly List<Animator> running = [];
    static readonly List<Animator> stepping = [];

    (Transform? Bone, Vector3 Position, Quaternion Rotation, Vector3 Scale)[]? bones;
    IClipListener[] listeners = [];
    IPoseAdjuster[] adjusters = [];
    bool atRest;

    /// <summary>Poses every running animator, then lets each be adjusted: a hand may reach for something that another one moves.</summary>
    internal static void StepAll()
    {
        // Events may switch animators on and off.
        stepping.Clear();
        stepping.AddRange(running);
        foreach (var animator in stepping) animator.Guard(static a => a.Pose());
        foreach (var animator in stepping) animator.Guard(static a => a.Adjust());
    }

    internal void Raise(string name)
    {
        foreach (var listener in listeners) listener.OnClipEvent(name);
    }

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable()
    {
        running.Remove(this);
        // A figure that comes back from its pool starts over; one that was only out of sight carries on.
        if (!SceneObject.ActiveInHierarchy) entered = false;
    }

    void Guard(Action<Animator> step)
    {
        if (!IsRunning || graph is null) return;
        try
        {
            step(this);
        }
        catch (Exception exception)
        {
            Log.Fault(exception, this);
        }
    }

    void Pose()
    {
        bones ??= Bind();
        EnterFirstStates();

        Span<BonePose> pose = stackalloc BonePose[bones.Length];
        pose.Fill(BonePose.Rest);
        var delta = (RealTime ? Time.RealDelta : Time.Delta) * Speed;
        Ease(delta);
        var idle = true;
        foreach (var player in layers)
        {
            player.Step(delta, pose);
            idle &= player.IsIdle;
        }

        // Most animators only wait for a trigger, and need not unsettle their bones meanwhile.
        if (idle && atRest) return;
        atRest = idle && adjusters.Length == 0;

        for (var i = 0; i < bones.Length; i++)
        {
            var (bone, position, rotation, scale) = bones[i];
            if (!bone.Exists()) continue;

            bone.SetLocalPose(position + pose[i].Shift, rotation * pose[i].Turn);
            bone.LocalScale = scale * pose[i].Scale;
        }
    }

    void Adjust()
    {
        foreach (var adjuster in adjusters) adjuster.OnAdjustPose(this);
    }

    (Transform?, Vector3, Quaternion, Vector3)[] Bind()
    {
        listeners = [.. SceneObject.Components.OfType<IClipListener>()];
        adjusters = [.. SceneObject.Components.OfType<IPoseAdjuster>()];
        return
        [
            .. graph!.Bones.Select(name => name == SceneObject.Name ? Transform : Transform.Descendant(name))
                .Select(bone => bone.Exists() ? (bone, bone.LocalPosition, bone.LocalRotation, bone.LocalScale) : default),
        ];
    }
}
