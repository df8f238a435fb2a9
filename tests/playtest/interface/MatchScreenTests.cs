/*
 * Plays a match by key taps and clicks on named controls, lets game time pass with Game.Wait, then
 * compares the shown screen, time scale, cursor and scene objects. xUnit builds a new instance for
 * each test, so the constructor's EnterRange puts each one into a match first. The state is
 * reached through statics such as PlayerSpawner, Scenes and CurrencyExpManager, and the steps
 * within a test build on one another, so their order matters.
 */
using static Vexmarch.Game.UIScreen;

namespace Vexmarch.Playtest.Tests;

public sealed class MatchScreenTests : InterfaceTest
{
    public MatchScreenTests() => EnterRange();

    static GameManager Manager => ObjectFinder.GetGameManager()!;

    [Fact]
    public void TheTutorialSkipsOrbitalSupportWithoutCrystalsAndEndsInTheRunningGame()
    {
        Tap(Key.Escape);
        Game.Click("Tutorial");
        Assert.Equal(1, Time.Scale);
        // Three lessons are closed in this order and the main screen is expected straight after,
        // so a fourth lesson, on orbital support, would fail the next check.
        foreach (var lesson in new[] { "SupportDrone", "SpecialAbility", "WeaponSelect" })
            Game.Click($"{lesson}TutorialDone");
        Assert.Equal((UIScreenType.GameMainUI, 1f, true), (Playthrough.Showing, Time.Scale, Input.CursorCaptured));

        Tap(Key.Escape);
        Assert.Null(Playthrough.FindPressable("Tutorial"));
    }

    [Fact]
    public void LosingFocusPausesTheMatchOfflineUntilThePlayerResumes()
    {
        Devices.SetFocus(false);
        Game.Wait(0.5f);
        Assert.Equal((UIScreenType.GamePauseUI, 0f, false), (Playthrough.Showing, Time.Scale, Input.CursorCaptured));

        // Getting the focus back must not resume the match by itself; the pause stays until Escape
        // is tapped.
        Devices.SetFocus(true);
        Game.Wait(0.5f);
        Assert.Equal(UIScreenType.GamePauseUI, Playthrough.Showing);
        Tap(Key.Escape);
        Assert.Equal((UIScreenType.GameMainUI, 1f, true), (Playthrough.Showing, Time.Scale, Input.CursorCaptured));
    }

    [Fact]
    public void OrbitalSupportWaitsOutItsCooldownAndChargesOnceForADoubleClick()
    {
        Tap(Key.O);
        Assert.Equal(UIScreenType.GameMainUI, Playthrough.Showing);

        CurrencyExpManager.ChangeCurrencyCount(100);
        // Until this call the O key leaves the main screen up. The crystals are added first, so
        // that the order can be paid for.
        ObjectFinder.GetOrbitalSupportButtonHelper()!.SetReady();
        var repairs = 0;
        GameManager.OnRepair += () => repairs++;
        Tap(Key.O);
        DoubleClick("OrderRepair");
        // The order has started a new cooldown, so this tap must leave the main screen showing.
        Tap(Key.O);

        // Going from 100 crystals to 60 is one repair at 40. A second click that counted would
        // leave 20 and two repairs.
        Assert.Equal((1, 60, UIScreenType.GameMainUI), (repairs, CurrencyExpManager.GetCurrencyCount(), Playthrough.Showing));
    }

    [Fact]
    public void AWinPaysATenthOfTheScoreAndDoublesItOnlyOnce()
    {
        Preferences.SetInt(PubHaoping.RewardedKey, 1);
        // Adding the difference makes the score exactly 1239, whatever it was before.
        ScoreManager.ChangeScore(1239 - ScoreManager.GetScore());
        Manager.GameOver(true);
        Game.Wait(0.5f);
        DoubleClick("DoubleReward");
        Game.Wait(0.5f);

        // No room is left where the button was.
        var card = Scenes.FindByName("Reward")!.Require<Widget>().ScreenArea;
        var crystals = Scenes.FindAll<UIScreenGameOver>()[0].infoText.Transform.Parent!.SceneObject.Require<Widget>().ScreenArea;
        Assert.Equal(card.Min.Y + 44, crystals.Min.Y, 0.5f);
        Game.Click("Debrief");
        Tap(Key.Escape);

        // A tenth of 1239 is cut to 123 and then doubled to 246; doubling before the cut would
        // give 247. A second doubling from the double click would pay more than the two shares
        // counted here.
        Assert.Equal(2 * 123 + Missions.Campaign[0].currencyReward, CurrencyExpManager.GetCurrencyCount());
    }

    [Fact]
    public void TheRadarShowsTargetsOnTheSideWhereTheyStandAndAHitShowsABarBriefly()
    {
        // With the view turned, a marker placed by world direction alone would stand at the wrong
        // angle.
        Devices.MoveMouse(new(-500, 0));
        Game.Wait(2);
        var (centre, eye) = (Playthrough.MiddleOf(Radar.instance!), ObjectFinder.GetCamera()!.Transform);
        var player = PlayerSpawner.myActivePlayer!.Transform;
        var markers = Scenes.FindAll<RadarArrow>();
        Assert.NotEmpty(markers);
        Assert.All(markers, marker =>
        {
            // Undoing the camera's yaw turns the offset into the player's view, so X and Z can be
            // compared with the marker's X and Y from the radar's centre. Just the angle is
            // checked, to within 2 degrees, not the distance.
            var seen = Quaternion.Euler(0, -eye.EulerAngles.Y, 0) * (marker.myTargetTransform!.Position - player.Position);
            Assert.InRange(Maths.Angle(new Vector2(seen.X, seen.Z), Playthrough.MiddleOf(marker) - centre), 0, 2);
        });

        var target = markers.Select(marker => marker.myTargetTransform!.Require<CharacterStats>()).First(stats => stats.IsVisible);
        target.TakeDamage(Bullet.DamageType.Ballistic, 5, 1, default, default, 0, 0, PlayerSpawner.PlayerId);
        Game.Wait(1);
        Assert.Contains(Scenes.FindAll<HealthSliderHover>(), bar => new Area(default, Screen.Size).Contains(Playthrough.MiddleOf(bar)));
        // The bar was on screen 1 second after the hit and has to be gone by 2.2 seconds.
        Game.Wait(1.2f);
        Assert.Empty(Scenes.FindAll<HealthSliderHover>());
    }

    [Fact]
    public void ABarLeftByAFallenActorServesTheNextOneAsIfNew()
    {
        // Actors whose bar is of another kind are passed over, because the test follows a hovering
        // bar from one owner to the next.
        var target = CharacterStats.searhableCharacters.Select(record => record.csCharacterStats)
            .First(stats => stats.IsVisible && stats.HealthSlider is HealthSliderHover);
        var (bar, agent, pose) = ((HealthSliderHover)target.HealthSlider!, target.Require<NetworkAgent>(), target.Transform);
        // These are read while the target still exists; the replacement needs them after it has
        // been destroyed.
        var (template, position, rotation) = (target.SceneObject.Template!, pose.Position, pose.Rotation);
        target.TakeDamage(Bullet.DamageType.Ballistic, 5, 1, default, default, 0, 0, PlayerSpawner.PlayerId);
        // Leaves the bar used and hidden before its owner falls, so that there is old state which
        // the next owner must not inherit.
        bar.SetInvisible(true);
        Game.Wait(1.5f);
        target.TakeDamage(Bullet.DamageType.Ballistic, 1e5f, 1, default, default, 0, 0, PlayerSpawner.PlayerId);
        Game.Until(() => !target.Exists(), "the target to fall");

        var next = Director.SpawnActor(template, position, rotation, agent.PlayerId, agent.TeamId).Require<CharacterStats>();
        Game.Wait(0.5f);
        // The same object is handed on, and it stays inactive until its new owner is hit.
        Assert.Same(bar, next.HealthSlider);
        Assert.False(bar.SceneObject.Active);

        next.TakeDamage(Bullet.DamageType.Ballistic, 5, 1, default, default, 0, 0, PlayerSpawner.PlayerId);
        Game.Wait(0.2f);
        // Full alpha and an enabled name show that the earlier SetInvisible(true) has left no
        // trace.
        Assert.Equal((true, true, 1f), (bar.SceneObject.Active, bar.nameText!.Enabled, bar.Require<WidgetGroup>().Alpha));
        Assert.Equal(ObjectFinder.GetTextCanvasTransform(), bar.nameText.Transform.Parent);
    }

    [Fact]
    public void AMarkerLeftByAFallenActorServesTheNextOneAndFollowsIt()
    {
        Game.Wait(1);
        // A marker may point at something without CharacterStats, which could not be made to fall
        // by damage.
        var marker = Scenes.FindAll<RadarArrow>().First(marker => marker.myTargetTransform!.Get<CharacterStats>() is not null);
        var target = marker.myTargetTransform!.Require<CharacterStats>();
        var (template, agent, position) = (target.SceneObject.Template!, target.Require<NetworkAgent>(), target.Transform.Position);
        target.TakeDamage(Bullet.DamageType.Ballistic, 1e5f, 1, default, default, 0, 0, PlayerSpawner.PlayerId);
        Game.Until(() => !target.Exists(), "the target to fall");
        Game.Wait(0.5f);
        // The marker is hidden, not destroyed, so the reference held here can be compared again
        // below.
        Assert.False(marker.SceneObject.ActiveInHierarchy);

        var next = Director.SpawnActor(template, position, Quaternion.Identity, agent.PlayerId, agent.TeamId).Require<CharacterStats>();
        Game.Wait(0.5f);
        Assert.Equal((next.Transform, true), (marker.myTargetTransform, marker.SceneObject.ActiveInHierarchy));
        Assert.Same(marker, next.MySearchableCharacter!.ScRadarArrow);
    }

    [Fact]
    public void AfterADeathNeitherTheBackKeyNorEnterCutsTheWaitShort()
    {
        PlayerSpawner.myActivePlayer!.Require<CharacterStats>()
            .TakeDamage(Bullet.DamageType.Ballistic, 1e5f, 1, default, default, 0, 0, Ids.World);
        Game.UntilShowing(UIScreenType.GameRespawnUI);
        Tap(Key.Escape);
        Tap(Key.Enter);
        Assert.Equal(UIScreenType.GameRespawnUI, Playthrough.Showing);

        // The same Enter that was ignored right after the death deploys the player once these 4
        // seconds have passed.
        Game.Wait(4);
        Tap(Key.Enter);
        Assert.True(Input.CursorCaptured && PlayerSpawner.myActivePlayer.Exists());
    }

    [Fact]
    public void TheBackKeyClosesSettingsThatADeathLeftOpenOverTheRespawnScreen()
    {
        Tap(Key.Escape);
        Game.Click("PauseSettings");
        PlayerSpawner.myActivePlayer!.Require<CharacterStats>()
            .TakeDamage(Bullet.DamageType.Ballistic, 1e5f, 1, default, default, 0, 0, Ids.World);
        Game.UntilShowing(UIScreenType.GameRespawnUI);
        // The death changes the screen underneath but leaves the settings panel open, so Escape
        // has to close the panel and keep the respawn screen.
        Assert.True(Manager.HasOpenPanel);

        Tap(Key.Escape);
        Assert.Equal((false, UIScreenType.GameRespawnUI), (Manager.HasOpenPanel, Playthrough.Showing));
    }

    [Fact]
    public void EveryControlOfEveryScreenCanBeClickedInAnyWindow()
    {
        UIScreenType[] screens =
            [UIScreenType.GamePauseUI, UIScreenType.GameRespawnUI, UIScreenType.GameOrbitalSupportUI, UIScreenType.GameOverUI];
        foreach (var screen in screens)
        {
            Manager.ChangeMode(screen);
            // The ratios are 1.78, 1.78 again at three times the size, 2.37 and 1.33, so both
            // scale and shape vary.
            foreach (var (width, height) in new[] { (1280, 720), (3840, 2160), (2560, 1080), (1024, 768) })
            {
                Screen.Resize(width, height);
                Game.Wait(0.3f);
                var buttons = Scenes.FindAll<UIScreen>().Single(shown => shown.screenType == screen).GetAllInChildren<Button>();
                // Asking what lies under a button's middle also catches a button that is covered
                // by another control or pushed off the screen.
                Assert.All(buttons, button => Assert.Same(button, Pointer.TargetAt(Playthrough.MiddleOf(button))));
            }
        }
    }

    [Fact]
    public void AMonkeyLeavesAWayBack()
    {
        var watch = new SoftLockWatch(Game);
        // The fixed seed repeats the same input in each run. The watch is created before it, so
        // that it exists during the whole rampage.
        new Monkey(Game, seed: 7).Rampage(40);
        watch.FindTheWayBack();
        Assert.Equal(0, watch.SoftLocks);
    }

    void DoubleClick(string name)
    {
        // The point is taken once, because the first click may remove the button; the second click
        // then lands on whatever is there, with no wait between them.
        var middle = Playthrough.MiddleOf(Named<Button>(name));
        Devices.Click(middle);
        Devices.Click(middle);
        Game.Wait(0.5f);
    }
}
