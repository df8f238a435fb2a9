/*
 * Defines the grenades and how anything thrown by hand flies. An entry's place in All is its id,
 * so a new one belongs at the end. When a template is built, its entry's function makes a shell,
 * Throw fills in damage, speed and fuse, and Toss adds the body, collider and sound. Frag and
 * frost burst by themselves, while smoke and napalm leave a second template on the spot.
 */
using static Vexmarch.Game.Bullet;

namespace Vexmarch.Content;

/// <summary>The four grenades, by id. They are instantiated over the network.</summary>
public static class Grenades
{
    const float BurnTime = 7;

    static readonly Template Smokescreen = new("Smokescreen", root =>
    {
        // The radius is written again in the catalogue's entry, so change both. The veil's is 5 ×
        // 0.8 = 4, which keeps it inside the edge of the drawn smoke.
        const float Radius = 5, Seconds = 12;
        Effects.Shroud(root, Radius, Seconds);

        // Bots see through what is only drawn. This layer stops their sight and no bullet.
        var veil = root.AddChild("Veil", new(0, 1, 0));
        veil.Layer = Layers.Actor;
        veil.Add(new SphereCollider { Radius = Radius * 0.8f, IsTrigger = true });
    });

    static readonly Template Fire = new("Napalm fire", root =>
    {
        // The flames get 6 of the 7 seconds that the damage lasts. Fourteen ticks in seven seconds
        // is one each half second, so a longer fire needs more ticks to keep its pace.
        Effects.Blaze(root, radius: 4.5f, BurnTime - 1);
        root.AddSoundOnEnable(Sounds.FireBurst);
        root.AddLoop(Sounds.FireLoop);
        root.Add(new BulletBurning { burnDuration = BurnTime, tickCount = 14, explosionRadius = 4.5f, ignoreDamageRecieverCoeff = true }
            .Dealing(DamageType.Fire, push: 0));
    });

    public static IReadOnlyList<Ability> All { get; } =
    [
        new("FRAG GRENADE", Gadgets.Frag, 650, 6,
            (root, grenade) => Throw(root, grenade, Element.Powder, new BulletSlowNetworked().Bursting(Effects.Explosion, grenade.Radius)),
            ("A short fuse and a wide blast. Bounce it round a corner or drop it into a crowd.", "引信短、范围大。可以弹过拐角，或直接扔进敌群。")),
        new("FROST GRENADE", Gadgets.Frost, 380, 8, Freeze,
            ("A wider, weaker blast that leaves everyone in it at a crawl for six seconds.", "范围更大、伤害较低，被波及的敌人六秒内寸步难行。")),
        new("SMOKE GRENADE", Gadgets.Smoke, 0, 5,
            (root, grenade) => Throw(root, grenade, Element.Piercing, new() { subBulletPrefab = Smokescreen }, fuse: 1),
            ("Enemies hold their fire at what they cannot see. Put it between you and them.", "敌人看不见就不会开火。把它扔到你和敌人之间。")),
        new("NAPALM GRENADE", Gadgets.Napalm, 1500, 4.5f,
            (root, grenade) => Throw(root, grenade, Element.Fire, new() { subBulletPrefab = Fire }, fuse: 1.2f),
            ("Sets the ground alight for seven seconds. Nothing holds a doorway better.", "点燃地面七秒，封锁通道的最佳选择。")),
    ];

    /// <summary>Makes a shell that is thrown by hand, bounces, and goes off when its fuse ends.</summary>
    internal static void Toss(SceneObject root, Mesh model, Element element, BulletSlowNetworked shell)
    {
        var body = Projectiles.Lob(root, model, element, shell);
        (body.Bounciness, body.Friction, body.Drag) = (0.25f, 0.9f, 0.1f);
        // The box is a fifth smaller than the model, and takes the model's centre because the fuse
        // on top shifts it from the origin.
        root.Add(new BoxCollider { Size = model.Bounds.Size * 0.8f, Centre = model.Bounds.Centre });
        root.Add(new LandingSound { sound = root.AddSound(Sounds.Bounce) });
    }

    /// <summary>
    /// Overwrites the shell's damage, speed and fuse, so set only other values before the call.
    /// </summary>
    static void Throw(SceneObject root, Ability grenade, Element element, BulletSlowNetworked shell, float fuse = 1.5f)
    {
        (shell.damage, shell.startVelocity, shell.detonateTime) = (grenade.Damage, 17, fuse);
        Toss(root, grenade.Model.Value, element, shell);
    }

    static void Freeze(SceneObject root, Ability grenade)
    {
        // The six seconds of slowing are also promised in the description, in both languages.
        var shell = new BulletSlowNetworked().Bursting(Effects.FrostBurst, grenade.Radius, DamageType.Frost);
        (shell.effectPowerCoeff, shell.effectTime) = (0.75f, 6);
        Throw(root, grenade, Element.Frost, shell);
    }
}
