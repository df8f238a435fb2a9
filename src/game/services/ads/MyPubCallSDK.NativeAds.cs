using System.Text.Json;

namespace Vexmarch.Game;

public sealed partial class MyPubCallSDK
{
    /// <summary>Tells the plug-in where a native ad and its button may go, if the slot is on.</summary>
    public static void ShowNativeAd(
        MyAdID slot, Widget image, Widget? button, string scene, bool showButton, float adAlpha, float buttonAlpha, bool scaled)
    {
        var code = $"{(int)slot}";
        if (MyAdsManager.GetAdState(code)[0] != "1") return;

        GameCallSDK(code, Describe(image, adAlpha, scene, scaled), Describe(showButton ? button : null, buttonAlpha, scene, scaled));
    }

    /// <summary>A widget's lowest and highest corners on the screen.</summary>
    public static (Vector2 Min, Vector2 Max) UiPosToScreenPos(Widget widget) =>
        (widget.ScreenArea.Min, widget.ScreenArea.Min + widget.ScreenArea.Size);

    /// <summary>How far a target's aspect is from the screen's, as a ratio of 1 or more.</summary>
    public static float CalculateNativeAdjustor(float targetWidth, float targetHeight)
    {
        if (targetWidth == 0 || targetHeight == 0) return 1;

        var ratio = targetWidth / targetHeight / (Screen.Size.X / Screen.Size.Y);
        return MathF.Max(ratio, 1 / ratio);
    }

    static string Describe(Widget? widget, float alpha, string scene, bool scaled)
    {
        if (!widget.Exists()) return "{}";

        var (min, max) = UiPosToScreenPos(widget);
        var (size, sprite) = (max - min, widget.Get<Image>()?.Picture?.Name);
        return JsonSerializer.Serialize(new { x = min.X, y = min.Y, width = size.X, height = size.Y, alpha, scene, sprite, scaled });
    }
}
