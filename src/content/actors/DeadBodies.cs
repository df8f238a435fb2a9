namespace Vexmarch.Content;

/// <summary>What actors leave behind. A body slides with the killing blow, lies for a while and sinks away.</summary>
public static class DeadBodies
{
    const float RestTime = 4;
    const float SinkTime = 1.2f;

    /// <summary>Keeps the slide short and the sinking slow.</summary>
    const float Drag = 7;
    const float Radius = 0.3f;

    /// <param name="name">Of the template.</param>
    /// <param name="pivotHeight">That of the living actor.</param>
    /// <param name="mass">About 1 for a man.</param>
    /// <param name="dress">Fills an object that stands on the ground with the model.</param>
    public static Template Of(string name, float pivotHeight, float mass, Action<SceneObject> dress) => new(name, root =>
    {
        root.Layer = Layers.Debris;
        root.Add(new RigidBody { IsKinematic = true, FreezeRotation = true, Mass = mass, Drag = Drag });
        root.Add(new SphereCollider { Radius = Radius, Centre = Vector3.Up * (Radius - pivotHeight) });
        root.Add(new DeadBodyLifetime { maxPhysicsLifeTime = RestTime, maxLifeTime = RestTime + SinkTime * pivotHeight });
        root.Add<DeadBodyMakesWay>();
        dress(root.AddChild("Model", Vector3.Down * pivotHeight));
    });

    /// <summary>A soldier who falls in one of several ways, in the paint and the head that he had.</summary>
    public static Template Soldier(string name, Lazy<Mesh> body, Material material, IReadOnlyList<Head>? heads = null) =>
        Of(name, SoldierSkeleton.PivotHeight, mass: 1, model =>
        {
            SoldierSkeleton.Bones.Raise(model, body.Value, material);
            model.Add(new Animator { Graph = SoldierAnimation.Dying });
            var looks = model.Transform.Root.SceneObject.Add(new CharacterCustomizer { renderers = [model] });
            SoldierFigure.AddHeads(model, looks, heads ?? []);
        });
}
