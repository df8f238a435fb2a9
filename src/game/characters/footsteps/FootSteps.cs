namespace Vexmarch.Game;

/// <summary>Sounds the footfalls that the walk clips of the animator beside it mark.</summary>
public abstract class FootSteps : Component, IClipListener
{
    /// <summary>Seconds; a change of gait must not sound like a stumble.</summary>
    const float ShortestGap = 0.2f;

    float lastStepTime;

    protected SoundSource Source => Require<SoundSource>();

    public void OnClipEvent(string name)
    {
        if (name == nameof(Step)) Step();
    }

    public void Step()
    {
        if (Time.Now - lastStepTime < ShortestGap) return;

        lastStepTime = Time.Now;
        Play();
    }

    protected abstract void Play();
}
