using System.Runtime.InteropServices;

namespace Vexmarch.Platform;

/// <summary>A named node of the scene that carries components.</summary>
public sealed partial class SceneObject : SceneEntity
{
    readonly List<Component> components = [];

    public SceneObject(string name, Transform? parent = null)
    {
        Name = name;
        SceneObject = this;
        Transform = new Transform(this);
        IsDormant = !parent.Exists() && Authoring.InProgress;
        Transform.Attach(parent.Live());
        ActiveInHierarchy = ShouldBeActive;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>0 to 31; decides what rays see and what touches what.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            foreach (var component in ComponentSpan)
                (component as Collider)?.MarkMoved();
        }
    }

    /// <summary>The template that this object is the root of an instance of.</summary>
    public Template? Template { get; internal set; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>Survives scene loads, with its children, while it is a root.</summary>
    public bool Persistent { get; set; }

    internal bool IsPooled { get; set; }

    /// <summary>Waiting in its pool for the next spawn.</summary>
    internal bool IsResting { get; set; }

    /// <summary>How a pool makes this instance new again, if its pool does.</summary>
    [field: KeptOnRenewal]
    internal Renewal? Renewal { get; set; }

    /// <summary>When it last went back to its pool, on <see cref="Time.Clock"/>.</summary>
    [field: KeptOnRenewal]
    internal double RestingSince { get; set; }

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    /// <summary>
    /// Attaches a component. On a live object its creation and enable calls run at once, so set its values first. One that was
    /// removed and destroyed may be attached again, here or elsewhere: it gets every call that a new one gets, and keeps its values.
    /// </summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.IsDestroyed) component.Revive();
        component.SceneObject = this;
        component.Transform = Transform;
        components.Add(component);
        FrameLoop.Count(component, 1);
        component.Create();
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Makes a child on this object's layer, at a local position and with local Euler angles.</summary>
    public SceneObject AddChild(string name, Vector3 position = default, Vector3 angles = default)
    {
        var child = new SceneObject(name, Transform) { Layer = Layer };
        child.Transform.LocalPosition = position;
        child.Transform.LocalEulerAngles = angles;
        return child;
    }

    /// <summary>Destroys the object and its children at the end of the frame. Asking twice is harmless.</summary>
    public void Destroy() => Destruction.Request(this);

    /// <summary>
    /// Calls each created component that is a <typeparamref name="T"/>, enabled or not. An exception is a fault and the rest go on.
    /// </summary>
    public void Notify<T, TArgument>(TArgument argument, Action<T, TArgument> call) where T : class
    {
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsCreated || component is not T listener) continue;

            try
            {
                call(listener, argument);
            }
            catch (Exception exception)
            {
                Log.Fault(exception, component);
            }
        }
    }

    public override string ToString() => Transform.Parent.Exists() ? $"{Transform.Parent.SceneObject}/{Name}" : Name;

    internal void Detach(Component component)
    {
        if (components.Remove(component)) FrameLoop.Count(component, -1);
    }

    internal void MarkDestroyed()
    {
        IsRetired = IsDestroyed = Transform.IsDestroyed = true;
        foreach (var component in components)
        {
            component.IsDestroyed = true;
            FrameLoop.Count(component, -1);
        }
        components.Clear();
    }
}
