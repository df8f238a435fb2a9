namespace Vexmarch.Game;

/// <summary>The pause screen: showing it leaves its dependants as they are.</summary>
public sealed class UIScreenPause : UIScreen
{
    public override void ActionsOnActivation()
    {
    }
}
