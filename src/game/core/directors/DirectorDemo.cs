namespace Vexmarch.Game;

/// <summary>Keeps a few enemies standing for the skirmish behind the main menu, which never ends.</summary>
public sealed class DirectorDemo : Director
{
    public float maxEnemiesCount = 3;

    /// <summary>Seconds between counts.</summary>
    public float cooldownTime = 1;

    public int playerId = Ids.World, teamId = Ids.World;
    public Template EnemyPrefab = null!;
    public Template? flashPrefab;

    Transform[] respawnPositions = [];

    protected override void FindElements() => respawnPositions = FindRespawnPoints();

    protected override void DirectorStart() => StartRoutine(BonusDispenserSpawnCor());

    /// <summary>The demo is played locally whatever room the lobby joins, so a change of master means nothing to it.</summary>
    protected override void DirectorStop()
    {
    }

    IEnumerator<Wait> BonusDispenserSpawnCor()
    {
        for (var spawned = 0; ;)
        {
            yield return Wait.Seconds(cooldownTime);
            if (SearchableCharacter.CountSearchableCharacters(teamId, true) < maxEnemiesCount)
                SpawnEnemy(respawnPositions[spawned++ % respawnPositions.Length].Position);
        }
    }

    void SpawnEnemy(Vector3 position)
    {
        if (flashPrefab is not null) Pool.Spawn(flashPrefab, position);
        Pool.Spawn(EnemyPrefab, position).Get<NetworkAgent>()?.SetCharacter(playerId, teamId, 0);
    }
}
