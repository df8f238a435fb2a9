namespace Vexmarch.Content;

/// <summary>How a gun fires. Exactly one of <see cref="Projectile"/>, <see cref="Beam"/> and <see cref="Drone"/> says what.</summary>
public sealed record GunTuning
{
    /// <summary>Guns of one id on an actor fire together as one weapon.</summary>
    public int Id { get; init; }

    /// <summary>For each projectile, or each tick of a beam.</summary>
    public float Damage { get; init; }

    /// <summary>Shots a minute. Below 120 each shot is sent to the other clients, and a bot fires without spread.</summary>
    public required float FireRate { get; init; }

    public Template? Projectile { get; init; }

    /// <summary>A beam, a blow or a field: an inactive child that each shot restarts.</summary>
    public Template? Beam { get; init; }

    /// <summary>An actor that each shot spawns.</summary>
    public Template? Drone { get; init; }

    /// <summary>
    /// Above 0, an AI lobs the projectile on to its target in that many seconds, and the spread is in units on the ground.
    /// </summary>
    public float LobTime { get; init; }

    /// <summary>Degrees either way; sustained fire doubles it.</summary>
    public float Spread { get; init; } = 1;

    public int ProjectilesAtOnce { get; init; } = 1;

    /// <summary>The projectiles of a shot leave in an even fan, <see cref="Spread"/> wide in all.</summary>
    public bool Fans { get; init; }

    /// <summary>Counts only with a <see cref="FallOff"/>: damage is full for the first third and least from the second.</summary>
    public float Range { get; init; } = 100;

    public FallOff FallOff { get; init; }

    /// <summary>Shots in a burst; 0 fires steadily.</summary>
    public int Burst { get; init; }

    public float BurstPause { get; init; }

    /// <summary>0 never reloads.</summary>
    public int Clip { get; init; }

    public float ReloadTime { get; init; } = 2;

    /// <summary>What the player starts with, the clip included. Bots never run out.</summary>
    public int Ammo { get; init; } = Shooter.InfiniteAmmo;

    /// <summary>The share of the heat bar that a shot adds. The bar cools by 0.31 a second.</summary>
    public float Heat { get; init; }

    /// <summary>Degrees sideways and up.</summary>
    public Vector2 Recoil { get; init; }

    /// <summary>Seconds that the player needs to lock on.</summary>
    public float AimingTime { get; init; }

    /// <summary>Seconds from the trigger to the projectile.</summary>
    public float Delay { get; init; }

    /// <summary>
    /// How far ahead of the hand a held gun's round starts. A barrel reaches into an enemy at arm's length, and a round that began
    /// inside him, or had not yet flown far enough to arm, would miss.
    /// </summary>
    public float StartsAt { get; init; }

    public Shooter.WeaponType Pose { get; init; } = Shooter.WeaponType.Rifle;

    /// <summary>Each shot plays the actor's attack animation.</summary>
    public bool MovesBody { get; init; }

    public SoundClip? Sound { get; init; }

    public bool SoundLoops { get; init; }

    public float Pitch { get; init; } = 1;

    public float Volume { get; init; } = 1;

    public Template? Flash { get; init; }

    public Template? Casing { get; init; }
}
