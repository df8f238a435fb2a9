namespace Vexmarch.Platform;

/// <summary>
/// A recipe for an object. The build function runs afresh for each instance, before any component is called, so every instance
/// has its own lists and inner references. Meshes, pictures and sounds are shared: make them once, outside it.
/// </summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>A copy to read authored values from. It is in no scene, gets no calls and must not be changed.</summary>
    public SceneObject Prototype
    {
        get
        {
            if (field.Exists()) return field;

            field = BuildDormant();
            field.Transform.Detach();
            return field;
        }
    }

    /// <summary>An instance at its authored pose, which is local to the parent if there is one.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Release(BuildDormant(), parent);

    /// <summary>An instance at a world pose.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var instance = BuildDormant();
        parent = parent.Live();
        instance.Transform.SetPose(
            parent.Exists() ? parent.PointToLocal(position) : position,
            parent.Exists() ? parent.Rotation.Inverted * rotation : rotation);
        return Release(instance, parent);
    }

    public override string ToString() => name;

    /// <summary>A finished root that gets no call until <see cref="SceneObject.Wake"/>.</summary>
    internal SceneObject BuildDormant()
    {
        var root = new SceneObject(name) { Template = this, IsDormant = true };
        root.RefreshActivity();
        Authoring.Run(build, root);
        return root;
    }

    static SceneObject Release(SceneObject instance, Transform? parent)
    {
        if (parent.Exists())
            instance.Transform.SetParent(parent, keepWorldPose: false);
        else if (!Authoring.InProgress)
            instance.Wake();
        return instance;
    }
}
