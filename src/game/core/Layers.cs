namespace Vexmarch.Game;

/// <summary>The physics layers, the masks that rays use, and what touches what.</summary>
public static class Layers
{
    /// <summary>Solid scenery.</summary>
    public const int World = 0;

    /// <summary>Solid scenery that gives the stone hit effect.</summary>
    public const int Stone = 8;
    public const int Ground = 9;

    /// <summary>Hit boxes that give the flesh hit effect.</summary>
    public const int Flesh = 11;

    /// <summary>Hit boxes of machines.</summary>
    public const int Armour = 12;
    public const int Projectile = 13;

    /// <summary>Hit boxes of buildings.</summary>
    public const int Structure = 14;
    public const int Pickup = 15;

    /// <summary>Triggers that wait for an actor, a player's or a bot's: map borders, mines and the like.</summary>
    public const int Zone = 16;

    /// <summary>The muzzle's and the camera's feelers.</summary>
    public const int WallSensor = 17;

    /// <summary>Casings and dead bodies.</summary>
    public const int Debris = 18;

    /// <summary>Actors' root colliders: seen by aim and AI, not by bullets.</summary>
    public const int Actor = 19;

    /// <summary>Patches of ground with their own footstep sounds.</summary>
    public const int SurfaceZone = 20;
    public const int AllyShield = 21;
    public const int EnemyShield = 22;
    public const int Feet = 23;

    /// <summary>
    /// The root colliders of what a player can steer, the soldiers of the classes and the vehicles. Whatever meets
    /// <see cref="Actor"/> meets this layer too; only these actors meet <see cref="PlayerZone"/>.
    /// </summary>
    public const int Player = 24;

    /// <summary>Can be locked on, and does not stop the sight ray.</summary>
    public const int LockOnly = 25;

    /// <summary>
    /// Triggers that only a player sets off: the reach of a pickup and a vehicle's door. A crowd of bots walks through them
    /// unnoticed, where on <see cref="Zone"/> each pickup would meet every soldier near it at each step.
    /// </summary>
    public const int PlayerZone = 26;

    public const int WorldMask = 1 << World | 1 << Stone | 1 << Ground;
    public const int HitBoxMask = 1 << Flesh | 1 << Armour | 1 << Structure;
    public const int ShieldMask = 1 << AllyShield | 1 << EnemyShield;

    /// <summary>The root colliders of all actors, the players' among them.</summary>
    public const int ActorMask = 1 << Actor | 1 << Player;

    /// <summary>What stops a bullet, shields aside.</summary>
    public const int ShotMask = WorldMask | HitBoxMask;

    /// <summary>What the player's aim and the AI's sight meet.</summary>
    public const int SightMask = WorldMask | ActorMask | 1 << LockOnly;

    /// <summary>
    /// Fills the layer matrix for this run. Any collider is a wall to a projectile, so projectiles meet as little as they can.
    /// </summary>
    public static void Install()
    {
        Physics.LetTouch(Projectile, ShotMask | ShieldMask);
        Physics.LetTouch(Pickup, WorldMask);
        Physics.LetTouch(Zone, ActorMask);
        Physics.LetTouch(PlayerZone, 1 << Player);
        Physics.LetTouch(WallSensor, WorldMask);
        Physics.LetTouch(Debris, WorldMask);
        Physics.LetTouch(SurfaceZone, 1 << Feet | ActorMask);
    }
}
