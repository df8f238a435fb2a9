namespace Vexmarch.Platform;

/// <summary>
/// Code carried by a state. One instance serves every animator that shares the graph, so it keeps nothing for any of them.
/// </summary>
public abstract class StateBehaviour
{
    public abstract void OnEnter(Animator animator);
}
