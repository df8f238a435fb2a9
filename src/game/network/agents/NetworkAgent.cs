namespace Vexmarch.Game;

/// <summary>
/// An actor's presence in the room: which client simulates it, whose side it is on, and the state and events that the others follow.
/// In a local game the same code calls its receivers directly.
/// </summary>
public sealed partial class NetworkAgent : NetworkComponent
{
    /// <summary>The player and team id of an actor that nobody has set up yet.</summary>
    public const int UnsetId = 10000;

    const int DefaultHackedId = 1000;

    /// <summary>Seconds after which an actor that nobody has set up joins the enemies.</summary>
    const float AutoSetDelay = 0.5f;

    CharacterStats characterStats = null!;
    PlayerController? playerController;
    WeaponManager? weaponManager;
    CharacterCustomizer? characterCustomizer;
    AbilitiesManager? abilityManager;
    MovingMetricsHelper? movingMetricsHelper;
    ActionsController? actionsController;
    Ai? ai;
    bool? localControl;
    bool? localGame;
    int headId;
    bool isSetedUp;
    readonly Steps autoSet;

    /// <summary>This client simulates the actor. Its neighbours may ask before the agent's own creation call.</summary>
    public bool LocalControl => localControl ??= LocalGame || View.IsMine;

    public bool LocalGame => localGame ??= RoomClient.Offline || !RoomClient.InRoom || ObjectFinder.GetDemoMode();

    /// <summary>A person drives the actor, not its brain.</summary>
    public bool IsPlayer { get; private set; }

    /// <summary>The id by which all clients know the actor.</summary>
    public int ActorId => View.Id;

    public int PlayerId { get; set; } = UnsetId;

    public int TeamId { get; set; } = UnsetId;

    public int DamageTypeId { get; set; }

    public int MaterialId { get; private set; }

    /// <summary>While set, the actor's brain fights under <see cref="PlayerIdAi"/> and <see cref="TeamIdAi"/>.</summary>
    public bool Hacked { get; set; }

    public int PlayerIdAi { get => Hacked ? field : PlayerId; set; } = DefaultHackedId;

    public int TeamIdAi { get => Hacked ? field : TeamId; set; } = DefaultHackedId;

    public ForceFieldNetworked? ForceFieldNetworked { get; set; }

    public string PlayerName() => View.Owner?.Nickname ?? "";

    /// <summary>Gives the actor its side on every client. Only the controlling one can.</summary>
    public void SetCharacter(int newPlayerId, int newTeamId, int charDamageType)
    {
        if (!LocalControl) return;

        if (LocalGame)
            SetCharacterRPC(IsPlayer, newPlayerId, newTeamId, charDamageType);
        else
            View.Call(nameof(SetCharacterRPC), CallTarget.AllBuffered, IsPlayer, newPlayerId, newTeamId, charDamageType);
    }

    /// <summary>Weapons and the damage type are set by the first call only.</summary>
    [Procedure]
    public void SetCharacterRPC(bool newIsPlayer, int newPlayerId, int newTeamId, int charDamageTypeId)
    {
        (IsPlayer, PlayerId, TeamId) = (newIsPlayer, newPlayerId, newTeamId);
        ForceFieldNetworked.Live()?.CheckLocalControl();
        characterStats.SetSearhableCharacter();
        if (isSetedUp) return;

        isSetedUp = true;
        weaponManager.Live()?.InitializePlayerWeaponManager(IsPlayer, false);
        if (charDamageTypeId <= 0) return;

        characterStats.SetDamageType(charDamageTypeId);
        DamageTypeId = charDamageTypeId;
    }

    /// <summary>Hands the owner's actor to the player, or back to its brain.</summary>
    public void ChangeControlMode(bool manual)
    {
        if (!View.IsMine) return;

        // Off before on, so that the two never drive at once.
        Component? leaving = manual ? ai : playerController, taking = manual ? playerController : ai;
        leaving.Live()?.Enabled = false;
        taking.Live()?.Enabled = true;
        IsPlayer = manual;
        if (LocalControl) View.Call(nameof(SetCharacterRPC), CallTarget.AllBuffered, IsPlayer, PlayerId, TeamId, DamageTypeId);
    }

    /// <summary>Makes a networked object on this actor's side. Null on the clients that do not control the actor.</summary>
    public SceneObject? ClientSpawn(string template, bool setProtector, Vector3 pos, Quaternion rot) =>
        LocalControl ? SpawnFor(PlayerId, TeamId, template, setProtector, pos, rot) : null;

    /// <summary>The room's actors follow its master.</summary>
    public override void OnMasterClientSwitched(RoomPlayer newMaster)
    {
        if (!View.BelongsToRoom || LocalGame || LocalControl == RoomClient.IsMaster) return;

        localControl = RoomClient.IsMaster;
        if (LocalControl)
        {
            View.Call(nameof(SetCharacterRPC), CallTarget.OthersBuffered, IsPlayer, PlayerId, TeamId, DamageTypeId);
            View.Call(nameof(SetCharacterDataRPC), CallTarget.OthersBuffered, MaterialId, headId);
        }
        ai.Live()?.CheckLocalControl();
        characterStats.CheckLocalControl();
        ForceFieldNetworked.Live()?.CheckLocalControl();
        movingMetricsHelper.Live()?.CheckLocalControl();
        weaponManager.Live()?.CheckLocalControl();
    }

    internal static SceneObject SpawnFor(int playerId, int teamId, string template, bool setProtector, Vector3 pos, Quaternion rot)
    {
        var spawned = RoomClient.Instantiate(template, pos, rot);
        spawned.Get<NetworkAgent>()?.SetCharacter(playerId, teamId, 0);
        spawned.Get<CharacterCustomizer>()?.SetCharacterMods();
        spawned.Get<Ai>()?.Protector = setProtector;
        return spawned;
    }

    protected override void OnCreate()
    {
        characterStats = Require<CharacterStats>();
        playerController = Get<PlayerController>();
        weaponManager = Get<WeaponManager>();
        characterCustomizer = Get<CharacterCustomizer>();
        abilityManager = Get<AbilitiesManager>();
        movingMetricsHelper = Get<MovingMetricsHelper>();
        actionsController = Get<ActionsController>();
        ai = Get<Ai>();
        localControl = LocalControl;
        PrepareState(Require<ComponentFinder>());
    }

    // Not at the start, since a spawner sets its actor up straight after making it.
    public NetworkAgent() => autoSet = new(this, AutoSetCharacter);

    protected override void OnEnable()
    {
        IsPlayer |= playerController.Exists() && (playerController.Enabled || ObjectFinder.GetDemoMode());
        autoSet.StartAfter(Wait.Seconds(AutoSetDelay));
    }

    protected override void OnDisable() => StopAllRoutines();

    /// <summary>A while after it is switched on, an agent that nobody has set up takes its side from what it knows.</summary>
    Wait? AutoSetCharacter()
    {
        if (isSetedUp) return null;

        (localGame, localControl) = (null, null);
        if (PlayerId == UnsetId)
            SetCharacterRPC(false, Ids.World, Ids.World, 0);
        else
            SetCharacterRPC(IsPlayer, PlayerId, TeamId, 0);
        return null;
    }
}
