namespace Vexmarch.Game;

/// <summary>The health and identity of an actor that can be hit, and the registry of all such actors.</summary>
public sealed partial class CharacterStats : Component, IQuitListener
{
    const int PlayerReward = 2000;
    const int RewardPerPower = 50;
    const float OwnElementCoeff = 0.75f;
    const float HealthPerExtraPlayer = 0.4f;
    const float BossHealthPerExtraPlayer = 0.33f;
    const string CarriedHealthKey = "TempPlayerHealth";

    /// <summary>Every actor that can be targeted, in the order they were set up.</summary>
    public static readonly List<SearchableCharacter> searhableCharacters = [];

    public ActorType actorType;
    public SearchableCharacter.SearchableCharacterType searchableCharacterType;

    /// <summary>Bots prefer targets with a higher number.</summary>
    public float targetPriority = 1;

    /// <summary>The item id in the catalogue of its <see cref="actorType"/>.</summary>
    public int actorId;

    /// <summary>Its weight in spawn budgets and rewards; 0 is not counted and pays nothing.</summary>
    public int power = 1;

    public float maxHealth;
    public float currentHealth;
    public Transform? visCheckTransform;
    public Transform? aimAtTransform;
    public Template? spownEffect;
    public Template? healthBarPrefab;

    ComponentFinder finder = null!;
    NetworkAgent networkAgent = null!;
    PlayerController? playerController;
    MonsterCustomizer? monsterCustomizer;
    bool isPlayer;
    bool demoMode;
    bool localControl = true;
    bool settedAlive;
    readonly Steps arrival;
    Template? arrivalEffect;
    int arrivalFrames;

    /// <summary>The local player lost this much health.</summary>
    public static event Action<float>? OnHitCameraShake;

    /// <summary>The local player dealt this damage, with this combined coefficient of armour and hit zone.</summary>
    public static event Action<float, float>? OnDamageReceived;

    public static event Action? OnPlayerDestroyed;

    /// <summary>A base of this team fell.</summary>
    public static event Action<int>? OnBaseDestroyed;

    public enum ActorType
    {
        Default,
        Character,
        Drone,
        Vehicle,
    }

    public bool IsVisible { get; private set; }

    public SearchableCharacter? MySearchableCharacter { get; private set; }

    /// <summary>A person is at the controls, which is not so for a parked vehicle or the menu's demo.</summary>
    bool IsPiloted => playerController.Exists() && playerController.Enabled;

    public void FindElements()
    {
        finder = Require<ComponentFinder>();
        networkAgent = Require<NetworkAgent>();
        playerController = Get<PlayerController>();
        isPlayer = playerController.Exists();
        specialBulletEffectApplyer = Get<SpecialBulletEffectApplyer>();
        monsterCustomizer = Get<MonsterCustomizer>();
        hitAnimator = playDamageAnimation ? finder.BodyAnimator : null;
        currentHealth = maxHealth;
    }

    /// <summary>Takes the identity that the agent holds now. Health is scaled only the first time.</summary>
    public void SetSearhableCharacter()
    {
        // A newcomer to the room hears the set-up before its copies have started.
        CheckLocalControl();
        if (IsPiloted) searchableCharacterType = SearchableCharacter.SearchableCharacterType.Player;

        if (MySearchableCharacter.Exists())
            (MySearchableCharacter.scTeamId, MySearchableCharacter.scPlayerId) = (networkAgent.TeamId, networkAgent.PlayerId);
        else
            Register();

        if (!settedAlive) SetAlive(HealthFactor());
        settedAlive = true;
        GetHealthSlider();
    }

    public void SetAlive(float coeff)
    {
        currentHealth = maxHealth = MathF.Ceiling(maxHealth * coeff);
        if (localControl)
            PublishHealth();
        else if (networkAgent.CurrentHealth > 0)
            currentHealth = networkAgent.CurrentHealth;
        UpdateHealthSliders(false);
        deathAnim = false;
    }

    /// <summary>Gives a monster its element, which it then resists.</summary>
    public void SetDamageType(int _damageType)
    {
        monsterCustomizer.Live()?.SetMonsterType(_damageType);
        if (_damageType == (int)Bullet.DamageType.Frost) damageCoeffFrost = OwnElementCoeff;
        if (_damageType == (int)Bullet.DamageType.Fire) damageCoeffFire = OwnElementCoeff;
    }

    public void SetVisible(bool _visible) => IsVisible = _visible;

    public int GetRewardScore() => power == 0 ? 0 : isPlayer ? PlayerReward : RewardPerPower * (power + 1);

    public float getHealth() => currentHealth / maxHealth;

    public Template? getDeadBodyPrefab() => deadBodyPrefab;

    public void CheckLocalControl() => localControl = networkAgent.LocalControl;

    /// <summary>The character is gone while its player drives, so its health waits in the preferences.</summary>
    public void SaveHealthState()
    {
        Preferences.SetFloat(CarriedHealthKey, currentHealth);
        Preferences.Save();
    }

    public void LoadHealthState()
    {
        networkAgent.CurrentHealth = currentHealth = Preferences.GetFloat(CarriedHealthKey);
        UpdateHealth(0, true);
    }

    void IQuitListener.OnQuit() => searhableCharacters.Clear();

    protected override void OnCreate() => FindElements();

    protected override void OnBuiltAhead() => SearchableCharacter.MakeAhead();

    protected override void OnStart()
    {
        CheckLocalControl();
        demoMode = ObjectFinder.GetDemoMode();
    }

    public CharacterStats() => arrival = new(this, ShowSpawnEffect);

    protected override void OnEnable()
    {
        // What a death leaves is gone before the actor's own pool may make the actor new, so no more of it lies about at once
        // than that pool has built actors: as many are built along with them, and none at the height of a fight.
        var actors = Transform.Root.SceneObject.Template is { } template ? Pool.Made(template) : 0;
        if (deadBodyPrefab is not null) Reserve(deadBodyPrefab, actors);
        if (deathEffectPrefab is not null) Reserve(deathEffectPrefab, actors);
        if (spownEffect is not null)
        {
            Pool.Create(spownEffect);
            (arrivalEffect, arrivalFrames) = (spownEffect, 0);
            arrival.Start();
        }
        if (regenRate > 0) StartRoutine(RegenCor());
        if (actorMaxLifeTime > 0) StartRoutine(LifetimeCor());
    }

    static void Reserve(Template leftBehind, int actors)
    {
        Pool.Create(leftBehind, 1);
        Pool.Reserve(leftBehind, actors);
    }

    protected override void OnDisable()
    {
        if (MySearchableCharacter.Exists())
        {
            searhableCharacters.Remove(MySearchableCharacter);
            MySearchableCharacter.GiveUp();
            MySearchableCharacter = null;
        }
        DropHealthSlider();
        StopAllRoutines();
    }

    void Register()
    {
        MySearchableCharacter = SceneObject.Add(SearchableCharacter.Take());
        MySearchableCharacter.SetSearchableCharacter(
            Transform, visCheckTransform, aimAtTransform, power, networkAgent.TeamId, networkAgent.PlayerId,
            Require<NetworkView>().Id, targetPriority, searchableCharacterType, this);
        searhableCharacters.Add(MySearchableCharacter);
    }

    /// <summary>The directors' enemies grow tougher with each player beyond the first; their bases do not.</summary>
    float HealthFactor()
    {
        if (networkAgent.TeamId != Ids.World || TryGet<BaseSpawner>(out _)) return 1;

        var isBoss = searchableCharacterType == SearchableCharacter.SearchableCharacterType.Boss;
        return (isBoss ? BossHealthPerExtraPlayer : HealthPerExtraPlayer) * (NetworkScoreManager.PlayersCount - 1) + 1;
    }

    void PublishHealth() => (networkAgent.CurrentHealth, networkAgent.MaxHealth) = (currentHealth, maxHealth);

    /// <summary>Two frames after it is switched on, by when the actor stands where it will fight, its arrival shows.</summary>
    Wait? ShowSpawnEffect()
    {
        if (arrivalFrames++ < 2) return Wait.Frame;

        Pool.Spawn(arrivalEffect!, Transform.Position).Transform.SetParent(Transform);
        return null;
    }
}
