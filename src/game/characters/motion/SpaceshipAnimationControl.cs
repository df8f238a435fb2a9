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
    float roll, rollGoal, pitch, pitchGoal;

    protected override void OnCreate() => myPos = (krengenPlatform.Live() ?? Transform).Position;

    protected override void OnFrame()
    {
        if (krengenPlatform.Exists() && waitTime > maxWaitTime) Sample(krengenPlatform);
        waitTime += Time.Delta;

        roll = Maths.Lerp(roll, rollGoal, Time.Delta * EaseRate);
        pitch = Maths.Lerp(pitch, pitchGoal, Time.Delta * EaseRate);
        krengenPlatform.Live()?.LocalEulerAngles = new(0, 0, roll);
        krengenSecondaryPlatform.Live()?.LocalEulerAngles = new(0, 0, roll / 2);
        tangagePlatform.Live()?.LocalEulerAngles = new(pitch, 0, 0);
        tangageSecondaryPlatform.Live()?.LocalEulerAngles = new(pitch, 0, 0);
    }

    void Sample(Transform hull)
    {
        var displacement = hull.Position - myPos;
        var change = displacement - movingSpeed;
        (myPos, movingSpeed, waitTime) = (hull.Position, displacement, 0);
        rollGoal = LeanAlong(-hull.Right, change);
        if (tangagePlatform.Exists()) pitchGoal = LeanAlong(tangagePlatform.Forward, change);
    }

    static float LeanAlong(Vector3 axis, Vector3 change) => Maths.Clamp(Vector3.Dot(axis, change) * Lean, -SteepestLean, SteepestLean);
}
