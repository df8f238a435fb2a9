/*
 * Adds heads to the material handling of PaintedDataModel: the head kind is answered from h and
 * hd, and other kinds go to the base.
 */
using System.Text.Json.Serialization;
using static Vexmarch.Game.ItemUnlocksData;

namespace Vexmarch.Game;

/// <summary>A class's record, with the selected head and the states of its heads.</summary>
public sealed record CharacterDataModel : PaintedDataModel
{
    [JsonPropertyOrder(3)]
    public int h;

    [JsonPropertyOrder(4)]
    public int[] hd = [];

    protected override ModType? MaterialType => ModType.CharacterMaterial;

    public override int[] StatesOf(ModType modType) => modType == ModType.CharacterHead ? hd : base.StatesOf(modType);

    public override int Selected(ModType modType) => modType == ModType.CharacterHead ? h : base.Selected(modType);

    public override void Select(ModType modType, int modId)
    {
        if (modType == ModType.CharacterHead) h = modId;
        // For a head the base changes nothing, because that kind is not its MaterialType, so mt
        // keeps its value.
        base.Select(modType, modId);
    }
}
