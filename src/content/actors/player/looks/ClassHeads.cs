/*
 * Builds the heads of two classes from one table, where each row holds a name, a glow and the
 * helmet pieces. For puts the row at index first in front and keeps the others in table order, so
 * first: 1 gives SHADE, MINER, TROOPER and on. SoldierClass numbers heads by their place in the
 * result and poses head 0 for the class picture, so moving a row changes what a head id means. The
 * value of first must be an index into the table.
 */
using static Vexmarch.Content.Helmets;

namespace Vexmarch.Content;

/// <summary>The heads that engineers and specialists choose from.</summary>
static class ClassHeads
{
    /// <summary>A glow of 0 keeps the class's own.</summary>
    static readonly (Phrase Name, uint Glow, Piece[] Pieces)[] Designs =
    [
        (("MINER", "矿工"), 0, [Pot, Goggles, Respirator, Torch]),
        (("SHADE", "暗影"), 0, [Hood, Spider, Scarf]),
        (("TROOPER", "步兵"), 0, [Closed, Visor, Grille]),
        (("WELDER", "焊工"), 0x8cf0ff, [Bucket, Visor, Torch]),
        (("WATCHER", "守望者"), 0xffe27a, [Closed, Cyclops, Aerial]),
        (("NIGHT OWL", "夜枭"), 0x9dff6a, [Pot, Spider, Scarf, Aerial]),
        (("MINOTAUR", "牛头"), 0xff7a3d, [Bucket, Cross, Horns]),
        (("REAPER", "收割者"), 0x7affd9, [Hood, Glare]),
        (("TINKER", "工匠"), 0, [Bare(0xe0b08a, 0xb5532a), Beard(0xb5532a), Goggles]),
        (("PUNK", "朋克"), 0xff4f9a, [Bare(0xd9a582, 0x26222a), Shades, Mohawk]),
        (("ACE", "王牌"), 0, [Bare(0x7a5038, 0x1c1816), Shades, Cap]),
        (("VALKYRIE", "女武神"), 0xfff0c8, [Closed, Cross, Wings]),
        (("PLAGUE", "瘟疫"), 0xb9ff3d, [Hood, Goggles, Respirator]),
        (("FIEND", "恶鬼"), 0xffb13d, [Closed, Glare, Horns]),
        (("RIOT", "防暴"), 0x8cf0ff, [Pot, Visor, Grille]),
        (("OLD GUARD", "老兵"), 0, [Bare(0xc58f68, 0xd8d4cc), Beard(0xd8d4cc), Shades, Beret]),
        (("AUTOMATON", "机偶"), 0xc48cff, [Bucket, Spider, Grille, Aerial]),
        (("ORACLE", "先知"), 0x4fe3ff, [Hood, Cyclops, Scarf]),
        (("SHARK", "鲨鱼"), 0xffe27a, [Closed, Visor, Respirator, Fin]),
        (("RAIDER", "掠夺者"), 0x9dff6a, [Bare(0x9c6b4a, 0x1c1816), Goggles, Respirator, Mohawk]),
        (("GRAVEDIGGER", "掘墓人"), 0xff7a3d, [Pot, Glare, Torch]),
        (("SERAPH", "炽天使"), 0xffffff, [Bucket, Cyclops, Wings, Fin]),
    ];

    /// <summary>All the designs in a class's colours, with its own in front.</summary>
    public static Head[] For(Outfit outfit, int first) =>
    [
        .. Designs.Where((_, i) => i != first).Prepend(Designs[first])
            .Select(design => new Head(design.Glow == 0 ? outfit : outfit with { Glow = Colour.Hex(design.Glow) }, design.Pieces)
            {
                // The constructor of Head names each head ISSUE; this initialiser runs after it
                // and puts the design's name in its place.
                Name = design.Name,
            }),
    ];
}
