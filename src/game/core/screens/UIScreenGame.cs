namespace Vexmarch.Game;

/// <summary>The HUD.</summary>
public sealed class UIScreenGame : UIScreen;
