namespace Vexmarch.Game;

/// <summary>Picks one of three blows each time an attack state is entered.</summary>
public sealed class RandomAttackStateMachime : StateBehaviour
{
    const int Blows = 3;

    public override void OnEnter(Animator animator) => animator.Set("AttackType", Rng.Range(0, Blows));
}
