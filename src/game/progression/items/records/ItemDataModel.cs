using System.Text.Json.Serialization;
using static Vexmarch.Game.ItemUnlocksData;

namespace Vexmarch.Game;

/// <summary>What the player has of one item. The short field names and their order are the stored form.</summary>
public abstract record ItemDataModel
{
    /// <summary>The state of an item or a modification that nothing can unlock.</summary>
    public const int Withheld = 0;
    public const int ForSale = 1;
    public const int Owned = 2;

    [JsonPropertyOrder(-2)]
    public int id;

    /// <summary>Ownership.</summary>
    [JsonPropertyOrder(-1)]
    public int unl;

    /// <summary>The state of each modification of a kind, by id; empty for a kind that the item does not have.</summary>
    public virtual int[] StatesOf(ModType modType) => [];

    public virtual int Selected(ModType modType) => 0;

    public virtual void Select(ModType modType, int modId)
    {
    }

    /// <summary>The record as it is written.</summary>
    internal virtual ItemDataModel Compressed() => this;

    /// <summary>Takes over a stored record's progress. Nothing that the catalogue does not offer can get in this way.</summary>
    internal void Merge(ItemDataModel stored, bool fromCloud)
    {
        unl = !fromCloud ? stored.unl : unl == Withheld ? Withheld : Math.Max(unl, stored.unl);
        foreach (var modType in Enum.GetValues<ModType>())
        {
            var states = StatesOf(modType);
            if (states.Length == 0) continue;

            if (IsMaterial(modType))
                DecompressArray(stored.StatesOf(modType), states);
            else
                CombineArrays(stored.StatesOf(modType), states);
            if (!fromCloud && (uint)stored.Selected(modType) < states.Length) Select(modType, stored.Selected(modType));
        }
    }

    static void CombineArrays(int[] stored, int[] states)
    {
        for (var i = 0; i < Math.Min(stored.Length, states.Length); i++)
        {
            if (states[i] != Withheld) states[i] = Math.Max(states[i], stored[i]);
        }
    }

    static void DecompressArray(int[] ownedIds, int[] states)
    {
        foreach (var owned in ownedIds)
        {
            if ((uint)owned < states.Length && states[owned] != Withheld) states[owned] = Owned;
        }
    }
}
