namespace Vexmarch.Rooms;

/// <summary>A message that no honest peer would have written.</summary>
public sealed class MalformedMessageException(string message) : Exception(message);
