using System.Text.Json;

namespace Vexmarch.Playtest;

/// <summary>One game process of an online playtest, as the tool that started it sees it.</summary>
public sealed class RemotePlayer : IDisposable
{
    public const string Hold = "hold";
    public const string Play = "play";

    readonly ChildProcess process;
    volatile MatchView? view;

    /// <summary>The arguments are those of <see cref="OnlinePlayerScenario"/>.</summary>
    public RemotePlayer(string name, params IEnumerable<string> arguments)
    {
        Name = name;
        process = new("Vexmarch.Playtest", [OnlinePlayerScenario.CommandName, name, .. arguments], line =>
        {
            if (line.StartsWith($"{{\"{nameof(MatchView.Actor)}\"", StringComparison.Ordinal))
                view = JsonSerializer.Deserialize<MatchView>(line);
        });
    }

    public string Name { get; }

    /// <summary>Its latest report, a fraction of a second old. Read it only once <see cref="IsInMatch"/>.</summary>
    public MatchView View => view!;

    public bool IsInMatch => view is { Actor: > 0 };

    public bool HasExited => process.HasExited;

    public int Faults => view?.Faults ?? 0;

    public void Tell(string order) => process.Tell(order);

    /// <summary>Has it leave by the menus and quit.</summary>
    public void Dismiss() => process.Dismiss();

    /// <summary>Ends the process without a word to anyone.</summary>
    public void Dispose() => process.Dispose();
}
