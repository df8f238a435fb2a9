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

    /// <summary>The look that the template gave, kept from the first change on; none while it is unchanged.</summary>
    (Vector3 Scale, ParticleGradient[] Colours)? made;

    /// <summary>A multiplier of 0 counts as 1.</summary>
    public void ApplyProperties(Bullet.DamageType _damageType, float _multiplier)
    {
        systems ??= GetAllInChildren<ParticleEmitter>();
        made ??= (Transform.LocalScale, [.. systems.Select(static system => system.ColourOverLife)]);
        Transform.LocalScale = new Vector3(_multiplier == 0 ? 1 : _multiplier);
        foreach (var system in systems)
        {
            system.ColourOverLife = GetCurve(_damageType);
            system.Clear();
        }
    }

    /// <summary>Gives back the look that the template made, so that effects reused from a pool show only what their new owner asks.</summary>
    public void Restore()
    {
        if (made is not { } look || systems is null) return;

        Transform.LocalScale = look.Scale;
        for (var i = 0; i < systems.Length; i++)
        {
            systems[i].ColourOverLife = look.Colours[i];
            systems[i].Clear();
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
