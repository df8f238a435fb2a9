/*
 * Swaps a sign-in and a signed-in panel by moving the unwanted one 1000 units away, and moves both
 * away on each activation.
 */
namespace Vexmarch.Game;

/// <summary>The settings screen, which also places the game-services panels.</summary>
public sealed class UIScreenSettings : UIScreen
{
    static readonly Vector2 OffScreen = new(0, -1000);

    public Widget? gpSignInPanel, gpSignedInPanel;
    public SceneObject? gpPanel;

    public override void ActionsOnActivation() => HideGPButtons();

    public override void ActionsOnDeactivation()
    {
    }

    public void HideGPButtons()
    {
        if (Place(OffScreen, OffScreen)) gpPanel.Live()?.Active = false;
    }

    public void ShowSignInButton(bool show) => Place(show ? Vector2.Zero : OffScreen, show ? OffScreen : Vector2.Zero);

    /// <summary>
    /// Moves both panels or neither; when one is missing it returns false, and HideGPButtons then
    /// leaves gpPanel as it was.
    /// </summary>
    bool Place(Vector2 signIn, Vector2 signedIn)
    {
        if (!gpSignInPanel.Exists() || !gpSignedInPanel.Exists()) return false;
        (gpSignInPanel.Offset, gpSignedInPanel.Offset) = (signIn, signedIn);
        return true;
    }
}
