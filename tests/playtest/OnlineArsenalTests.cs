/*
 * Runs weapon trials on a playthrough connected to a room of its own, where a second client takes
 * part. The room is made by its field initializer, so its address is ready when the constructor
 * connects the game. The tests check that healing depends on the action really being done, and
 * that the echo's copies do not get in the player's way.
 */
namespace Vexmarch.Playtest.Tests;

public sealed class OnlineArsenalTests : IDisposable
{
    readonly OnlineTrials room = new();
    readonly Playthrough game;

    public OnlineArsenalTests()
    {
        game = new(new() { Server = room.Address.ToString() });
        game.EnterMenu();
    }

    [Fact]
    public void HealingCountsOnlyWhenTheOtherClientSeesIt()
    {
        var healing = Trials.All.Single(trial => trial.Name == "HEALING");
        Assert.NotNull(room.Run(healing, game));
        // With a Press that gives null the healing is not triggered, so the trial has to end
        // without a result.
        Assert.Null(room.Run(healing with { Drill = healing.Drill with { Press = () => null }, Patience = 60 }, game));
    }

    /// <summary>The copies stand inside their originals, and a copy that is met as an actor takes what was meant for its original.</summary>
    [Fact]
    public void TheEchosCopiesNeitherShieldThePlayerNorDrawHisHealing()
    {
        var falcon = Trials.All.Single(trial => trial.Name == "FALCON MK-1");
        var (linesToPlayer, linesToCopies, copiesHealed) = (0, 0, 0);
        var (frames, framesWithCopies, enemiesSeen) = (0, 0, 0);
        // Watch returns true in every case, so the verdict remains that of the trial. It stands
        // first so that it samples even when the trial's own check says no.
        var worked = room.Run(falcon with { Worked = seen => Watch() && falcon.Worked(seen) }, game);

        // What the frames held, so that a rare failure tells how far the copies got.
        Assert.True(
            worked is not null, $"no hit by a copy in {frames} frames; copies in {framesWithCopies}, enemies at most {enemiesSeen}");
        // Shows that the rays did reach the player. Otherwise the zeros below could come from
        // having looked at nothing.
        Assert.True(linesToPlayer > 0);
        Assert.Equal((0, 0), (linesToCopies, copiesHealed));

        bool Watch()
        {
            frames++;
            framesWithCopies += Scenes.FindAll<NetworkAgent>().Any(agent => agent.PlayerId == Echo.Actor) ? 1 : 0;
            enemiesSeen = Math.Max(enemiesSeen, CharacterStats.searhableCharacters.Count(actor => actor.scTeamId == Ids.World));
            // Counts healers whose current target belongs to a copy.
            copiesHealed += Scenes.FindAll<Ai>().Count(ai => ai.healer && IsCopy(ai.Target));
            if (PlayerSpawner.myActivePlayer.Live()?.Get<CharacterStats>()?.MySearchableCharacter is not { } player) return true;

            // As an enemy would look at him, from all sides.
            const float Away = 6;
            var middle = player.aimAtTransform.Position;
            // Eight rays, at 0 to 315 degrees. Each starts 6 units out and may run 7, so it can
            // pass the aim point by one.
            for (var degrees = 0; degrees < 360; degrees += 45)
            {
                var from = middle + (Quaternion.Euler(0, degrees, 0) * Vector3.Forward * Away);
                if (!Physics.CastRay(from, middle - from, out var hit, Away + 1, Layers.SightMask)) continue;
                if (hit.Transform.IsUnder(player.Transform)) linesToPlayer++;
                if (IsCopy(hit.Transform)) linesToCopies++;
            }
            return true;
        }

        static bool IsCopy(Transform? part) => part.Live()?.Root.Get<NetworkAgent>()?.PlayerId == Echo.Actor;
    }

    public void Dispose()
    {
        // The game goes before the room it is connected to, and the log is checked last so that
        // faults from both shutdowns count.
        game.Dispose();
        room.Dispose();
        Assert.Empty(Log.Faults);
    }
}
