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

    public static UpdateManager instance => Singleton.OnDemand(ref live, persistent: true);

    public static void Register(Bullet bullet) => instance.bullets.Add(bullet);

    public static void Register(ObjectLifetime lifetime) => instance.objectLifetimes.Add(lifetime);

    public static void Register(HitEffect effect) => instance.hitEffects.Add(effect);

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
