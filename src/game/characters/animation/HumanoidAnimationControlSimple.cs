namespace Vexmarch.Game;

/// <summary>Animates a figure whose gun is part of it: the legs walk, and the torso and head turn to the aim.</summary>
public sealed class HumanoidAnimationControlSimple : PlayerAnimationControl
{
    public Transform towerBone = null!;
    public Transform head = null!;

    /// <summary>What the head looks at.</summary>
    public Transform lookAtCompens = null!;

    NetworkTransformAgent networkTransformAgent = null!;

    public override void FindComponents()
    {
        base.FindComponents();
        networkTransformAgent = networkAgent.Require<NetworkTransformAgent>();
    }

    protected override void OnLateFrame()
    {
        if (animator.Exists()) ShowGait(animator, networkTransformAgent.LinearMovingSpeed);

        // The torso first, since it carries the head.
        if (lookAtObj.Exists()) towerBone.LookAt(lookAtObj.Position);
        head.LookAt(lookAtCompens.Position);
    }
}
