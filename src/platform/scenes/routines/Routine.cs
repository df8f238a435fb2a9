namespace Vexmarch.Platform;

/// <summary>Steps that a component runs over several frames. They end for good when its object is deactivated.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly int epoch;
    IEnumerator<Wait>? steps;
    bool waitsInRealTime;
    double wakeTime;
    int lastFrame;

    internal Routine(Component owner, IEnumerator<Wait>? steps) => (this.owner, epoch, this.steps) = (owner, owner.RoutineEpoch, steps);

    public bool IsRunning => steps is not null && owner.RoutineEpoch == epoch;

    double Clock => waitsInRealTime ? Time.RealClock : Time.Clock;

    /// <summary>From inside its own step, the routine still runs on to its next wait.</summary>
    public void Stop() => steps = null;

    internal void ResumeIfDue()
    {
        if (lastFrame != Time.Frame && Clock >= wakeTime && IsRunning) Step();
    }

    internal void Step()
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
