namespace Vexmarch.Game;

// What the controlling client's components keep current, and the other clients' components follow.
public sealed partial class NetworkAgent
{
    /// <summary>The target id of an actor that aims by its platform angles.</summary>
    public const int FreeAim = -1;

    const int NoWeapon = -10000;

    bool haveBody;
    bool haveBattlePlatform;
    bool haveForceField;
    bool newPlayerConected;

    /// <summary>As last written or read, so that it stays true when the actor changes hands.</summary>
    Statistics? onTheWire;

    public float CurrentHealth { get; set; }

    public float MaxHealth { get; set; }

    public float ForceFieldScale { get; set; } = 1;

    public int ActiveVeaponNum { get; set; } = NoWeapon;

    public bool Shooting { get; set; }

    public bool Sprint { get; set; }

    public int LookAtTargetId { get; set; } = FreeAim;

    /// <summary>From the target's position to the point aimed at.</summary>
    public Vector3 LookAtTargetIdCompensationV3 { get; set; }

    public float WeaponPlatformVerticalRotation { get; set; }

    public float WeaponPlatformHorizontallRotation { get; set; }

    public Quaternion BodyRotation { get; set; } = Quaternion.Identity;

    public Quaternion BattlePlatformRotation { get; set; } = Quaternion.Identity;

    /// <summary>Yaw in degrees, which is all that a platform on a body needs.</summary>
    public float BattlePlatformRotationAngle { get; set; }

    /// <summary>For the animation. Each client measures its own.</summary>
    public Vector3 DirectionV3 { get; set; }

    /// <inheritdoc cref="DirectionV3"/>
    public float WpRotSpeed { get; set; }

    Statistics Current => new(CurrentHealth, MaxHealth, ForceFieldScale, ActiveVeaponNum);

    public override void OnPlayerConnected(RoomPlayer player) => newPlayerConected = true;

    public override void OnSerializeView(StateStream stream)
    {
        Shooting = stream.Exchange(Shooting);
        var statsChanged = stream.Exchange(newPlayerConected || Current != onTheWire);
        if (statsChanged) SerializeStatistics(stream);
        SerializeRotations(stream);
        SerializeAim(stream);
        if (playerController.Exists()) Sprint = stream.Exchange(Sprint);
        if (!statsChanged) return;

        var before = onTheWire;
        (onTheWire, newPlayerConected) = (Current, false);
        if (!stream.IsWriting) ApplyStatistics(before);
    }

    void PrepareState(ComponentFinder parts)
    {
        CurrentHealth = characterStats.maxHealth;
        haveBody = parts.body.Exists();
        haveBattlePlatform = parts.battlePlatform.Exists();
        haveForceField = parts.forceField.Exists();
        if (parts.forceField.Live()?.Get<ForceFieldNetworked>() is { } shield) (ForceFieldNetworked, shield.NetworkAgent) = (shield, this);
    }

    void SerializeStatistics(StateStream stream)
    {
        CurrentHealth = stream.Exchange(CurrentHealth);
        MaxHealth = stream.Exchange(MaxHealth);
        if (haveForceField) ForceFieldScale = stream.Exchange(ForceFieldScale);
        ActiveVeaponNum = stream.Exchange(ActiveVeaponNum);
    }

    void SerializeRotations(StateStream stream)
    {
        if (haveBody) BodyRotation = stream.Exchange(BodyRotation);
        if (!haveBattlePlatform) return;

        if (haveBody)
            BattlePlatformRotationAngle = stream.ExchangeAngle(BattlePlatformRotationAngle);
        else
            BattlePlatformRotation = stream.Exchange(BattlePlatformRotation);
    }

    void SerializeAim(StateStream stream)
    {
        LookAtTargetId = stream.Exchange(LookAtTargetId);
        if (LookAtTargetId != FreeAim)
        {
            LookAtTargetIdCompensationV3 = stream.Exchange(LookAtTargetIdCompensationV3);
            return;
        }
        WeaponPlatformHorizontallRotation = stream.ExchangeAngle(WeaponPlatformHorizontallRotation);
        WeaponPlatformVerticalRotation = stream.ExchangeAngle(WeaponPlatformVerticalRotation);
    }

    void ApplyStatistics(Statistics? before)
    {
        if (CurrentHealth != before?.Health || MaxHealth != before?.MaxHealth) characterStats.UpdateHealth(0, true);
        if (ActiveVeaponNum != (before?.Weapon ?? NoWeapon)) weaponManager.Live()?.WeaponChange(ActiveVeaponNum);
    }

    /// <summary>The values that rarely change, and travel only when one has or a player has come in.</summary>
    readonly record struct Statistics(float Health, float MaxHealth, float ForceFieldScale, int Weapon);
}
