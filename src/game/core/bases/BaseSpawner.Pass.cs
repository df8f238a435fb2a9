using static Vexmarch.Game.SearchableCharacter;

namespace Vexmarch.Game;

public abstract partial class BaseSpawner
{
    /// <summary>Plain, fire and frost.</summary>
    const int Elements = 3;

    int currentActorInListNum;
    int currentSpawnPosNum;

    /// <summary>The tier of the last pass; 0 before the first.</summary>
    protected int CurrentTier { get; private set; }

    int ActorsOnScene => CountSearchableCharacters(myNetworkAgent.PlayerId, false);

    IEnumerator<Wait> SpawnCor(SpawnPass pass)
    {
        Require<Ai>().WeaponChange(pass.Weapon);
        var (regulars, bosses) = (tiers[pass.Tier], tiers[WavePlan.BossTier]);
        if (pass.Tier != CurrentTier) (CurrentTier, currentActorInListNum) = (pass.Tier, Rng.Range(0, regulars.Length));

        if (pass.MedicPower > 0 && actorPrefabMedic is not null)
        {
            foreach (var wait in Phase(actorPrefabMedic, SearchableCharacterType.Medic, maxCountOnSceneMedic, pass.MedicPower))
                yield return wait;
        }
        if (pass.BossPower > 0)
        {
            currentActorInListNum = Rng.Range(0, bosses.Length);
            foreach (var wait in Phase(bosses[currentActorInListNum], SearchableCharacterType.Boss, maxCountOnSceneBoss, pass.BossPower))
                yield return wait;
        }
        if (pass.RegularPower <= 0) yield break;

        if (++currentActorInListNum >= regulars.Length) currentActorInListNum = Rng.Range(0, regulars.Length);
        foreach (var wait in Phase(regulars[currentActorInListNum], SearchableCharacterType.Default, pass.RegularCount, pass.RegularPower))
            yield return wait;
    }

    /// <summary>Sends out copies of one template, all of one element, while every cap allows another.</summary>
    IEnumerable<Wait> Phase(Template template, SearchableCharacterType kind, int maxCount, int maxPower)
    {
        var power = PowerOf(template);
        var element = kind == SearchableCharacterType.Medic ? 0 : Rng.Range(0, Elements);

        // A full field still has room for one boss.
        var total = ActorsOnScene - (kind == SearchableCharacterType.Boss ? 1 : 0);
        var (count, powerOnScene) = OnScene(kind);
        for (var spawned = 0; Math.Max(powerOnScene, spawned) + power <= maxPower; spawned += power)
        {
            if (count >= maxCount || total >= maxCountOnSceneTotal || !CheckSpawnStartConditions()) break;

            var gate = respawnPositions[++currentSpawnPosNum % respawnPositions.Length];
            Dress(Director.SpawnActor(template, gate.Position, gate.Rotation, myNetworkAgent.PlayerId, TeamId, element));
            ((count, powerOnScene), total) = (OnScene(kind), ActorsOnScene);
            yield return Wait.Seconds(cooldownTime);
        }
    }

    (int Count, int Power) OnScene(SearchableCharacterType kind)
    {
        var tally = GetCountAndPower(myNetworkAgent.PlayerId, false, kind);
        return ((int)tally.X, (int)tally.Y);
    }
}
