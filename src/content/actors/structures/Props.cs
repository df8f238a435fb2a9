/*
 * Defines the practice target, the supply crate and the wave beacon, with the short-lived effects
 * they leave or launch. Target and Crate are actors with statistics and hit boxes, and a destroyed
 * target is replaced by FallenTarget, which plays the dying animation on the same rig. Beacon has
 * no health: it shows a pad, a column of light and motes, and its launcher fires Flare with
 * FlareFlash. Hit boxes are measured from the pivot, not from the ground.
 */
namespace Vexmarch.Content;

/// <summary>The things that directors put on the field and that do not fight back.</summary>
public static class Props
{
    /// <summary>
    /// Shared by the living target and the fallen one, so that the body appears at the height where
    /// the target stood.
    /// </summary>
    const float TargetPivot = 1.2f;

    static readonly Template FallenTarget = DeadBodies.Of("Fallen target", TargetPivot, mass: 50, model =>
        Remains.Collapse(model, TargetModel.Rig, TargetModel.Mesh.Value, TargetModel.Dying.Value));

    static readonly Template FlareFlash = new("Flare flash", root =>
    {
        root.Emit(Particles.Flash(Element.Hostile, 2.5f, 0.15f));
        // Outlives the brief flash, which leaves the sound time to play before the root is
        // removed.
        root.Lasts(0.5f, Sounds.Flak);
    });

    static readonly Template Flare = new("Flare", root =>
    {
        // A pitch of -80 points the flare almost straight up, 10 degrees off the vertical, and
        // gravity then bends its path.
        root.Emit(Particles.Glow(Element.Hostile.Hue, 3, 2.2f).Aimed(6).With(flare => (flare.StartSpeed, flare.Gravity) = (24, 9)),
            angles: new(-80, 0, 0));
        root.Lasts(2.3f);
    });

    public static Template Target { get; } = new("Target", root =>
    {
        var stats = new CharacterStats
        {
            maxHealth = 90,
            playDamageAnimation = true,
            healthBarPrefab = HealthBars.Overhead,
            deathEffectPrefab = Effects.ScrapDeath,
            deadBodyPrefab = FallenTarget,
        };
        var actor = new ActorBuilder(root, stats, radius: 0.55f, height: 2.15f, TargetPivot);

        // Having a destination makes it give way, so that two targets on one point stand side by side.
        root.Add(new NavigationAgent { BaseOffset = TargetPivot, Radius = 0.8f, Speed = 0, Stopped = true, Destination = Vector3.Zero });
        root.Add(Loot.OfTarget());
        root.AddSoundOnEnable(Sounds.Deploy, volume: 0.6f).NearDistance = 20;
        StatusEffects.AddTo(root);

        var model = root.AddChild("Model", actor.Feet);
        // Raises the rig's joints under the model, the same object that gets the animator on the
        // next line, so the graph can move them.
        actor.AddLooks(TargetModel.Rig.Raise(model, TargetModel.Mesh.Value));
        actor.Finder.bodyAnimator = model.Add(new Animator { Graph = TargetModel.Alive.Value });
        // From the pivot at 1.2 this spans 0.35 to 1.75 above the ground, which takes in the
        // padded body.
        actor.AddHitBox(new CapsuleCollider { Radius = 0.42f, Height = 1.4f, Centre = Vector3.Down * 0.15f }, Layers.Armour);
        // Centred 1.94 above the ground, at the middle of the head, where a hit counts double.
        actor.AddHitBox(new SphereCollider { Radius = 0.22f, Centre = Vector3.Up * 0.74f }, Layers.Armour, damageCoeff: 2);
    });

    /// <summary>The deathmatch's supply drop, which anyone may shoot open.</summary>
    public static Template Crate { get; } = new("Supply crate", root =>
    {
        var stats = new CharacterStats
        {
            searchableCharacterType = SearchableCharacter.SearchableCharacterType.Building,
            maxHealth = 120,
            targetPriority = 0.25f,
            healthBarPrefab = HealthBars.Overhead,
            deathEffectPrefab = Effects.SmallWreck,
        };
        // The pivot is 1 above the ground although the crate is lower than twice that, so the hit
        // box below starts from actor.Feet to line up with the model.
        var actor = new ActorBuilder(root, stats, radius: 0.7f, height: 1.45f, pivotHeight: 1);
        root.Add(Loot.OfCrate());
        root.Add(new NavigationObstacle { Radius = 0.7f });
        actor.AddLooks(root.AddChild("Model", actor.Feet).Show(DispenserModels.Crate.Value));
        actor.AddHitBox(new BoxCollider { Size = new(1.3f), Centre = actor.Feet + Vector3.Up * 0.68f }, Layers.Structure);
    });

    /// <summary>Marks where a wave comes from, with a column of light and a volley of flares.</summary>
    public static Template Beacon { get; } = new("Wave beacon", root =>
    {
        root.Tag = "Spawner";
        root.Show(DispenserModels.Beacon.Value);
        root.Add(new LineRenderer
        {
            Points = [Vector3.Zero, Vector3.Up * 40],
            StartWidth = 1.6f,
            EndWidth = 0.6f,
            Gradient = new(Vex.Eye.WithAlpha(0.5f), Vex.Heat.WithAlpha(0)),
        });
        root.Emit(Particles.Motes(Element.Hostile, 0, 0.2f, 1.5f).Flowing(12).From(1.6f));

        var launcher = root.AddChild("Launcher");
        // The spawner is given no reference to this child or the next, so keep their names as they
        // are when changing the launcher.
        launcher.AddChild("BarrelEnd", new(0, 1, 0));
        launcher.AddChild("SpownPoint", new(0, 1, 0));
        launcher.Add(new SpawnerLocal { enemyPrefab = Flare, flashPrefab = FlareFlash, startSpownResource = 4 });
    });
}
