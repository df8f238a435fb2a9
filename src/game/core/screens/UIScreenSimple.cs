namespace Vexmarch.Game;

/// <summary>A screen with no behaviour of its own.</summary>
public sealed class UIScreenSimple : UIScreen;
