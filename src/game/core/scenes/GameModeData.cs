namespace Vexmarch.Game;

/// <summary>The fixed settings of one game mode.</summary>
/// <param name="id">The mode's value.</param>
/// <param name="maxPlayers">The largest room that may be created for it.</param>
/// <param name="singlePlayerRespawnCount">Lives in an offline match; 0 is unlimited.</param>
/// <param name="respawnCooldown">Seconds from a death until the player may come back.</param>
/// <param name="translatedName">Its title, if it has one.</param>
/// <param name="difficultyDependent">A room's creator chooses a difficulty.</param>
/// <param name="teamBasedGameMode">Players are split into red and blue.</param>
/// <param name="individulaBasedGameMode">Each player is a side of their own.</param>
/// <param name="pvpGameMode">Players fight players.</param>
public sealed record GameModeData(
    int id,
    int maxPlayers = 8,
    int singlePlayerRespawnCount = 0,
    float respawnCooldown = 3,
    string? translatedName = null,
    bool difficultyDependent = false,
    bool teamBasedGameMode = false,
    bool individulaBasedGameMode = false,
    bool pvpGameMode = false);
