/*
 * Runs one pass of reinforcements: medics, then bosses, then regulars, each kind through Phase,
 * which sends out actors until a cap or the start condition stops it. ReinforcementsCor starts
 * SpawnCor with the settings from GetWaveSettings, and one phase ends before the next begins. The
 * places in the actor list and among the spawn positions are kept in fields, so a later pass goes
 * on from them.
 */
using static Vexmarch.Game.SearchableCharacter;

namespace Vexmarch.Game;

public abstract partial class BaseSpawner
{
    /// <summary>Plain, fire and frost.</summary>
    const int Elements = 3;

    int currentActorInListNum;
    int currentSpawnPosNum;

    /// <summary>The tier of the last pass; -1 before the first.</summary>
    protected int tierTemp { get; private set; } = -1;

    int ActorsOnScene => CountSearchableCharacters(myNetworkAgent.PlayerId, false);

    protected Template[] GetActorsColletion(int tier) => tiers.GetActorsArray(tier);

    protected virtual SceneObject SpawnActor(Template template, Transform spawnPosTransform, int damageTypeId) =>
        Director.SpawnActor(template, spawnPosTransform.Position, spawnPosTransform.Rotation, myNetworkAgent.PlayerId, TeamId,
            damageTypeId);

    IEnumerator<Wait> SpawnCor(SpawnPass pass)
    {
        Require<Ai>().WeaponChange(pass.Weapon);
        UpdateActorsTier(pass.currentTier);

        if (pass.maxPowerOnSceneMedic > 0 && actorPrefabMedic is not null)
        {
            foreach (var wait in Phase(actorPrefabMedic, SearchableCharacterType.Medic, maxCountOnSceneMedic, pass.maxPowerOnSceneMedic))
                yield return wait;
        }
        if (pass.maxPowerOnSceneBoss > 0)
        {
            foreach (var wait in Phase(PickBoss(), SearchableCharacterType.Boss, maxCountOnSceneBoss, pass.maxPowerOnSceneBoss))
                yield return wait;
        }
        if (pass.maxPowerOnSceneRegular <= 0) yield break;

        var regular = NextRegular(pass.currentTier);
        foreach (var wait in Phase(regular, SearchableCharacterType.Default, pass.maxCountOnSceneRegular, pass.maxPowerOnSceneRegular))
            yield return wait;
    }

    /// <summary>A new tier starts anywhere in its list.</summary>
    void UpdateActorsTier(int tier)
    {
        if (tier != tierTemp) (tierTemp, currentActorInListNum) = (tier, Rng.Range(0, GetActorsColletion(tier).Length));
    }

    Template PickBoss()
    {
        var actorPrefabs = GetActorsColletion(WavePlan.BossTier);
        // The regulars share this place, so NextRegular steps on from the boss's; if that lies
        // past the end of their list, it draws a new one.
        currentActorInListNum = Rng.Range(0, actorPrefabs.Length);
        return actorPrefabs[currentActorInListNum];
    }

    Template NextRegular(int tier)
    {
        var actorPrefabs = GetActorsColletion(tier);
        // Past the end it draws a new place instead of going back to 0: in a list of four, place 3
        // is followed by any of 0 to 3.
        if (++currentActorInListNum >= actorPrefabs.Length) currentActorInListNum = Rng.Range(0, actorPrefabs.Length);
        return actorPrefabs[currentActorInListNum];
    }

    /// <summary>
    /// The step comes before the use, so three positions are first taken in the order 1, 2, 0.
    /// There must be at least one, or the remainder throws.
    /// </summary>
    Transform GetSpawnPos() => respawnPositions[++currentSpawnPosNum % respawnPositions.Length];

    /// <summary>Sends out copies of one template, all of one element, while every cap allows another.</summary>
    IEnumerable<Wait> Phase(Template template, SearchableCharacterType kind, int maxCount, int maxPower)
    {
        var actorPower = PowerOf(template);
        var enemyDamageTypeId = kind == SearchableCharacterType.Medic ? 0 : Rng.Range(0, Elements);

        // A full field still has room for one boss.
        var totalActorsOnScene = ActorsOnScene - (kind == SearchableCharacterType.Boss ? 1 : 0);
        var (count, powerOnScene) = OnScene(kind);
        // The greater of the power on the field and the power sent by this phase counts, so losses
        // during the phase do not buy endless replacements. With a power of 3 and a limit of 10,
        // an empty field gets three actors, as 9 + 3 is too much; survivors worth 6 leave room for
        // one.
        for (var spawned = 0; Math.Max(powerOnScene, spawned) + actorPower <= maxPower; spawned += actorPower)
        {
            if (count >= maxCount || totalActorsOnScene >= maxCountOnSceneTotal || !CheckSpawnStartConditions()) break;

            SpawnActor(template, GetSpawnPos(), enemyDamageTypeId);
            ((count, powerOnScene), totalActorsOnScene) = (OnScene(kind), ActorsOnScene);
            yield return Wait.Seconds(cooldownTime);
        }
    }

    (int Count, int Power) OnScene(SearchableCharacterType kind)
    {
        var tally = GetCountAndPower(myNetworkAgent.PlayerId, false, kind);
        return ((int)tally.X, (int)tally.Y);
    }
}
