namespace Vexmarch.Content;

/// <summary>The enemy's machines whose hull turns to where they go while their turret turns to the aim.</summary>
static partial class Armour
{
    static SceneObject AddHull(ActorBuilder actor) => (actor.Finder.battlePlatform = actor.Mark("BattlePlatform")).SceneObject;

    static SceneObject AddLegs(ActorBuilder actor, float speed, CrawlerGait gait, Mesh mesh)
    {
        // Small legs turn as fast as they step.
        actor.AddMovement(speed, new() { animMultipleStates = true, battlePlatforRotationSpeed = speed * speed / 4 });
        var legs = AddHull(actor).AddChild("Model", actor.Feet);
        actor.AddLooks(gait.Rig.Raise(legs, mesh));
        actor.Finder.bodyAnimator = legs.Add(new Animator { Graph = gait.Alive });
        return legs;
    }

    /// <summary>Hit boxes from each knee down to a height, which leaves room for what the machine fires along the ground.</summary>
    static void AddShins(ActorBuilder actor, SceneObject legs, CrawlerGait gait, float radius, float from = 0)
    {
        foreach (var knee in gait.Rig.Joints.Where(joint => joint.Name.Contains("Knee")))
        {
            var length = knee.At.Y - from;
            var shin = new CapsuleCollider { Radius = radius, Height = length + radius, Centre = Vector3.Down * (length - radius) / 2 };
            actor.AddHitBox(shin, Layers.Armour, damageCoeff: 0.75f, legs.Transform.Descendant(knee.Name));
        }
    }

    /// <summary>Gives the gun mount.</summary>
    static SceneObject AddTurret(ActorBuilder actor, float height, Lazy<Mesh> turret, Lazy<Mesh> guns)
    {
        var mount = actor.AddWeaponPlatform(split: true, actor.Feet + Vector3.Up * height);
        actor.Finder.weaponPlatformHorizontal!.SceneObject.Show(turret.Value);
        return mount.Show(guns.Value).SceneObject;
    }

    static Template Collapsed(string name, float pivot, CrawlerGait gait, Lazy<Mesh> legs, float gunHeight, Lazy<Mesh> turret,
        Lazy<Mesh> guns) =>
        DeadBodies.Of($"{name} wreck", pivot, mass: MathF.Pow(pivot, 3), model =>
        {
            var chassis = Remains.Collapse(model, gait.Rig, legs.Value, gait.Dying).Bones[0].SceneObject;
            chassis.AddModel("Turret", turret.Value, Vector3.Up * gunHeight - gait.Rig["Chassis"], new(0, 20, 0), Vex.Dead)
                .AddModel("Guns", guns.Value, angles: new(18, 0, 0), material: Vex.Dead);
            Remains.Smoulder(chassis, pivot * 0.8f, Vector3.Up * 0.3f * pivot);
        });
}
