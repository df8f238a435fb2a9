using static Vexmarch.Content.Helmets;

namespace Vexmarch.Content;

/// <summary>The heads that engineers and specialists choose from.</summary>
static class ClassHeads
{
    /// <summary>A glow of 0 keeps the class's own.</summary>
    static readonly (uint Glow, Piece[] Pieces)[] Designs =
    [
        (0, [Pot, Goggles, Respirator, Torch]),
        (0, [Hood, Spider, Scarf]),
        (0, [Closed, Visor, Grille]),
        (0x8cf0ff, [Bucket, Visor, Torch]),
        (0xffe27a, [Closed, Cyclops, Aerial]),
        (0x9dff6a, [Pot, Spider, Scarf, Aerial]),
        (0xff7a3d, [Bucket, Cross, Horns]),
        (0x7affd9, [Hood, Glare]),
        (0, [Bare(0xe0b08a, 0xb5532a), Beard(0xb5532a), Goggles]),
        (0xff4f9a, [Bare(0xd9a582, 0x26222a), Shades, Mohawk]),
        (0, [Bare(0x7a5038, 0x1c1816), Shades, Cap]),
        (0xfff0c8, [Closed, Cross, Wings]),
        (0xb9ff3d, [Hood, Goggles, Respirator]),
        (0xffb13d, [Closed, Glare, Horns]),
        (0x8cf0ff, [Pot, Visor, Grille]),
        (0, [Bare(0xc58f68, 0xd8d4cc), Beard(0xd8d4cc), Shades, Beret]),
        (0xc48cff, [Bucket, Spider, Grille, Aerial]),
        (0x4fe3ff, [Hood, Cyclops, Scarf]),
        (0xffe27a, [Closed, Visor, Respirator, Fin]),
        (0x9dff6a, [Bare(0x9c6b4a, 0x1c1816), Goggles, Respirator, Mohawk]),
        (0xff7a3d, [Pot, Glare, Torch]),
        (0xffffff, [Bucket, Cyclops, Wings, Fin]),
    ];

    /// <summary>All the designs in a class's colours, with its own in front.</summary>
    public static Lazy<Mesh>[] For(Outfit outfit, int first) =>
    [
        .. Designs.Where((_, i) => i != first).Prepend(Designs[first])
            .Select(design => MeshBuilder.Lazy(Of(design.Glow == 0 ? outfit : outfit with { Glow = Colour.Hex(design.Glow) }, design.Pieces))),
    ];
}
