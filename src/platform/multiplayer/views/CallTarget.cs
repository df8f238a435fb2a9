namespace Vexmarch.Platform;

/// <summary>Who runs a call. Buffered calls also reach those who join later, while the view lives.</summary>
public enum CallTarget
{
    All,
    Others,
    AllBuffered,
    OthersBuffered,

    /// <summary>The sender too runs it only when it comes back, in the order that everyone else sees.</summary>
    AllViaServer,
}
