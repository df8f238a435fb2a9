/*
 * Raises the two bases on the master and turns the fall of either into the end of the match.
 * FindElements looks up the spawn points on each client, while DirectorStart, and so the spawning
 * coroutine, runs only on a master. From then on the match waits for
 * CharacterStats.OnBaseDestroyed, heard while the component is enabled, whose handler calls
 * SendGameOverPRC.
 */
namespace Vexmarch.Game;

/// <summary>Two bases that send bots at each other. The side whose base falls loses.</summary>
public sealed class DirectorAssault : Director
{
    /// <summary>The bases of co-operative assault.</summary>
    public Template allyBasePrefab = null!, enemyBasePrefab = null!;

    /// <summary>The base of either side in team assault.</summary>
    public Template allyBaseTeamPrefab = null!;

    SceneObject? basePositionAlly, basePositionEnemy;

    protected override void FindElements()
    {
        basePositionAlly = Scenes.FindByName("BaseSpawnPos1");
        basePositionEnemy = Scenes.FindByName("BaseSpawnPos2");
    }

    protected override void OnEnable() => SubsribeEvents();

    protected override void OnDisable()
    {
        base.OnDisable();
        UnsubscribeEvents();
    }

    protected override void DirectorStart() => StartRoutine(SpawnBaseCor());

    protected override int Rate(bool win) => win ? 1 : 0;

    /// <summary>A new master finds the bases already standing.</summary>
    static void SpawnBase(Template template, SceneObject? point, int playerId, int teamId)
    {
        // The id alone would not single out the enemy base, because directors also give Ids.World
        // to ordinary enemies; hence the look for a BaseSpawner.
        var stands = CharacterStats.searhableCharacters.Exists(
            record => record.Exists() && record.scPlayerId == playerId && record.Get<BaseSpawner>() is not null);
        if (point.Exists() && !stands) SpawnActor(template, point.Transform.Position, point.Transform.Rotation, playerId, teamId);
    }

    IEnumerator<Wait> SpawnBaseCor()
    {
        var teams = PlayerSpawner.MyGameMode == PlayerSpawner.GameMode.TeamAssault;
        yield return Wait.Seconds(1);
        SpawnBase(teams ? allyBaseTeamPrefab : allyBasePrefab, basePositionAlly, Ids.RedBase, 0);
        yield return Wait.Seconds(0.5f);
        if (teams)
            SpawnBase(allyBaseTeamPrefab, basePositionEnemy, Ids.BlueBase, 1);
        else
            SpawnBase(enemyBasePrefab, basePositionEnemy, Ids.World, Ids.World);
    }

    /// <summary>
    /// The event is static and outlives this component, so each subscription needs its removal in
    /// OnDisable.
    /// </summary>
    void SubsribeEvents() => CharacterStats.OnBaseDestroyed += BaseDestroyedProcession;

    void UnsubscribeEvents() => CharacterStats.OnBaseDestroyed -= BaseDestroyedProcession;

    void BaseDestroyedProcession(int destroyedBaseTeamId)
    {
        if (RoomClient.IsMaster) StartRoutine(DestroyAllActorsCor(destroyedBaseTeamId));
        // False goes with the loser's id: if team 0's base falls, GameOverRPC finds false == true,
        // a loss, on team 0 and false == false, a win, elsewhere.
        SendGameOverPRC(false, destroyedBaseTeamId);
    }
}
