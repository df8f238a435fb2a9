namespace Vexmarch.Playtest;

public sealed partial class Playthrough
{
    /// <summary>Saves a picture by this name, for the moments of a mission that are worth seeing; none without.</summary>
    public Action<string>? TakePicture { get; set; }

    /// <summary>From the main menu through one mission on the autopilot, and back.</summary>
    public MissionResult PlayMission(int id, float minutes)
    {
        var (crystals, experience) = (CurrencyExpManager.GetCurrencyCount(), CurrencyExpManager.GetExperienceCount());
        StartMission(id);

        var (manager, mode, map, start) = (ObjectFinder.GetGameManager()!, PlayerSpawner.MyGameMode, Scenes.ActiveName, Time.Clock);
        var (autopilot, stuckWatch, deaths) = (new Autopilot(Host.Options.Seed.GetValueOrDefault() + Time.Frame), new StuckWatch(), 0);
        var overlapWatch = new OverlapWatch(TakePicture);
        void CountDeath() => deaths++;

        // Single has no end but the exit button, and survival none but the last life.
        bool HasEnded() => manager.GameIsOver || (manager.Win && mode == PlayerSpawner.GameMode.Single);
        CharacterStats.OnPlayerDestroyed += CountDeath;
        for (var end = Time.RealClock + minutes * 60; !HasEnded() && Time.RealClock < end; Step())
        {
            autopilot.Surrenders = manager.Win;
            autopilot.Drive();
            stuckWatch.Look();
            overlapWatch.Look();
        }
        CharacterStats.OnPlayerDestroyed -= CountDeath;
        autopilot.LetGo();

        // A survival match is won halfway, but it has not been played to its end until the last life is gone.
        var outcome = !HasEnded() ? "timeout" : manager.Win ? "won" : "lost";
        var (seconds, kills) = ((int)(Time.Clock - start), PlayerSpawner.myScoreCounter!.kills);
        Wait(1);
        LeaveMatch();
        (crystals, experience) = (CurrencyExpManager.GetCurrencyCount() - crystals, CurrencyExpManager.GetExperienceCount() - experience);
        overlapWatch.Report();
        return new(mode.ToString(), map, outcome, seconds, kills, deaths, crystals, experience, stuckWatch.Count)
        {
            OverlapSeconds = overlapWatch.Seconds,
        };
    }
}
