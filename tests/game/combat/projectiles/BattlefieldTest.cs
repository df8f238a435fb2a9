/*
 * Lays out the flat ground and supplies the helpers that combat tests share. The constructor
 * installs the content with a fixed seed, then registers the dummies, because Stand and Deploy
 * instantiate templates by name in the offline room it enters. Fire takes a projectile from the
 * pool and sets it up, and Lost reads the result as missing health.
 */
namespace Vexmarch.Game.Tests;

/// <summary>Level ground on which the local team, 0, shoots at dummies that stand still and take a great deal.</summary>
public abstract class BattlefieldTest : HostedTest
{
    protected const int Ours = 0;
    protected const int Theirs = Ids.World;
    protected const float ChestHeight = 1;

    const float DummyHealth = 9000;

    static readonly Template Dummy = new("Dummy", root => BuildDummy(root));

    static readonly Template ShieldedDummy = new("Shielded dummy", root =>
        BuildDummy(root).Finder.forceField = Shields.Regenerating(root, size: 4, health: 300).Transform);

    protected BattlefieldTest()
        : base(GameContent.Install(new() { Seed = 1 }))
    {
        Templates.Register(Dummy, ShieldedDummy);
        RoomClient.EnterOfflineRoom();
        // The slab is 1 thick and centred at -0.5, which puts its top at height 0.
        Wall(new(0, -0.5f, 0), new(300, 1, 300)).Add(new NavigationArea { HalfSize = new(24) });
    }

    protected static SceneObject Wall(Vector3 centre, Vector3 size)
    {
        var wall = new SceneObject("Wall") { Layer = Layers.Stone };
        wall.Add(new BoxCollider { Centre = centre, Size = size });
        return wall;
    }

    /// <summary>
    /// Counts from a dummy's full health, so it is meaningful for dummies alone, and a wound given
    /// during set-up is included.
    /// </summary>
    protected static float Lost(CharacterStats actor) => DummyHealth - actor.currentHealth;

    /// <summary>Fires from above the origin, along z unless it is turned.</summary>
    protected static Bullet Fire(Template projectile, float damage = 100, int team = Ours, float yaw = 0, int pattern = 0, float range = 0)
    {
        // Shots leave at the height of a dummy's middle, so a level shot meets its capsule
        // squarely.
        var bullet = Pool.Spawn(projectile, Vector3.Up * ChestHeight, Quaternion.Euler(0, yaw, 0)).Require<Bullet>();
        bullet.SetBullet(team, team, damage, pattern, range, Bullet.NoTarget);
        return bullet;
    }

    /// <summary>A dummy whose hit box is a capsule of radius 0.5.</summary>
    protected CharacterStats Stand(float x, float z, int team = Theirs, bool shielded = false) =>
        Deploy(shielded ? ShieldedDummy : Dummy, new(x, ChestHeight, z), team);

    protected CharacterStats Deploy(Template template, Vector3 position, int team)
    {
        var actor = RoomClient.Instantiate(template.Name, position, Quaternion.Identity);
        // The actor gets its team before any frame runs for it; the short run then lets it settle.
        actor.Require<NetworkAgent>().SetCharacter(team, team, 0);
        Host.Run(0.1f);
        return actor.Require<CharacterStats>();
    }

    static ActorBuilder BuildDummy(SceneObject root)
    {
        var actor = new ActorBuilder(root, new() { maxHealth = DummyHealth, currentHealth = DummyHealth }, 0.5f, 2 * ChestHeight);
        actor.AddHitBox(new CapsuleCollider(), Layers.Flesh);
        StatusEffects.AddTo(root);
        return actor;
    }
}
