namespace Vexmarch.Game;

/// <summary>
/// What every projectile, beam, explosion and field shares: its owner, its damage and how one hit is dealt.
/// Whoever spawns one calls <see cref="SetBullet"/> in the same frame.
/// </summary>
public abstract partial class Bullet : Component
{
    /// <summary>The target id of a shot that is aimed at nobody.</summary>
    public const int NoTarget = -1;

    /// <summary>A projectile ignores what it touches within this distance of the muzzle.</summary>
    protected const float ArmingDistance = 0.5f;

    const float LongestRange = 100;
    const float DamagePerExtraPlayer = 0.25f;
    const float SteepFallOffFloor = 0.2f;
    const float GentleFallOffFloor = 0.4f;

    /// <summary>Of one hit; negative heals. A spawner's own value replaces it.</summary>
    public float damage;
    public float stopForce;
    public float shootDistance;
    public float bulletSpeed;
    public float camShakeCoeff;

    /// <summary>Weak spots take no extra damage.</summary>
    public bool ignoreDamageRecieverCoeff;
    public DamageType damageType;
    public float effectPowerCoeff = 0.4f;

    /// <summary>Seconds that the burn, frost or healing glow lasts.</summary>
    public float effectTime;
    public int maxHitCount = 5;

    protected int playerId;
    protected int teamId;
    protected int targetId = NoTarget;
    protected float damageCorrected;
    protected Vector3 initialPos;

    /// <summary>The world, hit boxes and the shields of other teams.</summary>
    protected int layerMask;

    float effectiveDistance;
    float minDamageCoeff;

    /// <summary>A shot's position and strength.</summary>
    public static event Action<Vector3, float>? OnCameraShake;

    public enum DamageType
    {
        Ballistic,
        Fire,
        Frost,
        ArmorPiercing,
        Explosive,
        Acid,
        Electicity,
        Healing,
        Melee,
    }

    public int PlayerId
    {
        get => playerId;
        set => playerId = value;
    }

    public int TeamId
    {
        get => teamId;
        set => teamId = value;
    }

    /// <summary>The local player has reason to fear it.</summary>
    protected bool IsHostile => teamId != PlayerSpawner.TeamId;

    public virtual void FindComponents()
    {
    }

    /// <summary>
    /// A shot leaves one mark at most, so its marks' pools are built ahead to as many as its own pool has built, and a fight that
    /// comes into sight need not build them at its height.
    /// </summary>
    public virtual void CreatePool()
    {
        var shots = Transform.Root.SceneObject.Template is { } template ? Pool.Made(template) : 0;
        foreach (var effect in (ReadOnlySpan<Template?>)[hitEffectPrefab, hitEffectPrefabWall, hitEffectPrefabFlesh])
        {
            if (effect is null) continue;

            Pool.Create(effect, 1);
            Pool.Reserve(effect, shots);
        }
    }

    /// <summary>A damage of 0 keeps the present one. The range counts only with a fall-off pattern: 1 is steep, 2 is gentle.</summary>
    public virtual void SetBullet(int _playerId, int _teamId, float _damage, int _damageReducePattern, float _distance, int _targetId)
    {
        (playerId, teamId, targetId) = (_playerId, _teamId, _targetId);
        SetRange(_damageReducePattern, _distance);
        initialPos = Transform.Position;
        layerMask = IsHostile ? layerMaskEnemy : layerMaskAlly;

        if (_damage != 0) damage = _damage;
        var extraPlayers = teamId == Ids.World ? Math.Max(NetworkScoreManager.PlayersCount - 1, 0) : 0;
        damageCorrected = damage * (1 + DamagePerExtraPlayer * extraPlayers);
        damageReduceDecreasePow = MathF.Min(damageReduceDecreasePow, 1);
        ShakeCamera();
    }

    /// <summary>Ends the flight. An explosion may ask several times over.</summary>
    public virtual void DisableBullet()
    {
    }

    /// <summary>Moves a copy that heard of its launch late to where the owner's is by now.</summary>
    public virtual void CompensateBulletLag(Vector3 _startVelocityV3, float _lagTime)
    {
    }

    /// <summary>One tick, for the kinds that register with <see cref="UpdateManager"/>.</summary>
    public virtual void ManagedUpdate()
    {
    }

    public void ShakeCamera()
    {
        if (camShakeCoeff != 0) OnCameraShake?.Invoke(Transform.Position, camShakeCoeff);
    }

    /// <summary>Whether something lies along a displacement from here.</summary>
    public bool CheckCollisionAtPos(Vector3 _dir) => Physics.CastRay(Transform.Position, _dir, _dir.Length(), layerMask);

    protected override void OnCreate()
    {
        FindComponents();
        CreatePool();
    }

    /// <summary>Full damage up to the effective distance, falling to the floor at twice that.</summary>
    protected float FallOff(float distance) =>
        effectiveDistance <= 0 ? 1 : Maths.Lerp(1, minDamageCoeff, distance / effectiveDistance - 1);

    /// <summary>The first thing straight ahead, within range.</summary>
    protected bool CastAhead(out RayHit hit) => Physics.CastRay(Transform.Position, Transform.Forward, out hit, shootDistance, layerMask);

    protected float DistanceTo(SearchableCharacter actor) => Vector3.Distance(actor.scTransform.Position, Transform.Position);

    /// <summary>Flies straight on for this frame, and gives the distance covered.</summary>
    protected float Advance(float speed)
    {
        var step = speed * Time.Delta;
        Transform.Translate(new Vector3(0, 0, step));
        return step;
    }

    /// <summary>Spawns a projectile that fights on this one's side.</summary>
    protected void Release(Template template, Vector3 position, Quaternion rotation, float itsDamage) =>
        Pool.Spawn(template, position, rotation).Get<Bullet>()?.SetBullet(playerId, teamId, itsDamage, 0, 0, targetId);

    /// <summary>How far the shot reaches from a gun with that fall-off pattern and range.</summary>
    public float RangeFrom(int pattern, float distance) => MathF.Min(pattern >= 1 && distance > 0 ? distance : shootDistance, LongestRange);

    void SetRange(int pattern, float distance)
    {
        var fallsOff = pattern >= 1 && distance > 0;
        effectiveDistance = fallsOff ? distance / 3 : shootDistance;
        minDamageCoeff = fallsOff && pattern > 1 ? GentleFallOffFloor : SteepFallOffFloor;
        shootDistance = RangeFrom(pattern, distance);
    }
}
