/*
 * Builds the enemy's walking infantry on one shared two-legged rig, with mesh, size, gun, temper
 * and an optional shield as the differences. Make creates the wreck and the living actor, and
 * Dress hangs the model under the horizontal weapon platform, so that the figure turns with its
 * aim, and returns the torso for the gun. Constants describe a figure of size 1. They are
 * multiplied by the size on the actor itself, but left alone inside the model, which is already
 * scaled.
 */
using static Vexmarch.Game.Bullet;

namespace Vexmarch.Content;

/// <summary>The enemy's infantry machines.</summary>
static class Troopers
{
    const float Height = 2;
    const float Pivot = 1.15f;

    /// <summary>
    /// Measured from the ground in the model's space. Its height also sets where the weapon
    /// platform pivots, so changing it moves both the aim and the shot.
    /// </summary>
    static readonly Vector3 Muzzle = new(0.14f, 1.38f, 0.92f);

    /// <summary>
    /// A property that makes a new tuning on each read, so it does not depend on the order of
    /// static initialisers, and Extra can alter its own with no effect on Trooper.
    /// </summary>
    static GunTuning PlasmaRifle => new()
    {
        Damage = 26,
        FireRate = 240,
        Burst = 3,
        BurstPause = 1.5f,
        Spread = 0.8f,
        Projectile = Projectiles.Plasma[DamageType.Ballistic],
        Sound = Sounds.Plasma,
        Volume = 0.7f,
        Flash = MuzzleFlashes.Hostile,
        MovesBody = true,
    };

    /// <summary>Stands its ground and fires slow bolts: the first thing that a recruit learns to sidestep.</summary>
    public static Template Trooper { get; } =
        Make(new("Trooper", Power: 1, Health: 150, Speed: 3.6f), Infantry.Trooper, size: 1, PlasmaRifle, Rifleman);

    /// <summary>The menu's sparring partner, whose shots do no harm. It keeps moving, or the fight would stall across a sandbag.</summary>
    public static Template Extra { get; } = Make(
        new("Demo trooper", Power: 1, Health: 240, Speed: 3) { DropsLoot = false },
        Infantry.Trooper,
        size: 1,
        PlasmaRifle with { Damage = 0, Volume = 0.3f },
        () => new() { shootRadius = 11, alwaysMove = true, thinkCooldownTime = 0.7f, accuracy = 0.9f });

    /// <summary>Runs in close with a flamethrower.</summary>
    public static Template Scorcher { get; } = Make(
        new("Scorcher", Power: 3, Health: 520, Speed: 4.4f),
        Infantry.Scorcher,
        size: 1.12f,
        new()
        {
            Damage = 15,
            FireRate = 300,
            Burst = 10,
            BurstPause = 1,
            Beam = Beams.Flame[DamageType.Fire],
            Sound = Sounds.FlameLoop,
            SoundLoops = true,
        },
        () => new() { shootRadius = 10, stopRadius = 8, fireAvoidCoeff = 0.6f, angelToShoot = 25 });

    /// <summary>Plods forward behind a shield, hosing the ground ahead. Its pauses are the time to answer.</summary>
    public static Template Juggernaut { get; } = Make(
        new("Juggernaut", Power: 4, Health: 800, Speed: 2.9f) { Softness = 0.85f },
        Infantry.Juggernaut,
        size: 1.45f,
        new()
        {
            Damage = 20,
            FireRate = 720,
            Burst = 24,
            BurstPause = 2.2f,
            Spread = 1.1f,
            Projectile = Projectiles.HostileTracer,
            Sound = Sounds.Minigun,
            Volume = 0.7f,
            Flash = MuzzleFlashes.Heavy,
        },
        () => new() { shootRadius = 30, stopRadius = 18, accuracy = 0.98f, rotationSpeed = 70 },
        shield: 250);

    static Ai Rifleman() => new() { shootRadius = 28, stopRadius = 22, minRadius = 5, accuracy = 0.97f };

    static Template Make(Bot bot, Lazy<Mesh> mesh, float size, GunTuning gun, Func<Ai> temper, float shield = 0)
    {
        var body = DeadBodies.Of($"{bot.Name} wreck", Pivot * size, mass: size * size, model =>
        {
            model.Transform.LocalScale = new(size);
            Remains.Collapse(model, BipedGait.Rig, mesh.Value, BipedGait.Dying.Value);
        });
        return (bot with { Death = Effects.ScrapDeath }).Make(body, (root, stats, speed) =>
        {
            var actor = new ActorBuilder(root, stats, 0.5f * size, Height * size, Pivot * size);
            actor.AddMovement(speed, new() { animMultipleStates = true, calculateWpRotAngle = true, animatorSpeedCoeff = 1 / size });
            actor.AddWeaponPlatform(split: true, actor.Feet + Vector3.Up * Muzzle.Y * size);
            // Subtracting the torso's rest position turns the muzzle into an offset from that
            // bone. The offset is not multiplied, since the model's scale does that, but the
            // muzzle would inherit the same scale, so 1 / size cancels it: for the Juggernaut 1.45
            // * (1 / 1.45) = 1.
            Dress(actor, mesh.Value, size).AddMuzzle(gun, Muzzle - BipedGait.Rig["Torso"]).Transform.LocalScale = new(1 / size);
            if (shield > 0) actor.Finder.forceField = Shields.Regenerating(root, Height * size * 1.25f, shield).Transform;

            var brain = actor.AddBrain(temper());
            brain.scanRadius = Brains.WholeMap;
            // Zero counts as not set. The Juggernaut keeps its 70 and the others get 180, so a
            // temper cannot ask for a speed of 0.
            if (brain.rotationSpeed == 0) brain.rotationSpeed = 180;
        });
    }

    /// <summary>Gives the torso, which carries the gun.</summary>
    static SceneObject Dress(ActorBuilder actor, Mesh mesh, float size)
    {
        // The platform was raised to the muzzle's height, so the model is lowered by the same
        // amount to put its feet back on the ground. For the Juggernaut that is 1.38 * 1.45, or
        // about 2 units each way.
        var model = actor.Finder.weaponPlatformHorizontal!.SceneObject.AddChild("Model", Vector3.Down * Muzzle.Y * size);
        model.Transform.LocalScale = new(size);
        actor.AddLooks(BipedGait.Rig.Raise(model, mesh));

        Transform Bone(string name) => model.Transform.Descendant(name)!;
        Limb Arm(string side, int sign) => new(Bone("Arm" + side), Bone("Forearm" + side), Bone("Hand" + side), new(sign, -1, -0.4f));
        // Takes a point in the model's space and fixes it to the torso, so that the hands stay on
        // the gun while the torso turns.
        Transform Hold(Vector3 at) => Bone("Torso").SceneObject.AddChild("Hold", at - BipedGait.Rig["Torso"], new(-90, 0, 0)).Transform;

        var aim = actor.Finder.factLookAt!;
        actor.Finder.bodyAnimator =
            model.Add(new Animator { Graph = BipedGait.Alive.Value, RightArm = Arm("R", 1), LeftArm = Arm("L", -1) });
        model.Add(new HacSimple { rightHandTarget = Hold(BipedGait.Grip), leftHandTarget = Hold(BipedGait.ForeGrip) });
        model.Add(new HumanoidAnimationControlSimple
        {
            speedCoeff = 5 / size,
            towerBone = Bone("Torso"),
            head = Bone("Head"),
            lookAtObj = aim,
            lookAtCompens = aim,
            isVisible = true,
        });
        model.AddFootfalls(Sounds.Stomp, volume: 0.16f * size * size, pitch: 2.2f / size);

        // Given from the actor's feet, outside the scaled model, so each measure is multiplied
        // here. At size 1 it covers 0 to 1.76 above the ground.
        actor.AddHitBox(new CapsuleCollider
        {
            Radius = 0.4f * size,
            Height = 1.76f * size,
            Centre = actor.Feet + Vector3.Up * 0.88f * size,
        }, Layers.Armour);
        // Sits on a bone inside the scaled model, so its numbers stay unscaled: the Juggernaut's
        // head gets a radius of 0.2 * 1.45 = 0.29. Hits here count double.
        actor.AddHitBox(new SphereCollider { Radius = 0.2f, Centre = new(0, 0.12f, 0.06f) }, Layers.Armour, damageCoeff: 2, Bone("Head"));
        return Bone("Torso").SceneObject;
    }
}
