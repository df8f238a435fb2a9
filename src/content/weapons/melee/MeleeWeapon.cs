namespace Vexmarch.Content;

/// <summary>One melee weapon of the catalogue.</summary>
/// <param name="Name">As the catalogue has it.</param>
/// <param name="Model">Drawn along +z.</param>
/// <param name="Damage">Of each of its blows.</param>
/// <param name="Swing">How the arm moves.</param>
/// <param name="Recovery">Seconds from the blow until the next can begin.</param>
/// <param name="Blows">What one swing sets off.</param>
/// <param name="Description">A line that says why to choose it.</param>
public sealed record MeleeWeapon(string Name, Lazy<Mesh> Model, float Damage, Swing Swing, float Recovery,
    Template[] Blows, Phrase Description)
{
    /// <summary>The length of the arm's swing in seconds. The blow lands in the middle.</summary>
    const float SwingTime = 0.8f;

    /// <summary>A model longer than this is swung with the heavy sound.</summary>
    const float LongBlade = 0.8f;

    public Template Template => field ??= new(Name, Build);

    public Texture Picture => field ??= new Portrait { Yaw = 82, Roll = 18, Name = Name }.Of(() => Model.Value);

    public ItemStatsModel ToStats(int id) => new()
    {
        name = Name,
        id = id,
        damage = Damage * Blows.Length,
        fireRate = MathF.Round(60 / MathF.Max(SwingTime, SwingTime / 2 + Recovery)),
        distance = 0,
        image = Picture,
        icon = Picture,
        prefab = Template,
        descriptionLocKey = Description.Register(),
    };

    void Build(SceneObject root)
    {
        // The weapon stands up out of the fist, with its edge to the front.
        var hand = root.AddChild("Hand");
        hand.AddChild("Model", angles: new(-90, 0, 0)).Show(Model.Value);
        foreach (var blow in Blows)
            root.AddChild("Blow").AddGun(new() { FireRate = 60, Beam = blow }).specialWeapon = true;

        root.Add(new AbilityActivatorMelee
        {
            actionType = ActionsController.ActionType.Melee,
            damage = Damage,
            meleeAnimationId = (int)Swing,
            meleeWeaponModel = hand.Transform,
            startAmmo = Shooter.InfiniteAmmo,
            energyPrice = 0,
            regularCooldownTime = Recovery,
            activationTime = SwingTime,
            fireTime = SwingTime,
            audioEffect = root.AddSound(Model.Value.Bounds.Size.Z > LongBlade ? Sounds.HeavySwing : Sounds.Swing),
            audioEffectDelay = SwingTime / 4,
        });
    }
}
