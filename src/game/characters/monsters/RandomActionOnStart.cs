namespace Vexmarch.Game;

/// <summary>Has the animator beside it play one of several actions when it first appears.</summary>
public sealed class RandomActionOnStart : Component
{
    public int actionsCount = 1;

    protected override void OnStart()
    {
        var animator = Require<Animator>();
        animator.Set("ActionType", Rng.Range(0, actionsCount));
        animator.Trigger("ActionTrigger");
    }
}
