/*
 * Turns the command line into a running game and an exit code. Main rejects bad options before
 * anything opens; a clean parse goes to Start, which fills the host options, hooks the crash
 * report and owns the window. Play then repeats one or more game steps and one picture until the
 * window or the host asks to stop.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Runtime.InteropServices;
using Vexmarch.Content;
using Vexmarch.Rooms;

namespace Vexmarch.Desktop;

static class Program
{
    const int Failed = 1, BadOption = 2;
    /// <summary>
    /// While the pacer stays behind, steps 0 to 6 run and then a picture is shown, so the display
    /// cannot freeze however slow drawing is.
    /// </summary>
    const int MostStepsForOnePicture = 7;

    static readonly Option<string> ProfileOption = new("--profile")
    {
        Description = "The folder that holds saves and settings.",
        DefaultValueFactory = _ => Profile.DefaultFolder,
        Validators = { Demand(text => text.Trim().Length > 0 && text.IndexOf('\0') < 0, "--profile needs the name of a folder") },
    };

    static readonly Option<string> ServerOption = new("--server")
    {
        Description = "A room server to play on, as host or host:port.",
        Validators = { Demand(text => ServerAddress.Parse(text) is not null, "--server takes host or host:port, with a port from 1 to 65535") },
    };
    static readonly Option<bool> FullScreenOption = new("--full-screen") { Description = "Fill the display. Alt+Enter switches in play." };

    static int Main(string[] arguments)
    {
        var command = new RootCommand("Vexmarch, a third-person shooter.") { ProfileOption, ServerOption, FullScreenOption };
        command.SetAction(Start);
        var parsed = command.Parse(arguments);
        // With the library's own handler off, an exception leaves Invoke and reaches the crash
        // hook that Start installs.
        if (parsed.Errors.Count == 0) return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });

        Console.Error.WriteLine($"{parsed.Errors[0].Message.TrimEnd('.')}; --help lists the options.");
        return BadOption;
    }

    static Action<OptionResult> Demand(Func<string, bool> holds, string message) => result =>
    {
        // A missing value is judged as empty text, so the tests need not handle null.
        var text = result.GetValueOrDefault<string>() ?? "";
        if (!holds(text)) result.AddError($"\"{text}\" will not do: {message}");
    };

    static int Start(ParseResult parsed)
    {
        var options = new HostOptions
        {
            ProfileFolder = parsed.GetValue(ProfileOption),
            ServerAddress = parsed.GetValue(ServerOption),
            Culture = CultureInfo.CurrentUICulture.Name,
        };
        // Hooked before the window is opened, so that a failure there is written down too.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
        {
            CrashReport.Write(crash.ExceptionObject, options.ProfileFolder!);
            Environment.Exit(Failed);
        };
        using var window = new GameWindow(waitForDisplay: true);
        if (parsed.GetValue(FullScreenOption)) window.ToggleFullScreen();
        Play(window, options);
        return 0;
    }

    static void Play(GameWindow window, HostOptions options)
    {
        // Disposal runs in reverse: the signal hooks go first, then the speakers, then the host,
        // all while Start's window is still open.
        using var host = GameContent.Launch(options);
        Log.Written += ReportFault;
        using var speakers = new Speakers();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitPolitely);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitPolitely);
        var pacer = new FramePacer();
        while (!window.CloseRequested && !Host.QuitRequested)
        {
            // Where drawing is slow the game still runs every frame, and only some of them are shown.
            for (var steps = 0; steps == 0 || (steps < MostStepsForOnePicture && pacer.IsBehind); steps++)
            {
                var seconds = pacer.NextFrame();
                // Devices are read before each step, not once per picture, so catch-up steps see
                // fresh input.
                window.ReadDevices();
                host.Step(seconds);
            }
            window.Show();
        }
    }

    static void ReportFault(LogLevel level, string message)
    {
        if (level == LogLevel.Fault && Log.FaultCount == Log.Faults.Count) Console.Error.WriteLine(message);
    }

    static void QuitPolitely(PosixSignalContext signal)
    {
        // Cancelling the default action keeps the process alive until the loop sees the request
        // and the using declarations clean up.
        signal.Cancel = true;
        Host.Quit();
    }
}
