namespace Vexmarch.Playtest;

/// <summary>One command of the tool. It fills a report, which is printed with the faults even if the command could not finish.</summary>
abstract class Scenario : Command
{
    readonly Option<int> seed = new("--seed") { Description = "Repeats an offline run.", DefaultValueFactory = _ => 1 };
    readonly Option<bool> window = new("--window") { Description = "Show the game while it is played." };
    readonly Option<string> profile = new("--profile") { Description = "Use and keep this profile folder, instead of a fresh one." };
    readonly bool plays;

    /// <param name="name">What is typed to run it.</param>
    /// <param name="description">Its line of the help.</param>
    /// <param name="plays">Whether it runs the game, and so takes a window and a profile.</param>
    protected Scenario(string name, string description, bool plays = true)
        : base(name, description)
    {
        this.plays = plays;
        Add(seed);
        if (plays)
        {
            Add(window);
            Add(profile);
        }
        SetAction(Execute);
    }

    /// <summary>Progress goes to standard error, which leaves standard output to the report.</summary>
    public static void Say(string progress) => Console.Error.WriteLine(progress);

    /// <summary>Runs as a step of another scenario, with these arguments of its own.</summary>
    public void RunWithin(PlaySettings settings, params string[] arguments)
    {
        var report = new JsonObject();
        Run(Parse(arguments), settings, report);
        Say($"{Name}: {report.ToJsonString()}");
    }

    protected abstract void Run(ParseResult arguments, PlaySettings settings, JsonObject report);

    int Execute(ParseResult arguments)
    {
        var (report, finished) = (new JsonObject(), true);
        try
        {
            var settings = new PlaySettings
            {
                Seed = arguments.GetValue(seed), Window = arguments.GetValue(window), Profile = arguments.GetValue(profile),
            };
            Run(arguments, settings, report);
        }
        catch (PlaytestException problem)
        {
            Say($"{Name} could not finish: {problem.Message}");
            finished = false;
        }
        catch (Exception exception)
        {
            Faults.Add(exception.ToString());
        }
        report["faults"] = Faults.Count;
        if (plays || Verdict.SetUpSteps.Count > 0)
            report["setUp"] = new JsonArray([.. Verdict.SetUpSteps.Select(step => JsonValue.Create(step))]);
        report["shortfalls"] = new JsonArray([.. Verdict.Shortfalls.Select(shortfall => JsonValue.Create(shortfall))]);
        Console.WriteLine(report.ToJsonString());
        return finished && Faults.Count == 0 && Verdict.Shortfalls.Count == 0 ? 0 : 1;
    }
}
