namespace Vexmarch.Game;

/// <summary>Sounds the first time that its body strikes something, each time it is thrown.</summary>
public sealed class LandingSound : Component, ICollisionListener
{
    public SoundSource sound = null!;

    bool landed;

    public void OnCollisionEnter(Contact contact)
    {
        if (!landed) EffectSound.Play(sound);
        landed = true;
    }

    protected override void OnEnable() => landed = false;
}
