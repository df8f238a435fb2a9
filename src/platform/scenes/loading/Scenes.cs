using System.Runtime.InteropServices;

namespace Vexmarch.Platform;

/// <summary>The scene list and the one scene that is loaded.</summary>
public static partial class Scenes
{
    static readonly List<SceneDefinition> definitions = [];
    static SceneLoad? load;

    /// <summary>Raised after a new scene's creation and enable calls and before its starts.</summary>
    public static event Action? Loaded;

    /// <summary>Raised with a new scene's roots before any of them gets a call.</summary>
    internal static event Action<SceneObject[]>? Built;

    public static IReadOnlyList<SceneDefinition> All => definitions;

    public static string ActiveName { get; private set; } = "";

    /// <summary>The active scene's place in the scene list; -1 before the first load.</summary>
    public static int ActiveIndex => IndexOf(ActiveName);

    public static bool IsLoading => load is not null;

    /// <summary>The top-level objects, oldest first. The hierarchy must not change while they are walked.</summary>
    public static ReadOnlySpan<Transform> Roots => CollectionsMarshal.AsSpan(RootList);

    internal static List<Transform> RootList { get; } = [];

    /// <summary>Appends to the scene list.</summary>
    public static void Register(params IEnumerable<SceneDefinition> scenes) => definitions.AddRange(scenes);

    public static bool Contains(string name) => IndexOf(name) >= 0;

    /// <summary>Replaces the scene at the end of this frame. The active scene's own name reloads it.</summary>
    public static void Load(string name) => Begin(name, prepare: false);

    /// <summary>Replaces the scene over a few frames.</summary>
    public static SceneLoad LoadAsync(string name) => Begin(name, prepare: true);

    /// <summary>Leaves the active scene in place, if that load is still under way.</summary>
    internal static void Abandon(SceneLoad? unwanted)
    {
        if (unwanted is not null && unwanted == load) (unwanted.IsDone, load) = (true, null);
    }

    internal static void AdvanceLoad()
    {
        if (load is not { } current || current.Prepare()) return;

        load = null;
        Destruction.DestroyNow(RootsWhere(root => !root.Persistent));
        Pool.Forget();
        ParticleEmitter.Forget();
        ActiveName = current.Scene.Name;
        Authoring.Run(static scene => scene.Build(), current.Scene);

        var built = RootsWhere(root => root.IsDormant);
        Built?.Invoke(built);
        foreach (var root in built)
            root.IsDormant = false;
        SceneObject.RefreshActivity(built);
        current.IsDone = true;
        Loaded?.Invoke();
    }

    static SceneLoad Begin(string name, bool prepare)
    {
        if (!Contains(name)) throw new KeyNotFoundException($"No scene is named \"{name}\".");

        load?.IsDone = true;
        return load = new SceneLoad(definitions[IndexOf(name)], prepare);
    }

    static int IndexOf(string name)
    {
        for (var i = 0; i < definitions.Count; i++)
        {
            if (definitions[i].Name == name) return i;
        }
        return -1;
    }

    static SceneObject[] RootsWhere(Func<SceneObject, bool> condition) => [.. RootList.Select(root => root.SceneObject).Where(condition)];
}
