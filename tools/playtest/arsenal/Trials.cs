/*
 * Builds the trials, pairing each item with a drill for the autopilot, a test of success and the
 * stored choices that equip it. The helpers below sort items by kind: most succeed by dealing
 * damage, others by healing, rearming, blocking sight or altering an actor. The drills' functions
 * read the live game whenever the autopilot asks, so they need a running match, whereas building
 * the list does not.
 */
using static Vexmarch.Game.ArmoryManager;
using static Vexmarch.Game.Dispencer;
using WeaponType = Vexmarch.Game.WeaponManager.WeaponType;

namespace Vexmarch.Playtest;

/// <summary>A trial for each item of the catalogue.</summary>
public static class Trials
{
    /// <summary>
    /// Playing matches these against SoldierClass.Id, and Driving also stores Commando as the class
    /// choice.
    /// </summary>
    const int Destroyer = 0;
    const int Sentinel = 1;
    const int Commando = 4;

    /// <summary>
    /// Guns and classes are stored by their own Id, but melee weapons, grenades, ultimates, drones
    /// and vehicles by their position in their list, so the order of those lists matters.
    /// </summary>
    public static IEnumerable<Trial> All =>
    [
        .. Guns.Primaries.Select(gun => Firing(gun, WeaponType.Primary, Key.Digit1, primaryWeaponPrefsKey)),
        .. Guns.Secondaries.Select(gun => Firing(gun, WeaponType.Secondary, Key.Digit2, secondaryWeaponPrefsKey)),
        .. Guns.Specials.Select(gun => Firing(gun, WeaponType.Special, Key.Digit3, specialWeaponPrefsKey)),
        .. MeleeWeapons.All.Select((weapon, id) => new Trial(weapon.Name, Pressing(Key.V, 2.2f), Hurts, (meleePrefsKey, id))),
        .. Grenades.All.Select(Throwing),
        .. Ultimates.All.Select((ultimate, id) => Unleashing(ultimate) with { Equipment = [(specialAbilityPrefsKey, id)] }),
        .. Drones.All.Select((item, id) => Deploying(item) with { Equipment = [(supportPrefsKey, id)] }),
        .. Classes.All.Select(Playing),
        .. Vehicles.All.Select((vehicle, id) => Driving(vehicle.Name, id)),
        .. Vehicles.All.Select((vehicle, id) => Driving($"{vehicle.Name} SECOND GUN", id, WeaponType.Secondary, Key.Digit2)),
        .. Vehicles.All.Select((vehicle, id) => Driving($"{vehicle.Name} THIRD GUN", id, WeaponType.Special, Key.Digit3)),
        new("HEALING", WhenWounded(Key.H), Heals),
    ];

    static SceneObject Me => PlayerSpawner.myActivePlayer!;

    static WeaponManager? Weapons => PlayerSpawner.myActivePlayer.Live()?.Get<WeaponManager>();

    static bool IsDriving => ObjectFinder.GetVehicleButton()?.Mode == VehicleButton.VehicleMode.Inside;

    static bool Hurts(Evidence seen) => seen.Damage > 0;

    static bool Heals(Evidence seen) => seen.Healed;

    /// <summary>
    /// Looks at the state of the actors instead of at damage, for ultimates that deal none.
    /// </summary>
    static bool Confounds(Evidence _) =>
        CharacterStats.searhableCharacters.Exists(actor => actor.IsInvisible || actor.Require<NetworkAgent>().Hacked);

    /// <summary>Something stands that sight meets and that is neither scenery nor an actor.</summary>
    static bool BlocksSight(Evidence _) => Scenes.FindAll<Collider>().Any(collider =>
        collider.IsRunning && (Layers.SightMask & ~Layers.WorldMask & (1 << collider.SceneObject.Layer)) != 0 && !collider.Body.Exists());

    static Drill Pressing(Key key, float range) => new(range, () => key);

    /// <summary>
    /// Gives no key until health is below 0.85, so that the item is used when there is something to
    /// heal; the test of success needs a visible rise.
    /// </summary>
    static Drill WhenWounded(Key key) => new(14, () => Me.Require<CharacterStats>().getHealth() < 0.85f ? key : null);

    static Trial Firing(Gun gun, WeaponType slot, Key key, string choice)
    {
        // Half the gun's range, but at most 25: a range of 30 gives 15, and one of 80 gives 25.
        var range = MathF.Min(gun.Tuning.Range / 2, 25);
        // Asks for the slot's key until that slot is in hand, then for nothing, leaving the
        // autopilot to fire.
        var drill = new Drill(range, () => Weapons!.ActiveWeaponSlot!.weaponType == slot ? null : key) { Fires = true };
        // Damage dealt while another weapon is in hand is not credited, such as before the switch.
        return new(gun.Name, drill, Hurts, (choice, gun.Id)) { Credits = () => Weapons.Live()?.ActiveWeaponNum == gun.Id };
    }

    /// <summary>
    /// A grenade without damage is judged by whether it puts something in the line of sight.
    /// </summary>
    static Trial Throwing(Ability grenade, int id) =>
        new(grenade.Name, Pressing(Key.G, 17), grenade.Damage > 0 ? Hurts : BlocksSight, (grenadePrefsKey, id)) { Mission = Trial.Range };

    /// <summary>
    /// Sets no equipment; the list adds the stored choice with its own "with".
    /// </summary>
    static Trial Unleashing(Ability ultimate) => ultimate.Damage > 0
        ? new(ultimate.Name, Pressing(Key.Z, 20), Hurts) { Mission = Trial.Range }
        : new(ultimate.Name, Pressing(Key.Z, 14), Confounds);

    /// <summary>
    /// The arms for particular services must precede the plain Station arm, which would otherwise
    /// take them. A drone whose gun has negative damage counts as a healer.
    /// </summary>
    static Trial Deploying(SupportItem item) => item switch
    {
        Drone { Gun.Damage: < 0 } or Station { Service: DispencerType.Health } => new(item.Name, WhenWounded(Key.Q), Heals),
        Station { Service: DispencerType.Ammo } => new(item.Name, Pressing(Key.Q, 30), seen => seen.Rearmed),
        Station { Service: DispencerType.Wall } => new(item.Name, Pressing(Key.Q, 30), _ => Evidence.Stands(item.Template)),
        Station => new(item.Name, Pressing(Key.Q, 6), Hurts),
        _ => new(item.Name, Pressing(Key.Q, 14), Hurts),
    };

    /// <summary>
    /// The Commando's trial borrows the drive in vehicle 0 but replaces the test: getting in is
    /// enough, with no damage needed.
    /// </summary>
    static Trial Playing(SoldierClass soldier) => soldier.Id switch
    {
        Destroyer => new(soldier.Name, Pressing(Key.E, 16), Hurts, (characterPrefsKey, soldier.Id)) { Mission = Trial.Range },
        Sentinel => new(soldier.Name, WhenWounded(Key.E), Heals, (characterPrefsKey, soldier.Id)),
        Commando => Driving(soldier.Name, 0) with { Worked = _ => IsDriving },
        _ => new(soldier.Name, Pressing(Key.E, 9), Hurts, (characterPrefsKey, soldier.Id)),
    };

    /// <summary>Fights on foot until the vehicle can be called, walks over to it, gets in and fights on.</summary>
    static Trial Driving(string name, int vehicleId, WeaponType slot = WeaponType.Primary, Key slotKey = Key.Digit1)
    {
        // The errand leads to the parked vehicle and outranks the enemy as a destination. It is
        // null before the vehicle stands and again once the player is inside, when the autopilot
        // goes back to fighting.
        var drill = new Drill(25, NextKey) { Fires = true, Errand = () => IsDriving ? null : Parked() };
        return new(name, drill, Hurts, (characterPrefsKey, Commando), (vehiclePrefsKey, vehicleId)) { Credits = IsReady };

        // Serves twice: it ends the key presses and it credits damage, so shots on foot or from
        // another of the vehicle's guns do not count.
        bool IsReady() => IsDriving && Weapons.Live()?.ActiveWeaponSlot.Live()?.weaponType == slot;

        // In order: E while no vehicle of the player's stands, F until he is inside, then the
        // slot's key until that gun is active, then nothing.
        Key? NextKey() => IsReady() ? null : IsDriving ? slotKey : Parked() is null ? Key.E : Key.F;

        // Matches the player's id as well as the actor type, so another player's vehicle is passed
        // over.
        static Transform? Parked() => CharacterStats.searhableCharacters
            .Find(actor =>
                actor.scPlayerId == PlayerSpawner.PlayerId && actor.csCharacterStats.actorType == CharacterStats.ActorType.Vehicle)
            ?.Transform;
    }
}
