namespace Vexmarch.Game;

/// <summary>A hazard that belongs to nobody and hurts all but one team within its range.</summary>
public sealed class DamagingForceField : Bullet
{
    /// <summary>The team that is spared.</summary>
    public int myTeamId = Ids.World;
    public float maxDamageCooldown = 1;

    readonly List<SearchableCharacter> victims = [];

    public void DemageAllInCol()
    {
        // A death may change the registry, so the victims are listed first.
        victims.Clear();
        foreach (var actor in CharacterStats.searhableCharacters)
        {
            if (actor.scTransform != Transform && actor.scTeamId != myTeamId && DistanceTo(actor) < shootDistance) victims.Add(actor);
        }
        foreach (var victim in victims)
            victim.csCharacterStats.TakeDamage(damageType, damage, 1, Transform.Position, Vector3.Zero, 0, 0, playerId);
    }

    protected override void OnEnable()
    {
        playerId = teamId = Ids.World;
        StartRoutine(DamageAllInCollider());
    }

    IEnumerator<Wait> DamageAllInCollider()
    {
        while (true)
        {
            yield return Wait.Seconds(maxDamageCooldown);
            DemageAllInCol();
        }
    }
}
