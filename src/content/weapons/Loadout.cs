/*
 * Gives an actor its WeaponManager and its AbilitiesManager. Equip takes two platforms from the
 * actor's ComponentFinder: the pitched one gets the grenade, the level one gets the drone, the
 * class ability and the injection. Each helper makes a child for its slot, puts the activator on
 * it and returns it for the manager's field. The guns come from one Armoury template that every
 * equipped actor shares.
 */
using ActionType = Vexmarch.Game.ActionsController.ActionType;

namespace Vexmarch.Content;

/// <summary>Arms a player's character: every gun of the catalogue, and the ability slots.</summary>
public static class Loadout
{
    /// <summary>All guns ride along, so that any client can show whichever one the player has equipped.</summary>
    static readonly Template Armoury = new("Weapons", root =>
    {
        root.Add(new DisableLaserSights());
        foreach (var gun in Guns.All)
            gun.AddTo(root);
    });

    /// <summary>The actor's <see cref="ComponentFinder"/> must already name its gun socket and both weapon platforms.</summary>
    public static void Equip(SceneObject actor, int classId)
    {
        var finder = actor.Require<ComponentFinder>();
        // The "!" only quiets the compiler. A platform that is not set yet throws here, before
        // anything has been added to the actor.
        var (level, pitched) = (finder.weaponPlatformHorizontal!.SceneObject, finder.weaponPlatformVertical!.SceneObject);
        var cues = actor.AddChild("WeaponCues");
        actor.Add(new WeaponManager
        {
            primaryWeaponNum = WeaponManager.NoWeapon,
            weaponsPrefab = Armoury,
            sendWeaponSetRpc = true,
            recieveAmmoAudio = cues.AddInterfaceSound(Sounds.AmmoPickup),
            dryFireAudio = cues.AddInterfaceSound(Sounds.DryFire),
            overheatAudio = cues.AddInterfaceSound(Sounds.Overheat),
        });
        // The initialiser runs first, so the four slots already hang on their platforms when the
        // manager itself is added.
        actor.Add(new AbilitiesManager
        {
            abilityGranade = AddGrenade(pitched),
            abilityDrone = AddDrone(level),
            abilityClass = ClassAbilities.AddTo(level, classId),
            abilityHealing = AddInjection(level),
        });
    }

    /// <summary>
    /// The slot sits on the pitched platform, so the throw follows the player's view up and down,
    /// and -10 tips the muzzle a little above it. Which grenade is thrown is not chosen here.
    /// </summary>
    static AbilityActivatorGrenade AddGrenade(SceneObject platform)
    {
        var slot = platform.AddChild("Grenade");
        slot.AddChild("BarrelEnd", new(0, 0.45f, 0.6f), new(-10, 0, 0));
        return slot.Add(new AbilityActivatorGrenade
        {
            actionType = ActionType.GrenadeThrow, startAmmo = 2, maxAmmo = 3, energyPrice = 0,
            regularCooldownTime = 1.5f, regenCooldownTime = 18,
            activationTime = 0.8f, fireTime = 0.8f, audioEffect = slot.AddSound(Sounds.Throw), audioEffectDelay = 0.2f,
        });
    }

    /// <summary>
    /// The drone starts 1.4 to the side and 2.2 ahead, clear of the player, and the level platform
    /// keeps that point from dipping when the player looks down.
    /// </summary>
    static AbilityActivatorDrone AddDrone(SceneObject platform)
    {
        var slot = platform.AddChild("Drone");
        slot.AddChild("BarrelEnd", new(-1.4f, 0, 2.2f));
        return slot.Add(new AbilityActivatorDrone
        {
            actionType = ActionType.Drone, searchableCharacterType = SearchableCharacter.SearchableCharacterType.Drone,
            startAmmo = 1, maxAmmo = 2, energyPrice = 0, regularCooldownTime = 4, regenCooldownTime = 50,
            activationTime = 0.8f, fireTime = 0.4f, audioEffect = slot.AddSound(Sounds.Deploy),
        });
    }

    static AbilityActivatorInjection AddInjection(SceneObject platform)
    {
        var slot = platform.AddChild("Injection");
        return slot.Add(new AbilityActivatorInjection
        {
            actionType = ActionType.Healing, startAmmo = 2, maxAmmo = 3, energyPrice = 0, regularCooldownTime = 5, regenCooldownTime = 25,
            activationTime = 0.6f, fireTime = 0.4f, audioEffect = slot.AddSound(Sounds.Heal),
        });
    }
}
