/*
 * Holds the lookups from ids and texts to scenes, modes and difficulties. The mode and difficulty
 * tables are built once from their enums, while the scene table belongs to the loader's instance.
 * Texts are first turned into a number by DecimalText, and that number then serves as the place in
 * the table. Titles are stored as keys and translated at each request, so they follow the language
 * in use.
 */
using static Vexmarch.Game.PlayerSpawner;

namespace Vexmarch.Game;

// Scenes, modes and difficulties travel as decimal texts, often from other players, so every lookup accepts any text.
public sealed partial class SceneLoader
{
    /// <summary>Record i is the scene at place i + 1 of the scene list, which the radar relies on.</summary>
    public SceneData[] sceneData = [];

    /// <summary>
    /// GetGameModeData uses the enum value as the index, so the values of GameMode must run from 0
    /// without gaps. The same holds for Difficulty and the table below.
    /// </summary>
    public static IReadOnlyList<GameModeData> gameModeData { get; } = Array.ConvertAll(Enum.GetValues<GameMode>(), CreateNewGameModeData);

    public static IReadOnlyList<DifficultyData> difficultyData { get; } =
        Array.ConvertAll(Enum.GetValues<Difficulty>(), level => new DifficultyData((int)level, GetDifficultyTitleTranslated(level)));

    /// <summary>"0" for a record that is not in the table.</summary>
    public static string GetSceneId(SceneData data) => Math.Max(Array.IndexOf(Instance.sceneData, data), 0).ToString();

    /// <summary>
    /// An index below zero or past the end gives null instead of an exception.
    /// </summary>
    public static SceneData? GetSceneData(int index) => Instance.sceneData.ElementAtOrDefault(index);

    public static SceneData? GetSceneData(string? index) => GetSceneData(DecimalText.Read(index));

    public static string? GetSceneTitle(string? index) =>
        GetSceneData(index) is { } data ? LocalisationManager.Translate(data.sceneTitle) : null;

    public static GameMode GetGameMode(string? mode) => (GameMode)DecimalText.ReadIndex(mode, gameModeData.Count);

    public static GameModeData GetGameModeData(GameMode mode) => gameModeData[(int)mode];

    public static string? GetGameModeTitle(GameMode mode) => Translated(GetGameModeData(mode).translatedName);

    public static string? GetGameModeTitle(string? mode) => GetGameModeTitle(GetGameMode(mode));

    public static Difficulty GetDifficulty(string? difficulty) => (Difficulty)DecimalText.ReadIndex(difficulty, difficultyData.Count);

    public static string? GetDifficultyTitle(Difficulty difficulty) => Translated(difficultyData[(int)difficulty].translatedName);

    public static string? GetDifficultyTitle(string? difficulty) => GetDifficultyTitle(GetDifficulty(difficulty));

    /// <summary>
    /// Falls back to the key itself when the translation is empty, so "DEFENCE" is shown as it
    /// stands. A mode without a title stays null.
    /// </summary>
    static string? Translated(string? title) =>
        title is not null && LocalisationManager.Translate(title) is { Length: > 0 } text ? text : title;

    /// <summary>
    /// The bare numbers are room size, offline lives and respawn seconds: 4, 5, 7 for Defence means
    /// four players, five lives and seven seconds. A mode that is not listed keeps the record's
    /// defaults, 8, 0 and 3, and has no title.
    /// </summary>
    static GameModeData CreateNewGameModeData(GameMode mode) => mode switch
    {
        GameMode.TeamDeathmatch => new((int)mode, 8, 0, 3, "TEAM DEATHMATCH", teamBasedGameMode: true, pvpGameMode: true),
        GameMode.Deathmatch => new((int)mode, 8, 0, 3, "DEATHMATCH", individulaBasedGameMode: true, pvpGameMode: true),
        GameMode.Defence => new((int)mode, 4, 5, 7, "DEFENCE", difficultyDependent: true),
        GameMode.CoopAssault => new((int)mode, 4, 5, 7, "COOP ASSAULT", difficultyDependent: true),
        GameMode.Survive => new((int)mode, 4, 2, 3, "SURVIVE", difficultyDependent: true),
        GameMode.TeamAssault => new((int)mode, 8, 0, 7, "PVP ASSAULT", teamBasedGameMode: true, pvpGameMode: true),
        GameMode.Training => new((int)mode, 2, 0, 5, "TRAINING"),
        GameMode.Single or GameMode.Demo => new((int)mode, maxPlayers: 1),
        _ => new((int)mode),
    };

    /// <summary>
    /// Despite the name this yields the untranslated key; GetDifficultyTitle translates it.
    /// </summary>
    static string? GetDifficultyTitleTranslated(Difficulty difficulty) => difficulty switch
    {
        Difficulty.Easy => "EASY",
        Difficulty.Medium => "MEDIUM",
        Difficulty.Hard => "HARD",
        _ => null,
    };

    /// <summary>
    /// An unknown name gets the first record, so the table must hold at least one.
    /// </summary>
    SceneData GetSceneDataByName(string sceneName) => Array.Find(sceneData, data => data.sceneName == sceneName) ?? sceneData[0];
}
