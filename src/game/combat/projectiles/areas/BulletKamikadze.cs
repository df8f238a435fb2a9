namespace Vexmarch.Game;

/// <summary>Kills the actor that carries it, a frame after it is switched on.</summary>
public sealed class BulletKamikadze : Bullet
{
    readonly Steps fuse;
    bool armed;

    public BulletKamikadze() => fuse = new(this, Hit);

    protected override void OnEnable()
    {
        armed = false;
        fuse.Start();
    }

    Wait? Hit()
    {
        if (!armed)
        {
            armed = true;
            return Wait.Frame;
        }
        var owner = Transform.Root.Require<CharacterStats>();
        owner.TakeDamage(DamageType.Explosive, CharacterStats.LethalDamage, 1, Transform.Position, Vector3.Zero, 0, 0, Ids.World);
        return null;
    }
}
