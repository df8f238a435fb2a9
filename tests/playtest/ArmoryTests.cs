/*
 * Plays the game through its screens to check buying, trial guns, saved progress and broken
 * profiles. InMenu opens a Playthrough on the test's profile folder and enters the menu; tests
 * click, wait and fight through it, then read the result from the game's own managers. Opening
 * another Playthrough on the folder after the first is disposed stands for a restart. Dispose also
 * fails a test that left a fault in the log.
 */
using static Vexmarch.Game.ItemUnlocksData;
using Tab = Vexmarch.Game.ArmoryManager.ItemType;

namespace Vexmarch.Playtest.Tests;

public sealed class ArmoryTests : IDisposable
{
    const int StarterRifle = 10, Carbine = 11, Smg = 26;

    readonly TemporaryFolder profile = new();

    public void Dispose()
    {
        profile.Dispose();
        Assert.Empty(Log.Faults);
    }

    [Fact]
    public void AGunAndTwoModificationsBoughtWithWinningsCountAfterARestart()
    {
        using (var game = InMenu())
        {
            // The purchases below cost 450, 158 and 112, 720 in all, so 800 is enough for the
            // three.
            for (var mission = 0; CurrencyExpManager.GetCurrencyCount() < 800; mission++)
                Assert.True(game.PlayMission(mission, minutes: 10).IsWon);
            var earned = CurrencyExpManager.GetCurrencyCount();
            game.Open(UIScreen.UIScreenType.MenuArmoryUI);
            game.Buy(Tab.Primary, Smg);
            game.BuyMod(Tab.Primary, ModType.WeaponAmmoType, 3);
            game.BuyMod(Tab.Primary, ModType.WeaponTargetingSystem, 2);
            Assert.Equal(450 + 158 + 112, earned - CurrencyExpManager.GetCurrencyCount());
        }

        // Opened on the same folder once the first game is closed, so the gun and its
        // modifications must come from disk.
        using var again = InMenu();
        again.StartMission(0);
        again.Wait(0.5f);
        again.DeclineOffers();
        var gun = HeldGun();
        var bonus = ItemsStatsContainer.GetTotalModsStats(ItemType.Weapon, Smg, reload: true).damageBonus;
        // With a bonus of 0 the damage check below would pass without any modification.
        Assert.True(bonus > 0);
        Assert.Equal((Smg, WeaponMod.SightType.Acog), (gun.weaponId, gun.SightType));
        Assert.Equal(ItemsStatsContainer.GetItemStats(ItemType.Weapon, Smg).damage * (1 + bonus), HardestHit(again), 0.01f);
    }

    [Fact]
    public void NothingIsSoldBelowItsLevelOrItsPrice()
    {
        using var game = InMenu();
        // One short of the gun's price of 450, so its buy button is there but pressing it opens a
        // panel and sells nothing.
        CurrencyExpManager.ChangeCurrencyCount(449);
        game.Open(UIScreen.UIScreenType.MenuArmoryUI);
        game.Click("PrimaryTab");
        game.Click($"PrimaryItem{Smg}");
        // Kept for later: the carbine shows no buy button, and neither a click where it was nor
        // Enter may buy anything.
        var buyButton = Playthrough.MiddleOf(Playthrough.FindPressable("BuyItem")!);
        game.Click("BuyItem");
        Assert.True(ObjectFinder.GetMenuManager()!.HasOpenPanel);
        Devices.Tap(Key.Escape);
        game.Wait(1);

        CurrencyExpManager.ChangeCurrencyCount(100_000);
        game.Click($"PrimaryItem{Carbine}");
        Assert.Null(Playthrough.FindPressable("BuyItem"));
        Devices.Click(buyButton);
        Devices.Tap(Key.Enter);
        game.Wait(1);
        game.Click("Back");

        // The sum is 449 + 100,000, so nothing was spent.
        Assert.Equal((100_449, StarterRifle), (CurrencyExpManager.GetCurrencyCount(), ArmoryManager.GetActItemIdByType(Tab.Primary)));
        Assert.False(ArmoryManager.CheckIsUnlocked(Tab.Primary, Smg) || ArmoryManager.CheckIsUnlocked(Tab.Primary, Carbine));
    }

    [Fact]
    public void EveryItemAndModificationTabCanBeBoughtAndOpened()
    {
        using var game = InMenu();
        // Enough money and experience that neither a price nor a level stands in the way.
        CurrencyExpManager.ChangeCurrencyCount(1_000_000);
        CurrencyExpManager.ChangeExperienceCount(int.MaxValue);
        game.Wait(5);
        game.Open(UIScreen.UIScreenType.MenuArmoryUI);
        foreach (var category in ArmoryCategory.All)
        {
            game.Click($"{category.Tab}Tab");
            foreach (var item in Prices.OnSale(category))
            {
                Assert.True(item is { price: > 0, levelRequirement: > 0, image: not null }, item.name);
                game.Click($"{category.Tab}Item{item.id}");
                // The default item must be equipped by its click alone; any other is bought first,
                // and the purchase must equip it.
                if (item.id != category.DefaultId) game.Click("BuyItem");
                Assert.Equal(item.id, category.EquippedId);
                if (category.HasMods) TryModifications(game);
                if (category.Tab == Tab.Melee) Assert.True(Scenes.FindAll<AbilityActivatorMelee>().Any(IsInHand), item.name);
            }
            game.Click("Back");
        }
    }

    [Fact]
    public void ATrialGunWaitsForItsAnswerAndLastsUntilTheNextChangeOfWeapons()
    {
        using var game = InMenu();
        game.StartMission(0);
        game.Wait(2);
        // Time stands still while the offer waits for its answer.
        Assert.Equal(0, Time.Scale);
        var offered = WeaponTrialManager._Instance!.weaponName.Text;
        game.Click("AcceptTrial");
        game.Wait(0.5f);
        Assert.Equal((1, offered), (Time.Scale, ItemsStatsContainer.GetItemStats(ItemType.Weapon, HeldGun().weaponId).name));
        Assert.True(PanelShowsHeldGun());

        // Changing to the second weapon and back ends the trial; each change gets 1.5 seconds to
        // finish.
        foreach (var key in new[] { Key.Digit2, Key.Digit1 })
        {
            Devices.Tap(key);
            game.Wait(1.5f);
        }
        Assert.Equal(StarterRifle, HeldGun().weaponId);

        game.LeaveMatch();
        game.StartMission(0);
        game.Wait(0.5f);
        game.DeclineOffers();
        Assert.Equal(StarterRifle, HeldGun().weaponId);
    }

    [Fact]
    public void ATrialGunTakenBeforeTheFirstSpawnGoesToTheBodyThatComes()
    {
        using var game = InMenu();
        game.StartMission(0);
        game.Wait(2);
        var spawner = ObjectFinder.GetPlayerSpawner()!;
        // With the body gone before the answer, the accepted gun has nobody to go to until
        // PlayerSpawn brings the next one.
        spawner.DestroyActivePlayer();
        game.Wait(0.5f);
        var offered = WeaponTrialManager._Instance!.weaponName.Text;
        game.Click("AcceptTrial");
        game.Wait(0.5f);

        spawner.PlayerSpawn();
        game.Wait(1);
        Assert.Equal(offered, ItemsStatsContainer.GetItemStats(ItemType.Weapon, HeldGun().weaponId).name);
        Assert.True(PanelShowsHeldGun());
    }

    [Fact]
    public void TheCloudTextCarriesProgressIntoAFreshProfile()
    {
        byte[] text;
        using (InMenu())
        {
            // One piece of each kind of progress: a drone, a character's material, a stored number
            // and experience, of which 7687 must read as level 1.5 in the fresh profile.
            UnlockItem(ItemType.Drone, 3);
            UnlockMod(ItemType.Character, ModType.CharacterMaterial, 0, 5, Bought);
            Preferences.SetInt("m2", 4);
            CurrencyExpManager.ChangeExperienceCount(7687);
            text = GameServicesHelper.CreateSaveGame();
        }

        // Gets no profile path, so the progress has to come from the text.
        using var fresh = new Playthrough(new());
        fresh.EnterMenu();
        GameServicesHelper.ProcessCloudData(text);
        Assert.Equal((true, ItemDataModel.Owned), (ArmoryManager.CheckIsUnlocked(Tab.SuppotDrone, 3), GetCharacterData(0).mtd[5]));
        Assert.Equal((4, 1.5f), (Preferences.GetInt("m2"), ExperienceVisualizer.GetLevelFloat()));
    }

    [Theory]
    [InlineData(-3)]
    [InlineData(7)]
    [InlineData(999)]
    public void AProfileFullOfNonsenseStillReachesAFight(int equippedId)
    {
        // A bare Host writes the values before the game opens the folder, so the game meets them
        // from its start.
        using (new Host(new() { ProfileFolder = profile.Path }))
        {
            foreach (var key in new[] { wpPPKey, chPPkey, mwPPKey, "networkPingStats", "networkDnsStats", "ProgrConstCountK" })
                Preferences.SetString(key, "{?");
            foreach (var category in ArmoryCategory.All)
                Preferences.SetInt(category.PrefsKey, equippedId);
            Preferences.SetInt("graphicsQuality", equippedId);
        }

        using var game = InMenu();
        game.StartMission(0);
        game.Wait(0.5f);
        game.DeclineOffers();
        Assert.Equal(StarterRifle, HeldGun().weaponId);
        Assert.NotEmpty(Directory.GetFiles(profile.Path, "*damaged*"));
    }

    static bool IsInHand(AbilityActivatorMelee weapon) => weapon.meleeWeaponModel.SceneObject.ActiveInHierarchy;

    /// <summary>Whether the weapon panel pictures the gun in hand.</summary>
    static bool PanelShowsHeldGun() =>
        ObjectFinder.GetWeaponSwipeManager()!.weaponImage.Picture == ItemsStatsContainer.GetItemStats(ItemType.Weapon, HeldGun().weaponId).image;

    /// <summary>
    /// Needs a player in the scene, and fails the test unless exactly one of its guns is not
    /// special.
    /// </summary>
    static Shooter HeldGun() => Assert.Single(PlayerSpawner.myActivePlayer!.GetAllInChildren<Shooter>(), gun => !gun.specialWeapon);

    /// <summary>Plays a while, and gives the most that one bullet did before armour and hit zones counted.</summary>
    static float HardestHit(Playthrough game)
    {
        var (autopilot, hits) = (new Autopilot(1), new List<float>());
        // Dividing undoes the coefficient, so hits compare alike wherever they land.
        CharacterStats.OnDamageReceived += (damage, coefficient) => hits.Add(damage / coefficient);
        game.Stepped += autopilot.Drive;
        game.Until(() => hits.Count >= 10, "ten hits", seconds: 60);
        return hits.Max();
    }

    static void TryModifications(Playthrough game)
    {
        game.Click("ModifyItem");
        foreach (var tab in Scenes.FindAll<ItemModificationButton>())
        {
            game.Click($"{tab.modType}Tab");
            // Steps back from the modification shown. If the one reached has no buy button,
            // showing it must be enough to select it; otherwise the purchase must do so.
            game.Click("PreviousMod");
            if (Playthrough.FindPressable("BuyMod") is { } buy) game.Click(buy);
            var armory = ObjectFinder.GetArmorymanager()!;
            Assert.Equal(tab.itemModificationPanel.ShownModId, GetData(tab.itemType, armory.ActiveItemId).Selected(tab.modType));
        }
        // Leaves the modifications, so that the caller can click the next item.
        game.Click("Back");
    }

    /// <summary>
    /// The caller disposes the game, and must do so before it opens another on the same folder.
    /// </summary>
    Playthrough InMenu()
    {
        var game = new Playthrough(new() { Profile = profile.Path });
        game.EnterMenu();
        return game;
    }
}
