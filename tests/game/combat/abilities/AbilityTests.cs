/*
 * Drives the abilities of a spawned player character and checks their ammo, cooldowns, saved state
 * and effects on dummies. The constructor makes the buttons first; a test then calls Spawn, which
 * replaces the active player. The static shortcuts look that player up at each access, so after a
 * second Spawn they mean the new body. Charge tests fire an activator directly, while Use goes
 * through the character's ActionsController and lets the action play out. The replay test instead
 * feeds messages to a deployed copy.
 */
using static Vexmarch.Game.ActionsController;

namespace Vexmarch.Game.Tests;

/// <summary>The player's own character, on level ground, with a button for each ability.</summary>
public sealed class AbilityTests : BattlefieldTest
{
    public AbilityTests()
    {
        // The comparison goes by the order of the enum, so a type placed before GrenadeThrow gets
        // no button here.
        foreach (var type in Enum.GetValues<ActionType>().Where(type => type >= ActionType.GrenadeThrow))
        {
            var button = new SceneObject($"{type} button");
            button.Add<Widget>();
            button.Add<Button>();
            button.Add(new WeaponSpecialButtonHelper
            {
                actionType = type, itemImage = Picture(), cooldownImage = Picture(), flashImage = Picture(),
            });

            Image Picture()
            {
                var part = button.AddChild("Picture");
                part.Add<Widget>();
                part.Add<WidgetGroup>();
                return part.Add<Image>();
            }
        }
    }

    public static TheoryData<int> MeleeIds => [.. Enumerable.Range(0, MeleeWeapons.All.Count)];

    /// <summary>
    /// Holds a character once Spawn has run; the shortcuts below depend on that.
    /// </summary>
    static SceneObject Me => PlayerSpawner.myActivePlayer!;

    static AbilitiesManager Abilities => Me.Require<AbilitiesManager>();

    static AbilityActivator Grenade => Slot(ActionType.GrenadeThrow);

    static AbilityActivator Ultimate => Slot(ActionType.Ultimate);

    static AbilityActivator Slot(ActionType type) => Abilities.GetAbilityActivator(type)!;

    [Fact]
    public void TheLastChargeTakesTheLongCooldownAndGivesOneBack()
    {
        Spawn();

        Grenade.Fire();
        // This call falls within the cooldown that the first one began and is refused, so the ammo
        // goes from 2 to 1 and not to 0.
        Grenade.Fire();
        Assert.Equal(1, Grenade.ammo);
        Assert.Equal(Grenade.regularCooldownTime, SecondsUntilReady(Grenade), 0.05f);

        // The wait above has ended the cooldown, so this shot is accepted. It empties the slot,
        // which selects the longer regenCooldownTime, and a charge is back when that ends.
        Grenade.Fire();
        Assert.Equal(0, Grenade.ammo);
        Assert.Equal(Grenade.regenCooldownTime, SecondsUntilReady(Grenade), 0.05f);
        Assert.Equal(1, Grenade.ammo);
    }

    [Fact]
    public void ABonusChargeEndsTheCooldownUpToTheMostThatCanBeCarried()
    {
        Spawn();
        Grenade.Fire();

        // More grants than the slot can hold, so the equality below needs both the limit at
        // maxAmmo and a cleared cooldown.
        for (var i = 0; i < 5; i++)
            Abilities.RecieveSpecialBonusAmmo(ActionType.GrenadeThrow, withEffect: true);

        Assert.Equal((Grenade.maxAmmo, false), (Grenade.ammo, Grenade.cooldown));
    }

    [Fact]
    public void AnUltimateStartsEmptyAndChargesByKillsButNotByItsOwn()
    {
        Spawn();
        // The ultimate spawns on cooldown, and half its price in energy takes half the wait away.
        // The tolerance also covers the 0.1 seconds that Spawn has already run.
        Ultimate.AddEnergy(Ultimate.energyPrice / 2);
        Assert.Equal(Ultimate.regularCooldownTime / 2, SecondsUntilReady(Ultimate), 0.3f);

        Ultimate.Fire();
        // A full price of energy would normally end the cooldown; given straight after firing, it
        // must not count.
        Ultimate.AddEnergy(Ultimate.energyPrice);
        Host.Run(1);

        Assert.True(Ultimate.cooldown);
    }

    [Fact]
    public void AVideoEndsTheUltimatesCooldownTwiceInAMatch()
    {
        Spawn();

        // Select is lazy: the passes run at ToList below, one after another, and each leaves the
        // slot fired for the next.
        var skipped = Enumerable.Range(0, 3).Select(_ =>
        {
            // Reading ReadyToFire is itself the step under test. Nothing else here touches the
            // slot before its cooldown is checked, yet on the first two passes the cooldown is
            // gone half a second later.
            Assert.False(Ultimate.ReadyToFire);
            Host.Run(0.5f);
            var ready = !Ultimate.cooldown;
            Ultimate.Fire();
            return ready;
        });

        Assert.Equal([true, true, false], skipped.ToList());
    }

    [Fact]
    public void ChargesAndCooldownsCarryOverToTheNextBodyAtTheirOwnPace()
    {
        Spawn();
        Host.Run(10);
        Grenade.Fire();
        Abilities.SaveData();
        // A stored count that is not a number must not stop LoadData from restoring the slots.
        Preferences.SetString("WeapSpecAmmo5", "not a count");

        Spawn();
        Abilities.LoadData();

        Assert.Equal((1, true), (Grenade.ammo, Grenade.cooldown));
        Assert.Equal((1, false), (Slot(ActionType.Drone).ammo, Slot(ActionType.Drone).cooldown));
        Assert.Equal(Ultimate.regularCooldownTime - 10, SecondsUntilReady(Ultimate), 0.3f);

        // SecondsUntilReady has just run the ultimate's cooldown out, so a ready ultimate is
        // saved. A new body starts on cooldown, hence the False below can come only from the
        // loaded data.
        Abilities.SaveData();
        Spawn();
        Abilities.LoadData();
        Assert.False(Ultimate.cooldown);
    }

    [Fact]
    public void AThirdDroneScrapsTheFirst()
    {
        Spawn();
        var drones = new List<SearchableCharacter>();
        for (var i = 0; i < 3; i++)
        {
            // The granted charge keeps ammo and cooldown from blocking the next drone.
            Abilities.RecieveSpecialBonusAmmo(ActionType.Drone, withEffect: false);
            Use(ActionType.Drone);
            drones.Add(Owned()[^1]);
        }

        // Two drones may stand at once, so the second and third remain, in the order they were
        // made.
        Assert.Equal(drones[1..], Owned());

        static List<SearchableCharacter> Owned() =>
            SearchableCharacter.GetSearchableCharacters(Ours, false, SearchableCharacter.SearchableCharacterType.Drone);
    }

    [Fact]
    public void AnInjectionIsRefusedAtFullHealthAndHealsTheWounded()
    {
        var stats = Spawn();
        Use(ActionType.Healing);
        // A refused injection must not cost its charge.
        Assert.Equal(Slot(ActionType.Healing).startAmmo, Slot(ActionType.Healing).ammo);

        stats.currentHealth = 100;
        Use(ActionType.Healing);
        Host.Run(5);

        Assert.True(stats.currentHealth > 100 + stats.maxHealth / 4);
    }

    [Theory]
    [MemberData(nameof(MeleeIds))]
    public void AMeleeWeaponHurtsTheEnemyInFrontAndSparesItsOwner(int id)
    {
        // Stored before Spawn, so that the new character finds the chosen weapon.
        Preferences.SetInt(ArmoryManager.meleePrefsKey, id);
        var (me, enemy, distant) = (Spawn(), Stand(0, 1.8f), Stand(0, 7));

        Use(ActionType.Melee);

        Assert.True(Lost(enemy) >= MeleeWeapons.All[id].Damage * 0.7f, $"{Lost(enemy)}");
        Assert.Equal((0, me.maxHealth), (Lost(distant), me.currentHealth));
    }

    [Fact]
    public void AnotherClientsItemsAndBlowsAreReplayedAndIdsOutsideTheTablesAreIgnored()
    {
        var enemy = Stand(0, 1.8f);
        var copy = Deploy(Classes.All[0].Template, Vector3.Up, Ours).Require<AbilitiesManager>();
        // Only 1 is a valid id, and it comes first: a later bad id that struck again or replaced
        // the special ability would break the checks at the end.
        foreach (var id in new[] { 1, -2, 19, 1000 })
        {
            copy.SpawnMeleeAbility(id);
            copy.SpawnSpecialAbility(id);
        }

        foreach (var index in new[] { 400, 401, 700, -400 })
            copy.RecieveShootRPC(index, Quaternion.Identity, Vector3.Zero);
        Host.Run(0.5f);

        Assert.Equal(MeleeWeapons.All[1].Damage, Lost(enemy));
        Assert.Same(Ultimates.All[1].Template, copy.AbilitySpecial!.SceneObject.Template);
    }

    [Fact]
    public void TheAimingMarkerKeepsItsRangeFindsTheGroundAndHidesItself()
    {
        Spawn();
        var marker = Ultimate.aimingEffect!.Require<AbilityAimingEffect>();
        // The wall fills heights 0 to 2 from maxDistance - 2 to maxDistance + 2, so a marker
        // beyond its near face must rest on its top at 2, and a nearer one on the ground at 0.
        Wall(new(0, 1, Ultimate.maxDistance), new(10, 2, 4));

        Ultimate.StartAction();
        Host.Run(Ultimate.activationTime + 0.1f);

        Assert.False(marker.SceneObject.Active);
        Assert.InRange(marker.HitPositionAim.Z, Ultimate.minDistance, Ultimate.maxDistance);
        Assert.Equal(marker.HitPositionAim.Z > Ultimate.maxDistance - 2 ? 2 : 0, marker.HitPositionAim.Y, 0.05f);
    }

    CharacterStats Spawn()
    {
        // The old body is destroyed and given a frame to go before its successor is made.
        RoomClient.Destroy(PlayerSpawner.myActivePlayer.Live());
        Host.Step();
        PlayerSpawner.myActivePlayer = RoomClient.Instantiate(Classes.All[0].Template.Name, Vector3.Up, Quaternion.Identity);
        Me.Require<NetworkAgent>().SetCharacter(Ours, Ours, 0);
        Host.Run(0.1f);
        return Me.Require<CharacterStats>();
    }

    void Use(ActionType type)
    {
        Me.Require<ActionsController>().PerfromAction(type, true, 0, 0);
        Host.Run(1.5f);
    }

    /// <summary>
    /// Plays the game on until the slot is ready and returns the time that took, failing after 200
    /// seconds. The caller is left at that later moment, with every other cooldown advanced too.
    /// </summary>
    float SecondsUntilReady(AbilityActivator slot)
    {
        var start = Time.Now;
        Assert.True(Host.RunUntil(() => !slot.cooldown, 200));
        return Time.Now - start;
    }
}
