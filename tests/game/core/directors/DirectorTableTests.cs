/*
 * Checks the pure calculations behind the game directors: wave plans, training stars, the training
 * clock and the bots of a team base. Nothing here needs a scene, so the class has no host and
 * calls the functions directly.
 */
namespace Vexmarch.Game.Tests;

public sealed class DirectorTableTests
{
    static readonly MissionData Mission = new() { startEnemyTier = 1, startEnemyCount = 3, startEnemyPower = 2, bossWaveEvery = 5 };

    /// <summary>
    /// Ordinary waves here start at 3 actors and gain one a wave up to 15, and power is count times
    /// tier: wave 11 gives 13 * 3 = 39. Every fifth wave is a boss wave with tier 5, 15 actors and
    /// one spawn point, but its power follows the underlying tier: 15 * 2 = 30 at wave 10.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 3, 3, 2, 1)]
    [InlineData(5, 5, 15, 15, 15, 1)]
    [InlineData(6, 2, 8, 16, 4, 2)]
    [InlineData(10, 5, 15, 30, 30, 1)]
    [InlineData(11, 3, 13, 39, 12, 2)]
    [InlineData(40, 5, 15, 60, 60, 1)]
    [InlineData(199, 4, 15, 60, 140, 2)]
    public void DefenceWavesGrow(int wave, int tier, int count, int power, int budget, int points)
    {
        var plan = WavePlan.Defence(Mission, wave);
        Assert.Equal((new WavePlan(tier, count, power, budget), points), (plan, plan.spawnPosCount));
    }

    /// <summary>
    /// The count grows by one every second wave here, so wave 7 has 3 + 3 = 6 actors and power 6 *
    /// 2 = 12.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 3, 3, 4)]
    [InlineData(3, 1, 4, 4, 5)]
    [InlineData(5, 5, 15, 15, 15)]
    [InlineData(6, 2, 5, 10, 14)]
    [InlineData(7, 2, 6, 12, 17)]
    [InlineData(9, 2, 7, 14, 22)]
    [InlineData(11, 3, 8, 24, 37)]
    public void SurvivalWavesGrow(int wave, int tier, int count, int power, int budget) =>
        Assert.Equal(new(tier, count, power, budget), WavePlan.Survival(Mission, wave));

    /// <summary>
    /// Taking the wave modulo an interval of 0 would throw, so 0 must be handled first.
    /// </summary>
    [Fact]
    public void AnIntervalOfZeroBringsNoBoss() => Assert.False(WavePlan.Defence(new() { bossWaveEvery = 0 }, 5).bossWave);

    /// <summary>
    /// Reaching the goal of 50 earns the first star and each further 10 another, up to five: 60
    /// gives 2 and 90 gives 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(49, 0)]
    [InlineData(50, 1)]
    [InlineData(60, 2)]
    [InlineData(90, 5)]
    [InlineData(500, 5)]
    public void TrainingGivesAStarForEachFifthPastTheGoal(int score, int stars) => Assert.Equal(stars, DirectorTraining.Stars(score, 50));

    /// <summary>
    /// Seconds are cut, not rounded, as 59.7 would otherwise show as 60. Negative times show as
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(125.4f, "02:05")]
    [InlineData(59.7f, "00:59")]
    [InlineData(-1, "00:00")]
    public void TheTrainingClockNeverShowsSixtySeconds(float seconds, string text) =>
        Assert.Equal(text, DirectorTraining.FormatTime(seconds));

    /// <summary>
    /// The base aims at two more than the other side: 1 + 2 - 0 = 3. A side of three gets none,
    /// even against four, and two against three get 2 instead of 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2)]
    [InlineData(1, 0, 1)]
    [InlineData(0, 1, 3)]
    [InlineData(2, 2, 2)]
    [InlineData(3, 1, 0)]
    [InlineData(2, 3, 2)]
    [InlineData(3, 3, 0)]
    [InlineData(3, 4, 0)]
    public void ATeamBaseEvensTheOdds(int own, int other, int bots) => Assert.Equal(bots, BaseSpawnerTeam.GetActorsCount(own, other));
}
