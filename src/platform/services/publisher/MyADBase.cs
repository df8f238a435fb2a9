namespace Vexmarch.Platform;

/// <summary>One request for an ad: its slot as text, what follows it, and its delay in seconds.</summary>
public record MyADBase(string Id, Action? Action, float Delay, MyADBase.AdKind Kind)
{
    public enum AdKind
    {
        Interstitial,
        InterstitialVideo,
        Native,
        Video,
    }
}
