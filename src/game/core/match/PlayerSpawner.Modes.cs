namespace Vexmarch.Game;

// What the current match is. These outlive the scene, until the next spawner starts.
public sealed partial class PlayerSpawner
{
    /// <summary>The values travel in room properties, so the gaps stay filled.</summary>
    public enum GameMode
    {
        TeamDeathmatch,
        Deathmatch,
        Defence,
        CoopAssault,
        Survive,
        TeamAssault,
        PlaceHolder1,
        PlaceHolder2,
        Training,
        Single,
        Demo,
        PlaceHolder4,
        PlaceHolder5,
        PlaceHolder6,
        Empty,
    }

    public enum Difficulty
    {
        Easy,
        Medium,
        Hard,
        Empty,
    }

    public const int RedTeam = 0;
    public const int BlueTeam = 1;

    public delegate void PlayerTeamChange(int newTeamId);

    /// <summary>The local player has changed sides.</summary>
    public static event PlayerTeamChange? OnPlayerTeamChange;

    public static GameMode MyGameMode { get; private set; }

    /// <summary>The client's actor number online, and 0 offline.</summary>
    public static int PlayerId { get; private set; }

    /// <summary>Red or blue in team modes, the player's own id in individual ones, and otherwise 0.</summary>
    public static int TeamId { get; private set; }

    public static bool TeamBasedGameMode { get; private set; }

    public static bool IndividulaBasedGameMode { get; private set; }

    public static bool PvpGameMode { get; private set; }
}
