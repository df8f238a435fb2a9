using static Vexmarch.Content.Stance;
using static Vexmarch.Game.HumanoidParameters;

namespace Vexmarch.Content;

/// <summary>The graphs that all soldiers share.</summary>
public static class SoldierAnimation
{
    /// <summary>The control's <c>speedCoeff</c> that makes "Speed" read in units a second, as the strides need.</summary>
    public const float SpeedCoeff = 5;

    /// <summary>The name of the object that <see cref="Kick"/> moves.</summary>
    public const string KickBone = "Kick";

    const string Hit = "Hit";
    const string FallType = "FallType";

    public static AnimationGraph Living => field ??= new(
        [Speed, DirectionX, DirectionY, Sprint, ActionSpeed, MeleeType, Reload, Equip, Grenade, Melee, Hit],
        Legs(), new("Arms", [new("Hold", SoldierActions.Hold())]) { Mask = SoldierSkeleton.Arms }, Actions(), Blows(), Flinches())
    {
        // The speed is measured only ten times a second.
        Eased = [(Speed, 0.07f), (Sprint, 0.14f)],
    };

    public static AnimationGraph Dying => field ??= new(
        [FallType],
        new AnimationLayer("Base", [new("Fall", new MotionChoice(FallType, SoldierFalls.All())) { Behaviours = [new AnyFall()] }]));

    /// <summary>
    /// The jump of a gun in the hands, for each weapon variant. It is mostly backwards, so that the next shot still flies true.
    /// </summary>
    public static AnimationGraph Kick => field ??= new([WeaponType, Recoil], new AnimationLayer("Base",
        [
            new("Still"),
            new("Kick", new MotionChoice(WeaponType,
                Jump(0.1f, 0.02f, 0), Jump(0.14f, 0.035f, 9), Jump(0.24f, 0.06f, 17), Jump(0.085f, 0.04f, 1.2f),
                Jump(0.3f, 0.11f, 9), Jump(0.42f, 0.13f, 6), Jump(0.07f, 0.03f, 2))),
        ],
        new Transition(Transition.Anywhere, "Kick", 0) { Trigger = Recoil },
        new Transition("Kick", "Still", 0) { After = 1 }));

    static AnimationLayer Legs() => new("Legs",
    [
        new("Move", new LineBlend(Speed,
            (0, SoldierLegs.Idle()),
            (TurningSpeed, SoldierLegs.Shuffle()),
            (1.2f, SoldierLegs.Walking()),
            (3.4f, new LineBlend(Sprint, (0, SoldierLegs.Running()), (1, SoldierLegs.Sprinting())))))
        {
            PacedBy = Speed,
        },
    ]);

    /// <summary>Each action ends with its own clip, so "Reset_t" has nothing to do here; a cancel plays the idle state by name.</summary>
    static AnimationLayer Actions()
    {
        (string Trigger, AnimationClip Clip)[] actions =
            [(Reload, SoldierActions.Reload()), (Equip, SoldierActions.Equip()), (Grenade, SoldierActions.Throw())];
        return new("Actions",
            [new(IdleState), .. actions.Select(action => new AnimationState(action.Trigger, action.Clip) { SpeedBy = ActionSpeed })],
            [
                .. actions.Select(action => new Transition(Transition.Anywhere, action.Trigger, 0.08f) { Trigger = action.Trigger }),
                .. actions.Select(action => new Transition(action.Trigger, IdleState) { After = 0.85f }),
            ])
        {
            Mask = SoldierSkeleton.UpperBody,
        };
    }

    static AnimationLayer Blows() => new(MeleeLayer,
        [new(IdleState, SoldierActions.MeleeGuard()), new("Blow", new MotionChoice(MeleeType, SoldierActions.MeleeBlows()))],
        new Transition(Transition.Anywhere, "Blow", 0.04f) { Trigger = Melee },
        new Transition("Blow", IdleState) { After = 1 })
    {
        Weight = 0,
    };

    static AnimationLayer Flinches() => new("Flinches",
        [new("Steady"), new("Flinch", SoldierActions.Flinch())],
        new Transition("Steady", "Flinch", 0) { Trigger = Hit },
        new Transition("Flinch", "Steady", 0) { After = 1 })
    {
        Additive = true,
    };

    static AnimationClip Jump(float seconds, float back, float climb) =>
        new Skeleton(Joint.Root(KickBone, 0)).Clip(seconds, loops: false, (pose, t) =>
            pose.Shift(KickBone, 0, 0, -back * Pulse(t, 0.2f)).Turn(KickBone, -climb * Pulse(t, 0.28f), 0, 0));

    sealed class AnyFall : StateBehaviour
    {
        public override void OnEnter(Animator animator) => animator.Set(FallType, Rng.Range(0, 3));
    }
}
