namespace Vexmarch.Content;

/// <summary>Every map of the game.</summary>
public static class Maps
{
    public static Map Menu { get; } = new ForwardCamp();
    public static Map Range { get; } = new FiringRange();
    public static Map Outpost { get; } = new Outpost();
    public static Map Glacier { get; } = new Glacier();
    public static Map Ruins { get; } = new Ruins();
    public static Map Refinery { get; } = new Refinery();
    public static Map Harbour { get; } = new Harbour();
    public static Map Canyon { get; } = new Canyon();

    /// <summary>The maps that are fit for every mode.</summary>
    public static IReadOnlyList<Map> Battlefields { get; } = [Outpost, Glacier, Ruins, Refinery, Harbour, Canyon];

    /// <summary>In the order of the scene list.</summary>
    public static IReadOnlyList<Map> All { get; } = [Menu, Range, .. Battlefields];
}
