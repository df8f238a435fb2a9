/*
 * While enabled, runs a routine that reports the ad's place after a delay and then at intervals;
 * disabling ends the routine and closes the ad.
 */
namespace Vexmarch.Game;

/// <summary>Tells the publisher where on an open screen a native ad may go.</summary>
public sealed class NativeAdCtl : Component
{
    public MyAdID m_AdID = MyAdID.Native_200;
    public Widget m_AdImage = null!;
    public Widget? m_AdButton;
    public string m_SceneName = "";
    public float m_AdAlpha = 1, m_ButtonAlpha = 1;
    public bool bRepeatShow = true, bShowButton = true, m_bScaleAdButton;

    /// <summary>Real seconds; the slot's own state may set another interval.</summary>
    public float m_RepeatInterval = 15, mDelayShow = 0.2f;

    protected override void OnEnable() => StartRoutine(Show());

    protected override void OnDisable()
    {
        // The routine stops first, so that it cannot show the ad again after the close.
        StopAllRoutines();
        MyPubAdsManager.Instance.CloseNativeAd();
    }

    IEnumerator<Wait> Show()
    {
        // A second element such as "30" replaces the interval; one that is missing, unparsable or
        // not positive leaves the field as it was.
        if (float.TryParse(MyAdsManager.GetAdState($"{(int)m_AdID}").ElementAtOrDefault(1), out var interval) && interval > 0)
            m_RepeatInterval = interval;
        if (mDelayShow > 0) yield return Wait.RealSeconds(mDelayShow);
        // The ad is requested at least once, since bRepeatShow is read only after the first
        // interval.
        do
        {
            ShowNativeAd();
            yield return Wait.RealSeconds(m_RepeatInterval);
        }
        while (bRepeatShow);
    }

    void ShowNativeAd() =>
        MyPubCallSDK.ShowNativeAd(m_AdID, m_AdImage, m_AdButton, m_SceneName, bShowButton, m_AdAlpha, m_ButtonAlpha, m_bScaleAdButton);
}
