using static Vexmarch.Game.UIScreen;

namespace Vexmarch.Playtest;

/// <summary>Notes the screens that a run passes through, and the times that it leaves a player stranded.</summary>
public sealed class SoftLockWatch
{
    const int MostSteps = 20;
    const int FramesBetweenLooks = 10;

    /// <summary>Seconds of a HUD with no character under it, or over a stopped clock, that no ordinary death or offer explains.</summary>
    const float Patience = 4;

    readonly Playthrough game;
    double lastPlayable;

    public SoftLockWatch(Playthrough game)
    {
        this.game = game;
        game.Stepped += Look;
    }

    public SortedSet<string> Screens { get; } = [];
    public int SoftLocks { get; private set; }

    static bool IsHome => Playthrough.Showing == UIScreenType.MenuMainUI && !SceneLoader.IsShowing && !CursorClaim.Any
        && !ObjectFinder.GetUIManager()!.HasOpenPanel && Time.Scale > 0;

    /// <summary>Goes back to the main menu as a player would: by whatever declines or leaves, and otherwise by the back key.</summary>
    public void FindTheWayBack()
    {
        for (var step = 0; step < MostSteps; step++)
        {
            game.Wait(0.6f);
            if (IsHome) return;
            if (Playthrough.FindPressable(IsWayOut) is { } way) Devices.Click(Playthrough.MiddleOf(way));
            else if (!SceneLoader.IsShowing) Devices.Tap(Key.Escape);
        }

        Report("no input leads back to the main menu");
        Verdict.SetUp("loaded the main menu after a soft lock");
        Time.Scale = 1;
        SceneLoader.LoadLevel(SceneLoader.MenuScene);
        game.UntilShowing(UIScreenType.MenuMainUI);
    }

    static bool IsWayOut(Control control) => control.SceneObject.Name is var name
        && (name == ControlNames.LeaveMatch || ControlNames.Declines.Contains(name));

    void Look()
    {
        if (Time.Frame % FramesBetweenLooks != 0 || Playthrough.Showing == UIScreenType.Empty) return;
        Screens.Add(Playthrough.Showing.ToString());
        if (CursorClaim.Any) Screens.UnionWith(Scenes.FindAll<CursorClaim>().Select(claim => claim.SceneObject.Name));
        if (ObjectFinder.GetUIManager()!.HasOpenPanel)
            Screens.UnionWith(Scenes.FindAll<UISingleScreenBase>().Select(panel => panel.SceneObject.Name));

        var fighting = Playthrough.Showing == UIScreenType.GameMainUI && !CursorClaim.Any && !ObjectFinder.GetGameManager()!.GameIsOver;
        if (!fighting || (Time.Scale > 0 && PlayerSpawner.myActivePlayer.Exists())) lastPlayable = Time.RealClock;
        if (Time.RealClock - lastPlayable < Patience) return;
        lastPlayable = double.PositiveInfinity;
        Report(Time.Scale > 0 ? "the HUD shows without a character" : "the HUD shows over a stopped clock");
    }

    void Report(string what)
    {
        SoftLocks++;
        Scenario.Say($"SOFT LOCK at {Time.RealClock:0.0} s in \"{Scenes.ActiveName}\" on {Playthrough.Showing}: {what}.");
    }
}
