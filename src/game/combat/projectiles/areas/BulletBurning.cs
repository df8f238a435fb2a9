/*
 * Waits a frame after it is switched on, divides the damage by the tick count and deals one tick
 * through ExplodeSimple whenever an interval has passed, then returns its object to the pool.
 */
namespace Vexmarch.Game;

/// <summary>A fire that deals its damage in ticks to every enemy standing in it.</summary>
public sealed class BulletBurning : Bullet
{
    public float burnDuration = 10;
    public int tickCount = 10;

    protected override void OnEnable() => StartRoutine(BurnCoroutine());

    IEnumerator<Wait> BurnCoroutine()
    {
        yield return Wait.Frame;
        damageCorrected = damage / tickCount;
        for (var (lifeTime, burnTime) = (0f, 0f); lifeTime < burnDuration; lifeTime += Time.Delta)
        {
            // With 10 seconds and 10 ticks the interval is 1 second, and the first tick waits for
            // it too.
            if (burnTime > burnDuration / tickCount)
            {
                ExplodeSimple(Transform.Position, Quaternion.Identity, false, false);
                burnTime = 0;
            }
            burnTime += Time.Delta;
            yield return Wait.Frame;
        }
        Pool.Recycle(SceneObject);
    }
}
