using System.Collections;

namespace Vexmarch.Platform;

/// <summary>
/// A step run as a routine of its owner: once at its start and again after each wait that it gives, until it gives none. It is
/// made once and started as often as wanted, so that a loop begun at every burst of fire or every life makes no garbage. A new
/// start calls off the one before; so does whatever ends the owner's routines.
/// </summary>
public sealed class Steps(Component owner, Func<Wait?> step) : IEnumerator<Wait>
{
    Routine run;
    Wait next;

    public bool IsRunning => run.IsRunning;

    Wait IEnumerator<Wait>.Current => next;

    object IEnumerator.Current => next;

    public void Start()
    {
        run.Stop();
        run = owner.StartRoutine(this);
    }

    public void Stop() => run.Stop();

    bool IEnumerator.MoveNext()
    {
        if (step() is not { } wait) return false;

        next = wait;
        return true;
    }

    void IEnumerator.Reset()
    {
    }

    void IDisposable.Dispose()
    {
    }
}
