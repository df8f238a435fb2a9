using System.Collections.Immutable;

namespace Vexmarch.Platform;

/// <summary>Writes snapshots off the main thread. Saves that come faster than the disk takes them fold into the newest.</summary>
sealed class PreferenceWriter(PreferenceFile file, Action<Exception> onFailure)
{
    ImmutableDictionary<string, object>? waiting;
    Task work = Task.CompletedTask;

    /// <summary>The last save that reached the disk. Only the writing thread touches it.</summary>
    ImmutableDictionary<string, object>? written;

    /// <summary>Written by the writing thread alone, and read by the game to tell the player.</summary>
    volatile bool failing;

    /// <summary>Set when a copy of the old profile is owed; nothing is replaced until it has been made.</summary>
    ImmutableDictionary<string, object>? owedCopy;

    public void Write(ImmutableDictionary<string, object> values)
    {
        if (Interlocked.Exchange(ref waiting, values) is null) Queue(WriteWaiting);
    }

    /// <summary>Whether the last save failed, so that the ones since are lost unless the disk takes one again.</summary>
    public bool Failing => failing;

    public void KeepCopy(ImmutableDictionary<string, object> values) => Queue(() => owedCopy = values);

    public void Finish() => work.Wait();

    void Queue(Action step) => work = work.ContinueWith(_ => step(), TaskScheduler.Default);

    void WriteWaiting()
    {
        var values = Interlocked.Exchange(ref waiting, null)!;
        if (values == written) return;
        try
        {
            if (owedCopy is not null) file.WriteCopy(owedCopy);
            owedCopy = null;
            file.Write(values);
            written = values;
            failing = false;
        }
        catch (Exception error) when (Profile.IsDiskError(error))
        {
            // Every kill saves, so a full disk is reported once and not at each attempt.
            if (!failing) onFailure(error);
            failing = true;
        }
    }
}
