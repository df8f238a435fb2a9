namespace Vexmarch.Game;

/// <summary>A row of a drop table: a pickup and its weight among the others.</summary>
public sealed record BonusPrefab(Template bp, int dropChance);
