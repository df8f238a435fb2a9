namespace Vexmarch.Game;

/// <summary>Footfalls that sound the same on any ground, each at a pitch of its own.</summary>
public sealed class MonsterFootSteps : FootSteps
{
    public SoundClip[] footStepClips = [];

    float startPitch;

    protected override void OnCreate() => startPitch = Source.Pitch;

    protected override void Play()
    {
        Source.Pitch = startPitch * Rng.Range(0.75f, 1.1f);
        Source.PlayOneShot(Rng.Pick(footStepClips));
    }
}
