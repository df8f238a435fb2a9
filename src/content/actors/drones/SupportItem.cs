using static Vexmarch.Game.SearchableCharacter;

namespace Vexmarch.Content;

/// <summary>A machine that a player deploys for a minute.</summary>
/// <param name="Name">As the catalogue has it.</param>
/// <param name="Health">At full strength.</param>
/// <param name="Description">A line that says why to choose it.</param>
public abstract record SupportItem(string Name, float Health, Phrase Description)
{
    const float Lifetime = 60;

    /// <summary>Its place in the catalogue; none for a machine that is not sold.</summary>
    public int? Id { get; init; }

    public Template Template => field ??= new(Name, root => Build(root, Stats()));

    public Texture Picture => field ??= new Portrait(272, 216) { Yaw = 42, Pitch = 26, Name = Name }.Of(Template);

    public virtual ItemStatsModel ToStats() => new()
    {
        name = Name,
        id = Id ?? 0,
        distance = 0,
        armor = Health,
        image = Picture,
        icon = Picture,
        prefab = Template,
        descriptionLocKey = Description.Register(),
    };

    private protected abstract void Build(SceneObject root, CharacterStats stats);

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
        deathEffectPrefab = Effects.Breakdown,
    };
}
