namespace Vexmarch.Game;

/// <summary>
/// The sign-in flags and buttons of a game-services client. None is attached; one that is calls <see cref="OnSignedIn"/> and
/// moves the text of GameServicesHelper.CloudText.cs.
/// </summary>
public sealed partial class GameServicesHelper : Component
{
    const string versionConst = "LounchedBefore57";
    const string AutoLoginKey = "GPautologin";

    static GameServicesHelper? _instance;

    public static GameServicesHelper Instance => Singleton.OnDemand(ref _instance, persistent: true);

    public static bool ShowLeaderboardAfterLogin { get; set; }

    public static bool SaveAfterLogin { get; set; }

    public bool Authenticating { get; private set; }

    public bool Authenticated => false;

    public bool CloudSynchronisationRunning { get; private set; }

    /// <summary>On a desktop, signing in waits for the button.</summary>
    public static void Initialise()
    {
        var onDesktop = OperatingSystem.IsWindows() || OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();
        if (!onDesktop) Instance.AutoSignin();
    }

    public static void GPsignIn(bool signInByButton)
    {
        if (signInByButton) ObjectFinder.GetUIManager()?.ShowLoginScreen(false);
        if (Instance.Authenticating) ObjectFinder.GetUIManager()?.ShowSignInButton(false);
        Instance.Authenticating = true;
    }

    public static void GPsignOut()
    {
        Store(AutoLoginKey, 0);
        Instance.Authenticating = false;
        ObjectFinder.GetUIManager()?.ShowSignInButton(true);
    }

    /// <summary>Where a client would upload <see cref="CreateSaveGame"/>.</summary>
    public static void CloudSave()
    {
    }

    /// <summary>Where a client would fetch the text for <see cref="ProcessCloudData"/>.</summary>
    public static void CloudLoad()
    {
    }

    /// <summary>Where a client would do both.</summary>
    public static void CloudSynchronise()
    {
    }

    public void AutoSignin() => StartRoutine(SignInAtLaunch());

    /// <summary>Where a client would open the saved game.</summary>
    public void OpenSavedGame(bool _fromButton) => CloudSynchronisationRunning = true;

    public void OnSignedIn(bool success, bool signInByButton)
    {
        if (!success) NotificationsManager.ShowNotification(NotificationsManager.NotificationType.GPError, "");
        if (success && SaveAfterLogin) OpenSavedGame(signInByButton);
        if (success && ShowLeaderboardAfterLogin) ObjectFinder.GetUIManager()?.ShowLeaderboard();

        ShowLeaderboardAfterLogin = false;
        Store(AutoLoginKey, success ? 1 : 0);
        ObjectFinder.GetUIManager()?.ShowSignInButton(!success);
        if (signInByButton) ObjectFinder.GetUIManager()?.ShowLoginScreen(false);
        Authenticating = false;
    }

    static IEnumerator<Wait> SignInAtLaunch()
    {
        yield return Wait.Frame;
        if (Preferences.GetInt(versionConst) == 0)
        {
            Store(versionConst, 1);
            GPsignIn(false);
            yield break;
        }

        yield return Wait.Frame;
        if (Preferences.GetInt(AutoLoginKey) != 1) yield break;

        ShowLeaderboardAfterLogin = false;
        GPsignIn(false);
    }

    static void Store(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Save();
    }
}
