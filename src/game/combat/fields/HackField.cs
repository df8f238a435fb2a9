namespace Vexmarch.Game;

/// <summary>Turns the enemy bots around it to its owner's side. The stronger the victim, the sooner it breaks free.</summary>
public sealed class HackField : Bullet
{
    const float ResistanceExponent = 0.15f;

    public float hackDistance = 5;

    /// <summary>Seconds for a victim of power 1.</summary>
    public float hackTime = 15;

    /// <summary>Seconds that the field stays after its last victim.</summary>
    public float totalLifeTime;

    readonly List<SearchableCharacter> hackedSc = [];

    protected override void OnEnable() => StartRoutine(Hack());

    IEnumerator<Wait> Hack()
    {
        yield return Wait.Frame;
        hackedSc.Clear();
        foreach (var actor in CharacterStats.searhableCharacters)
        {
            if (actor.scTeamId != teamId && !actor.scIsPlayer && DistanceTo(actor) < hackDistance) hackedSc.Add(actor);
        }
        foreach (var victim in hackedSc)
        {
            TakeOver(victim);
            yield return Wait.Frame;
        }
        yield return Wait.Seconds(totalLifeTime);
        SceneObject.Active = false;
    }

    void TakeOver(SearchableCharacter victim)
    {
        if (!victim.scTransform.Exists() || !victim.scTransform.TryGet<Ai>(out var ai) || !ai.IsRunning) return;

        var seconds = hackTime / MathF.Pow(Math.Max(victim.scPower, 1), ResistanceExponent);
        ai.Hack(teamId, seconds);
        if (hitEffectPrefab is null) return;

        var mark = Pool.Spawn(hitEffectPrefab, victim.scTransform.Position, Quaternion.Euler(0, Rng.Range(0, 360), 0));
        mark.Get<HitEffect>()?.maxLifeTime = seconds;
        mark.Transform.SetParent(victim.scTransform);
    }
}
