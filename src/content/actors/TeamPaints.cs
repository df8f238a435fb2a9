namespace Vexmarch.Content;

/// <summary>The paint of bots and bases on the players' side.</summary>
static class TeamPaints
{
    /// <summary>Against the director's enemies.</summary>
    public static Material Allied { get; } = Material.Painted(Colour.Hex(0x2fb5a8));

    public static IReadOnlyList<Material> ByTeam { get; } =
        [Material.Painted(Colour.Hex(0xe0403a)), Material.Painted(Colour.Hex(0x3a7fe8))];
}
