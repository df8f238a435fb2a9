namespace Vexmarch.Platform;

/// <summary>Whose calls of a procedure are obeyed, on the server's word about who sent them.</summary>
public enum Sender
{
    Owner,
    Master,
    Anyone,

    /// <summary>Anyone who gives their own actor number as the first argument.</summary>
    NamedPlayer,
}
