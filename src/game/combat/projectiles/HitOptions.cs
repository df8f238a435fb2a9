namespace Vexmarch.Game;

/// <summary>What goes with one hit of a projectile.</summary>
[Flags]
public enum HitOptions
{
    None = 0,

    /// <summary>An actor that this projectile has already hit does not count again.</summary>
    OncePerActor = 1,
    ShowEffect = 2,

    /// <summary>A hit that counts disables the projectile.</summary>
    EndsFlight = 4,

    /// <summary>A team mate's hit box does not count.</summary>
    PassThroughFriend = 8,
}
