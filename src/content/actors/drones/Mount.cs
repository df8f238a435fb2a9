namespace Vexmarch.Content;

/// <summary>The body of a turret: a stand, a head that turns on it and guns that pitch in the head.</summary>
/// <param name="Height">Of the guns' pivot, which is also the head's origin.</param>
/// <param name="Stand">On y = 0.</param>
/// <param name="Head">About the pivot.</param>
/// <param name="Guns">About the pivot, pointing along z.</param>
/// <param name="Muzzle">Where the gun ends, or the right one of two.</param>
sealed record Mount(float Height, Lazy<Mesh> Stand, Lazy<Mesh> Head, Lazy<Mesh> Guns, Vector3 Muzzle) : DroneBody(Muzzle)
{
    const float Radius = 0.5f;

    /// <summary>A cluster of barrels about the y axis, which is laid along the guns' and spun.</summary>
    public Lazy<Mesh>? Rotor { get; init; }

    /// <summary>Degrees that a mortar's tube is raised at full range.</summary>
    public float Elevation { get; init; }

    internal override float Speed => 0;

    internal override float TurnRate => 200;

    internal override ActorBuilder Build(SceneObject root, CharacterStats stats, out SceneObject guns)
    {
        var tall = Height + 0.35f;
        var actor = new ActorBuilder(root, stats, Radius, tall);
        actor.AddHitBox(new CapsuleCollider { Radius = Radius * 0.9f, Height = tall }, Layers.Armour);

        // It never walks: the agent stands it on the ground, wherever it was put down.
        actor.AddMovement(Speed, new()).Anchored = true;
        var pitched = actor.AddWeaponPlatform(split: true, actor.Feet + Vector3.Up * Height);
        actor.Finder.eyePoint!.LocalPosition = Vector3.Up * 0.3f;
        guns = pitched.AddChild("Cradle", angles: new(-Elevation, 0, 0)).AddChild("Guns");
        if (Elevation > 0) actor.Finder.weaponPlatformMortar = guns.Transform;

        List<Renderer> parts =
        [
            root.AddChild("Stand", actor.Feet).Show(Stand.Value, Issued),
            actor.Finder.weaponPlatformHorizontal!.SceneObject.AddChild("Head").Show(Head.Value, Issued),
            guns.Show(Guns.Value, Issued),
        ];
        if (Rotor is not null) parts.Add(Spin(guns.AddChild("Rotor", angles: new(90, 0, 0)), Rotor.Value, 2));
        actor.AddLooks([.. parts]);
        return actor;
    }
}
