/*
 * Sets the object's scale and its emitters' colours from a damage type and a multiplier. Other
 * code passes both to ApplyProperties, or appplyPropsOnStart has OnStart pass the fields.
 */
namespace Vexmarch.Game;

/// <summary>Tints and scales the particles below it to suit a kind of ammunition.</summary>
public sealed class ParticleSystemModifier : Component
{
    public float multiplier = 1;
    public Bullet.DamageType damageType;
    public ParticleGradient colorBallistic = ParticleGradient.FadeOut;
    public ParticleGradient colorFire = ParticleGradient.FadeOut;
    public ParticleGradient colorFrost = ParticleGradient.FadeOut;
    public bool appplyPropsOnStart;

    ParticleEmitter[]? systems;

    /// <summary>A multiplier of 0 counts as 1.</summary>
    public void ApplyProperties(Bullet.DamageType _damageType, float _multiplier)
    {
        // Replaces the scale instead of multiplying it, so 2 followed by 3 gives 3.
        Transform.LocalScale = new Vector3(_multiplier == 0 ? 1 : _multiplier);
        // The emitters are gathered on the first call and kept; ones added later are not reached.
        foreach (var system in systems ??= GetAllInChildren<ParticleEmitter>())
        {
            system.ColourOverLife = GetCurve(_damageType);
            // Removes particles already in the air, which belong to the previous use.
            system.Clear();
        }
    }

    public ParticleGradient GetCurve(Bullet.DamageType _dt) => _dt switch
    {
        Bullet.DamageType.Fire => colorFire,
        Bullet.DamageType.Frost => colorFrost,
        _ => colorBallistic,
    };

    protected override void OnStart()
    {
        if (appplyPropsOnStart) ApplyProperties(damageType, multiplier);
    }
}
