namespace Vexmarch.Game;

/// <summary>A fuse: destroys its drone some seconds after it is switched on.</summary>
public sealed class DroneSelfDestrucor : Component
{
    public float totalLifeTime = 5;

    /// <summary>Shows the time left by its fill.</summary>
    public Image? indicator;

    protected override void OnEnable() => StartRoutine(Lifetime());

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator<Wait> Lifetime()
    {
        for (var lifeTime = 0f; lifeTime < totalLifeTime; lifeTime += Time.Delta)
        {
            indicator.Live()?.Fill = 1 - lifeTime / totalLifeTime;
            yield return Wait.Frame;
        }
        Require<CharacterStats>().TakeDamage(
            Bullet.DamageType.Ballistic, CharacterStats.LethalDamage, 1, Transform.Position, Vector3.Zero, 0, 0, Ids.World);
    }
}
