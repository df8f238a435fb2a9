/*
 * Initialize arms the guns that the base class collected and moves the weapon model from the item
 * to the character's gun socket, where WeaponManager and the animation control learn of it. Use
 * fires each gun once and starts the cooldown at once.
 */
namespace Vexmarch.Game;

/// <summary>Strikes with a melee weapon, whose model it puts in the character's hand.</summary>
public sealed class AbilityActivatorMelee : ArmedAbilityActivator
{
    /// <summary>Given to each of the item's guns.</summary>
    public float damage;
    public int meleeAnimationId;
    public Transform meleeWeaponModel = null!;

    public override void Initialize(ActionsController.ActionType _actionType, bool _demoMode)
    {
        base.Initialize(_actionType, _demoMode);
        // The base call must come first, since it fills the shooters array.
        foreach (var shooter in shooters)
            shooter.damage = damage;

        // Hidden before the early return, so the model stays out of sight even when no
        // ComponentFinder is found.
        meleeWeaponModel.SceneObject.Active = false;
        if (GetInParents<ComponentFinder>() is not { } finder) return;

        meleeWeaponModel.SetParent(finder.GunSocket(), keepWorldPose: false);
        meleeWeaponModel.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        if (finder.TryGet(out WeaponManager? loadout)) loadout.MeleeWeaponModel = meleeWeaponModel.SceneObject;
        if (finder._PlayerAnimationControl() is { } animation) animation.MeleeAnimationId = meleeAnimationId;
    }

    protected override void Use()
    {
        ShootAll(Quaternion.Identity, Vector3.Zero);
        StartCooldown();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Once parented to the hand, the model is no longer destroyed along with the item.
        meleeWeaponModel.Live()?.SceneObject.Destroy();
    }
}
