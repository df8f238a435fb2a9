namespace Vexmarch.Platform;

/// <summary>The shapes of a static accessor. Each fills the static that it is handed.</summary>
public static class Singleton
{
    /// <summary>A scene service: the cached one, else the scene's, else none.</summary>
    public static T? InScene<T>(ref T? cache) where T : Component => cache = cache.Live() ?? Scenes.Find<T>();

    /// <summary>A service with nothing to author: the cached one, else the scene's, else a new one on an object of its own.</summary>
    public static T OnDemand<T>(ref T? cache, bool persistent) where T : Component, new()
    {
        if (InScene(ref cache) is { } existing) return existing;

        // Cached before its creation call, which may already ask for it.
        return new SceneObject($"(singleton) {typeof(T).Name}") { Persistent = persistent }.Add(cache = new T());
    }

    /// <summary>A data service: the cached one, else the scene's, else an instance of the named template.</summary>
    /// <param name="cache">The static that holds it.</param>
    /// <param name="templateName">By default, the name of the type.</param>
    /// <param name="persistent">Whether a new one survives scene loads.</param>
    /// <param name="created">Runs on a new one, once the accessor already gives it.</param>
    public static T FromTemplate<T>(ref T? cache, string? templateName = null, bool persistent = true, Action<T>? created = null)
        where T : Component
    {
        if (InScene(ref cache) is { } existing) return existing;

        var root = Templates.Get(templateName ?? typeof(T).Name).BuildDormant();
        var service = cache = root.Require<T>();
        root.Name = $"(singleton) {typeof(T).Name}";
        root.Persistent = persistent;
        root.Wake();
        created?.Invoke(service);
        return service;
    }
}
