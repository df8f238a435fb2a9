/*
 * Assembles the Colossus, a walking boss with three weapons. Its legs come first, because the
 * footfalls and shin hit boxes are attached to them; the turret follows, because the mortar and
 * the shock wave hang on its turning part and the twin guns on its pitching part. The brain comes
 * last and is told to aim a mortar and to change weapons by itself. The wreck is made from the
 * same heights and meshes as the living machine.
 */
using static Vexmarch.Game.Bullet;

namespace Vexmarch.Content;

static partial class Armour
{
    /// <summary>
    /// The pivot is the height of the actor's root, and the gun height is also counted from the
    /// ground. Wreck and living body both read them, so the remains match.
    /// </summary>
    const float ColossusPivot = 2.8f, ColossusGunHeight = 4;

    /// <summary>Shells from afar and shock waves from near. The emitter under its belly is its weak spot.</summary>
    public static Template Walker { get; } = new Bot("Colossus", Bot.BossPower, Health: 6000, Speed: 2.6f) { Softness = 0.9f }.Make(
        Collapsed("Colossus", ColossusPivot, Colossus.Gait, Colossus.Legs, ColossusGunHeight, Colossus.Turret, Colossus.Guns),
        BuildColossus);

    static void BuildColossus(SceneObject root, CharacterStats stats, float speed)
    {
        var actor = new ActorBuilder(root, stats, radius: 1.7f, height: 5.2f, ColossusPivot);
        var legs = AddLegs(actor, speed, Colossus.Gait, Colossus.Legs.Value);
        legs.AddFootfalls(Sounds.Stomp, volume: 1, pitch: 0.85f);
        root.AddSoundOnEnable(Sounds.BossRoar, pitch: 0.7f).NearDistance = 60;
        actor.AddHitBox(new CapsuleCollider { Radius = 1.25f, Height = 2.8f, Centre = Vector3.Up * 0.65f }, Layers.Armour);
        // The weak spot takes double damage. Its centre is 1.75 above the ground, or 1.05 below
        // the pivot, while the body's capsule ends 0.75 below the pivot, so most of the sphere
        // hangs free beneath it.
        actor.AddHitBox(new SphereCollider { Radius = 0.6f, Centre = actor.Feet + Vector3.Up * 1.75f }, Layers.Armour, damageCoeff: 2);
        AddShins(actor, legs, Colossus.Gait, radius: 0.42f, from: 1.5f);

        var guns = AddTurret(actor, ColossusGunHeight, Colossus.Turret, Colossus.Guns);
        var turret = actor.Finder.weaponPlatformHorizontal!.SceneObject;
        // A child of the turning part and not of the guns: it follows the turret's heading but is
        // raised separately, through the mortar platform set next.
        var mortar = turret.AddModel("Mortar", Colossus.Mortar.Value, new(0, 0.8f, -0.6f));
        actor.Finder.weaponPlatformMortar = mortar.Transform;
        mortar.AddMuzzle(
            new()
            {
                Damage = 190,
                FireRate = 110,
                Burst = 3,
                BurstPause = 3,
                LobTime = 2,
                Spread = 2.5f,
                Projectile = Projectiles.MortarShell,
                Sound = Sounds.Mortar,
                Flash = MuzzleFlashes.Cannon,
            },
            new(0, 1, 1));
        // Mounted on the pitching guns, 1.55 to each side of the centre line.
        guns.AddTwinMuzzles(
            new()
            {
                Damage = 40,
                FireRate = 150,
                Burst = 5,
                BurstPause = 2,
                Spread = 1.5f,
                Projectile = Projectiles.Plasma[DamageType.Ballistic],
                Sound = Sounds.Plasma,
                Pitch = 0.7f,
                Flash = MuzzleFlashes.Hostile,
            },
            new(1.55f, 0, 2.15f));
        // Id 1 sets this weapon apart from the mortar and the guns, which keep the default id.
        // Subtracting the gun height brings the muzzle down to 0.75 above the ground: 0.75 - 4 =
        // -3.25 from the turret. The waves therefore stay low if the gun height changes.
        turret.AddMuzzle(
            new()
            {
                Id = 1,
                Damage = 240,
                FireRate = 26,
                ProjectilesAtOnce = 3,
                Fans = true,
                Spread = 70,
                Projectile = Projectiles.ShockWave,
                Sound = Sounds.ShockWave,
            },
            new(0, 0.75f - ColossusGunHeight, 0.5f));
        // It stops at 26, well within its firing range of 42.
        actor.AddBrain(new()
        {
            scanRadius = Brains.WholeMap,
            shootRadius = 42,
            stopRadius = 26,
            minRadius = 6,
            rotationSpeed = 60,
            angelToShoot = 40,
            isMortar = true,
            autoWeaponChange = true,
        });
    }
}
