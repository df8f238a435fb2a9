namespace Vexmarch.Game;

/// <summary>
/// A projectile that stays on its gun. Each shot switches it on afresh; it hits at intervals and switches itself off.
/// A shot's first frame comes before the gun has set the beam up.
/// </summary>
public abstract class Beam : Bullet
{
    /// <summary>Seconds that one shot lasts.</summary>
    public float maxLifeTime = 1;

    /// <summary>Seconds between hits.</summary>
    public float hetEverySeconds = 0.2f;

    /// <summary>A child that is kept at the beam's end.</summary>
    public Transform? hitEffectStatic;

    protected float lifetime;
    protected float hitCoolDownTime;

    /// <summary>Made with the beam, so that no shot starts a new routine.</summary>
    readonly Steps shot;

    protected Beam() => shot = new(this, Shot);

    /// <summary>Where the barrel points, whichever way the beam has turned.</summary>
    protected Vector3 BarrelForward => Transform.Parent!.Forward;

    protected bool IsHitDue => hitCoolDownTime > hetEverySeconds;

    protected override void OnDisable()
    {
        StopAllRoutines();
        lifetime = hitCoolDownTime = 0;
    }

    protected void Age()
    {
        lifetime += Time.Delta;
        hitCoolDownTime += Time.Delta;
    }

    /// <summary>One shot: shines and ages a frame at a time until the beam's lifetime is spent, then switches it off.</summary>
    protected void StartShot() => shot.Start();

    Wait? Shot()
    {
        if (lifetime >= maxLifeTime)
        {
            SceneObject.Active = false;
            return null;
        }
        Shine();
        Age();
        return Wait.Frame;
    }

    /// <summary>What a <see cref="Shot"/> does in each of its frames.</summary>
    protected virtual void Shine()
    {
    }

    protected float AngleOffBarrel(Transform target) => Maths.Angle(BarrelForward, target.Position - Transform.Position);

    /// <summary>Whether the first thing on the way to an actor is that actor.</summary>
    protected bool CanSeeTarget(Transform target, int mask) =>
        Physics.CastRay(Transform.Position, target.Position - Transform.Position, out var hit, shootDistance + 1, mask)
        && hit.Transform == target;

    /// <summary>Hits what is straight ahead if a hit is due, and gives the beam's length.</summary>
    protected float BurnAhead()
    {
        var length = shootDistance;
        if (CastAhead(out var hit))
        {
            length = hit.Distance;
            if (IsHitDue)
            {
                hitCoolDownTime = 0;
                SetDamage(hit.Collider, Transform.Position, hit.Point, 1);
                SpawnHitEffect(hit.Collider, hit.Point, hit.Normal);
            }
        }
        hitEffectStatic.Live()?.LocalPosition = new Vector3(0, 0, length);
        return length;
    }
}
