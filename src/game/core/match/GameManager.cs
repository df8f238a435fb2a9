using static Vexmarch.Game.UIScreen;

namespace Vexmarch.Game;

/// <summary>The screen manager of a match, and the local player's way through it: lives, respawns and the back key.</summary>
public sealed partial class GameManager : UIManager
{
    /// <summary>Real seconds in which a player watches their own death.</summary>
    const float RespawnScreenDelay = 1;

    /// <summary>Resupply and repair from orbit, which the player's controller listens for.</summary>
    public static RecieveBonusEvent? OnRecieveBonus;
    public static RepairEvent? OnRepair;

    public SoundSource? bonusSource;
    public UISingleScreenBase? settingsScreen;
    public SceneObject timerPanel = null!;

    PlayerSpawner playerSpawner = null!;
    float respawnCooldown;
    int singlePlayerRespawnCountMax;

    public delegate void RecieveBonusEvent();

    public delegate void RepairEvent();

    /// <summary>Lives left; 0 where they are unlimited.</summary>
    public int SinglePlayerRespawnCount { get; private set; }

    static bool DirectorHasEndedMatch => ObjectFinder.GetDirector() is { GameOver: true };

    public override void FindComponents()
    {
        base.FindComponents();
        playerSpawner = ObjectFinder.GetPlayerSpawner()!;
    }

    public void RespawnPlayer()
    {
        playerSpawner.PlayerSpawn();
        ChangeMode(UIScreenType.GameMainUI);
    }

    /// <summary>Respawns for a video.</summary>
    public void RespawnPlayerPVP() => MyPubAdsManager.Instance.ShowAVideo(MyAdID.Video_54, () =>
    {
        // The match may have ended, or been left, while the video ran.
        if (this.Exists() && ActiveScreenType == UIScreenType.GameRespawnUI) RespawnPlayer();
    });

    public void ReloadScene() => playerSpawner.RestartGame();

    public void ShowSettingsScreen(bool activate)
    {
        if (!settingsScreen.Exists()) return;

        if (activate)
        {
            settingsScreen.Localize();
            settingsScreen.ActivateScreen();
        }
        else
        {
            settingsScreen.DeactivateScreen();
        }
    }

    public void GetCurrency(int count)
    {
        CurrencyExpManager.ChangeCurrencyCount(count);
        if (count > 0) ScreenFlash.VisualiseFlash(ScreenFlash.ScreenFlashType.BonusBlue);
    }

    public void BonusSoundPlay()
    {
        if (SettingsManager.enableSounds) bonusSource.Live()?.Play();
    }

    protected override void OnCreate()
    {
        Time.TargetFrameRate = 60;
        LocalisationManager.Initialise();
        CurrencyExpManager.Initialise();
        ScoreManager.Initialise();
        ObjectFinder.Initialise();
    }

    protected override void OnEnable() => CharacterStats.OnPlayerDestroyed += PlayerDestroyedProcession;

    protected override void OnStart()
    {
        if (Scenes.FindByName("EventSystem") is { } eventSystem)
        {
            eventSystem.Active = false;
            eventSystem.Active = true;
        }
        FindComponents();
        ShowSettingsScreen(false);
        StartRoutine(BeginMatch());
    }

    protected override void OnFrame()
    {
        if (LeftInPlay()) ChangeMode(UIScreenType.GamePauseUI);
        if (!Input.BackHeld || escapeCooldown || !AnswersBackKey()) return;

        if (HasOpenPanel)
            CloseLastSingleScreen();
        else
            ChangeMode(ActiveScreenType == UIScreenType.GameMainUI ? UIScreenType.GamePauseUI : UIScreenType.GameMainUI);
        StartRoutine(EscapeCooldownCor());
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        CharacterStats.OnPlayerDestroyed -= PlayerDestroyedProcession;
    }

    /// <summary>
    /// A pause would hold the loading screen up, an offer has its own pause, and the dead have no game to go back to; but a pop-up
    /// that a death leaves open over their screen still closes.
    /// </summary>
    bool AnswersBackKey() => !SceneLoader.IsShowing && !CursorClaim.Any
        && (ActiveScreenType != UIScreenType.GameRespawnUI || HasOpenPanel || DirectorHasEndedMatch);

    /// <summary>
    /// A player who turns to another window, or minimises this one, finds an offline match waiting behind the pause screen. Online
    /// the others play on, and so does the match.
    /// </summary>
    bool LeftInPlay() => !Input.HasFocus && RoomClient.Offline && ActiveScreenType == UIScreenType.GameMainUI && !HasOpenPanel
        && AnswersBackKey();

    /// <summary>Screens ignore requests in their first frame, and the spawner has to start first.</summary>
    IEnumerator<Wait> BeginMatch()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        GetGameData();
        if (RoomClient.Offline)
        {
            RespawnPlayer();
            yield break;
        }

        ChangeMode(UIScreenType.GameRespawnUI);
        if (!DirectorHasEndedMatch) ObjectFinder.GetUIGameTimers()?.StartRespawnCooldown(0);
    }

    void GetGameData()
    {
        var mode = SceneLoader.GetGameModeData(PlayerSpawner.MyGameMode);
        respawnCooldown = mode.respawnCooldown;
        SinglePlayerRespawnCount = singlePlayerRespawnCountMax = RoomClient.Offline ? mode.singlePlayerRespawnCount : 0;
    }

    void PlayerDestroyedProcession()
    {
        if (GameIsOver) return;

        if (singlePlayerRespawnCountMax > 0 && --SinglePlayerRespawnCount <= 0)
        {
            ObjectFinder.GetDirector()?.SendGameOverPRC(false, PlayerSpawner.TeamId);
            return;
        }
        ObjectFinder.GetUIGameTimers()?.StartRespawnCooldown(respawnCooldown);
        StartRoutine(OfferRespawn());
    }

    IEnumerator<Wait> OfferRespawn()
    {
        yield return Wait.RealSeconds(RespawnScreenDelay);
        if (!GameIsOver) ChangeMode(UIScreenType.GameRespawnUI);
    }
}
