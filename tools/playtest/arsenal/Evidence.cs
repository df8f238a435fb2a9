namespace Vexmarch.Playtest;

/// <summary>What the player has brought about since a match began. Call <see cref="Look"/> after each frame.</summary>
public sealed class Evidence : IDisposable
{
    readonly HashSet<CharacterStats> lastHitByOther = [];
    readonly int? otherPlayer;
    SceneObject? body;
    float health;
    int ammo;

    public Evidence() => CharacterStats.OnDamageReceived += Count;

    /// <summary>Counts another player's hits, as one point each, in place of this one's damage.</summary>
    public Evidence(int otherPlayer) => this.otherPlayer = otherPlayer;

    /// <summary>By the player and all his machines, in each situation in which it is credited.</summary>
    public float Damage { get; private set; }

    /// <summary>Damage counts only while this holds.</summary>
    public Func<bool> Credits { get; init; } = () => true;

    /// <summary>Health has risen by more in one frame than wounds close by themselves.</summary>
    public bool Healed { get; private set; }

    public bool Rearmed { get; private set; }

    public static bool Stands(Template template) => Scenes.Roots.ToArray().Any(root => root.SceneObject.Template == template);

    public void Look()
    {
        if (otherPlayer is not null) CountHitsOfOther();
        if (PlayerSpawner.myActivePlayer.Live() is not { } player) return;

        var stats = player.Require<CharacterStats>();
        var rounds = player.Require<WeaponManager>().WeaponSlots is [var primary, ..] ? primary.GetAmmo() : 0;
        if (player == body)
        {
            Healed |= stats.currentHealth - health > stats.maxHealth * stats.regenRate + 1;
            Rearmed |= ammo > 0 && rounds > ammo;
        }
        (body, health, ammo) = (player, stats.currentHealth, rounds);
    }

    public void Dispose() => CharacterStats.OnDamageReceived -= Count;

    void CountHitsOfOther()
    {
        var enemies = CharacterStats.searhableCharacters.Where(actor => actor.scTeamId == Ids.World);
        foreach (var enemy in enemies.Select(actor => actor.csCharacterStats))
        {
            if (enemy.LastHitterId != otherPlayer) lastHitByOther.Remove(enemy);
            else if (lastHitByOther.Add(enemy)) Count(1, 1);
        }
    }

    void Count(float damage, float _) => Damage += Credits() ? damage : 0;
}
