namespace Vexmarch.Game;

/// <summary>
/// Heals or rearms its own side around it, or chills the other. It ticks on every client, but each actor is served only where it is
/// controlled, so the owner's reward is sent once.
/// </summary>
public sealed class Dispencer : Component
{
    const int Reward = 50;

    /// <summary>Rewards that one client may send for one tick: its own player and those of its bots that were served.</summary>
    const int MostRewardsPerTick = 6;

    /// <summary>Seconds; no template ticks faster.</summary>
    const float ShortestTick = 0.1f;
    const int MostChilled = 6;
    const float FrostDamage = 5;
    const float FrostTime = 2.5f;

    public DispencerType dispencerType;
    public float radius;

    /// <summary>Seconds between ticks.</summary>
    public float maxTickTime;

    /// <summary>Health, the damage that the ammunition is worth, or the strength of the frost.</summary>
    public float tickPower;

    public SoundSource? tickSound;

    readonly Dictionary<int, (float Left, float At)> rewardsLeft = [];

    public enum DispencerType
    {
        Health,
        Ammo,
        Wall,
        FrostField,
    }

    protected override void OnStart()
    {
        if (dispencerType != DispencerType.Wall) StartRoutine(Dispense(Require<NetworkAgent>()));
    }

    IEnumerator<Wait> Dispense(NetworkAgent agent)
    {
        while (true)
        {
            yield return Wait.Seconds(maxTickTime);
            Tick(agent);
        }
    }

    void Tick(NetworkAgent agent)
    {
        var (registry, chilled) = (CharacterStats.searhableCharacters, 0);
        for (var i = 0; i < registry.Count; i++)
        {
            var actor = registry[i];
            if (!actor.Exists() || Vector3.Distance(actor.scTransform.Position, Transform.Position) > radius) continue;

            if (actor.scTeamId == agent.TeamId)
            {
                if (Serve(actor) && actor.scPlayerId != agent.PlayerId) agent.SendRewardRPC(Reward);
            }
            else if (dispencerType == DispencerType.FrostField && chilled++ < MostChilled)
            {
                actor.csCharacterStats.TakeDamage(Bullet.DamageType.Frost, FrostDamage, 1, default, default, tickPower, FrostTime,
                    agent.PlayerId);
            }

            // Each customer is a sound of its own, so a crowded dispenser is a loud one.
            tickSound.Live()?.Play();
        }
    }

    /// <summary>Whether a reward that another client sent for this dispenser is one that it could have earned.</summary>
    public bool Pays(int sender, int reward, NetworkView view)
    {
        if (reward != Reward || sender == view.Owner?.ActorNumber) return false;

        var now = Time.RealNow;
        var (left, at) = rewardsLeft.GetValueOrDefault(sender, (MostRewardsPerTick, now));
        left = MathF.Min(MostRewardsPerTick, left + (now - at) / MathF.Max(maxTickTime, ShortestTick) * MostRewardsPerTick);
        var pays = left >= 1;
        rewardsLeft[sender] = (pays ? left - 1 : left, now);
        return pays;
    }

    bool Serve(SearchableCharacter friend) => dispencerType switch
    {
        DispencerType.Ammo when friend.scIsPlayer =>
            friend.Get<WeaponManager>()?.RecieveAmmo(WeaponManager.WeaponType.Primary, tickPower, false) ?? false,
        DispencerType.Health when friend.searchableCharacterType != SearchableCharacter.SearchableCharacterType.Building =>
            friend.csCharacterStats.TakeHealth(tickPower),
        _ => false,
    };
}
