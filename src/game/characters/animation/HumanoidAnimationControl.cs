/*
 * Keeps two weights with opposite goals: ikWeight, the hands' hold on the gun, and the weight of
 * the melee layer. SetAimMode sets both goals, and OnLateFrame moves the current values towards
 * them before it chooses between standing, turning and walking. MakeAction stores an action in the
 * shared action fields and starts actionSteps; StepAction then lets go of the gun, raises the
 * trigger and ends the action. FindComponents must run first, since the other methods use the
 * animator and agents that it finds.
 */
namespace Vexmarch.Game;

/// <summary>Animates a soldier: legs by its motion, arms by its actions, and both hands on a gun that points at the aim.</summary>
public sealed partial class HumanoidAnimationControl : PlayerAnimationControl, IPoseAdjuster
{
    const float StandingSpeed = 0.01f;
    /// <summary>
    /// WpRotSpeed, as MovingMetricsHelper writes it, counts units of 15 degrees a second, so 10
    /// stands for 150 degrees a second.
    /// </summary>
    const float TurningRate = 10;
    const float GripRate = 10;
    const float ReleaseRate = 15;
    const float MeleeFadeRate = 10;

    /// <summary>The share of an action after which the hands return to the gun.</summary>
    const float ActionMainShare = 0.75f;

    /// <summary>
    /// CanselActions clears these one by one, so a trigger that MakeAction can choose must be
    /// listed here too, or a cancelled action could leave it set.
    /// </summary>
    static readonly string[] ActionTriggers =
        [HumanoidParameters.Reload, HumanoidParameters.Grenade, HumanoidParameters.Equip, HumanoidParameters.Melee];

    Animator figure = null!;
    NetworkTransformAgent networkTransformAgent = null!;
    Transform? parent;
    bool demoMode;
    float meleeLayerWeight;
    float targetMeleeLayerWeight;
    readonly Steps actionSteps;
    string actionTrigger = "";
    float actionTime;
    bool actionByController;
    int actionStage;

    public float LinearMovingSpeed { get; private set; }

    public override void FindComponents()
    {
        base.FindComponents();
        figure = animator.Live() ?? Require<Animator>();
        networkTransformAgent = networkAgent.Require<NetworkTransformAgent>();
        parent = networkAgent.Require<ComponentFinder>().weaponPlatformVertical;
        demoMode = ObjectFinder.GetDemoMode();
        FindHandTargets();
    }

    public override void SetAimMode(bool _aimMode, bool _smooth)
    {
        ikGoalWeight = _aimMode ? 1 : 0;
        targetMeleeLayerWeight = 1 - ikGoalWeight;
        if (demoMode) figure.Set(HumanoidParameters.MeleeCoeff, targetMeleeLayerWeight);
        if (!_smooth) (ikWeight, meleeLayerWeight) = (ikGoalWeight, targetMeleeLayerWeight);
    }

    public override void MakeAction(ActionsController.ActionType _actionType, float _actionTime, bool _byActionController)
    {
        var trigger = _actionType switch
        {
            ActionsController.ActionType.Reload => HumanoidParameters.Reload,
            ActionsController.ActionType.WeaponChange => HumanoidParameters.Equip,
            ActionsController.ActionType.GrenadeThrow => HumanoidParameters.Grenade,
            ActionsController.ActionType.Melee => HumanoidParameters.Melee,
            _ => null,
        };
        if (trigger is null) return;

        (actionTrigger, actionTime, actionByController, actionStage) = (trigger, _actionTime, _byActionController, 0);
        actionSteps.Start();
    }

    public override void CanselActions()
    {
        // Stopped first, so that no later stage can let go of the gun or raise a trigger after the
        // reset below.
        actionSteps.Stop();
        foreach (var trigger in ActionTriggers)
            EndAction(trigger);
        ikWeight = ikGoalWeight = 1;
        targetMeleeLayerWeight = 0;
        SetMeleeLayerWeight(0);
        figure.Play(HumanoidParameters.IdleState);
    }

    public override void PlayRecoilAnimation(bool play)
    {
        if (weaponAnimTypeId == 0 || !recoilAnimator.Exists()) return;

        recoilAnimator.Set(HumanoidParameters.WeaponType, play ? weaponAnimTypeId : 0);
        recoilAnimator.Set(HumanoidParameters.Recoil, play);
    }

    protected override void OnLateFrame()
    {
        // Letting go is quicker than taking hold: in a frame of 0.02 s the weight closes 0.3 of
        // the gap when falling and 0.2 when rising.
        ikWeight = Maths.Lerp(ikWeight, ikGoalWeight, Time.Delta * (ikWeight < ikGoalWeight ? GripRate : ReleaseRate));
        // The layer only fades out here. Its rise to 1 is a single jump in the first stage of a
        // melee, so the other actions do not raise it although they raise the target.
        if (meleeLayerWeight > targetMeleeLayerWeight)
            SetMeleeLayerWeight(Maths.Lerp(meleeLayerWeight, targetMeleeLayerWeight, Time.Delta * MeleeFadeRate));
        if (!isVisible) PointHolderAtAim();

        LinearMovingSpeed = networkTransformAgent.LinearMovingSpeed;
        if (LinearMovingSpeed < StandingSpeed && networkAgent.WpRotSpeed != TurningRate)
        {
            figure.Set(HumanoidParameters.Speed, networkAgent.WpRotSpeed > TurningRate ? HumanoidParameters.TurningSpeed : 0);
            // On the spot the direction parameters keep their last values and the body keeps its
            // heading; only the path below turns it to the weapon platform's yaw.
            return;
        }
        ShowGait(figure, LinearMovingSpeed);
        if (parent.Exists()) Transform.EulerAngles = new(0, parent.EulerAngles.Y, 0);
    }

    /// <summary>One stage of the running action's animation. A new action calls off the last, so a cancel stops whatever runs.</summary>
    Wait? StepAction()
    {
        switch (actionStage++)
        {
            case 0:
                if (actionTrigger == HumanoidParameters.Melee) SetMeleeLayerWeight(1);
                // A reload of 1.5 s plays the 3 s clip at speed 2. Other actions play at 1, and so
                // does a reload of no length, which would divide by zero.
                figure.Set(HumanoidParameters.ActionSpeed,
                    actionTrigger == HumanoidParameters.Reload && actionTime > 0 ? HumanoidParameters.ReloadClipLength / actionTime : 1);
                figure.Set(HumanoidParameters.WeaponType, weaponAnimTypeId);
                figure.Set(HumanoidParameters.MeleeType, MeleeAnimationId);
                figure.Trigger(actionTrigger);
                SetAimMode(false, true);
                return Wait.Frame;
            case 1:
                figure.Trigger(HumanoidParameters.Reset);
                return Wait.Seconds(actionTime * ActionMainShare);
            case 2:
                // The timed actions bring the aim back by their own timeline.
                if (!actionByController) SetAimMode(true, true);
                return Wait.Seconds(actionTime * (1 - ActionMainShare));
            default:
                EndAction(actionTrigger);
                return null;
        }
    }

    void EndAction(string trigger)
    {
        figure.Set(HumanoidParameters.WeaponType, 0);
        // Cleared in case it is still waiting, so that it cannot start the action after its end.
        figure.ResetTrigger(trigger);
        figure.Trigger(HumanoidParameters.Reset);
    }

    void SetMeleeLayerWeight(float weight) => figure.SetLayerWeight(HumanoidParameters.MeleeLayer, meleeLayerWeight = weight);
}
