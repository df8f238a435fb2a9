namespace Vexmarch.Game;

/// <summary>The screen that the tutorial's panels show on.</summary>
public sealed class UIScreenTutorial : UIScreen
{
    public override void ActionsOnActivation() => GetInChildren<TutorialUIManager>(includeInactive: true)?.ShowTutorial();

    public override void ActionsOnDeactivation()
    {
    }
}
