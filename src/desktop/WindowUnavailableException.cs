namespace Vexmarch.Desktop;

/// <summary>The system cannot give the game a window; the message is one sentence for the player.</summary>
public sealed class WindowUnavailableException(string message) : Exception(message);
