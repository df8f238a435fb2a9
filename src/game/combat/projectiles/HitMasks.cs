namespace Vexmarch.Game;

/// <summary>The sets of layers that projectiles look for.</summary>
public static class HitMasks
{
    /// <summary>What the local team's projectiles meet.</summary>
    public const int Ally = Layers.ShotMask | 1 << Layers.EnemyShield;

    /// <summary>What everyone else's projectiles meet.</summary>
    public const int Enemy = Layers.ShotMask | 1 << Layers.AllyShield;

    /// <summary>What fire reaches: no wall stops it, but the local team's shields do.</summary>
    public const int Hittable = Layers.HitBoxMask | 1 << Layers.AllyShield;

    public static bool Holds(int mask, Collider collider) => mask.Contains(collider.SceneObject.Layer);
}
