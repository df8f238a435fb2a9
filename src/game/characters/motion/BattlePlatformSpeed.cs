/*
 * Smooths the network agent's speed every frame and acts on it every quarter second. OnLateFrame
 * keeps linearSpeed up to date and eases the platform towards reliefNormal; CheckSpeed reads the
 * one and refreshes the other, sets the animator's pace and switches the dust on. Two step
 * routines carry the timing, one for the checks and one for the dust's delayed end, and OnDisable
 * stops them.
 */
namespace Vexmarch.Game;

/// <summary>Paces a walker's legs by its speed, leans its platform to the ground and raises dust while it moves.</summary>
public sealed class BattlePlatformSpeed : Component
{
    const float checkSpeedCdTime = 0.25f;
    const float ProbeLength = 5;
    const float LeanRate = 10;
    const float SpeedSmoothing = 100;
    const float DustSpeed = 0.15f;

    /// <summary>An animator with several states reads anything below 1 as standing.</summary>
    const float IdleSpeed = 0.99f, SlowestWalk = 1.01f;

    public float coefficient = 0.9f;

    /// <summary>Writes the parameter "Speed" instead of the playback speed.</summary>
    public bool animMultipleStates;

    public bool aroundRelief;

    /// <summary>The gait; 0 leaves the animator's own.</summary>
    public int walkAnimType;

    public SceneObject? moveParticles;
    public int checkLayers = Layers.WorldMask | Layers.ActorMask;

    Animator? animator;
    Transform? battlePlatform;
    NetworkTransformAgent networkTransformAgent = null!;
    float linearSpeed;
    Vector3 reliefNormal = Vector3.Up;
    bool checkedBefore, dustSettling;

    readonly Steps checking, settlingDust;

    public BattlePlatformSpeed() => (checking, settlingDust) = (new(this, CheckSpeedNow), new(this, SettleDust));

    protected override void OnCreate()
    {
        animator = Get<Animator>();
        battlePlatform = Require<ComponentFinder>().BattlePlatform();
        networkTransformAgent = Require<NetworkTransformAgent>();
    }

    protected override void OnEnable()
    {
        if (walkAnimType != 0) animator.Live()?.Set("WalkType", walkAnimType);
        Pace(0);
        moveParticles.Live()?.Active = false;
        checkedBefore = false;
        checking.Start();
    }

    protected override void OnDisable() => StopAllRoutines();

    protected override void OnLateFrame()
    {
        if (aroundRelief && battlePlatform.Exists())
        {
            // The turn that carries the platform's up onto the ground's normal, applied in world
            // space on top of its present rotation, so the heading is kept as far as the slope
            // allows.
            var leaning = Quaternion.FromTo(battlePlatform.Up, reliefNormal) * battlePlatform.Rotation;
            battlePlatform.Rotation = Maths.Lerp(battlePlatform.Rotation, leaning, Time.Delta * LeanRate);
        }
        linearSpeed = Maths.Lerp(linearSpeed, networkTransformAgent.LinearMovingSpeed, Time.Delta * SpeedSmoothing);
    }

    Wait? CheckSpeedNow()
    {
        // The first call after enabling only waits, so the first check falls 0.25 seconds later,
        // when OnLateFrame has had time to fill linearSpeed.
        if (checkedBefore) CheckSpeed();
        checkedBefore = true;
        return Wait.Seconds(checkSpeedCdTime);
    }

    void CheckSpeed()
    {
        // Raised before the coefficient applies: 0.5 becomes 0.99 and, at a coefficient of 0.9,
        // reaches the animator as 0.891, still below 1.
        if (animator.Exists() && animMultipleStates && linearSpeed < SlowestWalk) linearSpeed = IdleSpeed;
        Pace(linearSpeed * coefficient);

        if (linearSpeed > DustSpeed)
        {
            moveParticles.Live()?.Active = true;
        }
        else if (moveParticles.Exists() && moveParticles.Active)
        {
            // Still true from the last run; left so, SettleDust would cut the dust at once instead
            // of after 0.125 seconds.
            dustSettling = false;
            settlingDust.Start();
        }

        // A miss within 5 units keeps the last normal, so the platform holds its lean over a gap.
        if (aroundRelief && Physics.CastRay(Transform.Position, Vector3.Down, out var hit, ProbeLength, checkLayers))
            reliefNormal = hit.Normal;
    }

    /// <summary>The dust outlasts a halt for a moment, and is off before the next check.</summary>
    Wait? SettleDust()
    {
        if (!dustSettling)
        {
            dustSettling = true;
            return Wait.Seconds(checkSpeedCdTime / 2);
        }
        moveParticles.Live()?.Active = false;
        return null;
    }

    void Pace(float speed)
    {
        if (animMultipleStates)
            animator.Live()?.Set("Speed", speed);
        else
            animator.Live()?.Speed = speed;
    }
}
