namespace Vexmarch.Platform;

/// <summary>Steps that a component runs over several frames. They end for good when its object is deactivated.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly int epoch;
    IEnumerator<Wait>? steps;
    Wait.WaitKind waitKind;
    double wakeTime;
    int lastFrame;

    internal Routine(Component owner, IEnumerator<Wait>? steps) => (this.owner, epoch, this.steps) = (owner, owner.RoutineEpoch, steps);

    public bool IsRunning => steps is not null && owner.RoutineEpoch == epoch;

    /// <summary>From inside its own step, the routine still runs on to its next wait.</summary>
    public void Stop() => steps = null;

    internal void Begin()
    {
        Step();

        // The first step is no resumption, so the end of this same frame is still ahead.
        if (waitKind == Wait.WaitKind.EndOfFrame) lastFrame--;
    }

    internal void ResumeIfDue(bool endOfFrame)
    {
        if (endOfFrame != (waitKind == Wait.WaitKind.EndOfFrame) || lastFrame == Time.Frame) return;
        if (Clock >= wakeTime && IsRunning) Step();
    }

    double Clock => waitKind == Wait.WaitKind.RealTime ? Time.RealClock : Time.Clock;

    void Step()
    {
        if (steps is not { } running) return;

        lastFrame = Time.Frame;
        try
        {
            if (running.MoveNext())
            {
                waitKind = running.Current.Kind;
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
