using System.Diagnostics;

namespace Vexmarch.Playtest;

/// <summary>Another program of this build, which never outlives its owner.</summary>
public sealed class ChildProcess : IDisposable
{
    readonly Process process;

    /// <summary>Its standard error is this process's. Its standard output comes line by line, on another thread.</summary>
    public ChildProcess(string program, IEnumerable<string> arguments, Action<string> onLine)
    {
        var path = Path.Combine(AppContext.BaseDirectory, $"{program}.dll");
        var start = new ProcessStartInfo("dotnet", [path, .. arguments]) { RedirectStandardInput = true, RedirectStandardOutput = true };
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is not null) onLine(line.Data);
        };
        process.BeginOutputReadLine();
        AppDomain.CurrentDomain.ProcessExit += Kill;
    }

    public bool HasExited => process.HasExited;

    public TimeSpan ProcessorTime => Fresh().TotalProcessorTime;

    public long Megabytes => Fresh().WorkingSet64 >> 20;

    /// <summary>A room server on a free port of loopback.</summary>
    public static ChildProcess StartServer(out int port)
    {
        var listening = new TaskCompletionSource<string>();
        var server = new ChildProcess("Vexmarch.Server", ["--address", "127.0.0.1", "--port", "0"], line => listening.TrySetResult(line));
        if (!listening.Task.Wait(TimeSpan.FromSeconds(30))) throw new PlaytestException("the server did not start.");

        port = int.Parse(listening.Task.Result.Split(':')[^1]);
        return server;
    }

    /// <summary>Waits for it to end by itself; none if it has not by then.</summary>
    public int? ExitCode(TimeSpan patience) => process.WaitForExit(patience) ? process.ExitCode : null;

    public void Tell(string line) => process.StandardInput.WriteLine(line);

    /// <summary>Closes its standard input, and gives it time to take the hint.</summary>
    public void Dismiss()
    {
        process.StandardInput.Close();
        process.WaitForExit(TimeSpan.FromSeconds(30));
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.ProcessExit -= Kill;
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    void Kill(object? sender, EventArgs arguments) => process.Kill();

    Process Fresh()
    {
        process.Refresh();
        return process;
    }
}
