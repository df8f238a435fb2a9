namespace Vexmarch.Game;

/// <summary>
/// Referees both deathmatches: the first team, or the first player, to the score limit wins. It keeps crates on the field.
/// </summary>
public sealed class DirectorPVP : Director
{
    const int TeamKillsPerSeat = 4;
    const int KillsPerSeat = 2;
    const int LowestLimit = 5;
    const int HighestLimit = 50;

    public float maxBonusDispenserCount = 2;

    /// <summary>Seconds between counts of the crates.</summary>
    public float cooldownTime = 2;

    public Template BonusDispencerPrefab = null!;
    public Template? flashPrefab;

    Transform[] respawnPositions = [];
    int currentSpawnPosNum;

    bool IsCounting => View.IsMine && !GameOver;

    /// <summary>Grows with the room's size, however many seats are taken.</summary>
    public override int GetMaxScore()
    {
        var perSeat = PlayerSpawner.TeamBasedGameMode ? TeamKillsPerSeat : KillsPerSeat;
        return Maths.Clamp(perSeat * (RoomClient.Room?.MaxPlayers ?? 0), LowestLimit, HighestLimit);
    }

    /// <summary>Each death is one point to the other team.</summary>
    public override void UpdateTeamScore(int teamId, int score)
    {
        if (!IsCounting || !PlayerSpawner.TeamBasedGameMode) return;

        if (teamId == PlayerSpawner.BlueTeam) teamRedScore++;
        if (teamId == PlayerSpawner.RedTeam) teamBlueScore++;

        if (teamRedScore >= GetMaxScore())
            SendGameOverPRC(true, PlayerSpawner.RedTeam);
        else if (teamBlueScore >= GetMaxScore())
            SendGameOverPRC(true, PlayerSpawner.BlueTeam);
    }

    public override void UpdateLeaderStats(int leaderTeamId, int leaderTeamScore)
    {
        if (IsCounting && !PlayerSpawner.TeamBasedGameMode && leaderTeamScore >= GetMaxScore()) SendGameOverPRC(true, leaderTeamId);
    }

    public void SpawnBonusDispencer(Vector3 spawnPos)
    {
        if (!RoomClient.IsMaster) return;

        if (flashPrefab is not null) Pool.Spawn(flashPrefab, spawnPos);
        SpawnActor(BonusDispencerPrefab, spawnPos, Quaternion.Identity, Ids.Neutral, Ids.Neutral);
    }

    protected override void FindElements() => respawnPositions = FindRespawnPointsFacing(PlayerSpawner.PvePoint);

    protected override void DirectorStart() => StartRoutine(BonusDispenserSpawnCor());

    protected override void CustomSerializeView(StateStream stream)
    {
        stream.Sync(ref teamRedScore);
        stream.Sync(ref teamBlueScore);
    }

    IEnumerator<Wait> BonusDispenserSpawnCor()
    {
        while (respawnPositions.Length > 0)
        {
            yield return Wait.Seconds(cooldownTime);
            if (SearchableCharacter.CountSearchableCharacters(Ids.Neutral, true) >= maxBonusDispenserCount) continue;

            // A step aside, so that nobody respawns inside a crate.
            var offset = new Vector3(2 * Rng.Range(0, 2) - 1, 0, 2 * Rng.Range(0, 2) - 1).Normalized;
            SpawnBonusDispencer(respawnPositions[currentSpawnPosNum].Position + offset);
            currentSpawnPosNum = (currentSpawnPosNum + 1) % respawnPositions.Length;
        }
    }
}
