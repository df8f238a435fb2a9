/*
 * Checks how ItemUnlocksData keeps unlocked items and mods as JSON in the preferences, one text
 * for each kind of item. Reading merges a stored or cloud text into the built-in catalogue, which
 * decides what exists and what is owned from the start. The tests write a text or unlock
 * something, let the data load, and compare the merged state. A state of 2 means owned.
 */
using static Vexmarch.Game.ItemUnlocksData;

namespace Vexmarch.Game.Tests;

public sealed class ItemStoreTests : HostedTest
{
    [Fact]
    public void AFirstStartWritesTheCatalogueInItsStoredForm()
    {
        // Reading the instance is enough to load the catalogue and write it out.
        _ = instance;

        Assert.StartsWith(
            """{"dataList":[{"id":0,"unl":2,"ba":0,"bad":[2,1],"ls":0,"lsd":[2,1,1,1,1],"ts":0,"tsd":[0,0],"aa":"""
                + """0,"aad":[2,0,0,0,0,0,0],"mt":0,"mtd":[0]},""",
            Preferences.GetString(wpPPKey), StringComparison.Ordinal);
        // Unlike bad or hd, which hold a state for each position, mtd is stored as the list of
        // owned ids; this character owns all nineteen.
        Assert.Contains(
            $$"""{"id":2,"unl":1,"mt":0,"mtd":[{{string.Join(',', Enumerable.Range(0, 19))}}],"h":0,"hd":[2,2,""",
            Preferences.GetString(chPPkey), StringComparison.Ordinal);
        Assert.Equal(
            """{"dataList":[{"id":0,"unl":2},{"id":1,"unl":1},{"id":2,"unl":1},{"id":3,"unl":1}]}""", Preferences.GetString(grPPKey));
        Assert.Equal([0, 10, 30], Enumerable.Range(0, 45).Where(id => GetWeaponData(id).unl == ItemDataModel.Owned));
    }

    [Fact]
    public void WhatIsBoughtAndSelectedComesBackFromTheStoredTexts()
    {
        UnlockItem(ItemType.Drone, 4);
        UnlockMod(ItemType.Weapon, ModType.WeaponBarrelAttachment, 10, 2, Bought);
        UnlockMod(ItemType.Weapon, ModType.WeaponMaterial, 10, 7, Bought);
        UnlockMod(ItemType.Character, ModType.CharacterHead, 2, 9, ItemDataModel.Owned);
        UnlockMod(ItemType.Weapon, ModType.WeaponLaserSight, 10, 99, Bought);
        // Loads everything from the preferences again, so the checks below see what was stored and
        // not what was in memory.
        LoadData(false, null);

        var rifle = GetWeaponData(10);
        // Unlocking a mod has also selected it. There is no laser sight 99, so that call changed
        // nothing.
        Assert.Equal((2, 7, 0), (rifle.ba, rifle.mt, rifle.ls));
        Assert.Equal([2, 1, 2], rifle.bad);
        Assert.Equal([2, 1, 1, 1, 1, 1, 1, 2, 1], rifle.mtd[..9]);
        Assert.Equal((ItemDataModel.Owned, 9), (GetData(ItemType.Drone, 4).unl, GetCharacterData(2).h));
        // An unknown id is answered with weapon 0.
        Assert.Equal(0, GetWeaponData(99).id);
    }

    [Fact]
    public void AStoredTextCannotAddWhatTheCatalogueLacks()
    {
        Preferences.SetString(
            wpPPKey, """{"dataList":[{"id":3,"unl":2,"ba":9,"bad":[2,2,2],"lsd":[1],"mtd":[0,3,40,-1]},{"id":45},{"id":-1}]}""");

        var revolver = GetWeaponData(3);
        Assert.Equal((ItemDataModel.Owned, 0), (revolver.unl, revolver.ba));
        // Barrel 1 has state 0 in the catalogue, and a stored 2 does not open it; the third entry
        // has no place at all.
        Assert.Equal([2, 0], revolver.bad);
        // The stored 1 does not take away the 2, and the missing entries come from the catalogue.
        Assert.Equal([2, 1, 1, 1, 1], revolver.lsd);
        Assert.Equal([0, 3], Enumerable.Range(0, 22).Where(id => revolver.mtd[id] == ItemDataModel.Owned));
        Assert.Equal(ItemDataModel.Owned, GetWeaponData(10).unl);
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("[]")]
    [InlineData("{}")]
    [InlineData("""{"dataList":[{"id":10,"unl":1,"bad":null}]}""")]
    [InlineData("""{"dataList":[null,{"id":"ten"}]}""")]
    public void AnUnreadableTextCountsAsAbsent(string text)
    {
        Preferences.SetString(wpPPKey, text);
        // Weapon 10 is owned from the start, so it shows that the catalogue still stands and
        // nothing was thrown.
        Assert.Equal(ItemDataModel.Owned, GetWeaponData(10).unl);
    }

    [Fact]
    public void ACloudMergeOnlyEverAddsAndKeepsTheSelection()
    {
        Preferences.SetString(grPPKey, """{"dataList":[{"id":1,"unl":2},{"id":2,"unl":0}]}""");
        // The cloud text is split at the bars: weapons are the second field and grenades the
        // seventh, with the fields between left empty.
        LoadData(true, """0|{"dataList":[{"id":10,"unl":1,"ba":1,"bad":[2,2,1]}]}|||||"""
            + """{"dataList":[{"id":1,"unl":1},{"id":2,"unl":2},{"id":3,"unl":2}]}""");

        // Grenade 1 keeps its 2 against the cloud's 1, grenade 2 stays at its stored 0 in spite of
        // the cloud's 2, and grenade 3 is added.
        Assert.Equal([2, 2, 0, 2], Enumerable.Range(0, 4).Select(id => GetData(ItemType.Grenade, id).unl));
        // The cloud's barrel becomes owned but is not selected.
        Assert.Equal((2, 0, 2), (GetWeaponData(10).unl, GetWeaponData(10).ba, GetWeaponData(10).bad[1]));
    }
}
