/*
 * Runs a timed shooting session in which a single coroutine counts down the mission's time,
 * replaces targets and refreshes the clock and score bar. DirectorStart has to fetch the timer
 * label and score manager before starting it, because the coroutine writes to both without a
 * check. When time runs out the score settles the result, and GameOverRPC leads through
 * SetLevelRating to Rate for the stars.
 */
namespace Vexmarch.Game;

/// <summary>Keeps targets standing until the time is up. The match is won by reaching the mission's score.</summary>
public sealed class DirectorTraining : Director
{
    /// <summary>Seconds between looks at the targets, and between updates of the clock.</summary>
    const float CheckInterval = 0.5f;

    const int MostStars = 5;

    public Template targetPrefab = null!;
    public int maxTargetsCount = 4;

    Transform[] respawnPositions = [];
    int currentSpawnPosNum;
    Label timerText = null!;
    NetworkScoreManager scoreBars = null!;

    /// <summary>Minutes and seconds. The seconds are rounded, but never up to 60.</summary>
    public static string FormatTime(float seconds) =>
        seconds < 0 ? "00:00" : $"{MathF.Floor(seconds / 60):00}:{MathF.Min(seconds % 60, 59):00}";

    /// <summary>One star for the goal, and another for each further fifth of it.</summary>
    public static int Stars(int score, int pointsToWin) =>
        Maths.Clamp(Maths.FloorToInt((score - pointsToWin) / (pointsToWin / (float)MostStars) + 1), 0, MostStars);

    protected override void FindElements() => respawnPositions = FindRespawnPointsFacing(PlayerSpawner.PvePoint);

    protected override void DirectorStart()
    {
        var gameManager = ObjectFinder.GetGameManager()!;
        gameManager.timerPanel.Active = true;
        timerText = gameManager.timerPanel.GetInChildren<Label>()!;
        scoreBars = gameManager.Require<NetworkScoreManager>();
        scoreBars.trainingScoreSlider.SceneObject.Active = true;
        scoreBars.trainingScoreSlider.Max = Mission.pointsToWin;
        ShowScore(0);
        timerText.Text = FormatTime(Mission.maxGameTime);
        StartRoutine(TargetsSpawnCor());
    }

    /// <summary>
    /// The win flag is not needed, as the score already tells: with a goal of 100, a score of 99
    /// gives 0.95, floored to 0 stars, 100 gives 1, 140 gives 3 and 180 or more gives 5.
    /// </summary>
    protected override int Rate(bool win) => Stars(ScoreManager.GetScore(), Mission.pointsToWin);

    IEnumerator<Wait> TargetsSpawnCor()
    {
        var (spawnCooldown, lastScore) = (0f, 0);
        for (var timeLeft = Mission.maxGameTime; timeLeft > 0; timeLeft -= Time.Delta)
        {
            // At most one target is added per interval, so an empty field fills to four over about
            // two seconds rather than at once.
            if (spawnCooldown > CheckInterval)
            {
                spawnCooldown = 0;
                ReplaceTarget();
                timerText.Text = FormatTime(timeLeft);
            }
            spawnCooldown += Time.Delta;
            // The pattern always matches and only names the value. lastScore starts at 0, which
            // DirectorStart has already shown, so the bar is redrawn only on a change.
            if (ScoreManager.GetScore() is var score && score != lastScore) ShowScore(lastScore = score);
            yield return Wait.Frame;
        }
        SendGameOverPRC(ScoreManager.GetScore() >= Mission.pointsToWin, 0);
        // Finds the targets by the team id that SpawnTarget gave them.
        StartRoutine(DestroyAllActorsCor(Ids.World));
    }

    void ReplaceTarget()
    {
        if (SearchableCharacter.CountSearchableCharacters(Ids.World, true) >= maxTargetsCount) return;

        // The counter moves only when a target is added, so the points are used in turn: with
        // three of them, 0, 1, 2, 0. The scene must hold at least one.
        SpawnTarget(respawnPositions[currentSpawnPosNum++ % respawnPositions.Length].Position);
    }

    void SpawnTarget(Vector3 spawnPos) => SpawnActor(targetPrefab, spawnPos, Quaternion.Identity, Ids.World, Ids.World);

    void ShowScore(int score)
    {
        scoreBars.trainingScoreSlider.Value = score;
        scoreBars.trainingScoreText.Text = $"{score}/{Mission.pointsToWin}";
    }
}
