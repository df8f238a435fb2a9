/*
 * Gathers the scenarios as subcommands of one root command, runs the one that the arguments select
 * and hands its result back as the exit code.
 */
using Vexmarch.Playtest;

var root = new RootCommand("Plays Vexmarch by its own menus, keys and mouse. Each command ends with one line of JSON.")
{
    new MissionScenario(),
    new CampaignScenario(),
    new WallsScenario(),
    new MonkeyScenario(),
    new ArsenalScenario(),
    new ReachScenario(),
    new EnduranceScenario(),
    new BenchScenario(),
    new ShotsScenario(),
    new SoundsScenario(),
    new PlatformScenario(),
    new OnlineScenario(),
    new OnlinePlayerScenario(),
    new RoomsScenario(),
};
return root.Parse(args).Invoke();
