namespace Vexmarch.Platform;

/// <summary>Toasts: short lines shown over whatever screen is up.</summary>
public static class DialogMgr
{
    public static event Action<string>? Shown;

    public static void ShowDialog(string text) => Shown?.Invoke(text);
}
