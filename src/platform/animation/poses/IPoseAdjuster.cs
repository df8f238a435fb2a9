namespace Vexmarch.Platform;

/// <summary>A component beside an animator that corrects each frame's pose by inverse kinematics, once all animators have posed.</summary>
public interface IPoseAdjuster
{
    void OnAdjustPose(Animator animator);
}
