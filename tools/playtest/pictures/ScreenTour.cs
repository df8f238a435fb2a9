/*
 * Steers one game through its screens in a fixed order and saves each through the album. TakeAll
 * must begin on the title screen; it goes to the menu, opens each menu screen and returns from it,
 * then shows pop-ups and offers, and ends in a match. Screens that play would reach slowly or by
 * chance are switched on directly instead of being earned. The order matters, because each step
 * starts from the screen that the one before has left.
 */
using static Vexmarch.Game.UIScreen.UIScreenType;

namespace Vexmarch.Playtest;

/// <summary>Pictures every screen and pop-up, from the title through the menus into a match.</summary>
sealed class ScreenTour(Playthrough game, Album album)
{
    const int FirstFight = 1;

    public void TakeAll()
    {
        album.TakeSettled("title");
        game.EnterMenu();
        game.Wait(4);
        album.Take($"{MenuMainUI}");
        foreach (var screen in new[] { MenuLevelSelectUI, MenuArmoryUI, MenuSettingsUI, MenuMultiplayerUI })
        {
            game.Open(screen);
            // The multiplayer menu connects to the room server at once, and a fast machine reaches the picture first.
            if (screen == MenuMultiplayerUI) game.Until(() => RoomClient.IsConnected, "the room server");
            album.TakeSettled($"{screen}");
            if (screen == MenuArmoryUI) TakeArmory();
            // Each screen is opened from the main menu, so the loop waits to be back there before
            // it goes on.
            Devices.Tap(Key.Escape);
            game.UntilShowing(MenuMainUI);
            game.Wait(1);
        }
        TakePopUps("menu");
        TakeOffers();
        TakeMatchScreens();
    }

    void TakeArmory()
    {
        foreach (var category in ArmoryCategory.All)
        {
            game.Click($"{category.Tab}Tab");
            if (category.Tab == ArmoryManager.ItemType.Primary)
            {
                game.Click("ModifyItem");
                game.Click("NextMod");
                album.TakeSettled("armory modifications");
                game.Click("Back");
            }
            // The button's name is built from tab and id: the primary item with id 7 would be
            // "PrimaryItem7". A category with nothing on sale would make Last throw.
            game.Click($"{category.Tab}Item{Prices.OnSale(category).Last().id}");
            album.TakeSettled($"armory {category.Tab}");
            game.Click("Back");
        }
        game.Wait(1);
    }

    /// <summary>Some are reached only by chance or by a purchase, so each is shown directly.</summary>
    void TakePopUps(string scene)
    {
        // Inactive objects are included because a pop-up that is not showing is just that. The
        // roots are copied first, as the game is stepped while the loop runs.
        foreach (var popUp in Scenes.Roots.ToArray().SelectMany(root => root.GetAllInChildren<UISingleScreenBase>(includeInactive: true)))
        {
            // Skips what is already showing, and what hangs under a hidden parent, since
            // activating that would not make it visible.
            if (popUp.SceneObject.Active || !popUp.Transform.Parent!.SceneObject.ActiveInHierarchy) continue;
            popUp.ActivateScreen();
            popUp.Localize();
            album.TakeSettled($"pop-up {scene} {popUp.SceneObject.Name}");
            popUp.DeactivateScreen();
            game.Wait(0.3f);
        }
    }

    void TakeOffers()
    {
        foreach (var panel in new[] { BulletManager.Instance!.bulletPanel, PubHaoping._Instance!.haoping })
        {
            panel.Active = true;
            album.TakeSettled($"offer {panel.Name}");
            panel.Active = false;
        }
    }

    void TakeMatchScreens()
    {
        Playthrough.Unlock(FirstFight);
        game.StartMission(FirstFight);
        // Taken before the offers are declined, so anything that opens with the match is still in
        // the picture.
        album.TakeSettled("match opening");
        game.DeclineOffers();
        album.TakeSettled($"{GameMainUI}");
        Devices.Tap(Key.Escape);
        album.TakeSettled($"{GamePauseUI}");
        TakePopUps("match");
        foreach (var screen in new[] { GameTutorialUI, GameOrbitalSupportUI, GameRespawnUIPVE, GameOverUI, GameMissionCompleteUI })
        {
            // Changes the screen without the event that normally leads to it, so the match itself
            // goes on as it was.
            ObjectFinder.GetUIManager()!.ChangeMode(screen);
            album.TakeSettled($"{screen}");
        }
        TakeVictory();
    }

    /// <summary>Ends the match as won from outside play, since winning one takes minutes.</summary>
    void TakeVictory()
    {
        Verdict.SetUp("won the match");
        ObjectFinder.GetGameManager()!.GameOver(win: true);
        game.Wait(1);
        // The request for a rating may or may not come up, and is declined when it does, so that
        // it does not cover the victory screen.
        if (Playthrough.FindPressable("DeclineRating") is { } later) game.Click(later);
        album.TakeSettled("victory");
        // Looked up before the click, because the wait below takes its disappearance as the sign
        // that the reward has been doubled.
        var doubling = Scenes.FindByName("DoubleReward")!;
        game.Click("DoubleReward");
        game.Until(() => !doubling.ActiveInHierarchy, "the doubled reward");
        album.TakeSettled("victory doubled");
    }
}
