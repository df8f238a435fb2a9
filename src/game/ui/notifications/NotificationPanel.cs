namespace Vexmarch.Game;

/// <summary>One message on the screen. It counts real time, so that it also goes away in a pause.</summary>
public abstract class NotificationPanel : Component
{
    public Label? varText;
    public float maxShowTime = 3;

    public abstract void ShowNotification(string value);
}
