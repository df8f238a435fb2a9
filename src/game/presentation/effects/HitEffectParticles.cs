namespace Vexmarch.Game;

/// <summary>A lasting effect that stops emitting early enough for its last particles to die with it.</summary>
public sealed class HitEffectParticles : HitEffect
{
    /// <summary>Switched on and off with the emission.</summary>
    public SceneObject? disableGoAtOnce;

    ParticleEmitter ps = null!;
    float startEmRate;
    bool psIsActive;

    public override void FindComponents()
    {
        base.FindComponents();
        ps = GetInChildren<ParticleEmitter>()!;
        startEmRate = ps.Rate;
    }

    public override void Recharge()
    {
        base.Recharge();
        SetPS(true);
    }

    public void SetPS(bool active)
    {
        ps.Rate = active ? startEmRate : 0;
        disableGoAtOnce.Live()?.Active = active;
        psIsActive = active;
    }

    protected override bool TryBegin()
    {
        SetPS(true);
        return true;
    }

    protected override void Age()
    {
        if (psIsActive && ps.Lifetime.Max > maxLifeTime - Lifetime) SetPS(false);
    }
}
