using static Vexmarch.Game.SearchableCharacter;

namespace Vexmarch.Content;

/// <summary>A machine that fights for the player who deployed it: a flying drone or a turret.</summary>
/// <param name="Name">As the catalogue has it.</param>
/// <param name="Body">An airframe or a mount.</param>
/// <param name="Health">At full strength.</param>
/// <param name="Range">The distance at which it opens fire.</param>
/// <param name="Gun">With two muzzles, the guns take turns and each fires at this rate.</param>
/// <param name="Description">A line that says why to choose it.</param>
public sealed record Drone(string Name, DroneBody Body, float Health, float Range, GunTuning Gun, Phrase Description)
{
    const float Lifetime = 60;

    /// <summary>Its place in the catalogue; none for a machine that is not sold.</summary>
    public int? Id { get; init; }

    /// <summary>How often a beam hits in one shot.</summary>
    public int HitsInShot { get; init; } = 1;

    /// <summary>Whatever else it carries.</summary>
    public Action<ActorBuilder>? Fitting { get; init; }

    public Template Template => field ??= new(Name, Build);

    public Texture Picture => field ??= new Portrait { Yaw = 48, Pitch = 20, Name = Name }.Of(Template);

    public ItemStatsModel ToStats(int id) => new()
    {
        name = Name,
        id = id,
        damage = MathF.Abs(Gun.Damage) * HitsInShot,
        fireRate = Gun.FireRate * Body.Muzzles.Length,
        distance = Range,
        armor = Health,
        speed = Body.Speed,
        image = Picture,
        icon = Picture,
        prefab = Template,
        descriptionLocKey = Description.Register(),
    };

    void Build(SceneObject root)
    {
        var actor = Body.Build(root, Stats(), out var guns);
        StatusEffects.AddTo(root);
        Arm(guns);
        root.Add(new WeaponManager { primaryWeaponNum = Gun.Id, secondaryWeaponNum = Gun.Id });
        root.Add(new Ai
        {
            healer = Gun.Damage < 0, isMortar = Gun.LobTime > 0, advancedAi = true, scanRadius = Range + 10, shootRadius = Range,
            stopRadius = Range * 0.7f, rotationSpeed = Body.TurnRate, angelToShoot = 8, thinkCooldownTime = 0.15f,
        });
        Fitting?.Invoke(actor);
    }

    CharacterStats Stats() => new()
    {
        actorType = Id.HasValue ? CharacterStats.ActorType.Drone : CharacterStats.ActorType.Default,
        searchableCharacterType = Id.HasValue ? SearchableCharacterType.Drone : SearchableCharacterType.Building,
        actorId = Id ?? 0,
        maxHealth = Health,
        currentHealth = Health,
        actorMaxLifeTime = Id.HasValue ? Lifetime : 0,
        healthBarPrefab = HealthBars.Overhead,
        spownEffect = Effects.Spawn,
        deathEffectPrefab = Effects.SmallWreck,
    };

    void Arm(SceneObject mount)
    {
        var guns = Body.Muzzles.Select(muzzle => mount.AddChild("Gun").AddGun(Gun, muzzle)).ToArray();
        if (guns is [var leader, var partner]) leader.synchronisedWeapon = partner.SceneObject;
    }
}
