namespace Vexmarch.Game;

/// <summary>Asks for a rating after every second win, and pays for it once.</summary>
public sealed class PubHaoping : Component
{
    public const string RewardedKey = "HaoPingSucced";
    public const int Reward = 200;

    const string PromptSlot = "310";

    public static PubHaoping? _Instance;

    /// <summary>The prompt's panel.</summary>
    public SceneObject haoping = null!;

    int count;

    /// <summary>Whether the platform has been asked to take a rating and has not answered yet.</summary>
    public bool isHaoPing { get; private set; }

    public bool IsShowing => haoping.Active;

    public void ShowHaoPing()
    {
        if (MyAdsManager.GetAdState(PromptSlot)[0] != "0" && ++count % 2 == 0) haoping.Active = true;
    }

    public void HaoPing()
    {
        isHaoPing = true;
        PubCallSDK.GameCallSDK(PubCallSDK.RateCode);
    }

    public void CallBack()
    {
        isHaoPing = false;
        if (Preferences.GetInt(RewardedKey) != 0) return;

        Preferences.SetInt(RewardedKey, 1);
        CurrencyExpManager.ChangeCurrencyCount(Reward);
        DialogMgr.ShowDialog("好评成功，奖励已下发");
    }

    public void CloseHaoPing() => haoping.Active = false;

    protected override void OnCreate()
    {
        if (_Instance.Exists()) return;

        _Instance = this;
        SceneObject.Persistent = true;
    }
}
