namespace Vexmarch.Game;

/// <summary>The player and team ids that belong to no player.</summary>
public static class Ids
{
    /// <summary>The directors' enemies, as player and as team, and damage that nobody dealt.</summary>
    public const int World = -777;

    /// <summary>Crates, which are on nobody's side.</summary>
    public const int Neutral = -999;

    public const int DefenceBase = -555;

    /// <summary>The assault base of team 0, and its bots.</summary>
    public const int RedBase = -1;

    /// <summary>The assault base of team 1, and its bots.</summary>
    public const int BlueBase = -2;
}
