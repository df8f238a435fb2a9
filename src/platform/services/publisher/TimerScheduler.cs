namespace Vexmarch.Platform;

/// <summary>Timers in milliseconds of real time, which run on while the game is paused and across scene loads.</summary>
public static class TimerScheduler
{
    const double SecondsPerMillisecond = 0.001;

    static readonly List<Timer> timers = [];
    static int lastId;

    /// <summary>Runs the action after the delay, at the earliest in the next frame; an interval above 0 repeats it.</summary>
    public static int AddTimer(int delay, int interval, Action action)
    {
        timers.Add(new(++lastId, Time.RealClock + delay * SecondsPerMillisecond, interval * SecondsPerMillisecond, action));
        return lastId;
    }

    public static void RemoveTimer(int id) => timers.RemoveAll(timer => timer.Id == id);

    internal static void Step()
    {
        // An action may add and remove timers, so the walk goes by id and not by position.
        var newest = lastId;
        for (var index = NextDue(0, newest); index >= 0;)
        {
            var timer = timers[index];
            if (timer.Interval > 0)
            {
                timers[index] = timer with { Due = Time.RealClock + timer.Interval };
            }
            else
            {
                timers.RemoveAt(index);
            }
            Fire(timer);
            index = NextDue(timer.Id, newest);
        }
    }

    static void Fire(Timer timer)
    {
        try
        {
            timer.Action();
        }
        catch (Exception exception)
        {
            Log.Fault(exception, nameof(TimerScheduler));
        }
    }

    static int NextDue(int after, int newest)
    {
        for (var i = 0; i < timers.Count; i++)
        {
            if (timers[i].Id > after && timers[i].Id <= newest && timers[i].Due <= Time.RealClock) return i;
        }
        return -1;
    }

    readonly record struct Timer(int Id, double Due, double Interval, Action Action);
}
