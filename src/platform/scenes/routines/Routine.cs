namespace Vexmarch.Platform;

/// <summary>
/// A hold on steps that a component runs over several frames. They end for good when its object is deactivated. The record of a run
/// is reused for another once the run ends, so that a fight's many short waits make no garbage: a hold only ever speaks of its own run.
/// </summary>
public readonly struct Routine
{
    readonly RoutineRun? run;
    readonly int generation;

    internal Routine(RoutineRun run) => (this.run, generation) = (run, run.Generation);

    public bool IsRunning => run is not null && run.Generation == generation && run.IsRunning;

    /// <summary>From inside its own step, the routine still runs on to its next wait.</summary>
    public void Stop()
    {
        if (run is not null && run.Generation == generation) run.Stop();
    }
}

/// <summary>The state of one run of a routine, lent out again when the run is over.</summary>
sealed class RoutineRun
{
    Component? owner;
    int epoch;
    IEnumerator<Wait>? steps;
    bool waitsInRealTime;
    double wakeTime;
    int lastFrame;

    /// <summary>Goes up each time the record is handed back, which voids every hold on the run before.</summary>
    public int Generation { get; private set; }

    public bool IsRunning => steps is not null && owner!.RoutineEpoch == epoch;

    double Clock => waitsInRealTime ? Time.RealClock : Time.Clock;

    public void Begin(Component owner, IEnumerator<Wait>? steps) =>
        (this.owner, epoch, this.steps, waitsInRealTime, wakeTime, lastFrame) = (owner, owner.RoutineEpoch, steps, false, 0, 0);

    /// <summary>Lets go of the owner and the steps, so that neither is kept alive by a record waiting to be reused.</summary>
    public void End()
    {
        (owner, steps) = (null, null);
        Generation++;
    }

    public void Stop() => steps = null;

    public void ResumeIfDue()
    {
        if (lastFrame != Time.Frame && Clock >= wakeTime && IsRunning) Step();
    }

    public void Step()
    {
        if (steps is not { } running) return;

        lastFrame = Time.Frame;
        try
        {
            if (running.MoveNext())
            {
                waitsInRealTime = running.Current.InRealTime;
                wakeTime = Clock + running.Current.Length;
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception, owner);
        }
        Stop();
    }
}
