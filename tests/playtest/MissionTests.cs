/*
 * Plays campaign missions from the menu to their end and checks the outcome, the pay, the stored
 * progress and the log of faults. Begin hands out a playthrough waiting at the menu with the
 * wanted mission unlocked, and the caller must dispose it. Some tests let PlayMission play the
 * whole match, while others start it and step in themselves by dealing damage, spawning an enemy
 * or leaving.
 */
using static Vexmarch.Game.PlayerSpawner;
using static Vexmarch.Game.UIScreen;

namespace Vexmarch.Playtest.Tests;

public sealed class MissionTests
{
    [Theory]
    [InlineData(GameMode.Training)]
    [InlineData(GameMode.Single)]
    [InlineData(GameMode.Defence)]
    [InlineData(GameMode.Survive)]
    [InlineData(GameMode.CoopAssault)]
    public void TheFirstMissionOfEachModeIsWonWithTheStartingGearAndOpensTheNext(GameMode mode)
    {
        var mission = Missions.Campaign.First(mission => mission.gameMode == mode);
        using var game = Begin(mission.id);

        var result = game.PlayMission(mission.id, minutes: 15);
        Assert.Equal(("won", 0), (result.Outcome, result.StuckBots));
        Assert.True(result is { Kills: > 0, Experience: > 0 } && result.Crystals >= mission.currencyReward, result.ToString());
        game.Open(UIScreenType.MenuLevelSelectUI);
        // After a win the level screen must have the next mission selected, which relies on
        // campaign ids that rise by one.
        Assert.Equal(mission.id + 1, Scenes.Find<MissionsManager>()!.missionData!.id);
        Assert.Empty(Log.Faults);
    }

    [Fact]
    public void ASurvivalWonButNotPlayedToItsEndIsATimeout()
    {
        var mission = Missions.Campaign.First(mission => mission.gameMode == GameMode.Survive);
        using var game = Begin(mission.id);
        var won = false;
        // Notes a win at the step where it shows, because the result at the end says only
        // "timeout".
        game.Stepped += () => won |= ObjectFinder.GetGameManager().Live()?.Win == true;

        // 1.2 minutes is 72 seconds, long enough for the win to be declared but not for the match
        // to finish.
        var result = game.PlayMission(mission.id, minutes: 1.2f);
        Assert.Equal((true, "timeout"), (won, result.Outcome));
    }

    [Fact]
    public void OneSeedGivesOneMatch()
    {
        static MissionResult Play()
        {
            // Disposed when Play returns, so the second run starts with a fresh playthrough and
            // the same default settings.
            using var game = Begin(2);
            return game.PlayMission(2, minutes: 5);
        }
        Assert.Equal(Play(), Play());
    }

    [Fact]
    public void TheLastLifeLosesTheMatchAndTheBackKeyCannotSkipARespawn()
    {
        var mission = Missions.Campaign.First(mission => mission.gameMode == GameMode.Survive);
        using var game = Begin(mission.id);
        game.StartMission(mission.id);
        game.Wait(0.1f);
        game.DeclineOffers();
        // Kept in a local because its Win is read after the match has been left.
        var manager = ObjectFinder.GetGameManager()!;

        Die();
        game.UntilShowing(UIScreenType.GameRespawnUI);
        Devices.Tap(Key.Escape);
        // Gives the back key time to act, so that a screen closed by it would be noticed.
        game.Wait(0.6f);
        Assert.Equal((UIScreenType.GameRespawnUI, 1), (Playthrough.Showing, manager.SinglePlayerRespawnCount));

        game.Click(ControlNames.Respawn);
        game.Until(() => myActivePlayer.Exists(), "the respawn");
        Die();
        game.UntilShowing(UIScreenType.GameOverUI);
        game.LeaveMatch();
        // The defeat pays nothing and leaves -1 under the mission's key.
        Assert.Equal((false, 0, -1), (manager.Win, CurrencyExpManager.GetCurrencyCount(), Preferences.GetInt(mission.GetPreferencesKey())));
        Assert.Empty(Log.Faults);

        // A new character begins under a shield.
        void Die() => game.Until(() =>
        {
            // Runs again at each check until the character is gone, since a blow the shield
            // absorbs does not kill. Live skips the checks where there is no character.
            myActivePlayer.Live()?.Require<CharacterStats>().UpdateHealth(-CharacterStats.LethalDamage, false);
            return !myActivePlayer.Exists();
        }, "the player's death");
    }

    [Theory]
    [InlineData(4)]
    [InlineData(25)]
    public void AGunmanOutshootsTheHealingOfAPlayerWhoStandsStill(float distance)
    {
        var mission = Missions.Campaign.First(mission => mission.gameMode == GameMode.Survive);
        using var game = Begin(mission.id);
        game.StartMission(mission.id);
        game.DeclineOffers();
        // Stops the director's own routines, so that the gunman spawned below is the one enemy in
        // the fight.
        ObjectFinder.GetDirector()!.StopAllRoutines();

        // A shotgun up close and a rifle from afar; he stands behind, where auto-fire cannot answer.
        var gunman = Roster.Enemies.GetActorsArray(2).Single(template => template.Name == "Enforcer");
        var player = myActivePlayer!.Transform;
        // Steps back along the player's level heading, so looking up or down does not lift or sink
        // the spot. At distance 4 the gunman stands four units behind him.
        var place = player.Position - player.Forward.Flat.Normalized * distance;
        Director.SpawnActor(gunman, place, Quaternion.Look((player.Position - place).Flat), Ids.World, Ids.World);

        game.Until(() => !myActivePlayer.Exists(), "the player's death", seconds: 90);
        // Exactly one enemy is counted at the end, so nobody else joined in.
        Assert.Equal(1, SearchableCharacter.CountSearchableCharacters(Ids.World, false));
        Assert.Empty(Log.Faults);
    }

    [Theory]
    [InlineData(9_999, 0)]
    [InlineData(25_000, 2)]
    public void LeavingPaysForTheScoreOnceAndStoresNoDisconnectNotice(int score, int crystals)
    {
        var mission = Missions.Campaign.First(mission => mission.gameMode == GameMode.Survive);
        using var game = Begin(mission.id);
        game.StartMission(mission.id);
        game.Wait(0.1f);
        var manager = ObjectFinder.GetGameManager()!;

        ScoreManager.ChangeScore(score);
        manager.exit();
        // A disconnect falls between two exits, so three ways of leaving compete and just one may
        // pay.
        manager.ExitOnDisconnect(localGame: false, maxPingExceeded: false);
        manager.exit();

        Assert.Equal((crystals, 0), (CurrencyExpManager.GetCurrencyCount(), Preferences.GetInt("DisconnectedMsg")));
        Assert.Empty(Log.Faults);
    }

    [Fact]
    public void StartingWithNothingSelectedLeavesTheButtonAlive()
    {
        using var game = new Playthrough(new());
        // Marks the whole campaign before the menu opens, so the level screen finds no mission to
        // select by itself.
        foreach (var mission in Missions.Campaign)
            Preferences.SetInt(mission.GetPreferencesKey(), 1);
        game.EnterMenu();
        game.Open(UIScreenType.MenuLevelSelectUI);
        var map = Scenes.Find<MissionsManager>()!;
        // The loading screen from entering the menu must be gone first, or the check after
        // LeadLevel would see that one.
        game.Until(() => !SceneLoader.IsShowing, "the loading screen to fade");

        map.LeadLevel();
        Assert.False(SceneLoader.IsShowing);
        map.SelectMission(3, slow: true);
        // The earlier press with no selection must not have used up the button, so this one has to
        // start loading.
        map.LeadLevel();

        Assert.Equal((true, 3), (SceneLoader.IsShowing, MissionDataContainer.GetMissionData()!.id));
        Assert.Empty(Log.Faults);
    }

    static Playthrough Begin(int missionId)
    {
        var game = new Playthrough(new());
        // Unlocking comes before the menu is entered, so the menu already finds the mission open.
        Playthrough.Unlock(missionId);
        game.EnterMenu();
        return game;
    }
}
