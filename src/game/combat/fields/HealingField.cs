/*
 * Runs a pulse timer from the moment it is enabled until its lifetime is spent, then deactivates
 * its object. Each pulse searches the shared registry afresh, so an actor is healed only while it
 * stands in range.
 */
namespace Vexmarch.Game;

/// <summary>Heals its team's actors nearby, its owner included, in pulses.</summary>
public sealed class HealingField : Bullet
{
    public float healingDistance = 5;

    /// <summary>Health in each pulse.</summary>
    public float healingPower = 50;

    /// <summary>Pulses a minute.</summary>
    public float healingRate = 60;
    public float totalLifetime = 5;

    public void Heal()
    {
        var actors = CharacterStats.searhableCharacters;
        for (var i = 0; i < actors.Count; i++)
        {
            if (actors[i].scTeamId == teamId && DistanceTo(actors[i]) < healingDistance)
                actors[i].scTransform.Get<CharacterStats>()?.UpdateHealth(healingPower, true);
        }
    }

    protected override void OnEnable() => StartRoutine(Healing());

    IEnumerator<Wait> Healing()
    {
        // The spawner calls SetBullet after enabling but within the same frame, so teamId is known
        // only after this wait.
        yield return Wait.Frame;
        var (lifetime, cooldownTime) = (0f, 0f);
        while (lifetime < totalLifetime)
        {
            lifetime += Time.Delta;
            cooldownTime += Time.Delta;
            yield return Wait.Frame;
            // At 60 pulses a minute the first comes just over one second in, not at once.
            if (cooldownTime <= 60 / healingRate) continue;

            cooldownTime = 0;
            Heal();
        }
        SceneObject.Active = false;
    }
}
