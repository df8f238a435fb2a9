using static Vexmarch.Content.SoldierSkeleton;

namespace Vexmarch.Content;

/// <summary>
/// Makes an actor a soldier who runs, strafes and holds a gun on his aim. A brain or a player, and the guns, are the caller's to add.
/// </summary>
public static class SoldierFigure
{
    const float Radius = 0.42f;
    const float HeadShot = 2;

    /// <summary>The gun goes under <c>Finder.gunSocket</c>, and the renderer is in the root's <see cref="CharacterCustomizer"/>.</summary>
    /// <param name="root">The template's root.</param>
    /// <param name="stats">As for any actor.</param>
    /// <param name="body">From <see cref="SoldierBody.Dress"/>.</param>
    /// <param name="material">Colours the painted plates.</param>
    /// <param name="speed">Units a second; a player walks at three quarters of it.</param>
    public static ActorBuilder Build(SceneObject root, CharacterStats stats, Mesh body, Material material, float speed)
    {
        var actor = new ActorBuilder(root, stats, Radius, Height, PivotHeight);
        actor.AddMovement(speed, new() { animMultipleStates = true, calculateWpRotSpeed = true });
        actor.AddWeaponPlatform(split: true);
        actor.Finder.eyePoint!.LocalPosition = Vector3.Up * (Bones["UpperArm"].Y - PivotHeight);

        var model = actor.Finder.weaponPlatformHorizontal!.SceneObject.AddChild("Model", actor.Feet);
        actor.AddLooks(Bones.Raise(model, body, material));
        actor.Finder.bodyAnimator = model.Add(Animate(model));
        actor.Finder.gunSocket = Bone(model, "HandR").SceneObject.AddChild("GunSocket").Transform;
        stats.playDamageAnimation = true;
        StatusEffects.AddTo(root);

        var control = new HumanoidAnimationControl
        {
            speedCoeff = SoldierAnimation.SpeedCoeff, lookAtObj = actor.Finder.factLookAt, isVisible = true,
        };
        GunHolds.Add(Bone(model, "Chest").SceneObject, model.Add(control));
        AddFootsteps(model);

        var neck = Bones["Head"].Y;
        actor.AddHitBox(new CapsuleCollider { Radius = 0.34f, Height = neck, Centre = actor.Feet + Vector3.Up * neck / 2 }, Layers.Flesh);
        actor.AddHitBox(new SphereCollider { Radius = 0.18f, Centre = new(0, 0.13f, 0) }, Layers.Flesh, HeadShot, Bone(model, "Head"));
        return actor;
    }

    /// <summary>Heads to choose from, for a body that has none of its own. The first shows.</summary>
    public static void AddHeads(SceneObject model, CharacterCustomizer looks, IEnumerable<Head> heads)
    {
        var neck = Bone(model, "Head").SceneObject;
        looks.customHeads =
            [.. heads.Select((head, id) => neck.AddModel($"Head {id}", head.Mesh.Value, material: looks.DefaultMaterialMesh))];
        looks.renderers.AddRange(looks.customHeads);
        foreach (var spare in looks.customHeads.Skip(1))
            spare.Active = false;
    }

    static Transform Bone(SceneObject model, string name) => model.Transform.Descendant(name)!;

    static Animator Animate(SceneObject model) => new()
    {
        Graph = SoldierAnimation.Living,
        RightArm = new(Bone(model, "UpperArmR"), Bone(model, "ForearmR"), Bone(model, "HandR"), InChest(SoldierActions.RightElbow)),
        LeftArm = new(Bone(model, "UpperArmL"), Bone(model, "ForearmL"), Bone(model, "HandL"), InChest(SoldierActions.LeftElbow)),
        Gaze = new((Bone(model, "Spine"), 0.3f), (Bone(model, "Chest"), 0.4f), (Bone(model, "Head"), 0.3f)),
    };

    static void AddFootsteps(SceneObject model)
    {
        model.Layer = Layers.Feet;
        model.Add(new SphereCollider { IsTrigger = true, Radius = 0.2f });
        model.Add(new SoundSource { NearDistance = 4, FarDistance = 25 });
        model.Add<HumanFootSteps>();
    }

    /// <summary>A direction of the model as the chest of an aiming soldier sees it.</summary>
    internal static Vector3 InChest(Vector3 direction) => Quaternion.Euler(0, -SoldierLegs.Blading, 0) * direction;
}
