/*
 * Checks how routines on a component advance with frames and waits, and what ends them. Each test
 * starts work on the shared owner, moves time on through Host, and compares steps, the count that
 * the work raises, with the number of resumptions expected. Most tests run enumerators through
 * StartRoutine; the last two put Delayed and Steps through restarts and deactivation.
 */
namespace Vexmarch.Platform.Tests;

public sealed class RoutineTests : HostedTest
{
    readonly Witness owner = new SceneObject("owner").Add(new Witness("owner", []));
    int steps;

    /// <summary>
    /// The start counts one step at once, so 11 is that one and ten frames. The 0.06 second wait
    /// gives 3, as it runs out twice in ten frames; at scale 0 the game time wait does not run out
    /// and leaves 1, while the real time wait still gives 3.
    /// </summary>
    [Theory]
    [InlineData("frame", 1, 11)]
    [InlineData("frame", 0, 11)]
    [InlineData("no time", 1, 11)]
    [InlineData("game time", 1, 3)]
    [InlineData("game time", 0, 1)]
    [InlineData("real time", 0, 3)]
    public void RunsAtOnceAndThenAsItsWaitAllows(string wait, float timeScale, int stepsInTenFrames)
    {
        Time.Scale = timeScale;
        owner.StartRoutine(Count(wait switch
        {
            "frame" => Wait.Frame,
            "no time" => Wait.Seconds(0),
            "game time" => Wait.Seconds(0.06f),
            _ => Wait.RealSeconds(0.06f),
        }));
        Assert.Equal(1, steps);

        Host.Run(10 * Host.FrameTime);
        Assert.Equal(stepsInTenFrames, steps);
    }

    [Fact]
    public void DeactivatingEndsItForGoodButDisablingDoesNot()
    {
        owner.StartRoutine(Count(Wait.Frame));
        owner.Enabled = false;
        Host.Step();
        Assert.Equal(2, steps);

        owner.SceneObject.Active = false;
        // A start on an inactive object adds nothing, and neither this routine nor the earlier one
        // resumes once the object is active again, so the count stays 2.
        owner.StartRoutine(Count(Wait.Frame));
        owner.SceneObject.Active = true;
        Host.Step();
        Assert.Equal(2, steps);
    }

    [Fact]
    public void StoppedFromInsideItRunsOnToItsNextWait()
    {
        owner.StartRoutine(StopSelf());
        Host.Run(1);
        Assert.Equal(1, steps);

        IEnumerator<Wait> StopSelf()
        {
            yield return Wait.Frame;
            // The stop takes hold at the next yield: the line below still counts, but the last
            // increment is not reached.
            owner.StopAllRoutines();
            steps++;
            yield return Wait.Frame;
            steps++;
        }
    }

    [Fact]
    public void AHoldOnAFinishedRunNeitherSeesNorStopsTheRunThatReusesItsRecord()
    {
        var finished = owner.StartRoutine(Once());
        Host.Step();
        Assert.False(finished.IsRunning);

        var next = owner.StartRoutine(Count(Wait.Frame));
        Assert.False(finished.IsRunning);
        // Stopping through the old hold, both ways, must leave the new routine alone: it counted 1
        // at its start and reaches 2 in the next frame.
        finished.Stop();
        owner.StopRoutine(finished);
        Host.Step();
        Assert.True(next.IsRunning);
        Assert.Equal(2, steps);

        next.Stop();
        Host.Step();
        Assert.False(next.IsRunning);
        Assert.Equal(2, steps);

        static IEnumerator<Wait> Once()
        {
            yield break;
        }
    }

    [Fact]
    public void ADelayedDeedComesOnceAfterItsWaitAndANewStartOrADeactivationCallsItOff()
    {
        var delayed = new Delayed(owner, () => steps++);
        delayed.Start(0.1f);
        Host.Run(0.05f);
        // The restart at 0.05 moves the due time from 0.1 to 0.15, so nothing has run at 0.13 and
        // one deed has at 0.18.
        delayed.Start(0.1f);
        Host.Run(0.08f);
        Assert.Equal((0, true), (steps, delayed.IsRunning));

        Host.Run(0.05f);
        Assert.Equal((1, false), (steps, delayed.IsRunning));
        Host.Run(0.2f);
        Assert.Equal(1, steps);

        delayed.Start(0.1f);
        owner.SceneObject.Active = false;
        owner.SceneObject.Active = true;
        Host.Run(0.2f);
        Assert.Equal(1, steps);

        delayed.Start(0);
        Host.Step();
        Assert.Equal(2, steps);
    }

    [Fact]
    public void StepsRunAtOnceThenAfterEachOfTheirWaitsUntilTheyGiveNoneAndANewStartOrADeactivationCallsThemOff()
    {
        var left = 0;
        var repeated = new Steps(owner, () =>
        {
            steps++;
            // From 4, the calls leave 3, 2, 1 and 0, so the answers are a frame, 0.25 seconds, a
            // frame, and the null that ends the run.
            return --left > 0 ? (left % 2 == 0 ? Wait.Seconds(0.25f) : Wait.Frame) : null;
        });
        left = 4;
        repeated.Start();
        Assert.Equal((1, true), (steps, repeated.IsRunning));
        Host.Step();
        Assert.Equal(2, steps);
        Host.Run(0.2f);
        Assert.Equal(2, steps);
        Host.Run(0.1f);
        Host.Step();
        Assert.Equal((4, false), (steps, repeated.IsRunning));

        (left, steps) = (10, 0);
        repeated.Start();
        // The first start leaves 9 and asks for a frame, the second leaves 8 and asks for 0.25
        // seconds; a third step in the next frame would mean that the first run was still alive.
        repeated.Start();
        Host.Step();
        Assert.Equal((2, true), (steps, repeated.IsRunning));

        owner.SceneObject.Active = false;
        owner.SceneObject.Active = true;
        Host.Run(0.5f);
        Assert.Equal((2, false), (steps, repeated.IsRunning));

        // Started after a wait, the first step waits for it; a plain start calls that off and runs at once.
        (left, steps) = (1, 0);
        repeated.StartAfter(Wait.Seconds(0.25f));
        Host.Run(0.2f);
        Assert.Equal((0, true), (steps, repeated.IsRunning));
        Host.Run(0.1f);
        Assert.Equal((1, false), (steps, repeated.IsRunning));
        repeated.StartAfter(Wait.Seconds(0.25f));
        repeated.Start();
        Assert.Equal(2, steps);
    }

    IEnumerator<Wait> Count(Wait wait)
    {
        while (true)
        {
            steps++;
            yield return wait;
        }
    }
}
