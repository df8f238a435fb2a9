using static Vexmarch.Game.Bonus;

namespace Vexmarch.Content;

/// <summary>What lies on the field for a player to collect.</summary>
public static class Pickups
{
    /// <summary>How near a player has to come for a pickup to fly to them.</summary>
    const float Attraction = 2.4f;

    const float FloatHeight = 0.7f;

    public static Template Health { get; } = Make("Medkit", Bonus_type.health, PickupModels.Medkit, PickupModels.Healing);

    public static Template Ammunition { get; } = Make("Ammunition", Bonus_type.ammo_primary, PickupModels.Magazine, PickupModels.Rounds);

    public static Template Ordnance { get; } = Make("Ordnance", Bonus_type.ammo_special, PickupModels.Rockets, PickupModels.Ordnance);

    public static Template Drone { get; } = Make("Drone kit", Bonus_type.ammo_drone, PickupModels.DroneKit, PickupModels.Circuit);

    public static Template Shield { get; } = Make("Shield cell", Bonus_type.force_field, PickupModels.ShieldCell, PickupModels.Barrier);

    public static Template Crystal { get; } = Make("Crystal", Bonus_type.currency, PickupModels.Crystal, PickupModels.Gem);

    public static IEnumerable<Template> All => [Health, Ammunition, Ordnance, Drone, Shield, Crystal];

    static Template Make(string name, Bonus_type kind, Lazy<Mesh> mesh, Colour light) => new($"{name} pickup", root =>
    {
        root.Layer = Layers.Pickup;
        root.Add<NetworkView>();
        root.Add(new RigidBody { FreezeRotation = true, Drag = 2, Mass = 1.2f, Bounciness = 0.3f });
        root.Add(new SphereCollider { Radius = 0.2f, Centre = Vector3.Down * (FloatHeight - 0.2f) });
        root.Add(new Bonus { bonus_type = kind, takenEffect = Effects.Pickup });

        // On the pickups' own layer, a trigger this wide would test every triangle of the ground under it at each step; on its own
        // it meets only the players, whom alone it serves.
        var reach = root.AddChild("Reach");
        reach.Layer = Layers.PlayerZone;
        reach.Add(new SphereCollider { Radius = Attraction, IsTrigger = true });

        var model = root.AddModel("Model", mesh.Value);
        model.Add(new Rotate { rotationSpeed = 550 });
        model.Add(new LocalHover { hoverSpeed = 2.5f, hoverDiap = 0.25f });
        root.Emit(Particles.Glow(light.WithAlpha(0.3f), 1.7f, 1).Flowing(2).Attached());
        root.Mark(Markers.Ring, light, 0.5f, Vector3.Down * FloatHeight);
    });
}
