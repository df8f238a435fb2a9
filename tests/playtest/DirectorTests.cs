/*
 * Plays matches in several game modes, and the menu's demo, to check how fights are driven, won,
 * lost and paid for. Start takes a test from nothing to a running mission of the wanted mode, and
 * Hostile lists the enemy team by kind. Tests that must watch or act during play hook
 * Game.Stepped, then let time pass with Wait or Until.
 */
using static Vexmarch.Game.PlayerSpawner;
using static Vexmarch.Game.SearchableCharacter;

namespace Vexmarch.Playtest.Tests;

public sealed class DirectorTests() : PlayedTest(new())
{
    static GameManager Match => ObjectFinder.GetGameManager()!;

    [Theory]
    [InlineData(GameMode.Survive)]
    [InlineData(GameMode.Defence)]
    public void APlayerWhoStandsStillLoses(GameMode mode)
    {
        Start(mode);
        // Accepts each respawn as soon as its screen shows. Without this the match would wait
        // there and never reach its defeat.
        Game.Stepped += () =>
        {
            if (Playthrough.Showing == UIScreen.UIScreenType.GameRespawnUI) Match.RespawnPlayer();
        };

        Game.Until(() => Match.GameIsOver, "the defeat", seconds: 900);
        Assert.False(Match.Win);
    }

    [Fact]
    public void AHurtFoundryCallsUpMedicsAndABossAndItsFallTakesThemWithIt()
    {
        Start(GameMode.CoopAssault);
        Game.Until(() => Hostile(SearchableCharacterType.Default).Count > 0, "the first pass");
        Assert.Empty(Hostile(SearchableCharacterType.Medic));
        Assert.NotEmpty(GetSearchableCharacters(0, true, SearchableCharacterType.Base));

        var foundry = Hostile(SearchableCharacterType.Base).Single().csCharacterStats;
        // Takes 70% of full health, so a foundry of 1000 is left with 300: hurt enough to call for
        // help, but still standing.
        foundry.UpdateHealth(-0.7f * foundry.maxHealth, false);
        Game.Until(() => Hostile(SearchableCharacterType.Boss).Count == 1, "the boss", seconds: 40);
        Assert.Equal(2, Hostile(SearchableCharacterType.Medic).Count);

        // A full bar of damage is more than the foundry has left, so this blow brings it down.
        foundry.UpdateHealth(-foundry.maxHealth, false);
        Game.Wait(1);
        Assert.Equal((true, 0), (Match.Win, CountSearchableCharacters(Ids.World, true)));
    }

    [Fact]
    public void APickupFliesToThePlayerAndPaysOnce()
    {
        Start(GameMode.Training);
        var (crystals, player) = (CurrencyExpManager.GetCurrencyCount(), myActivePlayer!.Transform.Position);
        var near = RoomClient.Instantiate(Pickups.Crystal.Name, player + Vector3.Forward, Quaternion.Identity);
        // Nine units away against one for the near pickup, so it must still lie there after three
        // seconds.
        var far = RoomClient.Instantiate(Pickups.Crystal.Name, player + Vector3.Forward * 9, Quaternion.Identity);

        Game.Wait(3);
        Assert.Equal((false, true), (near.Exists(), far.Exists()));
        Game.Wait(30);
        // Both pickups are gone by now, yet the total has risen by just one since before they were
        // made.
        Assert.Equal((false, crystals + 1), (far.Exists(), CurrencyExpManager.GetCurrencyCount()));
    }

    [Fact]
    public void TheDemoFightsOnWithoutGrowingOrPaying()
    {
        Game.EnterMenu();
        var (crystals, experience) = (CurrencyExpManager.GetCurrencyCount(), CurrencyExpManager.GetExperienceCount());
        var fallen = new HashSet<int>();
        var shielded = false;
        Game.Stepped += () =>
        {
            // Ids go into a set, so a trooper seen in hundreds of frames counts once.
            fallen.UnionWith(Hostile(SearchableCharacterType.Default).Select(trooper => trooper.characterId));
            // Once true this stays true, so a shield shown for a single frame is enough to fail
            // the test.
            shielded |= Array.Exists(Scenes.FindAll<PlayerController>(), ShowsShield);
        };

        Game.Wait(60);
        var objects = CountObjects();
        Game.Wait(90);
        // Drops the ids gathered so far, so the range below judges the last 30 seconds only.
        fallen.Clear();
        Game.Wait(30);
        // Allows a tenth more than the count at 60 seconds: 500 objects then may be 550 now.
        Assert.InRange(CountObjects(), 0, objects * 1.1);
        Assert.InRange(fallen.Count, 6, 16);
        Assert.Equal((1, false), (CountSearchableCharacters(0, true), shielded));
        Assert.Equal((crystals, experience), (CurrencyExpManager.GetCurrencyCount(), CurrencyExpManager.GetExperienceCount()));

        static int CountObjects() => Scenes.Roots.ToArray().Sum(root => root.Subtree(includeInactive: true).Count);
    }

    static bool ShowsShield(PlayerController soldier) => soldier.Require<ComponentFinder>().ForceField()!.Require<Renderer>().Enabled;

    static List<SearchableCharacter> Hostile(SearchableCharacterType kind) => GetSearchableCharacters(Ids.World, true, kind);

    void Start(GameMode mode)
    {
        // Takes the first campaign mission of the mode, and throws if there is none.
        var id = Missions.Campaign.First(mission => mission.gameMode == mode).id;
        Playthrough.Unlock(id);
        Game.EnterMenu();
        Game.StartMission(id);
        Game.DeclineOffers();
    }
}
