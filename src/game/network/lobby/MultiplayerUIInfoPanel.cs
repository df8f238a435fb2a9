namespace Vexmarch.Game;

/// <summary>A notice of the lobby.</summary>
public sealed class MultiplayerUIInfoPanel : UISingleScreenBase;
