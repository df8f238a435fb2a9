namespace Vexmarch.Game;

/// <summary>A jet of flame that burns the first thing straight ahead.</summary>
public sealed class BeamFlameThrower : Beam
{
    /// <summary>The jet stops this many seconds before the end, so that its last flames die by themselves.</summary>
    const float DyingTime = 0.5f;

    ParticleEmitter? flamePs;
    float startEmRate;

    public override void FindComponents()
    {
        flamePs = Get<ParticleEmitter>();
        startEmRate = flamePs.Live()?.Rate ?? 0;
        SetFlame(false);
    }

    public void SetFlame(bool flameActive) => flamePs.Live()?.Rate = flameActive ? startEmRate : 0;

    protected override void OnEnable() => StartShot();

    protected override void Shine()
    {
        SetFlame(maxLifeTime - lifetime >= DyingTime);
        if (IsHitDue)
        {
            hitCoolDownTime = 0;
            if (CastAhead(out var hit)) SetDamage(hit.Collider, Transform.Position, hit.Point, 1);
        }
    }
}
