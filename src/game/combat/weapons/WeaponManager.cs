/*
 * Builds an actor's guns, sorts them into lists and decides whether they are driven by slots or
 * shown by weapon id alone. Creation puts the weapon set under the gun socket and collects the
 * guns, and only then can a weapon be shown. InitializePlayerWeaponManager later settles who
 * controls the actor, and for the local player it fits the guns out, creates the slots and takes
 * up the primary one. The other parts of the class rely on the gun lists, the slots and the two
 * control flags kept here.
 */
namespace Vexmarch.Game;

/// <summary>
/// Owns an actor's guns and keeps one weapon active. The local player's has slots with ammunition and heat, a bot's fires without
/// limit, and a remote copy follows the state stream.
/// </summary>
public sealed partial class WeaponManager : Component
{
    /// <summary>As the primary id: carry what the player has equipped. As the secondary id: carry no secondary weapon.</summary>
    public const int NoWeapon = -1;

    const int StarterPrimary = 10;
    const int StarterSecondary = 0;
    const int StarterSpecial = 30;

    public int primaryWeaponNum = StarterPrimary;
    public int secondaryWeaponNum = StarterSecondary;
    public int specialWeaponNum = StarterSpecial;

    /// <summary>A set of guns to put under the gun socket.</summary>
    public Template? weaponsPrefab;
    public bool sendWeaponSetRpc;

    /// <summary>Whether the AI leads its target by the slowest projectile of a weapon instead of the fastest.</summary>
    public bool bulletSpeedBySlowest;
    public SoundSource? recieveAmmoAudio;

    /// <summary>Tell the player why his gun will not fire.</summary>
    public SoundSource? dryFireAudio, overheatAudio;
    public int primaryWeaponAmmo = 100;
    public int secondaryWeaponAmmo = -999;
    public int specialWeaponAmmo = 20;

    /// <summary>
    /// The guns that weapon ids select from; special weapons are only in shootersAll.
    /// </summary>
    readonly List<Shooter> shooters = [];
    readonly List<Shooter> shootersAll = [];
    readonly List<WeaponSlot> weaponSlots = [];

    PlayerController? playerController;
    ActionsController? actionsController;
    NetworkAgent? networkAgent;
    PlayerAnimationControl? playerAnimationControl;
    SceneObject? weapons;
    SceneObject? meleeWeaponModel;
    MeshRenderer? shadowMeshFilter;
    int actorId;
    /// <summary>
    /// True on the client that drives the actor, and also when there is no network agent.
    /// </summary>
    bool localControl;
    /// <summary>
    /// Narrower than localControl: the actor must also be the player. It decides whether slots are
    /// created and used.
    /// </summary>
    bool localControlPlayer;

    public enum WeaponType
    {
        Primary,
        Secondary,
        Special,
        SpecialAbility,
        Drone,
    }

    public Transform? GunSocket { get; private set; }

    public SceneObject? MeleeWeaponModel
    {
        set => meleeWeaponModel = value;
    }

    /// <summary>The local player's slots, in the order primary, special, secondary.</summary>
    public IReadOnlyList<WeaponSlot> WeaponSlots => weaponSlots;

    public void InitializePlayerWeaponManager(bool _isPl, bool _autoPilot)
    {
        localControl = networkAgent.Live()?.LocalControl ?? true;
        // A remote copy leaves the flag alone, so asking for a player there creates no slots.
        if (localControl) localControlPlayer = _isPl;
        if (localControl && (_isPl || _autoPilot)) LoadEquippedIds();

        if (localControl && _isPl)
        {
            SetWeaponData();
            CreateWeaponSlots();
            // Comes after the slots are created, because a change by kind searches them and would
            // otherwise find none to take up.
            WeaponChange(WeaponType.Primary);
        }
        else
        {
            // Without slots the weapon can only be chosen by id.
            WeaponChange(primaryWeaponNum);
        }
    }

    public void CreateWeaponSlots()
    {
        if (!localControlPlayer) return;

        WeaponChange(primaryWeaponNum);
        // Makes a repeated call replace the slots instead of adding a second set.
        RemoveSlots();
        var primary = AddSlot(WeaponType.Primary, primaryWeaponNum, primaryWeaponAmmo);
        // The refill offer acts on this reference, so it has to be renewed with each new primary
        // slot.
        if (BulletManager.Instance.Exists()) BulletManager.Instance.weaponSlot = primary;
        AddSlot(WeaponType.Special, specialWeaponNum, specialWeaponAmmo);
        if (secondaryWeaponNum != NoWeapon) AddSlot(WeaponType.Secondary, secondaryWeaponNum, secondaryWeaponAmmo);
    }

    public void SetWeaponRemote(int id, int barrelAttachmentId, int laserSightId, int targetingSystemId, int ammoTypeId, int materialId)
    {
        foreach (var shooter in ShootersOf(id))
            shooter.Get<WeaponCustomizer>()?.SetShooter(barrelAttachmentId, laserSightId, targetingSystemId, ammoTypeId, materialId);
    }

    public void SetWeaponMonster(int ammoTypeId)
    {
        // Goes through shootersAll, so special weapons get the ammunition type too, unlike in
        // SetWeaponRemote.
        foreach (var shooter in shootersAll)
            shooter.Get<WeaponCustomizer>()?.ApplyBulletType(ammoTypeId, false);
    }

    /// <summary>Shows either the guns or the melee weapon.</summary>
    public void EnableRangedWeapons(bool _enable)
    {
        if (weapons.Exists()) weapons.Active = _enable;
        if (shadowMeshFilter.Exists()) shadowMeshFilter.SceneObject.Active = _enable;
        if (meleeWeaponModel.Exists()) meleeWeaponModel.Active = !_enable;
    }

    public void SetShadowMesh(Mesh? _shadowMesh)
    {
        if (shadowMeshFilter.Exists() && _shadowMesh is not null) shadowMeshFilter.Mesh = _shadowMesh;
    }

    public void EnableWeaponRenderer(bool _enable) => activeWeaponSlot.Live()?.EnableRenderer(_enable);

    public void CheckLocalControl()
    {
        localControl = networkAgent.Live()?.LocalControl ?? true;
        foreach (var shooter in shootersAll)
            shooter.CheckLocalControl();
    }

    protected override void OnCreate()
    {
        networkAgent = Get<NetworkAgent>();
        playerController = Get<PlayerController>();
        if (playerController.Exists())
        {
            // Read only beside a player controller; for other actors the id stays 0.
            actorId = Require<CharacterStats>().actorId;
            actionsController = Get<ActionsController>();
        }

        var finder = Get<ComponentFinder>();
        playerAnimationControl = finder.Live()?._PlayerAnimationControl();
        shadowMeshFilter = finder.Live()?.weaponShadowMeshFilter;
        GunSocket = finder.Live()?.GunSocket();
        // Must come before CollectShooters, which finds the new guns only once they hang below
        // this object. Without a socket no set is created, and only guns already on the actor are
        // collected.
        if (GunSocket.Exists()) weapons = weaponsPrefab?.Instantiate(GunSocket.Position, GunSocket.Rotation, GunSocket);
        if (Get<CharacterStats>() is { Enabled: false }) weapons.Live()?.Get<DisableLaserSights>()?.DisableLS();
        CollectShooters();
    }

    protected override void OnStart()
    {
        if (!ObjectFinder.GetDemoMode()) WeaponChange(primaryWeaponNum);
    }

    /// <summary>Makes the lists of guns big enough for what the creation call finds: the actor's own and those its weapons bring.</summary>
    protected override void OnBuiltAhead()
    {
        CollectInChildren(shootersAll, includeInactive: true);
        weaponsPrefab?.Prototype.CollectInChildren(shootersAll, includeInactive: true);
        shooters.EnsureCapacity(shootersAll.Count);
        ActiveShooters.EnsureCapacity(shootersAll.Count);
        // Clearing empties the list but keeps its capacity, so the real collection starts from
        // nothing without having to grow it.
        shootersAll.Clear();
    }

    protected override void OnDisable() => RemoveSlots();

    void CollectShooters()
    {
        CollectInChildren(shootersAll, includeInactive: true);
        for (var i = 0; i < shootersAll.Count; i++)
        {
            var shooter = shootersAll[i];
            // RecieveShootRPC finds a gun by this number, so all clients must collect the same
            // guns in the same order. Special weapons are counted too: if the second of three guns
            // is special, the ordinary ones get 0 and 2.
            shooter.WeaponIndex = i;
            // Special weapons are given no manager here and keep their active state, so a weapon
            // change does not switch them off.
            if (shooter.specialWeapon) continue;

            shooters.Add(shooter);
            shooter.WeaponManager = this;
            shooter.SceneObject.Active = false;
        }
    }

    void LoadEquippedIds()
    {
        // Any other primary id counts as a fixed loadout and keeps all three ids; NoWeapon has all
        // three replaced, not just the primary.
        if (primaryWeaponNum != NoWeapon) return;

        primaryWeaponNum = ArmoryManager.GetActItemIdByType(ArmoryManager.ItemType.Primary);
        secondaryWeaponNum = ArmoryManager.GetActItemIdByType(ArmoryManager.ItemType.Secondary);
        specialWeaponNum = ArmoryManager.GetActItemIdByType(ArmoryManager.ItemType.Special);
    }

    void SetWeaponData()
    {
        // The ids are read here, so LoadEquippedIds has to run first.
        ReadOnlySpan<int> ids = [primaryWeaponNum, secondaryWeaponNum, specialWeaponNum];
        foreach (var id in ids)
        {
            foreach (var shooter in ShootersOf(id))
                shooter.Get<WeaponCustomizer>()?.SetShooter();
        }
        if (!sendWeaponSetRpc || !networkAgent.Exists()) return;

        foreach (var id in ids)
        {
            var mods = ItemUnlocksData.GetWeaponData(id);
            networkAgent.SendSetWeaponDataRPC(id, mods.ba, mods.ls, mods.ts, mods.aa, mods.mt);
        }
    }

    WeaponSlot AddSlot(WeaponType kind, int weaponId, int startAmmo)
    {
        var guns = ShootersOf(weaponId);
        // A missing gun is only logged: the slot is still created, with an empty list.
        if (guns.Count == 0) Log.Error($"There is no shooters with id {weaponId}");

        var slot = SceneObject.Add<WeaponSlot>();
        slot.InitialiseWeaponSlot(this, actorId, kind, weaponId, guns, startAmmo, recieveAmmoAudio);
        weaponSlots.Add(slot);
        return slot;
    }

    /// <summary>
    /// Leaves activeWeaponSlot as it was, so code that uses it must first check it with Live or
    /// Exists.
    /// </summary>
    void RemoveSlots()
    {
        foreach (var slot in weaponSlots)
            slot.Remove();
        weaponSlots.Clear();
    }

    /// <summary>
    /// Several guns may share an id, as a pair does. Each call returns a new list, empty if none
    /// match, so changing it leaves shooters untouched.
    /// </summary>
    List<Shooter> ShootersOf(int weaponId) => shooters.FindAll(shooter => shooter.weaponId == weaponId);
}
