namespace Vexmarch.Game;

// A match ends by game over, by the exit button or by a lost connection. Whichever comes first pays the reward.
public sealed partial class GameManager
{
    const float ExitAdvertDelay = 2;

    /// <summary>Match score for each crystal.</summary>
    public float scoreToCrystalsPrice = 9999.99f;

    /// <summary>Shown on the mission-complete screen.</summary>
    public int unlockBonus;

    bool rewardGiven;
    bool exitPricessInitiated;

    public int UnlockBonus => unlockBonus;

    /// <summary>Never goes back: a player who has outlasted the last wave has won, however the match then ends.</summary>
    public bool Win { get; private set; }

    public bool GameIsOver { get; private set; }

    /// <summary>Hears every wave announcement. A boss wave wins nothing by itself; only the one after the last wave does.</summary>
    public void NewWaweHandler(int waveNum, int maxWaveNum, bool bossWave) => Win |= maxWaveNum > 0 && waveNum == maxWaveNum + 1;

    public void GameOver(bool win)
    {
        if (GameIsOver) return;

        Win |= win;
        ChangeMode(UIScreen.UIScreenType.GameOverUI);
        RecieveReward();
        GameIsOver = true;
    }

    public void exit()
    {
        exitPricessInitiated = true;
        RecieveReward();
        ObjectFinder.GetDirector()?.SetLevelRating(false);
        if (!RoomClient.Offline)
        {
            RoomClient.LeaveRoom();
            RoomClient.Disconnect();
        }
        SceneLoader.LoadLevel(SceneLoader.MenuScene);
        MyPubAdsManager.Instance.ShowInsertAd(MyAdID.Insert_118, ExitAdvertDelay);
    }

    public void ExitOnDisconnect(bool localGame, bool maxPingExceeded)
    {
        if (exitPricessInitiated) return;

        RecieveReward();
        if (!localGame)
        {
            Log.Error("Disconnected, show notification on menu start");
            Preferences.SetInt("DisconnectedMsg", maxPingExceeded ? 2 : 1);
            Preferences.Save();
        }
        SceneLoader.LoadLevel(SceneLoader.MenuScene);
    }

    void RecieveReward()
    {
        if (rewardGiven) return;

        rewardGiven = true;
        var (score, price) = (ScoreManager.GetScore(), (int)scoreToCrystalsPrice);
        var crystals = scoreToCrystalsPrice <= score && price != 0 ? score / price : 0;
        if (Win && PlayerSpawner.MyGameMode is not (PlayerSpawner.GameMode.TeamDeathmatch or PlayerSpawner.GameMode.Deathmatch))
            crystals += MissionDataContainer.GetMissionData()?.currencyReward ?? 0;
        if (crystals > 0) CurrencyExpManager.ChangeCurrencyCount(crystals);
    }
}
