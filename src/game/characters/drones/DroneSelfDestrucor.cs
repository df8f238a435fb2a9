namespace Vexmarch.Game;

/// <summary>A fuse: destroys its drone some seconds after it is switched on.</summary>
public sealed class DroneSelfDestrucor : Component
{
    public float totalLifeTime = 5;

    /// <summary>Shows the time left by its fill.</summary>
    public Image? indicator;

    readonly Steps fuse;
    float lifeTime;
    bool lit;

    public DroneSelfDestrucor() => fuse = new(this, Lifetime);

    protected override void OnEnable()
    {
        (lifeTime, lit) = (0, false);
        fuse.Start();
    }

    protected override void OnDisable() => StopAllRoutines();

    Wait? Lifetime()
    {
        if (lit) lifeTime += Time.Delta;
        lit = true;
        if (lifeTime < totalLifeTime)
        {
            indicator.Live()?.Fill = 1 - lifeTime / totalLifeTime;
            return Wait.Frame;
        }
        Require<CharacterStats>().TakeDamage(
            Bullet.DamageType.Ballistic, CharacterStats.LethalDamage, 1, Transform.Position, Vector3.Zero, 0, 0, Ids.World);
        return null;
    }
}
