namespace Vexmarch.Game;

/// <summary>A difficulty and its title.</summary>
public sealed record DifficultyData(int id, string? translatedName);
