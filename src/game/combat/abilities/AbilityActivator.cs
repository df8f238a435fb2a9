using ActionType = Vexmarch.Game.ActionsController.ActionType;

namespace Vexmarch.Game;

/// <summary>One ability slot: its charges, its cooldown, its preparation and its button. The kinds say what a use does.</summary>
public abstract partial class AbilityActivator : Component
{
    /// <summary>An ability's guns are numbered from its action type times this.</summary>
    public const int ShootersInSlot = 100;

    const float PitchVariation = 0.2f;

    public ActionType actionType;

    /// <summary>Seconds of preparation, for which the marker shows.</summary>
    public float activationTime = 0.5f;

    /// <summary>Seconds of the action itself, and of a burst.</summary>
    public float fireTime = 0.5f;

    /// <summary>A marker that shows during the preparation.</summary>
    public SceneObject? aimingEffect;
    public AimingType aimingType;
    public float minDistance = 5;
    public float maxDistance = 20;
    public SoundSource? audioEffect;
    public float audioEffectDelay;

    protected NetworkAgent? networkAgent;
    protected PlayerController? playerController;
    protected AbilityAimingEffect? abilityAimingEffect;
    protected bool localControl;

    WeaponSpecialButtonHelper? myButton;
    Routine? pendingSound;
    float startPitch = 1;
    bool demoMode;

    public enum AimingType
    {
        Simple,

        /// <summary>One shot at a point that the player picks on the ground.</summary>
        DirectionalSingle,

        /// <summary>Follows the player's aim up and down.</summary>
        Directional,
    }

    /// <summary>What its button shows. Unlike <see cref="ReadyToFire"/>, looking at it changes nothing.</summary>
    public bool IsUsable => !cooldown && CheckReadyToFire();

    /// <summary>Asked on a press: a refusal flashes the button, and may offer a video that ends the cooldown.</summary>
    public bool ReadyToFire
    {
        get
        {
            if (!localControl || IsUsable) return true;

            if (cooldown) OfferSkip();
            myButton.Live()?.VisualiseError();
            return false;
        }
    }

    public virtual void Initialize(ActionType _actionType, bool _demoMode)
    {
        startPitch = audioEffect.Live()?.Pitch ?? 1;
        demoMode = _demoMode;
        SetAmmo(startAmmo);
        playerController = GetInParents<PlayerController>();
        networkAgent = playerController.Live()?.Get<NetworkAgent>();
        localControl = networkAgent.Live()?.LocalControl ?? true;
        if (aimingEffect.Exists()) PrepareMarker(aimingEffect);
    }

    public void AssignButton(WeaponSpecialButtonHelper _wsbh)
    {
        myButton = _wsbh;
        UpdateButtonText();
        if (energyDependent)
            BeginCharging();
        else
            _wsbh.ResetCooldown();
        if (IconOf(_wsbh.actionType) is { } icon) _wsbh.SetItemImage(icon);
    }

    public virtual bool CheckReadyToFire() => true;

    public virtual void StartAction()
    {
        if (localControl)
        {
            if (actionType is ActionType.Drone or ActionType.Ultimate or ActionType.ClassAbility or ActionType.Healing)
                ActionProgressIndicator.StartProgressIndicator(activationTime);
            if (aimingEffect.Exists()) aimingEffect.Active = true;
        }
        if (SettingsManager.enableSounds && audioEffect.Exists() && !demoMode) pendingSound = StartRoutine(PlaySound(audioEffect));
    }

    public virtual void CancelAction()
    {
        DisableAimEffect();
        StopRoutine(pendingSound);
        audioEffect.Live()?.Stop();
    }

    public void DisableAimEffect()
    {
        if (!localControl || demoMode) return;

        ActionProgressIndicator.StopProgressIndicator();
        if (aimingEffect.Exists()) aimingEffect.Active = false;
    }

    public void Fire()
    {
        if (cooldown)
        {
            myButton.Live()?.VisualiseError();
        }
        else if (SceneObject.ActiveInHierarchy)
        {
            SpendCharge();
            Use();
        }
    }

    /// <summary>Replays a shot of one of the item's guns.</summary>
    public virtual void ShootRemote(int id, Quaternion _rot, Vector3 _pos)
    {
    }

    /// <summary>Does the ability's work, and starts the cooldown when that is done.</summary>
    protected abstract void Use();

    protected override void OnDisable()
    {
        StopAllRoutines();
        NetworkAgent.OnSendKillEnergyReward -= AddEnergy;
        if (localControl) myButton.Live()?.EnableButton(false);
    }

    /// <summary>The marker has moved out from under the item, and would outlive it.</summary>
    protected override void OnDestroy() => aimingEffect.Live()?.Destroy();

    static Texture? IconOf(ActionType type) => type switch
    {
        ActionType.GrenadeThrow => ArmoryManager.Equipped(ArmoryManager.ItemType.Grenade).image,
        ActionType.Drone => ArmoryManager.Equipped(ArmoryManager.ItemType.SuppotDrone).image,
        ActionType.Ultimate => ArmoryManager.Equipped(ArmoryManager.ItemType.SpecialAbility).image,
        ActionType.ClassAbility => ArmoryManager.Equipped(ArmoryManager.ItemType.PlayerModel).icon,
        _ => null,
    };

    void PrepareMarker(SceneObject marker)
    {
        marker.Active = false;
        if (!localControl || aimingType != AimingType.DirectionalSingle || !playerController.Exists()) return;
        if (!marker.TryGet(out abilityAimingEffect)) return;

        var finder = playerController.Require<ComponentFinder>();
        marker.Transform.SetParent(finder.LookControlHorizontal, keepWorldPose: false);
        var pivot = finder.CameraPosition()?.Parent;
        abilityAimingEffect.InitializeAimingEffect(playerController, pivot, minDistance, maxDistance, activationTime);
    }

    IEnumerator<Wait> PlaySound(SoundSource source)
    {
        if (audioEffectDelay > 0) yield return Wait.Seconds(audioEffectDelay);
        source.Pitch = startPitch * Rng.Range(1 - PitchVariation, 1 + PitchVariation);
        source.Play();
    }
}
