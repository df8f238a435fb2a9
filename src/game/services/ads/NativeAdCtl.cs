using System.Text.Json;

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

    string Slot => $"{(int)m_AdID}";

    protected override void OnEnable() => StartRoutine(Show());

    protected override void OnDisable()
    {
        StopAllRoutines();
        MyPubAdsManager.Instance.CloseNativeAd();
    }

    IEnumerator<Wait> Show()
    {
        if (float.TryParse(MyAdsManager.GetAdState(Slot).ElementAtOrDefault(1), out var interval) && interval > 0)
            m_RepeatInterval = interval;
        if (mDelayShow > 0) yield return Wait.RealSeconds(mDelayShow);
        do
        {
            ShowNativeAd();
            yield return Wait.RealSeconds(m_RepeatInterval);
        }
        while (bRepeatShow);
    }

    void ShowNativeAd()
    {
        if (MyAdsManager.GetAdState(Slot)[0] != "1") return;

        PubCallSDK.GameCallSDK(Slot, Describe(m_AdImage, m_AdAlpha), Describe(bShowButton ? m_AdButton : null, m_ButtonAlpha));
    }

    string Describe(Widget? widget, float alpha)
    {
        if (!widget.Exists()) return "{}";

        var (area, sprite) = (widget.ScreenArea, widget.Get<Image>()?.Picture?.Name);
        return JsonSerializer.Serialize(new
        {
            x = area.Min.X,
            y = area.Min.Y,
            width = area.Size.X,
            height = area.Size.Y,
            alpha,
            scene = m_SceneName,
            sprite,
            scaled = m_bScaleAdButton,
        });
    }
}
