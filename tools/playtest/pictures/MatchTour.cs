/*
 * Plays campaign missions and ability trials and saves pictures at moments that are picked by
 * conditions on the running game. TakeMaps enters each mission of the itinerary, takes an aerial
 * view and two of the fight, and leaves again before the next. TakeAbilities runs the trials with
 * their success check wrapped, so that success also takes the picture. The loading screen and the
 * autopilot both hang on the game's Stepped event, and their handlers have to be removed again.
 */
using static Vexmarch.Game.PlayerSpawner.GameMode;

namespace Vexmarch.Playtest;

/// <summary>Pictures matches that the autopilot plays.</summary>
sealed class MatchTour(Playthrough game, Album album)
{
    /// <summary>Every map, and between them every mode of the campaign.</summary>
    static readonly (Map Map, PlayerSpawner.GameMode Mode)[] Itinerary =
    [
        (Maps.Range, Training), (Maps.Outpost, PlayerSpawner.GameMode.Single), (Maps.Glacier, CoopAssault), (Maps.Ruins, Defence),
        (Maps.Refinery, Defence), (Maps.Harbour, Survive), (Maps.Canyon, Survive),
    ];

    public void TakeMaps()
    {
        game.EnterMenu();
        foreach (var (map, mode) in Itinerary)
        {
            // A pair in the itinerary must match a campaign mission in both map and mode;
            // otherwise Find gives null and Enter fails on its id.
            Enter(map, Array.Find(Missions.Campaign, mission => mission.sceneData == map.Data && mission.gameMode == mode)!);
            album.TakeFrom($"{map.Name} air", new Vector3(0.6f, 0.85f, -1.25f) * map.HalfSize.Y, new(0, 0, -5));
            TakeFight($"{map.Name} {mode}");
            game.LeaveMatch();
        }
    }

    /// <summary>Each grenade, ultimate, drone, class ability and vehicle, just after it has first done its work.</summary>
    public void TakeAbilities()
    {
        const float Unfolding = 0.2f;
        game.EnterMenu();
        string[] weapons = [.. Guns.All.Select(gun => gun.Name), .. MeleeWeapons.All.Select(weapon => weapon.Name)];
        foreach (var trial in Trials.All.ExceptBy(weapons, trial => trial.Name))
        {
            var taken = false;
            bool WorkedAndTaken(Evidence seen)
            {
                // Once the picture is taken this answers true without asking the trial again, so a
                // trial gives one picture at most.
                if (taken || !trial.Worked(seen)) return taken;
                game.Wait(Unfolding);
                album.Take(trial.Name);
                return taken = true;
            }
            (trial with { Worked = WorkedAndTaken }).Run(game);
        }
    }

    /// <summary>
    /// An enemy counts when it stands in the middle 40 percent of the picture's width, at a depth
    /// between 5 and 22, while the fire button is held. Its height in the picture and any walls
    /// between are not tested.
    /// </summary>
    static bool IsTradingFire() => Playthrough.Showing == UIScreen.UIScreenType.GameMainUI && Input.Held(Key.MouseLeft)
        && CharacterStats.searhableCharacters.Exists(actor => actor.scTeamId != PlayerSpawner.TeamId
            && Camera.Main!.WorldToViewport(actor.scTransform.Position) is { X: > 0.3f and < 0.7f, Z: > 5 and < 22 });

    void Enter(Map map, MissionData mission)
    {
        void CatchLoadingScreen()
        {
            // Subscribed before the mission starts, since the loading screen comes up during the
            // start. It waits until the map's own scene is active behind that screen, and
            // unsubscribes after one picture.
            if (!SceneLoader.IsShowing || Scenes.ActiveName != map.Name) return;
            album.Take($"{map.Name} loading");
            game.Stepped -= CatchLoadingScreen;
        }
        Playthrough.Unlock(mission.id);
        game.Stepped += CatchLoadingScreen;
        game.StartMission(mission.id);
        game.DeclineOffers();
    }

    void TakeFight(string name)
    {
        const float SecondsBetween = 6, LongestWait = 60;
        var autopilot = new Autopilot(Host.Options.Seed.GetValueOrDefault());
        // Driving on the event keeps the player fighting through the plain waits below as well as
        // through TryUntil.
        game.Stepped += autopilot.Drive;
        for (var take = 1; take <= 2; take++)
        {
            game.Wait(SecondsBetween);
            game.TryUntil(IsTradingFire, LongestWait);
            game.Wait(0.2f);
            album.Take($"{name} {take}");
        }
        // The handler goes first, or a later step could press keys again after LetGo.
        game.Stepped -= autopilot.Drive;
        autopilot.LetGo();
    }
}
