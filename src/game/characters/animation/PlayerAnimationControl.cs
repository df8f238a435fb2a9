namespace Vexmarch.Game;

/// <summary>What weapons, actions and controllers ask of an actor's animation. The base only decides whether it runs at all.</summary>
public abstract class PlayerAnimationControl : Component
{
    /// <summary>The animator's "Speed" is the ground speed times <see cref="speedCoeff"/>, over this.</summary>
    const float ReferenceSpeed = 5;

    public Animator? animator;
    public float speedCoeff = 0.3f;

    /// <summary>The aim point. Its parent is the aim pivot.</summary>
    public Transform? lookAtObj;

    /// <summary>False while the hands are in the sprint pose or on their way out of it.</summary>
    public bool readyToFire = true;

    public bool isVisible;
    public bool alwaysVisible;

    Transform? gunSocket;
    Transform? gunSocketBaseIk;

    public Transform? LookObj => lookAtObj;

    /// <summary>Which swing the equipped melee weapon uses.</summary>
    public int MeleeAnimationId { protected get; set; }

    protected NetworkAgent networkAgent { get; private set; } = null!;

    protected bool sprint { get; private set; }

    /// <summary>The owner looks through a scope, so the body is not drawn.</summary>
    protected bool zoomMode { get; private set; }

    public virtual void FindComponents()
    {
        networkAgent = GetInParents<NetworkAgent>() ?? throw new InvalidOperationException($"{SceneObject} is animated outside any actor.");
        animator = animator.Live() ?? Get<Animator>();
        gunSocket = networkAgent.Require<ComponentFinder>().GunSocket();
        gunSocketBaseIk = gunSocket.Live()?.Parent;
        if (ObjectFinder.GetDemoMode()) alwaysVisible = true;
    }

    public virtual void SetAimMode(bool _aimMode, bool _smooth)
    {
    }

    /// <summary>Whether the animation may stop while the actor is off screen.</summary>
    public virtual void SetCollMode(bool _cull)
    {
        alwaysVisible = !_cull;
        SetVisible(isVisible);
    }

    public virtual void SetZoomMode(bool _zoom)
    {
        zoomMode = _zoom;
        SetVisible(!_zoom);
    }

    public virtual void SetSprint(bool _sprint, bool atOnce) => sprint = _sprint;

    public virtual void SetVisible(bool visible)
    {
        isVisible = !zoomMode && (visible || alwaysVisible);
        animator.Live()?.Enabled = alwaysVisible || isVisible;

        // A hand that is not animated does not follow the aim, so the gun fires from the aim pivot meanwhile.
        var holder = isVisible ? gunSocketBaseIk : lookAtObj.Live()?.Parent;
        if (!gunSocket.Exists() || !holder.Exists()) return;

        gunSocket.SetParent(holder, keepWorldPose: false);
        gunSocket.SetLocalPose(Vector3.Zero, Quaternion.Identity);
    }

    public virtual void SetWeaponPose(Shooter.WeaponType weaponType, Transform? leftHandPos, Vector3 rightHandOffset)
    {
    }

    public virtual void PlayRecoilAnimation(bool play)
    {
    }

    public virtual void MakeAction(ActionsController.ActionType _actionType, float _actionTime, bool _byActionController)
    {
    }

    public virtual void CanselActions()
    {
    }

    protected override void OnCreate() => FindComponents();

    /// <summary>Hands the legs a ground speed, and a direction in the frame of the weapon.</summary>
    protected void ShowGait(Animator legs, float speed)
    {
        legs.Set(HumanoidParameters.DirectionX, networkAgent.DirectionV3.X);
        legs.Set(HumanoidParameters.DirectionY, networkAgent.DirectionV3.Z);
        legs.Set(HumanoidParameters.Speed, speed * speedCoeff / ReferenceSpeed);
    }
}
