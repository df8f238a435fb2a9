namespace Vexmarch.Game;

/// <summary>One gun: its statistics, its parts and the loop that turns a held trigger into shots. Its kind says what they do.</summary>
public abstract partial class Shooter : Component
{
    public const int InfiniteAmmo = 999;

    /// <summary>Shots a minute. A slower gun sends each shot to the other clients; a faster one only streams its trigger.</summary>
    const float StreamedFireRate = 120;
    const int LongestQueue = 5;
    const float InstantBulletSpeed = 999;

    /// <summary>The AI treats any projectile faster than the first speed as flying at the second.</summary>
    const float FastestLedBullet = 20;
    const float FastBulletSpeed = 90;

    public int weaponId = 1;
    public float damage;

    /// <summary>Shots a minute.</summary>
    public float fireRate;
    public Vector2 recoilValues;

    /// <summary>0 has no fall-off and no range of its own, 1 falls to a fifth of the damage, 2 to two fifths.</summary>
    public int damageReducePattern;
    public float distance = 100;
    public float shootHeat = 0.1f;

    /// <summary>Seconds that the player needs to lock on to a target.</summary>
    public float aimingTime;

    /// <summary>Seconds from the trigger to the projectile.</summary>
    public float shootDelayTime;
    public bool disableAutoAim;
    public float bulletsConsuption = 1;

    /// <summary>A second gun that fires half-way between this one's shots.</summary>
    public SceneObject? synchronisedWeapon;
    public int startAmmo = InfiniteAmmo;
    public int burstSize;
    public float burstCooldownTime;
    public int clipSize;
    public float reloadTime = 1;

    /// <summary>
    /// The left hand's grip for each class. The first is found by name, and stands in for any that is not set.
    /// </summary>
    public Transform? leftHandPos1, leftHandPos2, leftHandPos3, leftHandPos4, leftHandPos5;
    public WeaponType weaponType = WeaponType.Rifle;
    public Vector3 rightHandPosOffset;
    public bool playAttackBodyAnimation;

    /// <summary>Belongs to an ability: the weapon manager neither switches to it nor hears of its fire.</summary>
    public bool specialWeapon;
    public bool sendRPC = true;
    public bool rpcSendPosition;

    /// <summary>Set, the rotation is not sent, and the other clients use their own barrel's.</summary>
    public bool rpcSendRotation;
    public Texture? weaponSprite;

    /// <summary>A plainer mesh that casts the gun's shadow, on an actor that has a renderer for one.</summary>
    public Mesh? shadowMesh;

    protected NetworkAgent? networkAgent;
    protected Transform barrelEndTransform = null!;

    /// <summary>Where its shots leave the gun.</summary>
    public Transform BarrelEnd => barrelEndTransform;
    protected bool localControl;
    protected bool shootByRPC;
    protected bool slave;

    PlayerController? playerController;
    PlayerAnimationControl? playerAnimationControl;
    Shooter? synchronisedShooter;
    float bulletSpeed;
    bool initialized;

    /// <summary>How the character holds the gun.</summary>
    public enum WeaponType
    {
        PistolSmall,
        Pistol,
        Rifle,
        SMG,
        Shotgun,
        PistolAuto,
        Lower,
        Upper,
    }

    /// <summary>Names the gun in shots sent to other clients.</summary>
    public int WeaponIndex { get; set; }

    public WeaponMod.SightType SightType { get; set; }

    public WeaponManager? WeaponManager { get; set; }

    /// <summary>Asked afresh, since control can change hands while the gun is out.</summary>
    protected bool IsControlledHere => networkAgent.Live()?.LocalControl ?? true;

    /// <summary>What the gun fires, for a kind whose shots take time to arrive.</summary>
    protected virtual Template? Projectile => null;

    /// <summary>Fires one shot. The identity rotation and the zero position stand for the barrel's own.</summary>
    public abstract void Shoot(Quaternion rpcBulletDir, Vector3 rpcBulletPos, int targetId);

    public void InitializeShooter()
    {
        if (initialized) return;

        initialized = true;
        FindComponents();
    }

    /// <summary>Takes up a changed fire rate. How shots travel stays as the template had it, which all clients agree on.</summary>
    public void ReinitializeStats() => halfCoolDown = 30 / fireRate;

    public Transform? GetLeftHandPos(int _palyerTier) =>
        (_palyerTier switch { 0 => leftHandPos1, 1 => leftHandPos2, 2 => leftHandPos3, 4 => leftHandPos5, _ => leftHandPos4 }).Live()
        ?? leftHandPos1;

    public float GetBulletSpeed() => bulletSpeed;

    public float GetShootHeat() => shootHeat;

    public void CheckLocalControl() => localControl = IsControlledHere;

    protected override void OnCreate()
    {
        InitializeShooter();
        CreatePool();
    }

    protected override void OnEnable() => ActivateWeapon();

    protected override void OnDisable()
    {
        StopAllRoutines();
        shootingFact = shootingCorRunning = shooting = reloading = false;
        DeactivateWeapon();
    }

    protected virtual void CreatePool()
    {
    }

    protected virtual void ActivateWeapon()
    {
        StopAllRoutines();
        networkAgent = Transform.Root.Get<NetworkAgent>();
        CheckLocalControl();
        WeaponManager.Live()?.SetShadowMesh(shadowMesh);
        shooting = false;
    }

    /// <summary>A gun that is put away in mid-burst has to start its loops afresh when it is next drawn.</summary>
    protected virtual void DeactivateWeapon()
    {
        ResetConstantAnimations();
        CheckStopShootEffect();
    }

    protected virtual void FindComponents()
    {
        var finder = GetInParents<ComponentFinder>();
        playerController = finder.Live()?.Get<PlayerController>();
        playerAnimationControl = finder.Live()?._PlayerAnimationControl();
        synchronisedShooter = synchronisedWeapon.Live()?.Get<Shooter>();
        if (synchronisedShooter.Exists()) synchronisedShooter.slave = true;

        shootByRPC = fireRate < StreamedFireRate;
        maxBulletInQueue = Maths.Clamp((int)(fireRate / 30), 1, LongestQueue);
        bulletSpeed = Projectile?.Prototype.Get<Bullet>()?.bulletSpeed switch
        {
            null => InstantBulletSpeed,
            > FastestLedBullet => FastBulletSpeed,
            { } speed => speed,
        };
        Refill();
        ReinitializeStats();
        FindParts();
        PrepareAnimation();
    }

    /// <summary>Scratch for <see cref="FindParts"/>, which every gun of a reinforcement runs as it is made.</summary>
    static readonly List<SceneObject> parts = [];

    void FindParts()
    {
        Transform? barrelEnd = null;
        parts.Clear();
        AddSubtree(parts, includeInactive: true);
        foreach (var part in parts)
        {
            if (Is(part, "ShootParticle") && !ShootParticles.Exists())
                UseShootParticles(part);
            else if (Is(part, "BarrelEnd") && !barrelEnd.Exists())
                barrelEnd = part.Transform;
            else if (Is(part, "LeftHandPos") && !leftHandPos1.Exists())
                leftHandPos1 = part.Transform;
            else if (Is(part, "ShellOut") && !shellOutTransform.Exists())
                shellOutTransform = part.Transform;
        }
        parts.Clear();
        barrelEndTransform = barrelEnd.Live() ?? Transform;
        GunAudio = GunAudio.Live() ?? Get<SoundSource>();
        startSoundPitch = GunAudio.Live()?.Pitch ?? 1;

        static bool Is(SceneObject part, string name) => part.Name.Contains(name, StringComparison.OrdinalIgnoreCase);
    }
}
