/*
 * Settles the match when the screen is activated: it picks the winner or loser panel, pays a
 * winner crystals from the score and asks for an interstitial. ClickDouble offers a video whose
 * callback, PayAgain, pays the same sum again. The two payments share num, so PayOut has to run
 * first.
 */
namespace Vexmarch.Game;

/// <summary>The end of a match. Each showing of a win pays out, so nothing may lead back to it.</summary>
public sealed class UIScreenGameOver : UIScreen
{
    const float CrystalsPerPoint = 0.1f;
    const float AdDelay = 1;

    public SceneObject winnerPanel = null!;
    public SceneObject looserPanel = null!;
    public SceneObject restartButton = null!;

    /// <summary>The button that doubles the reward.</summary>
    public SceneObject Double = null!;

    /// <summary>The crystals won.</summary>
    public Label infoText = null!;

    /// <summary>The score.</summary>
    public Label starText = null!;

    int num;

    public override void ActionsOnActivation()
    {
        Log.Info("ActionsOnActivation>>>>>>>>>>>>>>>");
        base.ActionsOnActivation();
        // With no game manager the pattern fails and the match counts as lost, so nothing is paid.
        var win = ObjectFinder.GetGameManager() is { Win: true };
        winnerPanel.Active = win;
        looserPanel.Active = !win;
        restartButton.Active = RoomClient.Offline;
        if (win) PayOut();
        MyPubAdsManager.Instance.ShowInsertAd(win ? MyAdID.Insert_122 : MyAdID.Insert_123, AdDelay);
    }

    public void ClickDouble() => MyPubAdsManager.Instance.ShowAVideo(MyAdID.Video_55, PayAgain);

    void PayOut()
    {
        if (Preferences.GetInt(PubHaoping.RewardedKey) == 0) PubHaoping._Instance.Live()?.ShowHaoPing();
        var score = ScoreManager.GetScore();
        // The cast drops the fraction: a score of 57 gives 5 crystals, and one below 10 gives
        // none.
        num = (int)(score * CrystalsPerPoint);
        starText.Text = score.ToString();
        infoText.Text = num.ToString();
        CurrencyExpManager.ChangeCurrencyCount(num);
    }

    void PayAgain()
    {
        // Adds num once more, as PayOut has already paid the first half; the label then shows the
        // total of both.
        CurrencyExpManager.ChangeCurrencyCount(num);
        infoText.Text = (2 * num).ToString();
        Double.Active = false;
    }
}
