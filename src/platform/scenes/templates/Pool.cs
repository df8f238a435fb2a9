namespace Vexmarch.Platform;

/// <summary>
/// Reuses instances of templates for the life of a scene. A reused instance keeps every field as it was left, unless its pool
/// renews them: then it comes back as its template built it, and gets every call that a new instance gets.
/// </summary>
public static class Pool
{
    /// <summary>
    /// Seconds that a renewed instance rests at least. It counts as destroyed while it rests, and whatever still refers to it has
    /// that long to let go of it before it is somebody new.
    /// </summary>
    public const double Quarantine = 10;

    static readonly Dictionary<Template, Stack<SceneObject>> shelves = [];
    static readonly Dictionary<Template, Queue<SceneObject>> renewing = [];

    /// <summary>How many instances of each template its pool has built and not yet seen destroyed, lent or resting.</summary>
    static readonly Dictionary<Template, int> made = [];
    static SceneObject? storeroom;

    /// <summary>The components of an instance that the pool builds or destroys at rest.</summary>
    static readonly List<Component> parts = [];

    /// <summary>A list to reuse for <see cref="RecycleBelow"/>; one within another takes a new one.</summary>
    static List<SceneObject>? spare;

    /// <summary>The same for <see cref="PutAway"/>.</summary>
    static List<SceneObject>? spareTree;

    /// <summary>Resting instances lie under one inactive object, where scene-wide searches never walk them.</summary>
    static Transform Storeroom => (storeroom = storeroom.Live() ?? new SceneObject("Pool") { Active = false }).Transform;

    /// <summary>Gives a template a pool and preloads it, without any call to the instances. A second time does nothing.</summary>
    public static void Create(Template template, int preload = 0)
    {
        if (shelves.ContainsKey(template) || renewing.ContainsKey(template)) return;

        var shelf = shelves[template] = [];
        Restock(template, shelf, preload);
    }

    /// <summary>
    /// Gives a template a pool whose instances come back as new: each goes through its disable and destroy calls when it is put
    /// back, and its creation, enable and start calls when it is taken again. A second time does nothing.
    /// </summary>
    public static void CreateRenewing(Template template)
    {
        if (!shelves.ContainsKey(template) && !renewing.ContainsKey(template)) renewing.Add(template, []);
    }

    /// <summary>
    /// Builds ahead, without any call to the instances, until the template's pool has made at least that many; a pool that
    /// <see cref="Create"/> did not give the template is left alone. A fight then need not build them at its peaks.
    /// </summary>
    public static void Reserve(Template template, int count)
    {
        if (shelves.TryGetValue(template, out var shelf) && count > made.GetValueOrDefault(template))
            Restock(template, shelf, count - made.GetValueOrDefault(template));
    }

    /// <summary>How many instances of a template its pool has built, and not yet seen destroyed.</summary>
    public static int Made(Template template) => made.GetValueOrDefault(template);

    /// <summary>The instances that rest in a template's pool.</summary>
    public static int Count(Template template) =>
        shelves.TryGetValue(template, out var shelf) ? shelf.Count : renewing.GetValueOrDefault(template)?.Count ?? 0;

    /// <summary>An active instance at a pose that is local to the parent, if any. A template without a pool gives a plain copy.</summary>
    public static SceneObject Spawn(Template template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var instance = Lend(template);
        if (instance is null)
        {
            instance = Stock(template);
            (instance.IsPooled, instance.IsResting) = (false, false);
        }
        instance.Transform.SetParent(parent, keepWorldPose: false);
        instance.Transform.SetLocalPose(position, rotation.Normalized);
        instance.Active = true;
        if (instance.IsDormant && !Authoring.InProgress) instance.Wake();
        return instance;
    }

    public static SceneObject Spawn(Template template, Vector3 position) => Spawn(template, position, Quaternion.Identity);

    public static SceneObject Spawn(Template template, Transform? parent = null) => Spawn(template, default, Quaternion.Identity, parent);

    /// <summary>Puts an instance back. A second time does nothing, and an object that no pool gave is destroyed.</summary>
    public static void Recycle(SceneObject? instance)
    {
        if (!instance.Exists() || instance.IsRetired || instance.IsResting) return;
        if (instance.IsPooled && instance.Renewal is not null && renewing.TryGetValue(instance.Template!, out var queue))
        {
            PutAway(instance, queue);
            return;
        }
        if (!instance.IsPooled || !shelves.TryGetValue(instance.Template!, out var shelf))
        {
            instance.Destroy();
            return;
        }

        // Marked first, since a disable call may recycle its own object again.
        instance.IsResting = true;
        instance.Active = false;
        instance.Transform.SetParent(Storeroom, keepWorldPose: false);
        shelf.Push(instance);
    }

    /// <summary>Puts back every pooled instance below an object, and leaves the rest of its tree where it is.</summary>
    internal static void RecycleBelow(SceneObject root)
    {
        var lent = spare ?? [];
        spare = null;
        FindLent(root.Transform, lent);
        foreach (var instance in lent)
            Recycle(instance);
        lent.Clear();
        spare = lent;
    }

    static void FindLent(Transform parent, List<SceneObject> lent)
    {
        foreach (var child in parent.ChildSpan)
        {
            var instance = child.SceneObject;
            if (instance.IsPooled && !instance.IsResting && (shelves.ContainsKey(instance.Template!) || renewing.ContainsKey(instance.Template!)))
                lent.Add(instance);
            else
                FindLent(child, lent);
        }
    }

    /// <summary>
    /// An instance of a pooled template, off the shelf or made if none rests, and null without a pool. It is an inactive root, and
    /// goes back with <see cref="Recycle"/>. From a renewing pool it is a root that waits to wake, as one just built.
    /// </summary>
    internal static SceneObject? Lend(Template template)
    {
        if (renewing.TryGetValue(template, out var queue)) return Renew(template, queue);
        if (!shelves.TryGetValue(template, out var shelf)) return null;

        SceneObject? instance = null;
        while (!instance.Exists())
        {
            if (instance is not null) made[template]--;
            if (shelf.Count == 0) Restock(template, shelf, Share(template));
            instance = shelf.Pop();
        }

        (instance.IsPooled, instance.IsResting) = (true, false);
        instance.Transform.SetParent(null, keepWorldPose: false);
        return instance;
    }

    /// <summary>Like <see cref="Recycle"/>, at the end of the frame, when a destruction would take the instance away.</summary>
    public static void RecycleLater(SceneObject? instance)
    {
        if (!instance.Exists()) return;

        if (instance.IsPooled)
            Destruction.RequestRecycle(instance);
        else
            instance.Destroy();
    }

    /// <summary>Destroys every resting instance. The pools stay, and fill again as they are used.</summary>
    public static void DestroyResting()
    {
        foreach (var (template, shelf) in shelves)
        {
            made[template] = made.GetValueOrDefault(template) - shelf.Count;
            while (shelf.TryPop(out var resting))
            {
                Pooled(resting, -1);
                resting.Destroy();
            }
        }
        foreach (var (template, queue) in renewing)
        {
            made[template] = made.GetValueOrDefault(template) - queue.Count;
            while (queue.TryDequeue(out var resting))
            {
                Pooled(resting, -1);
                if (!resting.IsRetired) Destruction.DestroyNow(resting);
            }
        }
    }

    internal static void Forget()
    {
        shelves.Clear();
        renewing.Clear();
        made.Clear();
    }

    /// <summary>
    /// Ends the instance's life as a destruction would, short of destroying it: all that a pool lent to it goes back, it has its
    /// disable and destroy calls, what was added to it since it was built is destroyed, and until it is taken again it counts as
    /// destroyed.
    /// </summary>
    static void PutAway(SceneObject instance, Queue<SceneObject> queue)
    {
        var renewal = instance.Renewal!;
        instance.IsResting = true;
        RecycleBelow(instance);
        instance.Active = false;

        var tree = spareTree ?? [];
        spareTree = null;
        instance.AddSubtree(tree, includeInactive: true);
        List<SceneObject>? strangers = null;
        foreach (var sceneObject in tree)
        {
            if (!renewal.Built(sceneObject))
            {
                (strangers ??= []).Add(sceneObject);
                continue;
            }
            foreach (var component in sceneObject.ComponentSpan)
            {
                component.StopAllRoutines();
                if (component.IsCreated) component.Call(FrameCalls.Destroy);
                component.Uncreate();
            }
        }
        if (strangers is not null)
        {
            foreach (var stranger in strangers)
                stranger.Transform.Detach();
            foreach (var stranger in strangers)
            {
                if (!stranger.IsRetired) Destruction.DestroyNow(stranger);
            }
        }

        instance.Transform.SetParent(Storeroom, keepWorldPose: false);
        foreach (var sceneObject in tree)
        {
            if (!renewal.Built(sceneObject)) continue;

            sceneObject.IsDestroyed = sceneObject.Transform.IsDestroyed = true;
            foreach (var component in sceneObject.ComponentSpan)
                component.IsDestroyed = true;
        }
        tree.Clear();
        spareTree = tree;
        instance.RestingSince = Time.Clock;
        queue.Enqueue(instance);
    }

    /// <summary>The longest resting instance made new, if it has rested long enough; else a new one.</summary>
    static SceneObject Renew(Template template, Queue<SceneObject> queue)
    {
        while (queue.TryPeek(out var resting) && resting.IsRetired)
        {
            queue.Dequeue();
            made[template]--;
        }

        if (!queue.TryPeek(out var oldest) || Time.Clock - oldest.RestingSince < Quarantine) Grow(template, queue, Share(template));

        var instance = queue.Dequeue();
        instance.Transform.Detach();
        instance.Renewal!.Restore();
        instance.Transform.Attach(null);
        (instance.IsPooled, instance.IsResting) = (true, false);
        return instance;
    }

    /// <summary>
    /// What a pool builds when it has none to give: as many as it has made, as a list doubles, so that a fight that goes on builds
    /// less and less often instead of one at every new peak. An instance built ahead gets no call until it is taken.
    /// </summary>
    static int Share(Template template) => Math.Max(1, made.GetValueOrDefault(template));

    /// <summary>Builds instances that are ready at once, in front of those that wait out their quarantine.</summary>
    static void Grow(Template template, Queue<SceneObject> queue, int count)
    {
        var waiting = queue.Count;
        for (var i = 0; i < count; i++)
        {
            var instance = template.BuildDormant();
            Pooled(instance, 1);
            instance.Renewal = Renewal.Take(instance);
            instance.Transform.Detach();
            (instance.IsPooled, instance.IsResting, instance.RestingSince) = (true, true, double.NegativeInfinity);
            queue.Enqueue(instance);
        }
        for (var i = 0; i < waiting; i++)
            queue.Enqueue(queue.Dequeue());
        made[template] = made.GetValueOrDefault(template) + count;
    }

    static void Pooled(SceneObject instance, int change)
    {
        instance.CollectInChildren(parts, includeInactive: true);

        // First, so that what the parts settle there is what the room is made for.
        if (change > 0)
        {
            foreach (var part in parts)
                part.BuiltAhead();
        }
        foreach (var part in parts)
            part.Pooled(change);
        parts.Clear();
    }

    static void Restock(Template template, Stack<SceneObject> shelf, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var instance = Stock(template);
            Pooled(instance, 1);
            shelf.Push(instance);
        }
        made[template] = made.GetValueOrDefault(template) + count;
    }

    static SceneObject Stock(Template template)
    {
        var instance = template.BuildDormant();
        instance.Active = false;
        instance.Transform.SetParent(Storeroom, keepWorldPose: false);
        instance.IsResting = true;
        return instance;
    }
}
