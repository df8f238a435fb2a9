/*
 * Plays abilities through the same calls for each test: place the targets, spawn a player, charge
 * the slot, trigger the action and let the host run. Enemy, Player and Use hold those steps, and
 * the tests then read health, hacking, visibility or position. Item choices are written to the
 * preferences before the player is spawned.
 */
namespace Vexmarch.Content.Tests;

using ActionType = Vexmarch.Game.ActionsController.ActionType;
/// <summary>Each ability as a player uses it: from the button to what it does in the field.</summary>
public sealed class AbilityItemTests : YardTest
{
    /// <summary>
    /// More than the largest damage accepted, 4 * 1800 = 7200, so a target outlives each permitted
    /// hit and the whole loss can be read from its health.
    /// </summary>
    const float Tough = 9000;
    const float PlayerZ = -30;

    [Theory]
    [InlineData(0, ActionType.GrenadeThrow, "ActiveGrenadeId", 0, 18, 400)]
    [InlineData(0, ActionType.GrenadeThrow, "ActiveGrenadeId", 1, 18, 200)]
    [InlineData(0, ActionType.GrenadeThrow, "ActiveGrenadeId", 3, 17, 1000)]
    [InlineData(0, ActionType.Ultimate, "ActiveAbilityId", 0, 22, 1200)]
    [InlineData(0, ActionType.Ultimate, "ActiveAbilityId", 1, 12, 1800)]
    [InlineData(0, ActionType.ClassAbility, "", 0, 20, 700)]
    [InlineData(2, ActionType.ClassAbility, "", 0, 15, 1000)]
    [InlineData(3, ActionType.ClassAbility, "", 0, 7, 800)]
    public void AnAttackHurtsTheEnemyAheadAndNotItsUser(int classId, ActionType action, string key, int item, float distance, float least)
    {
        Preferences.SetInt(key, item);
        var (enemy, player) = (Enemy(-1, distance), Player(classId));
        // With the yard's sensitivity this tilts the view by 9 degrees before the ultimate is
        // used.
        if (action == ActionType.Ultimate) Turn(0, -9);
        Use(player, action);
        Host.Run(10);
        // The upper bound catches damage dealt too many times: a least of 400 accepts 400 to 1600.
        Assert.InRange(Tough - enemy.currentHealth, least, 4 * least);
        Assert.Equal(player.maxHealth, player.currentHealth);
    }

    [Fact]
    public void TheHealingFieldMendsItsUserAndReturnsToItsPool()
    {
        var player = Player(classId: 1);
        // Without this, natural regeneration could make up the loss and hide a field that does not
        // heal.
        player.regenRate = 0;
        player.UpdateHealth(-1000, false);
        Use(player, ActionType.ClassAbility);
        Host.Run(3);
        // Looked up while the field is still out; the reference is kept to ask for its template's
        // pool after it has gone.
        var field = Scenes.Find<HealingField>()!.SceneObject;
        Host.Run(8);
        // Of the 1000 lost at least 750 have to be back.
        Assert.InRange(player.maxHealth - player.currentHealth, 0, 250);
        Assert.Equal(1, Pool.Count(field.Template!));
    }

    [Fact]
    public void TheHackTurnsOnlyTheBotsInReachEachTimeItIsUsed()
    {
        Preferences.SetInt("ActiveAbilityId", 2);
        var (near, far, player) = (Turret(10), Turret(30), Player());
        // The second round shows that a turret can be hacked again after the first hack has worn
        // off, which the wait at the end of each round ensures.
        for (var use = 0; use < 2; use++)
        {
            Use(player, ActionType.Ultimate);
            Host.Run(1);
            Assert.Equal((true, false), (near.Hacked, far.Hacked));
            Assert.True(Host.RunUntil(() => !near.Hacked, 21));
        }

        static NetworkAgent Turret(float distance)
        {
            var turret = Spawn(Drones.All[1].Template, new(0, 1, PlayerZ + distance), Ids.World);
            // Shorter than the distance of either turret, so neither has the player in range.
            turret.Require<Ai>().shootRadius = 1;
            return turret.Require<NetworkAgent>();
        }
    }

    [Fact]
    public void ACloakedPlayerAndHisDroneAreLeftAloneUntilItWearsOff()
    {
        Preferences.SetInt("ActiveAbilityId", 3);
        var player = Player();
        Use(player, ActionType.Drone);
        Host.Run(1.5f);
        Use(player, ActionType.Ultimate);
        Host.Run(1.5f);
        // Comparing whole sequences also demands that the player and his drone are the only two
        // entries.
        Assert.Equal([true, true], CharacterStats.searhableCharacters.Select(actor => actor.IsInvisible));

        Host.Run(12);
        Assert.Equal([false, false], CharacterStats.searhableCharacters.Select(actor => actor.IsInvisible));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void ADroneKeepsUpWithItsOwnerAndATurretHoldsItsGround(int id, bool follows)
    {
        Preferences.SetInt("ActiveSupportId", id);
        var player = Player();
        Use(player, ActionType.Drone);
        Host.Run(1.5f);
        // The machine was deployed after the player joined the list, so it is the last entry.
        var machine = CharacterStats.searhableCharacters[^1].scTransform;
        var post = machine.Position;
        Push(-0.2f, 1);
        Host.Run(6);
        // A follower is measured against where its owner is now, a turret against where it stood
        // before the walk.
        Assert.InRange((machine.Position - (follows ? player.Transform.Position : post)).Flat.Length(), 0, follows ? 5 : 0.01f);
    }

    CharacterStats Enemy(float x, float distance)
    {
        var enemy = Spawn(Roster.Hostile.First(), new(x, 1, PlayerZ + distance), Ids.World).Require<CharacterStats>();
        // With its brain off the enemy cannot hurt the player, so a loss of health would come from
        // the player's own attack.
        enemy.Require<Ai>().Enabled = false;
        Host.Run(0.1f);
        enemy.currentHealth = enemy.maxHealth = Tough;
        return enemy;
    }

    CharacterStats Player(int classId = 0)
    {
        var player = Spawn(Classes.All[classId].Template, new(0, 1, PlayerZ));
        Follow(player);
        Host.Run(0.6f);
        return player.Require<CharacterStats>();
    }

    void Use(CharacterStats player, ActionType action)
    {
        var slot = player.Require<AbilitiesManager>().GetAbilityActivator(action)!;
        // Adds the full price, so the slot can pay whatever it held before; repeated uses need no
        // waiting.
        slot.AddEnergy(slot.energyPrice);
        Host.Run(0.2f);
        player.Require<ActionsController>().PerfromAction(action, true, 0, 0);
    }
}
