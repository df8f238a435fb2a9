using System.Collections;

namespace Vexmarch.Platform;

/// <summary>
/// A step run once at its start and then once a frame, as a routine of its owner, until the step says it is done. It is made once
/// and started as often as wanted, so that a loop begun at every burst of fire makes no garbage. A new start calls off the one
/// before; so does whatever ends the owner's routines.
/// </summary>
public sealed class EveryFrame(Component owner, Func<bool> step) : IEnumerator<Wait>
{
    Routine run;

    public bool IsRunning => run.IsRunning;

    Wait IEnumerator<Wait>.Current => Wait.Frame;

    object IEnumerator.Current => Wait.Frame;

    public void Start()
    {
        run.Stop();
        run = owner.StartRoutine(this);
    }

    public void Stop() => run.Stop();

    bool IEnumerator.MoveNext() => step();

    void IEnumerator.Reset()
    {
    }

    void IDisposable.Dispose()
    {
    }
}
