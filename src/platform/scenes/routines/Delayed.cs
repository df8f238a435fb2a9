using System.Collections;

namespace Vexmarch.Platform;

/// <summary>
/// A wait and then a deed, run as a routine of its owner. It is made once and started as often as wanted, so that a deed put off at
/// every shot or hit makes no garbage. A new start calls off the one before; so does whatever ends the owner's routines.
/// </summary>
public sealed class Delayed(Component owner, Action deed) : IEnumerator<Wait>
{
    Routine run;
    float seconds;
    bool waited;

    public bool IsRunning => run.IsRunning;

    Wait IEnumerator<Wait>.Current => Wait.Seconds(seconds);

    object IEnumerator.Current => Wait.Seconds(seconds);

    /// <summary>Game seconds, as <see cref="Wait.Seconds"/> counts them.</summary>
    public void Start(float seconds)
    {
        run.Stop();
        (this.seconds, waited) = (seconds, false);
        run = owner.StartRoutine(this);
    }

    public void Stop() => run.Stop();

    bool IEnumerator.MoveNext()
    {
        if (waited)
        {
            deed();
            return false;
        }
        return waited = true;
    }

    void IEnumerator.Reset() => waited = false;

    void IDisposable.Dispose()
    {
    }
}
