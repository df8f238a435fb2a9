namespace Vexmarch.Rooms;

/// <summary>Where a call goes besides the other players in the scene.</summary>
public enum Routing : byte
{
    Others,

    /// <summary>Also to those who come later, for as long as the view lives.</summary>
    Buffered,

    /// <summary>Also back to its sender.</summary>
    Echoed,
}
