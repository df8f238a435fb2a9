/*
 * Checks three small conversions of outside text: room properties into a game mode and a
 * difficulty, the system's culture into a language code, and cloud ratings into stored ones. Each
 * has to give a usable value for text that is missing, malformed or out of range.
 */
using static Vexmarch.Game.PlayerSpawner;

namespace Vexmarch.Game.Tests;

public sealed class TableTests : HostedTest
{
    /// <summary>
    /// Both readers get the same text. 14 is still a mode but no difficulty, so only the latter
    /// falls back; 15 is neither.
    /// </summary>
    [Theory]
    [InlineData("2", GameMode.Defence, Difficulty.Hard)]
    [InlineData("14", GameMode.Empty, Difficulty.Easy)]
    [InlineData("15", GameMode.TeamDeathmatch, Difficulty.Easy)]
    [InlineData("-1", GameMode.TeamDeathmatch, Difficulty.Easy)]
    [InlineData("two", GameMode.TeamDeathmatch, Difficulty.Easy)]
    [InlineData(null, GameMode.TeamDeathmatch, Difficulty.Easy)]
    public void AnyRoomPropertyReadsAsAValidModeAndDifficulty(string? text, GameMode mode, Difficulty difficulty) =>
        Assert.Equal((mode, difficulty), (SceneLoader.GetGameMode(text), SceneLoader.GetDifficulty(text)));

    /// <summary>
    /// The codes are compared exactly: da-DK gives ds, and sw-KE gives EN in capitals.
    /// </summary>
    [Theory]
    [InlineData("zh-TW", "zh")]
    [InlineData("da-DK", "ds")]
    [InlineData("fr", "fr")]
    [InlineData("", "en")]
    [InlineData("sw-KE", "EN")]
    public void TheSystemsCultureGivesTheLanguageCode(string culture, string code)
    {
        using var run = new Host(new() { Culture = culture });
        Assert.Equal(code, LanguageHelper.Get2LetterISOCodeFromSystemLanguage());
    }

    [Fact]
    public void CloudRatingsOnlyEverRaiseTheStoredOnes()
    {
        MissionData[] missions = [.. Enumerable.Range(0, 5).Select(id => new MissionData { id = id })];
        new SceneObject("Missions").Add(new MissionDataContainer { missionDataSingleplayer = missions });
        Preferences.SetInt("m3", 4);

        MissionDataContainer.ReadCloudData("3;-1;junk;2");
        // The default of -9 marks a mission with nothing stored. Entries go by position: -1 stores
        // nothing, junk is stored as 0, the 2 does not lower mission 3 from 4, and mission 4 has
        // no entry.
        Assert.Equal([3, -9, 0, 4, -9], missions.Select(mission => Preferences.GetInt(mission.GetPreferencesKey(), -9)));
    }
}
