namespace Vexmarch.Platform;

/// <summary>The picture that a particle is drawn with.</summary>
public enum ParticleLook
{
    /// <summary>A soft round light.</summary>
    Glow,

    /// <summary>A lumpy puff that takes the scene's light.</summary>
    Smoke,

    /// <summary>A hard bright dot, or a streak when stretched.</summary>
    Spark,

    /// <summary>A lumpy ball with a hot heart.</summary>
    Flame,
    Ring,

    /// <summary>A flash with pointed rays.</summary>
    Star,

    /// <summary>A faceted chip of stone, metal or ice.</summary>
    Shard,
    Cross,
    Hex,

    /// <summary>An upright tongue of flame; give it no roll.</summary>
    Tongue,
}
