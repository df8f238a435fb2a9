namespace Vexmarch.Platform;

public sealed partial class Animator
{
    static readonly List<Animator> running = [];
    static readonly List<Animator> stepping = [];

    (Transform? Bone, Vector3 Position, Quaternion Rotation, Vector3 Scale)[]? bones;
    IClipListener[] listeners = [];
    IPoseAdjuster[] adjusters = [];

    // The arrays of the last binding, which a figure that its pool makes new binds into again: its bones are the same objects.
    [KeptOnRenewal]
    (Transform?, Vector3, Quaternion, Vector3)[]? boundBefore;
    [KeptOnRenewal]
    IClipListener[]? listenersBefore;
    [KeptOnRenewal]
    IPoseAdjuster[]? adjustersBefore;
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

    internal override void Pooled(int change)
    {
        if (change <= 0) return;
        Gather(ref listenersBefore);
        Gather(ref adjustersBefore);
    }

    (Transform?, Vector3, Quaternion, Vector3)[] Bind()
    {
        listeners = Gather(ref listenersBefore);
        adjusters = Gather(ref adjustersBefore);
        var names = graph!.Bones;
        var bound = boundBefore?.Length == names.Length ? boundBefore : new (Transform?, Vector3, Quaternion, Vector3)[names.Length];
        for (var i = 0; i < names.Length; i++)
        {
            var bone = names[i] == SceneObject.Name ? Transform : Transform.Descendant(names[i]);
            bound[i] = bone.Exists() ? (bone, bone.LocalPosition, bone.LocalRotation, bone.LocalScale) : default;
        }
        return boundBefore = bound;
    }

    T[] Gather<T>(ref T[]? before) where T : class
    {
        var count = 0;
        foreach (var component in SceneObject.ComponentSpan)
        {
            if (component is T) count++;
        }
        var found = before?.Length == count ? before : count == 0 ? [] : new T[count];
        count = 0;
        foreach (var component in SceneObject.ComponentSpan)
        {
            if (component is T match) found[count++] = match;
        }
        return before = found;
    }
}
