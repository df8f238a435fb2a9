using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Vexmarch.Platform;

/// <summary>
/// A step run as a routine of its owner: once at its start and again after each wait that it gives, until it gives none. It is
/// made once and started as often as wanted, so that a loop begun at every burst of fire or every life makes no garbage. A new
/// start calls off the one before; so does whatever ends the owner's routines.
/// </summary>
[SuppressMessage("Reliability", "CA1001", Justification = "Its enumerator holds nothing to release.")]
public sealed class Steps
{
    readonly Component owner;
    readonly Func<Wait?> step;
    readonly Enumerator enumerator;
    Routine run;

    public Steps(Component owner, Func<Wait?> step) => (this.owner, this.step, enumerator) = (owner, step, new(this));

    public bool IsRunning => run.IsRunning;

    public void Start() => Begin(null);

    /// <summary>Starts with a wait, so that the first step comes only after it.</summary>
    public void StartAfter(Wait first) => Begin(first);

    public void Stop() => run.Stop();

    void Begin(Wait? first)
    {
        run.Stop();
        enumerator.First = first;
        run = owner.StartRoutine(enumerator);
    }

    /// <summary>What a routine walks through; it lives as long as its steps.</summary>
    sealed class Enumerator(Steps steps) : IEnumerator<Wait>
    {
        Wait next;

        public Wait? First { get; set; }

        public Wait Current => next;

        object IEnumerator.Current => next;

        public bool MoveNext()
        {
            if ((First ?? steps.step()) is not { } wait) return false;

            (next, First) = (wait, null);
            return true;
        }

        public void Reset()
        {
        }

        public void Dispose()
        {
        }
    }
}
