namespace Vexmarch.Game;

/// <summary>Flies an aircraft ahead of its parent from where it was authored, ever faster, and pulls it up and away.</summary>
public sealed class FlyPast : Component
{
    public float speed = 25;
    public float acceleration = 24;

    /// <summary>Seconds of level flight.</summary>
    public float runTime = 1;

    /// <summary>Degrees a second at which the nose comes up after the run.</summary>
    public float pullUpRate = 20;

    Vector3 start;
    float flightTime;

    protected override void OnCreate() => start = Transform.LocalPosition;

    protected override void OnEnable()
    {
        Transform.SetLocalPose(start, Quaternion.Identity);
        flightTime = 0;
    }

    protected override void OnFrame()
    {
        flightTime += Time.Delta;
        if (flightTime > runTime) Transform.Rotate(new Vector3(-pullUpRate * Time.Delta, 0, 0));
        Transform.Translate(Vector3.Forward * ((speed + acceleration * flightTime) * Time.Delta));
    }
}
