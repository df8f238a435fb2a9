namespace Vexmarch.Content;

/// <summary>The body of a flying drone, about its middle and pointing along z.</summary>
/// <param name="Hull">Everything that does not spin.</param>
/// <param name="Muzzle">Where the gun ends, or the right one of two.</param>
/// <param name="Fans">The hub and radius of each lift fan. Without any, it flies on jets.</param>
sealed record Airframe(Lazy<Mesh> Hull, Vector3 Muzzle, params (Vector3 Hub, float Radius)[] Fans) : DroneBody(Muzzle)
{
    /// <summary>Over its owner's line of fire, which it would block, and over the camera that trails him.</summary>
    const float Altitude = 3.1f;
    const float Radius = 0.42f;

    internal override float Speed => Fans.Length > 0 ? 11 : 13;

    internal override float TurnRate => 70;

    internal override ActorBuilder Build(SceneObject root, CharacterStats stats, out SceneObject guns)
    {
        // Beasts cannot reach it, so they must not prefer it to its owner.
        stats.targetPriority = 0.5f;
        var actor = new ActorBuilder(root, stats, Radius, 2 * Radius);
        actor.AddHitBox(new SphereCollider { Radius = Radius }, Layers.Armour);
        var agent = actor.AddMovement(Speed, new());
        (agent.BaseOffset, agent.Radius) = (Altitude, 0.2f);
        root.Add(new Hover { startY = Altitude, hoverSpeed = 2.2f, hoverDiap = 0.3f });

        guns = actor.AddWeaponPlatform(split: false);
        var hull = guns.AddChild("Hull");
        actor.AddLooks([hull.Show(Hull.Value, Issued), .. Fans.Select(fan => AddFan(hull, fan.Hub, fan.Radius))]);
        hull.AddLoop(Fans.Length > 0 ? Sounds.DroneLoop : Sounds.HoverLoop, 0.5f, pitch: 1.3f - Fans.Length * 0.1f).FarDistance = 25;
        return actor;
    }

    static MeshRenderer AddFan(SceneObject hull, Vector3 hub, float radius)
    {
        var fan = Spin(hull.AddChild("Fan", hub), Airframes.Fan, hub.X < 0 ? -3.4f : 3.4f);
        fan.Transform.LocalScale = new(radius);
        return fan;
    }
}
