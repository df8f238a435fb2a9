namespace Vexmarch.Playtest;

/// <summary>The game did not get to where a scenario needed it.</summary>
public sealed class PlaytestException(string message) : Exception(message);
