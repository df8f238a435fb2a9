namespace Vexmarch.Game;

/// <summary>Kicks a weapon model when a clip of the animator beside it raises "PlayRecoilAnimation".</summary>
public sealed class RecoilAnimationHelper : Component, IClipListener
{
    /// <summary>The model's recoil variant.</summary>
    public int weaponType;

    /// <summary>The animator that kicks; by default, the one beside this.</summary>
    public Animator? myAnimator;

    public void PlayRecoilAnimation(bool play)
    {
        var animator = myAnimator.Live() ?? Require<Animator>();
        animator.Set(HumanoidParameters.WeaponType, play ? weaponType : 0);
        if (play) animator.Trigger(HumanoidParameters.Recoil);
    }

    void IClipListener.OnClipEvent(string name)
    {
        if (name == nameof(PlayRecoilAnimation)) PlayRecoilAnimation(true);
    }
}
