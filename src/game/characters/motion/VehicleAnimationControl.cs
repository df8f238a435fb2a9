namespace Vexmarch.Game;

/// <summary>Lets a vehicle's visible turret and gun follow the aim point at their own pace.</summary>
public sealed class VehicleAnimationControl : PlayerAnimationControl
{
    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 3;

    public Transform towerHorizontal = null!;
    public Transform towerVertical = null!;

    /// <summary>Made with the vehicle, so that one renewed by its pool makes no new one.</summary>
    readonly Steps following;
    Quaternion mountRest;

    public VehicleAnimationControl() => following = new(this, FollowTarget);

    protected override void OnEnable()
    {
        mountRest = towerVertical.LocalRotation;
        following.StartAfter(Wait.Frame);
    }

    protected override void OnDisable() => StopAllRoutines();

    Wait? FollowTarget()
    {
        if (lookAtObj.Exists())
            Turret.Follow(towerHorizontal, towerVertical, towerHorizontal.Up, mountRest, lookAtObj.Position, rotationSpeed * Time.Delta);
        return Wait.Frame;
    }
}
