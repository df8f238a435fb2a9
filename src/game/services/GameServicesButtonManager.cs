namespace Vexmarch.Game;

/// <summary>Keeps one of the sign-in and sign-out buttons in place and the other out of sight.</summary>
public sealed class GameServicesButtonManager : Component
{
    public Widget signInButton = null!, signOutButton = null!;
    public Vector2 activePos, hidePos = new(0, -1000);

    public void SetSignInMode(bool signInMode) =>
        (signInButton.Offset, signOutButton.Offset) = signInMode ? (activePos, hidePos) : (hidePos, activePos);
}
