namespace Vexmarch.Game;

/// <summary>Kills the actor that carries it, a frame after it is switched on.</summary>
public sealed class BulletKamikadze : Bullet
{
    readonly Steps fuse;

    public BulletKamikadze() => fuse = new(this, Hit);

    protected override void OnEnable() => fuse.StartAfter(Wait.Frame);

    Wait? Hit()
    {
        var owner = Transform.Root.Require<CharacterStats>();
        owner.TakeDamage(DamageType.Explosive, CharacterStats.LethalDamage, 1, Transform.Position, Vector3.Zero, 0, 0, Ids.World);
        return null;
    }
}
