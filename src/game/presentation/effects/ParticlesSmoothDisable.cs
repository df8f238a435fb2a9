/*
 * Times a cloud with one routine, started on enabling: emit, stop emitting, then recycle.
 */
namespace Vexmarch.Game;

/// <summary>Lets a cloud thin out before it returns to its pool.</summary>
public sealed class ParticlesSmoothDisable : Component
{
    const float EmittingShare = 0.7f;

    public float maxLifeTime;
    public ParticleEmitter smoothPS = null!;

    float startEmRate;

    public void DisablePS() => smoothPS.Rate = 0;

    protected override void OnCreate() => startEmRate = smoothPS.Rate;

    protected override void OnEnable()
    {
        // The last use ended with the rate at 0.
        smoothPS.Rate = startEmRate;
        StartRoutine(Live());
        EffectSound.Play(Get<SoundSource>());
    }

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator<Wait> Live()
    {
        // With a maxLifeTime of 10 it emits for 7 seconds and leaves 3 for the last particles to
        // fade.
        yield return Wait.Seconds(maxLifeTime * EmittingShare);
        DisablePS();
        yield return Wait.Seconds(maxLifeTime * (1 - EmittingShare));
        Pool.Recycle(SceneObject);
    }
}
