/*
 * Each activation starts one coroutine that turns the object towards world up, moves it along its
 * own forward axis and hands it back to the pool once its time is spent.
 */
namespace Vexmarch.Game;

/// <summary>A rocket that is only for show: it curves up into the sky, ever faster.</summary>
public sealed class FakeRocketFlyUp : Component
{
    const float TurnRate = 10;

    public float maxLifeTime;
    public float startSpeed = 10;

    protected override void OnEnable() => StartRoutine(WaitForLock());

    IEnumerator<Wait> WaitForLock()
    {
        var bulletSpeed = startSpeed;
        for (var lifeTime = 0f; lifeTime < maxLifeTime; lifeTime += Time.Delta)
        {
            // Growth compounds each frame, so from 10 the speed reaches about 27 after one second.
            bulletSpeed *= 1 + Time.Delta;
            Transform.Rotation = Maths.Slerp(Transform.Rotation, Quaternion.Look(Vector3.Up), TurnRate * Time.Delta);
            Transform.Translate(new Vector3(0, 0, bulletSpeed * Time.Delta));
            yield return Wait.Frame;
        }
        Pool.Recycle(SceneObject);
    }
}
