namespace Vexmarch.Game;

/// <summary>Pins a simple figure's hands to its weapon and turns its head to a point.</summary>
public sealed class HacSimple : Component, IPoseAdjuster
{
    public Transform? rightHandTarget, leftHandTarget, lookAtObj;

    public void OnAdjustPose(Animator animator)
    {
        if (lookAtObj.Exists()) animator.LookAt(lookAtObj.Position);
        if (!rightHandTarget.Exists()) return;

        animator.RightArm?.Reach(rightHandTarget.Position, rightHandTarget.Rotation, 1);
        if (leftHandTarget.Exists()) animator.LeftArm?.Reach(leftHandTarget.Position, leftHandTarget.Rotation, 1);
    }
}
