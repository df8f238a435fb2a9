namespace Vexmarch.Game;

/// <summary>Steps the many short-lived things of a fight once a frame, kind by kind, in a fixed order.</summary>
public sealed class UpdateManager : Component
{
    static UpdateManager? live;

    readonly List<Bullet> bullets = [];
    readonly List<ObjectLifetime> objectLifetimes = [];
    readonly List<HitEffect> hitEffects = [];
    readonly List<ShellLifetime> shellLifetimes = [];
    readonly List<HealthSliderHover> healthSliderHovers = [];

    /// <summary>Effects that pools have built ahead, which are as many as can ever be live at once from them.</summary>
    int hitEffectsBuilt;

    public static UpdateManager instance => Singleton.OnDemand(ref live, persistent: true);

    public static void Register(Bullet bullet) => instance.bullets.Add(bullet);

    public static void Register(ObjectLifetime lifetime) => instance.objectLifetimes.Add(lifetime);

    public static void Register(HitEffect effect) => instance.hitEffects.Add(effect);

    /// <summary>Room in the live effects for one more that a pool has built, so that a burst of effects finds it made.</summary>
    public static void MakeRoomForHitEffect()
    {
        var manager = instance;
        manager.hitEffects.EnsureCapacity(++manager.hitEffectsBuilt);
    }

    public static void Register(ShellLifetime shell) => instance.shellLifetimes.Add(shell);

    public static void Register(HealthSliderHover bar) => instance.healthSliderHovers.Add(bar);

    public static void Unregister(Bullet bullet) => live.Live()?.bullets.Remove(bullet);

    public static void Unregister(ObjectLifetime lifetime) => live.Live()?.objectLifetimes.Remove(lifetime);

    public static void Unregister(HitEffect effect) => live.Live()?.hitEffects.Remove(effect);

    public static void Unregister(ShellLifetime shell) => live.Live()?.shellLifetimes.Remove(shell);

    public static void Unregister(HealthSliderHover bar) => live.Live()?.healthSliderHovers.Remove(bar);

    protected override void OnFrame()
    {
        Step(bullets, static bullet => bullet.ManagedUpdate());
        Step(objectLifetimes, static lifetime => lifetime.ManagedUpdate());
        Step(hitEffects, static effect => effect.ManagedUpdate());
        Step(shellLifetimes, static shell => shell.ManagedUpdate());
        Step(healthSliderHovers, static bar => bar.ManagedUpdate());
    }

    /// <summary>Entries come and go during the walk. The one that slides into a freed place waits for the next frame.</summary>
    static void Step<T>(List<T> entries, Action<T> step)
    {
        for (var i = 0; i < entries.Count; i++)
            step(entries[i]);
    }
}
