using static Vexmarch.Game.UIScreen;

namespace Vexmarch.Playtest;

// The way through the menus, by clicks that land only where a person's would.
public sealed partial class Playthrough
{
    /// <summary>Long enough for a screen's fade.</summary>
    const float SettleTime = 0.25f;

    public static UIScreenType Showing =>
        Scenes.ActiveIndex > 0 && ObjectFinder.GetUIManager() is { } manager ? manager.ActiveScreenType : default;

    /// <summary>A click in the middle of the control would reach it, and it would answer.</summary>
    public static bool CanPress(Control control) =>
        control is { IsRunning: true, Interactable: true } && !Input.CursorCaptured && Pointer.TargetAt(MiddleOf(control)) == control;

    public static Control? FindPressable(Func<Control, bool> matches) => Scenes.FindAll<Control>().Where(matches).FirstOrDefault(CanPress);

    public static Control? FindPressable(string name) => FindPressable(control => control.SceneObject.Name == name);

    public static Vector2 MiddleOf(Component widget) => widget.Require<Widget>().ScreenArea.Centre;

    /// <summary>Opens a mission in the stored progress, as if those before it had been won. The campaign itself never needs this.</summary>
    public static void Unlock(int missionId)
    {
        for (var mission = Missions.Campaign[missionId].availableAfterMission; mission is not null; mission = mission.availableAfterMission)
        {
            if (Preferences.GetInt(mission.GetPreferencesKey()) >= 1) continue;
            Verdict.SetUp($"unlocked mission {missionId}");
            Preferences.SetInt(mission.GetPreferencesKey(), 1);
        }
    }

    /// <summary>Waits until the control of that name can be pressed, and presses it.</summary>
    public void Click(string name) => Click(control => control.SceneObject.Name == name, $"\"{name}\"");

    public void Click(Control target) => Click(control => control == target, $"\"{target.SceneObject}\"");

    public void Click(Func<Control, bool> matches, string what)
    {
        Control? found = null;
        Until(() => (found = FindPressable(matches)) is not null, what);
        Devices.Click(MiddleOf(found!));
        Wait(SettleTime);
    }

    /// <summary>Presses the button that leads to a screen.</summary>
    public void Open(UIScreenType screen)
    {
        Click(control => control.Get<ChangeModeButton>()?.uiType == screen, $"a button for {screen}");
        UntilShowing(screen);
    }

    public void UntilShowing(UIScreenType screen, float seconds = 15) =>
        Until(() => Showing == screen && !SceneLoader.IsShowing && !Scenes.IsLoading, screen.ToString(), seconds);

    /// <summary>From the title screen to the main menu.</summary>
    public void EnterMenu()
    {
        Until(() => Scenes.ActiveIndex == 0, "the title screen");
        Click(Scenes.Find<StartScene>()!.startBtn);
        UntilShowing(UIScreenType.MenuMainUI);
    }

    /// <summary>From the main menu into an open mission, until its loading screen has lifted.</summary>
    public void StartMission(int id)
    {
        Open(UIScreenType.MenuLevelSelectUI);
        var map = Scenes.Find<MissionsManager>()!;

        // The map slides to each mission that is clicked, which brings the next ones into view.
        for (var clicks = 0; map.missionData?.id != id; clicks++)
        {
            var inView = Scenes.FindAll<LevelButton>().Where(button => CanPress(button.Require<Button>()));
            if (inView.MinBy(button => Math.Abs(button.missionData.id - id)) is not { } nearest || clicks > Missions.Campaign.Length)
                throw new PlaytestException($"mission {id} cannot be reached on the map.");
            Click(nearest.Require<Button>());
            Wait(1);
        }
        Click(map.startMissionButton.Require<Button>());
        Until(() => Scenes.ActiveName != SceneLoader.MenuScene && !SceneLoader.IsShowing, $"mission {id}");
    }

    /// <summary>From any screen of a match to the main menu.</summary>
    public void LeaveMatch()
    {
        DeclineOffers();
        if (Showing == UIScreenType.GameMainUI) Devices.Tap(Key.Escape);
        Click(ControlNames.LeaveMatch);
        UntilShowing(UIScreenType.MenuMainUI);
    }

    /// <summary>Says no to the weapon trial, the refill and the rating prompt, whichever is up.</summary>
    public void DeclineOffers()
    {
        while (CursorClaim.Any)
            Click(control => ControlNames.Declines.Contains(control.SceneObject.Name), "a way to close the offer");
    }
}
