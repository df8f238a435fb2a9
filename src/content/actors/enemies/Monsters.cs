/*
 * Builds the templates of the enemy's beasts from three records: a Bot with the combat numbers, a
 * Build with the body and an Attack with the weapons. Make joins them into a living actor and a
 * carcass, and both get their looks from Dress, which also puts the skin and crystal customizers
 * on the root. The living one then receives its animator, sounds, hit boxes, muzzles and brain.
 * Model parts are given at size 1 and scaled by their parent, while the actor's own dimensions are
 * multiplied by the size in code.
 */
using static Vexmarch.Game.Bullet;

namespace Vexmarch.Content;

/// <summary>The beasts that the enemy drives ahead of its machines. Each comes plain, burning or freezing, as its crystals show.</summary>
static class Monsters
{
    static readonly DamageType[] Elements = [DamageType.Ballistic, DamageType.Fire, DamageType.Frost];

    /// <summary>Faster than a walk and slower than a sprint.</summary>
    public static Template Ripper { get; } = Make(
        new("Ripper", Power: 1, Health: 130, Speed: 5.8f),
        new(BeastGait.Hound, Hounds.Ripper, Hounds.RipperCrystals, Size: 1, Height: 1.4f, Girth: 0.42f),
        new(Blows.Claw, Damage: 55, Rate: 55, Reach: 2.1f));

    /// <summary>Slow to arrive and hard to stand next to.</summary>
    public static Template Brute { get; } = Make(
        new("Brute", Power: 2, Health: 420, Speed: 4.6f),
        new(BeastGait.Ape, Apes.Brute, Apes.BruteCrystals, Size: 1.05f, Height: 2.1f, Girth: 0.68f),
        new(Blows.Swipe, Damage: 130, Rate: 38, Reach: 2.6f));

    /// <summary>
    /// Shares the Brute's gait, height and girth, so its bulk comes from Size alone: 2.1 * 1.4
    /// makes it 2.94 tall, against about 2.2 for the Brute.
    /// </summary>
    public static Template Mauler { get; } = Make(
        new("Mauler", Power: 4, Health: 850, Speed: 5.6f),
        new(BeastGait.Ape, Apes.Mauler, Apes.MaulerCrystals, Size: 1.4f, Height: 2.1f, Girth: 0.68f),
        new(Blows.Swipe, Damage: 190, Rate: 42, Reach: 3));

    /// <summary>Spits fans of bolts on its way in, and stamps on whatever it catches.</summary>
    public static Template Behemoth { get; } = Make(
        new("Behemoth", Bot.BossPower, Health: 6500, Speed: 4.7f),
        new(BeastGait.Hound, Hounds.Behemoth, Hounds.BehemothCrystals, Size: 2.9f, Height: 1.4f, Girth: 0.5f),
        new(Blows.Stamp, Damage: 330, Rate: 32, Reach: 5.5f) { Spits = true });

    static Template Make(Bot bot, Build build, Attack attack)
    {
        // Replaces whatever Death the caller's Bot has, so setting one in a declaration above has
        // no effect.
        var beast = bot with { Death = bot.Power == Bot.BossPower ? Effects.GreatMonsterDeath : Effects.MonsterDeath };
        return beast.Make(Carcass(bot, build), (root, stats, speed) =>
        {
            var (size, pivot) = (build.Size, build.Pivot);
            var actor = new ActorBuilder(root, stats, build.Girth * size + 0.15f, build.Height * size, pivot);

            // It keeps more room than its girth, or its head would be inside whoever it attacks.
            var agent = actor.AddMovement(speed, new() { animMultipleStates = true, animatorSpeedCoeff = 1 / size });
            agent.Radius = (build.Girth + 0.45f) * size;

            var platform = actor.AddWeaponPlatform(split: false);
            var model = platform.AddChild("Model", actor.Feet);
            // Dress adds the MonsterCustomizer that the next line requires, and raises the bones
            // among which AddHitBoxes looks for the head, so it has to run before both.
            actor.AddLooks(Dress(model, build));
            root.Require<MonsterCustomizer>().deadBodySize = size;

            actor.Finder.bodyAnimator = model.Add(new Animator { Graph = build.Gait.Alive });
            model.Add(new RandomActionOnStart { actionsCount = BeastGait.Roars });
            // Loudness grows with the square of the size: 0.12 for the Ripper and about 1 for the
            // Behemoth, which AddFootfalls also turns into a longer hearing distance.
            model.AddFootfalls(Sounds.Stomp, volume: 0.12f * size * size, pitch: 2 / size);
            var (cry, pitch) = bot.Power == Bot.BossPower ? (Sounds.BossRoar, 1) : (Sounds.MonsterGrowl, build.Voice);
            root.AddSoundOnEnable(cry, pitch: pitch).NearDistance = 14 * size;

            AddHitBoxes(actor, model, build);
            Arm(actor, platform, build, attack);
        });
    }

    static void AddHitBoxes(ActorBuilder actor, SceneObject model, Build build)
    {
        // The model is already scaled by Size, so Pivot is divided by it to avoid scaling twice:
        // for the Behemoth 2.436 / 2.9 = 0.84, which the parent brings back to 2.436. The quarter
        // turn lays the upright capsule along the body.
        var trunk = model.AddChild("Trunk", Vector3.Up * build.Pivot / build.Size, new(90, 0, 0)).Transform;
        actor.AddHitBox(new CapsuleCollider { Radius = build.Girth, Height = 1.6f }, Layers.Flesh, parent: trunk);
        actor.AddHitBox(new BoxCollider { Size = new(build.Girth * 1.8f, 0.7f, 1.1f), Centre = Vector3.Up * 0.35f }, Layers.Flesh,
            parent: model.Transform);
        actor.AddHitBox(new SphereCollider { Radius = 0.25f, Centre = new(0, 0.03f, 0.22f) }, Layers.Flesh, 1.5f,
            model.Transform.Descendant("Head"));
    }

    static void Arm(ActorBuilder actor, SceneObject platform, Build build, Attack attack)
    {
        // A blow is struck at a man's chest, however tall the beast.
        var chest = actor.Feet + Vector3.Up;
        // A beast that spits has two guns. The blow then takes Id 1 and leaves the default to the
        // spit, the same split as between the Enforcer's shotgun and rifle.
        var blow = new GunTuning
        {
            Id = attack.Spits ? 1 : 0,
            Damage = attack.Damage,
            FireRate = attack.Rate,
            Beam = attack.Blow[DamageType.Ballistic],
            Sound = Sounds.MonsterAttack,
            Pitch = build.Voice,
            MovesBody = true,
        };
        Imbue(platform.AddMuzzle(blow, chest + Vector3.Forward * (attack.Spits ? 0.9f : 0.3f) * build.Size), attack.Blow);
        if (attack.Spits)
        {
            var spit = new GunTuning
            {
                Damage = 60,
                FireRate = 26,
                ProjectilesAtOnce = 5,
                Fans = true,
                Spread = 26,
                Projectile = Projectiles.Plasma[DamageType.Ballistic],
                Sound = Sounds.MonsterAttack,
                Pitch = build.Voice,
                MovesBody = true,
            };
            Imbue(platform.AddMuzzle(spit, chest + new Vector3(0, 0.2f, 1.5f * build.Size)), Projectiles.Plasma);
        }
        // Without spit, both radii equal the reach. The Behemoth's shootRadius is 5.5 * 3.6 = 19.8
        // while its stopRadius stays 5.5, which leaves it a stretch to spit across as it closes
        // in. Turning slows with size, from 320 for the Ripper to about 110.
        actor.AddBrain(new()
        {
            scanRadius = Brains.WholeMap,
            shootRadius = attack.Spits ? attack.Reach * 3.6f : attack.Reach,
            stopRadius = attack.Reach,
            autoWeaponChange = attack.Spits,
            rotateOnlyHorizontal = true,
            rotationSpeed = 320 / build.Size,
            angelToShoot = 40,
            fireAvoidCoeff = 0.25f,
            thinkCooldownTime = 0.15f,
        });
    }

    /// <summary>
    /// Lists one projectile or beam for each of the Elements, so the family passed in must have an
    /// entry for all three.
    /// </summary>
    static void Imbue(Shooter gun, ByDamageType family) => gun.SceneObject.Add(new WeaponCustomizer
    {
        ammoTypeDataList = [.. Elements.Select(element => new AmmoTypeData { damageType = element, bulletPrefab = family[element] })],
    });

    static Template Carcass(Bot bot, Build build) => DeadBodies.Of($"{bot.Name} carcass", build.Pivot, build.Mass, model =>
    {
        Dress(model, build);
        model.Add(new Animator { Graph = build.Gait.Dying });
        // Dress has just added this component to the root, so the flag can be set only after it.
        model.Transform.Root.Require<MonsterSkinCustomizer>().deadBody = true;
    });

    /// <summary>Gives the body's renderer. The crystals have a second one on the same bones.</summary>
    static SkinnedRenderer Dress(SceneObject model, Build build)
    {
        model.Transform.LocalScale = new(build.Size);
        var body = build.Gait.Rig.Raise(model, build.Bodies[0].Value, Flesh.Hides[0]);
        // Bound to the body's bones, so the one animator moves both meshes and the crystals can
        // change material without touching the hide.
        var crystals = model.AddChild("Crystals").Add(new SkinnedRenderer { Mesh = build.Crystals.Value, Material = Flesh.Elements[0] });
        crystals.Bind(body.Bones);

        var root = model.Transform.Root.SceneObject;
        root.Add(new MonsterSkinCustomizer
        {
            rendLod0 = body,
            skinSets = [.. build.Bodies.Select(mesh => new SkinSet { meshLod0 = mesh.Value, materials = Flesh.Hides })],
        });
        root.Add(new MonsterCustomizer
        {
            renderers1 = [crystals],
            customMaterials1 = [.. Flesh.Elements],
            deadBodyMaterial = Flesh.Spent,
            deadBodyTransform = model.Transform,
        });
        return body;
    }

    /// <summary>Height and girth are those of the model, before it is scaled by the size.</summary>
    sealed record Build(BeastGait Gait, Lazy<Mesh>[] Bodies, Lazy<Mesh> Crystals, float Size, float Height, float Girth)
    {
        /// <summary>
        /// Six tenths of the scaled height: 0.84 for the Ripper. Unlike Height and Girth it already
        /// includes Size.
        /// </summary>
        public float Pivot => Height * 0.6f * Size;

        /// <summary>
        /// Follows volume, hence the cube: 1.5 for the Ripper and about 36.6 for the Behemoth.
        /// </summary>
        public float Mass => 1.5f * Size * Size * Size;

        /// <summary>
        /// A pitch that falls as the beast grows taller: about 1.27 for the Ripper and 0.74 for the
        /// Behemoth.
        /// </summary>
        public float Voice => 1.5f / MathF.Sqrt(Height * Size);
    }

    sealed record Attack(ByDamageType Blow, float Damage, float Rate, float Reach)
    {
        public bool Spits { get; init; }
    }
}
