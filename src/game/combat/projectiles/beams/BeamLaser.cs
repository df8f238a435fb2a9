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

    public override void FindComponents() => lr = Require<LineRenderer>();

    protected override void OnEnable() => StartRoutine(Shoot());

    IEnumerator<Wait> Shoot()
    {
        var aimingTime = AimingShare * warmUpLifetime;
        Transform.LocalEulerAngles = new Vector3(0, -rotateAngle, 0);
        hitEffectStatic.Live()?.SceneObject.Active = false;
        for (; lifetime < aimingTime; lifetime += Time.Delta)
            yield return Shine(AimingWidth);

        ShakeCamera();
        if (rotateAngle > 0) StartRoutine(randomRotation ? RotateBeamRandom() : RotateBeam());
        for (; lifetime < warmUpLifetime; lifetime += Time.Delta)
            yield return Shine(maxBeamPower * Maths.InverseLerp(aimingTime, warmUpLifetime, lifetime));

        // Only from here on does the time to the next hit run.
        hitEffectStatic.Live()?.SceneObject.Active = true;
        for (; lifetime < maxLifeTime; Age())
            yield return Shine(maxBeamPower);

        SceneObject.Active = false;
    }

    /// <summary>One frame of the beam at a width.</summary>
    Wait Shine(float beamPower)
    {
        lr.StartWidth = lr.EndWidth = beamPower;
        lr.Points[1] = new Vector3(0, 0, BurnAhead());
        return Wait.Frame;
    }

    IEnumerator<Wait> RotateBeam()
    {
        while (true)
        {
            Transform.Rotate(new Vector3(0, 2 * rotateAngle / maxLifeTime * Time.Delta, 0));
            yield return Wait.Frame;
        }
    }

    IEnumerator<Wait> RotateBeamRandom()
    {
        Transform.LocalRotation = Quaternion.Identity;
        while (true)
        {
            yield return Wait.Seconds(JitterInterval);
            Transform.LocalEulerAngles = new Vector3(Jitter(), Jitter(), Jitter());
        }
    }

    float Jitter() => Rng.Range(-rotateAngle, rotateAngle);
}
