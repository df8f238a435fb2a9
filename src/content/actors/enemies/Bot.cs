using static Vexmarch.Game.SearchableCharacter;

namespace Vexmarch.Content;

/// <summary>The numbers that every bot of a director or a base has.</summary>
/// <param name="Name">Of its template.</param>
/// <param name="Power">Its weight in a wave: the tier of a regular, up to 15 for a boss.</param>
/// <param name="Health">Against one player.</param>
/// <param name="Speed">Units a second. A player walks at about 5.</param>
sealed record Bot(string Name, int Power, float Health, float Speed)
{
    public const int BossPower = 15;

    public SearchableCharacterType Kind { get; init; } =
        Power == BossPower ? SearchableCharacterType.Boss : SearchableCharacterType.Default;

    public Template Death { get; init; } = Power == BossPower ? Effects.GreatWreck : Effects.SmallWreck;

    public Template Arrival { get; init; } = Effects.HostileSpawn;

    /// <summary>The share of plain bullets' damage that gets through. Armour-piercing rounds gain what these lose.</summary>
    public float Softness { get; init; } = 1;

    public bool DropsLoot { get; init; } = true;

    /// <summary>A template that builds the actor around fresh statistics and its speed, and then adds what all bots have.</summary>
    public Template Make(Template? deadBody, Action<SceneObject, CharacterStats, float> build) => new(Name, root =>
    {
        build(root, Stats(deadBody), Speed);
        if (root.Get<SpecialBulletEffectApplyer>() is null) StatusEffects.AddTo(root);
        if (DropsLoot) root.Add(Power == BossPower ? Loot.OfBoss() : Loot.OfRegular(Power));
    });

    CharacterStats Stats(Template? deadBody) => new()
    {
        searchableCharacterType = Kind,
        power = Power,
        maxHealth = Health,
        spownEffect = Arrival,
        healthBarPrefab = HealthBars.Overhead,
        deathEffectPrefab = Death,
        deadBodyPrefab = deadBody,
        playDamageAnimation = true,
        damageCoeffBallistic = Softness,
        damageCoeffArmorPiercing = 2 - Softness,

        // Anything below 1 also shrugs off the freeze, which would pin a boss down for good.
        damageCoeffFrost = Power == BossPower ? 0.9f : 1,
    };
}
