namespace Vexmarch.Game;

/// <summary>Shows each tutorial panel once, in order, and then returns to the game.</summary>
public sealed class TutorialUIManager : Component
{
    public const string OrbitalSupportKey = "OrbitalSupportTutorial";
    public const string SupportDroneKey = "SupportDroneTutorial";
    public const string SpecialAbilityKey = "SpecialAbilityTutorial";
    public const string WeaponSelectKey = "WeaponSelectTutorial";

    const int Finished = 1;

    public SceneObject orbitalSupportTutorial = null!;
    public SceneObject supportDroneTutorial = null!;
    public SceneObject specialAbilityTutorial = null!;
    public SceneObject weaponSelectTutorial = null!;

    (string Key, SceneObject Panel)[] Lessons =>
    [
        (OrbitalSupportKey, orbitalSupportTutorial),
        (SupportDroneKey, supportDroneTutorial),
        (SpecialAbilityKey, specialAbilityTutorial),
        (WeaponSelectKey, weaponSelectTutorial),
    ];

    public void ShowTutorial()
    {
        Log.Info("SHow tutorial");
        var next = Lessons.FirstOrDefault(lesson => IsDue(lesson.Key)).Key;
        foreach (var (key, panel) in Lessons)
            panel.Active = key == next;
        if (next is null) ObjectFinder.GetGameManager()?.ChangeMode(UIScreen.UIScreenType.GameMainUI);
    }

    public void TutorialFinished(string type)
    {
        Preferences.SetInt(type, Finished);
        Preferences.Save();
        ShowTutorial();
    }

    /// <summary>Only a finished lesson counts, and the orbital one also while it is not due for want of crystals.</summary>
    public bool AllTutorialsShown() =>
        Lessons.All(lesson => Preferences.GetInt(lesson.Key) == Finished ||
            (lesson.Key == OrbitalSupportKey && Preferences.GetInt(lesson.Key) == 0 && !IsDue(lesson.Key)));

    // Orbital support is paid for, so its lesson waits until the player has crystals.
    static bool IsDue(string key) =>
        Preferences.GetInt(key) == 0 && (key != OrbitalSupportKey || CurrencyExpManager.GetCurrencyCount() > 0);
}
