namespace Vexmarch.Content;

/// <summary>Fills a vehicle's three slots with guns that all point at its aim and rock their mount.</summary>
static class VehicleGuns
{
    const string Shot = "ShootTrigger";

    /// <summary>Variants of <see cref="SoldierAnimation.Kick"/>.</summary>
    const int Shudder = 3, Slam = 5;
    const float SlammingRate = 120;

    /// <summary>A vehicle's guns are in no catalogue, so they borrow the ids, and with them the weights, of the starting guns.</summary>
    static readonly int[] Ids = [10, 0, 30];

    static readonly AnimationGraph Firing = new([Shot], new AnimationLayer("Base",
        [
            new("Ready"),
            new("Shot", new AnimationClip(0.05f, loops: false) { Events = [new(0, nameof(RecoilAnimationHelper.PlayRecoilAnimation))] }),
        ],
        new Transition(Transition.Anywhere, "Shot", 0) { Trigger = Shot },
        new Transition("Shot", "Ready", 0) { After = 1 }));

    public static void Arm(SceneObject root, SceneObject mount, Animator kick, (GunTuning Tuning, Vector3 Muzzle)[] guns, Texture icon)
    {
        var focus = mount.AddChild("Focus").Transform;
        foreach (var (slot, (tuning, muzzle)) in guns.Index())
        {
            var gun = mount.AddChild($"Gun {slot}", muzzle);
            var shooter = gun.AddGun(tuning with { Id = Ids[slot] });
            shooter.weaponSprite = icon;
            shooter.weaponAnimator = gun.Add(new Animator { Graph = Firing });
            gun.Add(new RecoilAnimationHelper { myAnimator = kick, weaponType = tuning.FireRate < SlammingRate ? Slam : Shudder });
            mount.Add(new GunsTargetingSystem { gun1 = gun.Transform, localTarget = focus });
        }
        root.Add(new WeaponManager { primaryWeaponNum = Ids[0], secondaryWeaponNum = Ids[1], specialWeaponNum = Ids[2] });
    }
}
