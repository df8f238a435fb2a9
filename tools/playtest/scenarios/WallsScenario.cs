/*
 * Drives a soldier around the walls of each map while a CameraWatch inspects the view after every
 * step. Run starts one mission per map and calls Tour, which decides at each check whether the
 * Autopilot fights, the soldier heads for his vehicle, or the WallWalker goes on with its spots.
 * The walker and the autopilot both work the controls, so one lets go before the other takes over.
 * The watch lives through all the maps, and its totals are judged at the end.
 */
using static Vexmarch.Game.PlayerSpawner;

namespace Vexmarch.Playtest;

sealed class WallsScenario : Scenario
{
    const int SpotsPerMap = 12;

    /// <summary>Game seconds on each map, enough for the tour, a few deaths and a vehicle.</summary>
    const float SecondsPerMap = 300;

    /// <summary>The class that calls a vehicle, and the vehicle that it calls.</summary>
    const int Commando = 4, FirstVehicle = 0;

    /// <summary>An enemy this close is fought off before the tour goes on.</summary>
    const float Pressing = 12;

    const float DoorReach = 3.5f;

    readonly PicturesOption pictures = new("the moments when the camera came closest to the soldier and to walls");

    public WallsScenario()
        : base(
            "walls",
            "Walk the soldier along the walls and into the corners of every map, turning, aiming and riding, and count the frames "
            + "in which the camera was inside his own model (insideSelf) or inside a wall (insideWalls); both must be 0. Also counts "
            + "the frames in which his gun reached through a wall (gunInWalls).")
    {
        Add(pictures.Option);
    }

    static bool IsDriving => ObjectFinder.GetVehicleButton()?.Mode == VehicleButton.VehicleMode.Inside;

    protected override void Run(ParseResult arguments, PlaySettings settings, JsonObject report)
    {
        using var game = pictures.Open(arguments, settings);
        var watch = new CameraWatch(pictures.AlbumFor(arguments, game, report));
        // Hooked up before the menu opens; Look itself passes over frames outside live play, so
        // those are not counted.
        game.Stepped += watch.Look;

        Preferences.SetInt(ArmoryManager.characterPrefsKey, Commando);
        Preferences.SetInt(ArmoryManager.vehiclePrefsKey, FirstVehicle);
        Verdict.SetUp("chose the commando and the first vehicle in the stored equipment");
        game.EnterMenu();

        var visited = 0;
        foreach (var map in (Map[])[Maps.Range, .. Maps.Battlefields])
        {
            // Prefers a training or single mission on this map and otherwise takes the first of
            // any mode. The sort is stable, so ties keep campaign order; a map without a mission
            // would throw.
            var mission = Missions.Campaign.Where(mission => mission.sceneData == map.Data)
                .OrderBy(mission => mission.gameMode is GameMode.Training or GameMode.Single ? 0 : 1)
                .First();
            Playthrough.Unlock(mission.id);
            game.StartMission(mission.id);
            game.DeclineOffers();
            visited += Tour(game, map);
            Say($"{map.Name}: {watch.Frames} frames so far, {watch.InsideSelf} inside the soldier, {watch.InsideWalls} inside walls");
            game.LeaveMatch();
        }

        (report["frames"], report["insideSelf"], report["insideWalls"], report["spots"]) =
            (watch.Frames, watch.InsideSelf, watch.InsideWalls, visited);
        (report["framesRiding"], report["gunInWalls"]) = (watch.FramesRiding, watch.GunInWalls);
        // Judged after the report is filled, so the counts are there whatever the verdict. Guns in
        // walls are reported but not required to be 0.
        Verdict.Require(watch.InsideSelf == 0, $"insideSelf was {watch.InsideSelf} of {watch.Frames} frames, needs 0");
        Verdict.Require(watch.InsideWalls == 0, $"insideWalls was {watch.InsideWalls} of {watch.Frames} frames, needs 0");
    }

    /// <summary>Walks half the tour on foot and the rest in the vehicle, when it comes. Gives the spots that it reached.</summary>
    static int Tour(Playthrough game, Map map)
    {
        // The tour is planned from where the player stands, so he must have spawned first.
        game.Until(() => myActivePlayer.Exists(), "the player");
        var spots = WallSpot.Tour(map.HalfSize, myActivePlayer!.Transform.Position, SpotsPerMap);
        var (walker, fighter, manager) = (new WallWalker(spots), new Autopilot(Time.Frame), ObjectFinder.GetGameManager()!);
        var (end, fighting, nextCall) = (Time.Now + SecondsPerMap, false, 0f);
        Say($"{map.Name}: {spots.Count} spots, {spots.Count(spot => spot.IsCorner)} of them corners");

        // The checks run in order of urgency: the end, a fight or a missing player, the vehicle,
        // then the tour. The wait has no limit of its own because the condition watches the clock.
        game.TryUntil(() =>
        {
            if (manager.GameIsOver || walker.IsDone || Time.Now > end) return true;
            // Whether he exists is asked first, because IsPressed reads his position.
            if (!myActivePlayer.Exists() || !Input.CursorCaptured || IsPressed())
            {
                // Only on the change into a fight, so that keys held for the walk do not stay down
                // under the autopilot.
                if (!fighting) walker.LetGo();
                fighting = true;
                fighter.Drive();
                return false;
            }
            if (fighting) fighter.LetGo();
            fighting = false;

            // With 12 spots the ride is sought from the sixth arrival on, with 7 from the third.
            // Returning early keeps the walker from steering back to its spot in the same frame.
            if (walker.Visited >= spots.Count / 2 && !IsDriving && Parked() is { } vehicle)
            {
                if (Vector3.Distance(vehicle.Position, myActivePlayer!.Transform.Position) < DoorReach) Devices.Tap(Key.F);
                else walker.GoTo(vehicle.Position);
                return false;
            }
            if (walker.Visited >= spots.Count / 2 && !IsDriving && Time.Now > nextCall && IsCallable())
            {
                Devices.Tap(Key.E);
                // Spaces the calls at least two seconds apart; meanwhile the tour goes on by foot
                // below.
                nextCall = Time.Now + 2;
            }
            walker.Drive();
            return false;
        }, float.PositiveInfinity);

        // The loop can end in either mode, so both release their keys before the match is left.
        walker.LetGo();
        fighter.LetGo();
        // A spot also counts once the walk to it has used up the walker's time limit.
        return walker.Visited;
    }

    static bool IsPressed() => CharacterStats.searhableCharacters.Exists(actor =>
        actor.scTeamId != TeamId && actor.scTeamId != Ids.Neutral && !actor.scIsBase
        && Vector3.Distance(actor.Transform.Position, myActivePlayer!.Transform.Position) < Pressing);

    /// <summary>
    /// False when any link is missing: no live player, no abilities or no class ability.
    /// </summary>
    static bool IsCallable() =>
        myActivePlayer.Live()?.Get<AbilitiesManager>()?.GetAbilityActivator(ActionsController.ActionType.ClassAbility) is { IsUsable: true };

    /// <summary>
    /// Finds the vehicle by the player's own id, or gives null. The tour asks only while he is not
    /// driving.
    /// </summary>
    static Transform? Parked() => CharacterStats.searhableCharacters
        .Find(actor => actor.scPlayerId == PlayerId && actor.csCharacterStats.actorType == CharacterStats.ActorType.Vehicle)
        ?.Transform;
}
