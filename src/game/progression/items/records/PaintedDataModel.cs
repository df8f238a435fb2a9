using System.Text.Json.Serialization;
using static Vexmarch.Game.ItemUnlocksData;

namespace Vexmarch.Game;

/// <summary>The record of an item that comes in several materials.</summary>
public abstract record PaintedDataModel : ItemDataModel
{
    [JsonPropertyOrder(1)]
    public int mt;

    /// <summary>Material states; in the stored form, the ids of the owned materials.</summary>
    [JsonPropertyOrder(2)]
    public int[] mtd = [];

    protected abstract ModType? MaterialType { get; }

    public override int[] StatesOf(ModType modType) => modType == MaterialType ? mtd : [];

    public override int Selected(ModType modType) => modType == MaterialType ? mt : 0;

    public override void Select(ModType modType, int modId)
    {
        if (modType == MaterialType) mt = modId;
    }

    internal override ItemDataModel Compressed() => this with { mtd = [.. Enumerable.Range(0, mtd.Length).Where(i => mtd[i] > ForSale)] };
}
