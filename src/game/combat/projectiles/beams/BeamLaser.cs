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
    readonly Steps shooting, sweeping;
    BeamStage stage;
    float aimingTime;
    bool jitters, jittered;

    public BeamLaser() => (shooting, sweeping) = (new(this, Shoot), new(this, Sweep));

    enum BeamStage { Start, Aiming, Swelling, Burning }

    public override void FindComponents() => lr = Require<LineRenderer>();

    protected override void OnEnable()
    {
        stage = BeamStage.Start;
        shooting.Start();
    }

    /// <summary>A frame of the aiming line, of the swelling or of the burn, each until its time is up.</summary>
    Wait? Shoot()
    {
        switch (stage)
        {
            case BeamStage.Start:
                aimingTime = AimingShare * warmUpLifetime;
                Transform.LocalEulerAngles = new Vector3(0, -rotateAngle, 0);
                hitEffectStatic.Live()?.SceneObject.Active = false;
                break;
            case BeamStage.Aiming or BeamStage.Swelling:
                lifetime += Time.Delta;
                break;
            default:
                Age();
                break;
        }

        if (stage <= BeamStage.Aiming)
        {
            stage = BeamStage.Aiming;
            if (lifetime < aimingTime) return Shine(AimingWidth);

            ShakeCamera();
            if (rotateAngle > 0) StartSweeping();
            stage = BeamStage.Swelling;
        }
        if (stage == BeamStage.Swelling)
        {
            if (lifetime < warmUpLifetime) return Shine(maxBeamPower * Maths.InverseLerp(aimingTime, warmUpLifetime, lifetime));

            // Only from here on does the time to the next hit run.
            hitEffectStatic.Live()?.SceneObject.Active = true;
            stage = BeamStage.Burning;
        }
        if (lifetime < maxLifeTime) return Shine(maxBeamPower);

        SceneObject.Active = false;
        return null;
    }

    void StartSweeping()
    {
        (jitters, jittered) = (randomRotation, false);
        sweeping.Start();
    }

    /// <summary>One frame of the beam at a width.</summary>
    Wait Shine(float beamPower)
    {
        lr.StartWidth = lr.EndWidth = beamPower;
        lr.Points[1] = new Vector3(0, 0, BurnAhead());
        return Wait.Frame;
    }

    /// <summary>Sweeps from left to right over the beam's life, or jitters.</summary>
    Wait? Sweep()
    {
        if (!jitters)
        {
            Transform.Rotate(new Vector3(0, 2 * rotateAngle / maxLifeTime * Time.Delta, 0));
            return Wait.Frame;
        }
        if (jittered)
            Transform.LocalEulerAngles = new Vector3(Jitter(), Jitter(), Jitter());
        else
            Transform.LocalRotation = Quaternion.Identity;
        jittered = true;
        return Wait.Seconds(JitterInterval);
    }

    float Jitter() => Rng.Range(-rotateAngle, rotateAngle);
}
