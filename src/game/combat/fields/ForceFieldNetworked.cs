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
    Material matDybamic = null!;
    Routine? dynamicMatCor;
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
        if (maxFlashTime > 0 && dynamicMatCor is not { IsRunning: true }) dynamicMatCor = StartRoutine(DynamicMaterialCor());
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
        matDybamic = matStatic.Copy();
        startForceFieldScale = targetSize.IsNearZero ? Transform.LocalScale : targetSize;
        maxHp = startHp;
        RechargeForceField();
    }

    protected override void OnStart()
    {
        CheckLocalControl();
        RechargeForceField();
    }

    protected override void OnEnable() => StartRoutine(ForceFieldCor());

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

    IEnumerator<Wait> DynamicMaterialCor()
    {
        rend.Material = matDybamic;
        while (flashTime > 0)
        {
            flashTime -= Time.Delta;
            matDybamic.Ramp = matStatic.Ramp + FlashRamp * flashTime / maxFlashTime;
            yield return Wait.Frame;
        }
        rend.Material = matStatic;
    }
}
