namespace Vexmarch.Content;

/// <summary>One of the characters that a player can be.</summary>
/// <param name="Id">Its place in the catalogue, which also gives its class ability.</param>
/// <param name="Name">Its name in the catalogue.</param>
/// <param name="Look">Its armour and heads.</param>
/// <param name="Health">At full health.</param>
/// <param name="Speed">Units a second in a sprint, before the gun's weight.</param>
/// <param name="Description">For the armory.</param>
public sealed record SoldierClass(int Id, string Name, ClassLook Look, float Health, float Speed, Phrase Description)
{
    /// <summary>Wounds close by this share of full health each second, so a breather is worth taking but a medkit is better.</summary>
    const float Regeneration = 0.012f;

    /// <summary>Over the right shoulder, and wide enough of it to see the gun.</summary>
    static readonly Vector3 CameraOffset = new(0.85f, 0.66f, -2.85f);

    public Template Template => field ??= new(Name, Build);

    public Texture Picture => field ??= new Portrait { Yaw = 28, Pitch = 4, Share = 0.47f, Name = Name }.Of(new Template(Name, Pose));

    Template DeadBody => field ??= DeadBodies.Soldier($"{Name} body", Look.Body, Look.Material, Look.Heads);

    public ItemStatsModel ToStats() => new()
    {
        id = Id,
        name = Name,
        armor = Health,
        speed = Speed,
        distance = 0,
        image = Picture,
        icon = ClassAbilities.IconOf(Id),
        prefab = Template,
        descriptionLocKey = Description.Register(),
        customHeads = Look.Heads.Count > 1 ? [.. Look.Heads.Select(HeadStats)] : [],
    };

    ModStatsModel HeadStats(Head head, int id) => new()
    {
        id = id,
        name = head.Name.Text,
        sprite = new Portrait(192, 192) { Yaw = 28, Pitch = 4, Name = head.Name.English }.Of(() => head.Mesh.Value, Look.Material),
    };

    void Build(SceneObject root)
    {
        var actor = SoldierFigure.Build(root, Stats(), Look.Body.Value, Look.Material, Speed);
        SoldierFigure.AddHeads(actor.Finder.bodyAnimator!.SceneObject, root.Require<CharacterCustomizer>(), Look.Heads);
        actor.Finder.forceField = Shields.Personal(root).Transform;
        actor.Finder.healthField = Glitter(root, "HealthField", Element.Healing, ParticleLook.Cross);
        actor.Finder.bonusField = Glitter(root, "BonusField", Element.Signal, ParticleLook.Hex);
        root.Require<MovingMetricsHelper>().calculateReliefSpeedFactor = true;

        PlayerControls.Add(actor, CameraOffset);
        PlayerControls.AddMuzzleFeeler(actor, actor.Finder.gunSocket!, length: 0.65f);
        PlayerControls.AddDroneFormation(actor);
        Loadout.Equip(root, Id);
        root.Add<ActionsController>();

        // For the menu's demo.
        root.Add(new Ai
        {
            Enabled = false, advancedAi = true, alwaysMove = true, scanRadius = 60, shootRadius = 20, rotationSpeed = 300, accuracy = 0.98f,
        });
    }

    CharacterStats Stats() => new()
    {
        actorType = CharacterStats.ActorType.Character,
        actorId = Id,
        maxHealth = Health,
        regenRate = Regeneration,
        regenCooldown = 1,
        spownEffect = Effects.Spawn,
        deathEffectPrefab = Effects.FleshDeath,
        deadBodyPrefab = DeadBody,
        healthBarPrefab = HealthBars.Overhead,
    };

    void Pose(SceneObject figure)
    {
        SoldierSkeleton.Bones.Raise(figure, Look.Body.Value, Look.Material);
        figure.Transform.Descendant("Head")!.SceneObject.Show(Look.Heads[0].Mesh.Value, Look.Material);
        SoldierActions.AtEase().Strike(figure.Transform);
    }

    static Transform Glitter(SceneObject root, string name, Element element, ParticleLook look)
    {
        var field = root.AddChild(name);
        field.Active = false;
        field.Add(Particles.Motes(element, 14, 0.22f, 0.9f, look).From(0.6f));
        return field.Transform;
    }
}
