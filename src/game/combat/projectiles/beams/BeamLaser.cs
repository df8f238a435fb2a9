namespace Vexmarch.Game;

/// <summary>A laser that shows a thin aiming line, swells, and then burns, sweeping or jittering if it is set to.</summary>
public sealed class BeamLaser : Beam
{
    const float AimingWidth = 0.1f;
    const float AimingShare = 0.75f;
    const float JitterInterval = 0.1f;

    /// <summary>The width while it burns.</summary>
    public float maxBeamPower = 0.3f;

    /// <summary>Seconds before it burns.</summary>
    public float warmUpLifetime = 0.4f;

    /// <summary>Degrees to either side.</summary>
    public float rotateAngle;

    /// <summary>Jitters instead of sweeping from left to right.</summary>
    public bool randomRotation;

    LineRenderer lr = null!;
    bool aiming;
    float jitterTime;

    public override void FindComponents() => lr = Require<LineRenderer>();

    protected override void OnEnable()
    {
        (aiming, jitterTime) = (true, 0);
        Transform.LocalEulerAngles = new Vector3(0, -rotateAngle, 0);
        base.OnEnable();
    }

    protected override void Shine()
    {
        var aimingTime = AimingShare * warmUpLifetime;
        if (aiming && lifetime >= aimingTime)
        {
            aiming = false;
            ShakeCamera();
            if (randomRotation) Transform.LocalRotation = Quaternion.Identity;
        }
        if (!aiming && rotateAngle > 0) Turn();

        var burning = lifetime >= warmUpLifetime;
        if (!burning) hitCoolDownTime = 0;
        hitEffectStatic.Live()?.SceneObject.Active = burning;
        var swell = burning ? 1 : Maths.InverseLerp(aimingTime, warmUpLifetime, lifetime);
        lr.StartWidth = lr.EndWidth = aiming ? AimingWidth : maxBeamPower * swell;
        lr.Points[1] = new Vector3(0, 0, BurnAhead());
    }

    void Turn()
    {
        if (!randomRotation)
        {
            Transform.Rotate(new Vector3(0, 2 * rotateAngle / maxLifeTime * Time.Delta, 0));
        }
        else if ((jitterTime += Time.Delta) > JitterInterval)
        {
            jitterTime = 0;
            Transform.LocalEulerAngles = new Vector3(Jitter(), Jitter(), Jitter());
        }
    }

    float Jitter() => Rng.Range(-rotateAngle, rotateAngle);
}
