using Kind = Vexmarch.Game.ItemUnlocksData.ItemType;
using Pose = Vexmarch.Game.CameraStaticPosition.CameraPosType;
using Tab = Vexmarch.Game.ArmoryManager.ItemType;

namespace Vexmarch.Game;

/// <summary>One of the armory's nine slots: what it holds, where the camera looks at it, and where its equipped id is stored.</summary>
public sealed record ArmoryCategory(Tab Tab, Kind ItemKind, Pose Pose, string PrefsKey, int DefaultId = 0, MyAdID? Interstitial = null)
{
    /// <summary>In the order of <see cref="ArmoryManager.ItemType"/>.</summary>
    public static IReadOnlyList<ArmoryCategory> All { get; } =
    [
        new(Tab.Primary, Kind.Weapon, Pose.DefaultArmoryWeapon, ArmoryManager.primaryWeaponPrefsKey, 10, MyAdID.Insert_161),
        new(Tab.Secondary, Kind.Weapon, Pose.DefaultArmoryWeapon, ArmoryManager.secondaryWeaponPrefsKey, 0, MyAdID.Insert_162),
        new(Tab.Special, Kind.Weapon, Pose.DefaultArmoryWeapon, ArmoryManager.specialWeaponPrefsKey, 30, MyAdID.Insert_163),
        new(Tab.PlayerModel, Kind.Character, Pose.DefaultArmoryPlayer, ArmoryManager.characterPrefsKey),
        new(Tab.SuppotDrone, Kind.Drone, Pose.DefaultArmorySupport, ArmoryManager.supportPrefsKey),
        new(Tab.Vehicle, Kind.Vehicle, Pose.DefaultArmoryVehicle, ArmoryManager.vehiclePrefsKey),
        new(Tab.SpecialAbility, Kind.SpecialAbility, Pose.DefaultArmoryMain, ArmoryManager.specialAbilityPrefsKey),
        new(Tab.Grenade, Kind.Grenade, Pose.DefaultArmoryMain, ArmoryManager.grenadePrefsKey),
        new(Tab.Melee, Kind.Melee, Pose.DefaultArmoryPlayer, ArmoryManager.meleePrefsKey, 0, MyAdID.Insert_164),
    ];

    public bool HasMods => ItemKind is not (Kind.SpecialAbility or Kind.Grenade or Kind.Melee);

    /// <summary>A stored id that names no item, as in a damaged profile, reads as the default.</summary>
    public int EquippedId
    {
        get
        {
            var id = Preferences.GetInt(PrefsKey, DefaultId);
            return ItemsStatsContainer.GetItemTable(ItemKind).ElementAtOrDefault(id) is { name.Length: > 0 } ? id : DefaultId;
        }
        set
        {
            Preferences.SetInt(PrefsKey, value);
            Preferences.Save();
        }
    }

    /// <summary>None for the views that are not categories.</summary>
    public static ArmoryCategory? Of(Tab tab) => All.ElementAtOrDefault((int)tab);

    public bool Owns(int id) => ItemUnlocksData.GetData(ItemKind, id).unl == ItemDataModel.Owned;
}
