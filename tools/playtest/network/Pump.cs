namespace Vexmarch.Playtest;

/// <summary>A thread that keeps calling something until it is disposed.</summary>
public sealed class Pump : IDisposable
{
    readonly Task task;
    volatile bool stopping;

    public Pump(Action round) => task = Task.Factory.StartNew(
        () =>
        {
            for (; !stopping; Thread.Sleep(1))
                round();
        },
        TaskCreationOptions.LongRunning);

    /// <summary>Waits on the wall clock, for work that other threads and processes do.</summary>
    public static bool TryUntil(Func<bool> condition, double seconds)
    {
        for (var end = DateTime.UtcNow.AddSeconds(seconds); !condition(); Thread.Sleep(50))
        {
            if (DateTime.UtcNow >= end) return false;
        }
        return true;
    }

    /// <summary>Throws whatever ended the thread early.</summary>
    public void Dispose()
    {
        stopping = true;
        task.Wait();
    }
}
