namespace Vexmarch.Game;

/// <summary>
/// A shield with hit points. It shrinks as it loses them, and that size is all that travels: the client that controls the owner
/// writes it and the others follow.
/// </summary>
public sealed partial class ForceFieldNetworked : ForceField
{
    const float FlashRamp = 0.25f;

    public float startHp = 300;

    /// <summary>Seconds that a recharge lasts; 0 is for ever.</summary>
    public float maxLifeTime = 10;

    /// <summary>The share of its full size at which the shield goes off.</summary>
    public float disableSize = 0.8f;
    public float maxFlashTime = 1;
    public float startDelayTime = 1;

    /// <summary>The full size; zero takes the object's own scale.</summary>
    public Vector3 targetSize;

    /// <summary>The share of its hit points that comes back at each tick.</summary>
    public float regenRate;
    public float regenTickMax = 1;
    public float regenCooldownMax = 3;

    NetworkAgent? networkAgent;
    Renderer rend = null!;
    Collider col = null!;
    Material matStatic = null!;

    /// <summary>Kept by a pool that renews the shield, and given the static look again at each life.</summary>
    [KeptOnRenewal]
    Material matDybamic = null!;

    /// <summary>Made with the shield, so that one renewed with its actor makes no new ones.</summary>
    readonly Steps sizing, flash;
    bool localControl;
    bool forceFieldEnabled;
    bool invisible;
    float flashTime;

    public float maxHp { get; private set; }

    public float hp { get; private set; }

    public NetworkAgent NetworkAgent
    {
        get => networkAgent.Live() ?? FindAgent();
        set => networkAgent = value;
    }

    public int TeamId => NetworkAgent.TeamId;

    public override int ActorId => NetworkAgent.ActorId;

    public bool CheckFriendly(int teamId) => teamId == TeamId;

    public void CheckLocalControl()
    {
        localControl = NetworkAgent.LocalControl;
        SceneObject.Layer = TeamId == PlayerSpawner.TeamId ? Layers.AllyShield : Layers.EnemyShield;
    }

    public override bool RecieveDamage(float damage, Vector3 hitPos, int teamId, int playerId)
    {
        if (CheckFriendly(teamId)) return false;

        if (localControl)
        {
            regenCooldownTime = 0;
            hp -= damage;
        }
        flashTime = maxFlashTime;
        if (maxFlashTime > 0 && !flash.IsRunning) flash.Start();
        return true;
    }

    public override void RechargeForceField() => (forceFieldScale, hp, lifetime) = (1, maxHp, maxLifeTime);

    /// <summary>Scales the hit points from their authored value, keeping the share that is left.</summary>
    public void SetMaxHp(float _coeff)
    {
        var left = hp / maxHp;
        maxHp = startHp * _coeff;
        hp = left * maxHp;
    }

    public void SetInvisible(bool invisible)
    {
        this.invisible = invisible;
        rend.Enabled = forceFieldEnabled && !invisible;
    }

    public void ActivateForceField(bool activate)
    {
        col.Enabled = forceFieldEnabled = activate;
        rend.Enabled = activate && !invisible;
        if (!activate) (hp, forceFieldScale) = (0, disableSize * CollapsedShare);
    }

    protected override void OnCreate()
    {
        col = Require<Collider>();
        rend = Require<Renderer>();
        matStatic = rend.Material;
        matDybamic = matStatic.Copy(matDybamic);
        startForceFieldScale = targetSize.IsNearZero ? Transform.LocalScale : targetSize;
        maxHp = startHp;
        RechargeForceField();
    }

    protected override void OnStart()
    {
        CheckLocalControl();
        RechargeForceField();
    }

    public ForceFieldNetworked() => (sizing, flash) = (new(this, StepSize), new(this, StepFlash));

    protected override void OnEnable() => sizing.StartAfter(Wait.Frame);

    protected override void OnDisable()
    {
        StopAllRoutines();
        rend.Material = matStatic;
    }

    NetworkAgent FindAgent()
    {
        networkAgent = GetInParents<NetworkAgent>() ?? throw new InvalidOperationException($"{SceneObject} is not part of an actor.");
        networkAgent.ForceFieldNetworked = this;
        return networkAgent;
    }

    /// <summary>One frame of the flash of a hit, which fades as its time runs out.</summary>
    Wait? StepFlash()
    {
        if (flashTime <= 0)
        {
            rend.Material = matStatic;
            return null;
        }

        rend.Material = matDybamic;
        flashTime -= Time.Delta;
        matDybamic.Ramp = matStatic.Ramp + FlashRamp * flashTime / maxFlashTime;
        return Wait.Frame;
    }
}
