namespace Vexmarch.Content;

/// <summary>
/// Assembles what every actor has on its root, and offers the parts that many have. The root's pivot is at mid-body, so a model
/// that stands on y = 0 goes at <see cref="Feet"/>.
/// </summary>
public sealed class ActorBuilder
{
    /// <summary>The distance of the aim point while there is nothing to aim at.</summary>
    const float IdleAim = 50;
    const float HealthBarGap = 0.3f;

    readonly float radius;

    /// <param name="root">The template's root.</param>
    /// <param name="stats">Health, kind, power and the templates of its death.</param>
    /// <param name="radius">Of the capsule that aim and sight meet.</param>
    /// <param name="height">From the ground to its top.</param>
    /// <param name="pivotHeight">By default, half the height.</param>
    public ActorBuilder(SceneObject root, CharacterStats stats, float radius, float height, float? pivotHeight = null)
    {
        this.radius = radius;
        (Root, Feet) = (root, Vector3.Down * (pivotHeight ?? height / 2));
        root.Layer = Layers.Actor;
        root.Add<NetworkView>();
        root.Add(new RigidBody { IsKinematic = true });
        root.Add(new CapsuleCollider { Radius = radius, Height = height, Centre = Feet + Vector3.Up * height / 2 });
        Finder = root.Add(new ComponentFinder { healthBarPos = Mark("HealthBarPos", Feet + Vector3.Up * (height + HealthBarGap)) });
        Stats = root.Add(stats);
        Agent = root.Add<NetworkAgent>();
    }

    public SceneObject Root { get; }

    public CharacterStats Stats { get; }

    public ComponentFinder Finder { get; }

    public NetworkAgent Agent { get; }

    /// <summary>The ground under the pivot, in the root's space.</summary>
    public Vector3 Feet { get; }

    /// <summary>An empty child of the root.</summary>
    public Transform Mark(string name, Vector3 position = default) => Root.AddChild(name, position).Transform;

    /// <summary>A place to be hit, on <see cref="Layers.Flesh"/>, <see cref="Layers.Armour"/> or <see cref="Layers.Structure"/>.</summary>
    public void AddHitBox(Collider shape, int layer, float damageCoeff = 1, Transform? parent = null)
    {
        var box = (parent.Live()?.SceneObject ?? Root).AddChild("HitBox");
        box.Layer = layer;
        box.Add(shape);
        box.Add(new DamageReciever { damageCoeff = damageCoeff });
    }

    /// <summary>Lets it move over the walkable surface, here and on other clients. A flyer's agent goes on a child.</summary>
    public NavigationAgent AddMovement(float speed, MovingMetricsHelper metrics, SceneObject? agentCarrier = null)
    {
        Root.Add<NetworkTransformAgent>();
        Root.Add(metrics);
        return (agentCarrier.Live() ?? Root).Add(new NavigationAgent { Speed = speed, Radius = radius, BaseOffset = -Feet.Y });
    }

    /// <summary>
    /// The "WeaponPlatform" that turns to the aim, with a second one on it for pitch if it is split. The innermost carries the aim
    /// point and the eye, and is returned.
    /// </summary>
    public SceneObject AddWeaponPlatform(bool split, Vector3 position = default, Transform? parent = null)
    {
        var platform = (parent.Live()?.SceneObject ?? Root).AddChild("WeaponPlatform", position);
        Finder.weaponPlatformHorizontal = platform.Transform;
        if (split) Finder.weaponPlatformVertical = (platform = platform.AddChild("WeaponPlatformVertical")).Transform;
        Finder.factLookAt = platform.AddChild("FactLookAt", Vector3.Forward * IdleAim).Transform;
        Finder.eyePoint = platform.AddChild("EyePoint").Transform;
        return platform;
    }

    /// <summary>
    /// Names the renderers of its body, which skins and effects recolour. The first tells whether the actor is on screen.
    /// </summary>
    public CharacterCustomizer AddLooks(params Renderer[] renderers)
    {
        renderers[0].SceneObject.Add<VisibilityChecker>();
        return Root.Add(new CharacterCustomizer
        {
            renderers = [.. renderers.Select(renderer => renderer.SceneObject)],
            defaultMaterialMesh = renderers[0].Material,
        });
    }
}
