using System.Runtime.InteropServices;

namespace Vexmarch.Platform;

/// <summary>An object's place in the hierarchy. Its pose is in Transform.Pose.cs.</summary>
public sealed partial class Transform : SceneEntity
{
    List<Transform>? children;

    internal Transform(SceneObject sceneObject) => (SceneObject, Transform) = (sceneObject, this);

    public Transform? Parent { get; private set; }

    public Transform Root => Parent.Live()?.Root ?? this;

    public IReadOnlyList<Transform> Children => children ?? (IReadOnlyList<Transform>)[];

    /// <summary><see cref="Children"/> for per-frame loops. The hierarchy must not change while it is walked.</summary>
    public ReadOnlySpan<Transform> ChildSpan => CollectionsMarshal.AsSpan(children);

    /// <summary>The place among the parent's children, which for widgets is the draw order.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this)) Siblings.Insert(Maths.Clamp(value, 0, Siblings.Count), this);
        }
    }

    List<Transform> Siblings => Parent.Exists() ? Parent.children ??= [] : Scenes.RootList;

    /// <summary>Moves under another parent, or to the top of the scene, keeping either the world or the local pose.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        parent = parent.Live();
        if (IsDestroyed || parent == Parent) return;
        if (parent.Exists() && parent.IsUnder(this)) throw new InvalidOperationException($"{SceneObject} cannot be its own ancestor.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Detach();
        Attach(parent);
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = parent.Exists() ? Divide(scale, parent.Scale) : scale;
        }
        SceneObject.IsDormant = !parent.Exists() && Authoring.InProgress;
        SceneObject.RefreshActivity();
    }

    /// <summary>Whether this is that transform or one of its descendants.</summary>
    public bool IsUnder(Transform ancestor) => this == ancestor || (Parent.Exists() && Parent.IsUnder(ancestor));

    /// <summary>The direct child of that name, active or not.</summary>
    public Transform? Child(string name)
    {
        foreach (var child in ChildSpan)
        {
            if (child.SceneObject.Name == name) return child;
        }
        return null;
    }

    /// <summary>The first transform of that name anywhere below, depth first, active or not.</summary>
    public Transform? Descendant(string name)
    {
        foreach (var child in ChildSpan)
        {
            if (child.SceneObject.Name == name) return child;
            if (child.Descendant(name) is { } match) return match;
        }
        return null;
    }

    public override string ToString() => SceneObject.ToString();

    internal void Attach(Transform? parent)
    {
        Parent = parent;
        Siblings.Add(this);
        Invalidate();
    }

    internal void Detach()
    {
        // The youngest objects come and go the most.
        if (Siblings.LastIndexOf(this) is var index and >= 0) Siblings.RemoveAt(index);
    }
}
