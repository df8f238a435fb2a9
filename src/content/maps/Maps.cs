namespace Vexmarch.Content;

/// <summary>Every map of the game.</summary>
public static class Maps
{
    public static Map Menu { get; } = new ForwardCamp();
    public static Map Range { get; } = new FiringRange();
    public static Map Outpost { get; } = new Outpost();
    public static Map Glacier => Outpost;
    public static Map Ruins => Outpost;
    public static Map Refinery => Outpost;
    public static Map Harbour => Outpost;
    public static Map Canyon => Outpost;

    /// <summary>The maps that are fit for every mode.</summary>
    public static IReadOnlyList<Map> Battlefields { get; } = [Outpost];

    /// <summary>In the order of the scene list.</summary>
    public static IReadOnlyList<Map> All { get; } = [Menu, Range, .. Battlefields];
}
