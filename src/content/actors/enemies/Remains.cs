namespace Vexmarch.Content;

/// <summary>The dead bodies of the enemy's machines.</summary>
static class Remains
{
    /// <summary>A figure that plays its death with its lights out.</summary>
    public static SkinnedRenderer Collapse(SceneObject model, Skeleton rig, Mesh mesh, AnimationGraph dying)
    {
        model.Add(new Animator { Graph = dying });
        return rig.Raise(model, mesh, Vex.Dead);
    }

    /// <summary>A flyer that drops out of the air, trailing smoke, and tumbles where it lands.</summary>
    public static Template Crash(string name, Vector3 size, float mass, Action<SceneObject> dress) => new($"{name} wreck", root =>
    {
        root.Layer = Layers.Debris;
        root.Add(new RigidBody { IsKinematic = true, Mass = mass, Drag = 0.5f, Bounciness = 0.3f });
        root.Add(new BoxCollider { Size = size });
        root.Add(new DeadBodyLifetime { maxPhysicsLifeTime = 4, maxLifeTime = 4.8f });
        root.Add<DeadBodyMakesWay>();
        dress(root.AddChild("Model", angles: new(12, 0, 18)));
        Smoulder(root, size.X);
    });

    public static void Smoulder(SceneObject wreck, float size, Vector3 position = default)
    {
        wreck.Emit(Particles.Smoke(Particles.Soot.WithAlpha(0.6f), 0, size, 1, 1.4f).Flowing(7), position);
        wreck.Emit(Particles.Flames(10, size * 0.4f).From(size * 0.2f), position);
    }
}
