namespace Vexmarch.Game;

/// <summary>Picks which of its variants a state plays, each time it is entered.</summary>
public sealed class RandomActionStateMachine : StateBehaviour
{
    public int actionsCount = 1;

    public override void OnEnter(Animator animator) => animator.Set("ActionType", Rng.Range(0, actionsCount));
}
