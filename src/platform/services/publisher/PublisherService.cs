namespace Vexmarch.Platform;

/// <summary>A publisher service: one component of its kind, on a persistent object made at first use.</summary>
public abstract class PublisherService<TService> : Component
    where TService : PublisherService<TService>
{
    /// <summary>The service, which is a new <typeparamref name="TKind"/> if there is none yet.</summary>
    protected static TService FindOrCreate<TKind>(ref TService? instance, string objectName)
        where TKind : TService, new()
    {
        if (instance.Exists()) return instance;

        return instance = new SceneObject(objectName) { Persistent = true }.Add<TKind>();
    }
}
