namespace Vexmarch.Playtest;

/// <summary>What the player has brought about since a match began. Call <see cref="Look"/> after each frame.</summary>
public sealed class Evidence : IDisposable
{
    readonly HashSet<CharacterStats> lastHitByOther = [];
    readonly HealthWatch healing = new();
    readonly int? otherPlayer;
    readonly Func<CharacterStats?> otherBody = () => null;
    SceneObject? body;
    int ammo;

    public Evidence() => CharacterStats.OnDamageReceived += Count;

    /// <summary>
    /// Counts another player's hits, as one point each, in place of this one's damage, and judges healing by the health of that
    /// player's body, which is a copy of this one's and follows it only by what arrives over the network.
    /// </summary>
    public Evidence(int otherPlayer, Func<CharacterStats?> otherBody) => (this.otherPlayer, this.otherBody) = (otherPlayer, otherBody);

    /// <summary>By the player and all his machines, in each situation in which it is credited.</summary>
    public float Damage { get; private set; }

    /// <summary>Damage counts only while this holds.</summary>
    public Func<bool> Credits { get; init; } = () => true;

    /// <summary>Health has risen by more than wounds close by themselves.</summary>
    public bool Healed => healing.Healed;

    public bool Rearmed { get; private set; }

    public static bool Stands(Template template) => Scenes.Roots.ToArray().Any(root => root.SceneObject.Template == template);

    public void Look()
    {
        if (otherPlayer is not null) CountHitsOfOther();
        if (JudgedBody() is { } judged)
            healing.Look(judged, Time.Now, judged.currentHealth, judged.maxHealth * judged.regenRate, judged.regenCooldown);
        if (PlayerSpawner.myActivePlayer.Live() is not { } player) return;

        var rounds = player.Require<WeaponManager>().WeaponSlots is [var primary, ..] ? primary.GetAmmo() : 0;
        if (player == body) Rearmed |= ammo > 0 && rounds > ammo;
        (body, ammo) = (player, rounds);
    }

    public void Dispose() => CharacterStats.OnDamageReceived -= Count;

    CharacterStats? JudgedBody() => otherPlayer is null ? PlayerSpawner.myActivePlayer.Live()?.Get<CharacterStats>() : otherBody();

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
