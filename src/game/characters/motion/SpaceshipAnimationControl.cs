namespace Vexmarch.Game;

/// <summary>Banks and pitches a craft into its changes of course. Every client works it out from the positions that it sees.</summary>
public sealed class SpaceshipAnimationControl : Component
{
    /// <summary>Degrees for each unit by which one sample's displacement differs from the last.</summary>
    const float Lean = 100;

    const float SteepestLean = 45;
    const float EaseRate = 5;

    /// <summary>The part that rolls, and one that rolls half as far.</summary>
    public Transform? krengenPlatform, krengenSecondaryPlatform;

    /// <summary>The part that pitches, and one that copies it.</summary>
    public Transform? tangagePlatform, tangageSecondaryPlatform;

    /// <summary>Seconds between samples.</summary>
    public float maxWaitTime = 0.3f;

    float waitTime;
    Vector3 myPos, movingSpeed;

    /// <summary>Degrees of roll and of pitch: the goal, and what is shown on the way to it.</summary>
    float krengenSpeedDynamic, krengenSpeedDynamicLerp, tangageSpeedDynamic, tangageSpeedDynamicLerp;

    protected override void OnCreate() => myPos = (krengenPlatform.Live() ?? Transform).Position;

    readonly Steps leaning;

    public SpaceshipAnimationControl() => leaning = new(this, CheckKrengen);

    protected override void OnEnable() => leaning.StartAfter(Wait.Frame);

    protected override void OnDisable() => StopAllRoutines();

    /// <summary>One frame of leaning.</summary>
    Wait? CheckKrengen()
    {
        if (krengenPlatform.Exists() && waitTime > maxWaitTime) Sample(krengenPlatform);
        waitTime += Time.Delta;

        krengenSpeedDynamicLerp = Maths.Lerp(krengenSpeedDynamicLerp, krengenSpeedDynamic, Time.Delta * EaseRate);
        tangageSpeedDynamicLerp = Maths.Lerp(tangageSpeedDynamicLerp, tangageSpeedDynamic, Time.Delta * EaseRate);
        Pose(krengenSpeedDynamicLerp, tangageSpeedDynamicLerp);
        return Wait.Frame;
    }

    void Pose(float roll, float pitch)
    {
        krengenPlatform.Live()?.LocalEulerAngles = new(0, 0, roll);
        krengenSecondaryPlatform.Live()?.LocalEulerAngles = new(0, 0, roll / 2);
        tangagePlatform.Live()?.LocalEulerAngles = new(pitch, 0, 0);
        tangageSecondaryPlatform.Live()?.LocalEulerAngles = new(pitch, 0, 0);
    }

    void Sample(Transform hull)
    {
        var displacement = hull.Position - myPos;
        var speedDynamic = displacement - movingSpeed;
        (myPos, movingSpeed, waitTime) = (hull.Position, displacement, 0);
        krengenSpeedDynamic = LeanAlong(-hull.Right, speedDynamic);
        if (tangagePlatform.Exists()) tangageSpeedDynamic = LeanAlong(tangagePlatform.Forward, speedDynamic);
    }

    static float LeanAlong(Vector3 axis, Vector3 change) => Maths.Clamp(Vector3.Dot(axis, change) * Lean, -SteepestLean, SteepestLean);
}
