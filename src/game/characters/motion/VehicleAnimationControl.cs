namespace Vexmarch.Game;

/// <summary>Lets a vehicle's visible turret and gun follow the aim point at their own pace.</summary>
public sealed class VehicleAnimationControl : PlayerAnimationControl
{
    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 3;

    public Transform towerHorizontal = null!;
    public Transform towerVertical = null!;

    protected override void OnEnable() => StartRoutine(FollowTargetCor(towerVertical.LocalRotation));

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator<Wait> FollowTargetCor(Quaternion mountRest)
    {
        while (true)
        {
            yield return Wait.Frame;
            if (lookAtObj.Exists())
                Turret.Follow(towerHorizontal, towerVertical, towerHorizontal.Up, mountRest, lookAtObj.Position,
                    rotationSpeed * Time.Delta);
        }
    }
}
