namespace Vexmarch.Game;

/// <summary>Shows the bonus that a finished mission unlocks.</summary>
public sealed class UIScreenMissionComplete : UIScreen
{
    public Label unlockBonusText = null!;

    public override void ActionsOnActivation() => unlockBonusText.Text = $"{ObjectFinder.GetGameManager()?.UnlockBonus}";

    public override void ActionsOnDeactivation()
    {
    }
}
