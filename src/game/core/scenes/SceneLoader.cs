namespace Vexmarch.Game;

/// <summary>Loads scenes behind the loading screen, and holds the tables of scenes, modes and difficulties.</summary>
public sealed partial class SceneLoader : Component
{
    public const string MenuScene = "menu";
    public const string LobbyScene = "lobby";

    const string SessionAlphabet = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";
    const int SessionIdLength = 5;
    const float HoldTime = 0.7f;
    const float FadeTime = 0.3f;
    const float FullBar = 100;

    /// <summary>The bar runs a little ahead, since a load reports nothing of its last step.</summary>
    const float BarPerProgress = 110;

    static SceneLoader? _instance;

    public Image backgroundImage = null!;
    public Image menuLoadingImage = null!;
    public Label sceneNameText = null!;
    public Label gameModeText = null!;
    public Label loadingStatusText = null!;
    public Label gameTitleText = null!;

    WidgetGroup canvasGroup = null!;
    SceneObject splashScreen = null!;
    Slider loadingBar = null!;
    string sessionId = "";
    bool sceneLoading;

    public static SceneLoader Instance => Singleton.FromTemplate(ref _instance);

    /// <summary>The run's key for values that are scrambled in memory. It is never sent or stored.</summary>
    public static string SessionId => Instance.sessionId;

    /// <summary>The loading screen is up, from the request until it has faded away.</summary>
    public static bool IsShowing => _instance.Exists() && _instance.splashScreen.Active;

    /// <summary>Does nothing while another load runs.</summary>
    public static void LoadLevel(string sceneName)
    {
        var loader = Instance;
        if (loader.sceneLoading) return;

        loader.SetLoadingScreen(sceneName);
        loader.LoadScene(sceneName);
    }

    protected override void OnCreate() => FindElements();

    void FindElements()
    {
        canvasGroup = GetInChildren<WidgetGroup>()!;
        splashScreen = Transform.Descendant("LoadingScreen")!.SceneObject;
        loadingBar = Transform.Descendant("LoadingBar")!.Require<Slider>();
        while (sessionId.Length < SessionIdLength)
            sessionId += SessionAlphabet[Rng.Range(0, SessionAlphabet.Length)];
        splashScreen.Active = false;
    }

    void SetLoadingScreen(string sceneName)
    {
        var (record, isMenu) = (GetSceneDataByName(sceneName), sceneName == MenuScene);
        gameModeText.Text = "";
        sceneNameText.Text = isMenu ? "" : LocalisationManager.Translate(record.sceneTitle);
        menuLoadingImage.SceneObject.Active = gameTitleText.SceneObject.Active = isMenu;
        backgroundImage.Picture = record.sceneSprite;
    }

    void LoadScene(string sceneName)
    {
        Log.Info("Start scene load");

        // The last load may still be fading out, and would take this one's screen down with it.
        StopAllRoutines();
        StartRoutine(Load(sceneName));
    }

    IEnumerator<Wait> Load(string sceneName)
    {
        splashScreen.Active = true;
        canvasGroup.Alpha = 1;
        loadingStatusText.Text = "加载中...";
        loadingBar.Value = 0;
        sceneLoading = true;
        yield return Wait.Frame;

        for (var load = Scenes.LoadAsync(sceneName); !load.IsDone;)
        {
            loadingBar.Value = load.Progress * BarPerProgress;
            yield return Wait.Frame;
        }
        sceneLoading = false;
        loadingBar.Value = FullBar;

        for (var timer = 0f; timer < HoldTime; timer += Time.Delta)
            yield return Wait.Frame;
        for (var timer = 0f; timer < FadeTime; timer += Time.Delta)
        {
            canvasGroup.Alpha = 1 - timer / FadeTime;
            yield return Wait.Frame;
        }
        splashScreen.Active = false;
    }
}
