/*
 * Sets up the offline scene that the brain, dispenser and roster tests share, and the calls that
 * fill it. Build must run first, since it registers the dummy template and enters the room that
 * Spawn then puts actors into. Hurt wounds an actor directly, with no shooter needed.
 */
namespace Vexmarch.Content.Tests;

/// <summary>An offline room on level ground, with one wall across the way from the south to the origin.</summary>
public static class Battlefield
{
    public const float DummyHealth = 100_000;

    static readonly Template Dummy = new("Dummy", root =>
    {
        var actor = new ActorBuilder(root, new() { maxHealth = DummyHealth }, radius: 0.42f, height: 1.9f);
        actor.AddHitBox(new CapsuleCollider { Radius = 0.34f, Height = 1.9f }, Layers.Flesh);
        root.Add(new NavigationAgent { BaseOffset = 0.95f });
    });

    public static void Build()
    {
        Templates.Register(Dummy);
        RoomClient.EnterOfflineRoom();
        ServiceObjects.AddMusic(FootStepSurfaceZone.SurfaceType.Stone);
        var level = new SceneObject("Level");
        // The 2-thick box is centred 1 below the origin, so its top lies at height 0. The wall
        // covers x -8 to 8 and z -35.5 to -34.5.
        level.AddChild("Ground", Vector3.Down).Add(new BoxCollider { Size = new(60, 2, 120) });
        level.AddChild("Wall", new(0, 6, -35)).Add(new BoxCollider { Size = new(16, 12, 1) });
        level.Add<NavigationArea>();
    }

    /// <summary>A man-sized actor of the players' side that stands still and takes it.</summary>
    public static CharacterStats AddDummy(Vector3 position) => Spawn(Dummy, position, team: 0);

    /// <summary>
    /// Team 0 spawns under the id Ids.RedBase, and other teams under their own number.
    /// </summary>
    public static CharacterStats Spawn(Template template, Vector3 position, int team = Ids.World, Bullet.DamageType element = default) =>
        Director.SpawnActor(template, position, Quaternion.Identity, team == 0 ? Ids.RedBase : team, team, (int)element)
            .Require<CharacterStats>();

    public static void Hurt(this CharacterStats actor, float damage) =>
        actor.TakeDamage(Bullet.DamageType.Melee, damage, 1, actor.Transform.Position, Vector3.Forward, 0, 0, Ids.World);
}
