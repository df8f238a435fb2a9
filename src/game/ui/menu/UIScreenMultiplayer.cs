/*
 * Activation drops any existing connection, leaves offline mode and connects through the launcher
 * found in the scenes; deactivation disconnects again.
 */
namespace Vexmarch.Game;

/// <summary>The lobby's screen. The game is connected exactly while it shows.</summary>
public sealed class UIScreenMultiplayer : UIScreen
{
    NetworkLauncher? networkLauncher;

    public override void FindComponents()
    {
        base.FindComponents();
        networkLauncher = Scenes.Find<NetworkLauncher>();
    }

    public override void ActionsOnActivation()
    {
        base.ActionsOnActivation();
        RoomClient.Disconnect();
        RoomClient.Offline = false;
        // With no live launcher the screen still opens, but nothing connects.
        networkLauncher.Live()?.Connect();
    }

    public override void ActionsOnDeactivation()
    {
        base.ActionsOnDeactivation();
        RoomClient.Disconnect();
    }
}
