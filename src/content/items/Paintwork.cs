namespace Vexmarch.Content;

/// <summary>The finishes that can be bought for guns, soldiers and machines, by material id. They change the looks only.</summary>
public static class Paintwork
{
    /// <summary>Soldiers are offered the first so many.</summary>
    public const int ForSoldiers = 19;

    /// <summary>The first has no material: everything keeps the colours that it was issued in.</summary>
    static readonly (Phrase Name, Material? Material)[] Table =
    [
        (("FACTORY", "出厂涂装"), null),
        (("OLIVE", "橄榄绿"), Plain(0x6B7445)),
        (("SAND", "沙漠黄"), Plain(0xD2B481)),
        (("ARCTIC", "极地白"), Plain(0xF1F4F7)),
        (("MIDNIGHT", "午夜黑"), Plain(0x2B2F3A)),
        (("NAVY", "海军蓝"), Plain(0x2F4A7C)),
        (("CRIMSON", "绯红"), Plain(0xA82332)),
        (("RESCUE", "救援橙"), Plain(0xF2761E)),
        (("LAGOON", "湖水青"), Plain(0x22A6A0)),
        (("WOODLAND", "林地迷彩"), Mottled(0x76834C, 0x3A3222)),
        (("DUNE", "沙丘迷彩"), Mottled(0xD9C08C, 0x8E6B40)),
        (("TUNDRA", "苔原迷彩"), Mottled(0xEEF2F5, 0x76828F)),
        (("URBAN", "城市迷彩"), Mottled(0x8A9099, 0x2A2D33)),
        (("ABYSS", "深海迷彩"), Mottled(0x3A77B5, 0x14233F)),
        (("TIGER", "虎纹"), Mottled(0xF08A24, 0x1E1A18)),
        (("VENOM", "剧毒"), Mottled(0x9BE22D, 0x1F2A1C)),
        (("ORCHID", "兰花紫"), Mottled(0xB064E0, 0x3A1F5C)),
        (("MAGMA", "熔岩"), Mottled(0x2A2222, 0xFF4A14)),
        (("GOLD", "黄金"), Plain(0xFFC93C)),
        (("BLOSSOM", "樱花"), Mottled(0xFFC2D9, 0xE0568F)),
        (("GLACIER", "冰川"), Mottled(0xD8F6FF, 0x37B6E8)),
        (("IMPERIAL", "帝王"), Mottled(0x1C1C24, 0xF2BC3A)),
    ];

    static readonly Texture[] Pictures = [.. Table.Select(row => Swatches.Of(row.Material ?? Plain(0x59616B)))];

    public static ModStatsModel[] Stats() =>
        [.. Table.Select((row, id) => new ModStatsModel { id = id, name = row.Name.Text, material = row.Material, sprite = Pictures[id] })];

    static Material Plain(uint rgb) => Material.Painted(Colour.Hex(rgb));

    static Material Mottled(uint ground, uint blotches) => new() { Colour = Colour.Hex(ground), Camouflage = Colour.Hex(blotches) };
}
