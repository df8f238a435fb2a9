/*
 * Keeps a figure's hands on its gun by inverse kinematics. SetWeaponPose picks the pose set for a
 * weapon and moves its holder; CheckSprint then picks the aim or sprint targets, which the arms
 * either take directly or approach through floating targets that glide. On each pose adjustment
 * the holder is turned to the aim and the arms reach for the current targets. FindHandTargets has
 * to run first, since it builds the sets, and readyToFire links the glide to firing.
 */
namespace Vexmarch.Game;

// A right-hand target lies two levels under its weapon holder: the holder points at the aim, and the level between kicks with recoil.
// Its first child is the left-hand target, or a base whose first child is.
public sealed partial class HumanoidAnimationControl
{
    const float GlideTime = 0.25f;

    /// <summary>The figure holds its gun by hand targets.</summary>
    public bool ikActive;

    /// <summary>Floating targets that glide between the aim and sprint poses. Without them the hands jump.</summary>
    public Transform? rightHandTargetTr, leftHandTargetTr;

    public Transform rightHandTargetUpper = null!, rightHandTargetMiddle = null!;
    public Transform rightHandTargetLower = null!, rightHandTargetPistol = null!;
    public Transform? rightHandTargetUpperSprint, rightHandTargetMiddleSprint, rightHandTargetLowerSprint, rightHandTargetPistolSprint;

    /// <summary>
    /// The last is a copy of one of the other four; until FindHandTargets runs, the transforms in
    /// all of them are null.
    /// </summary>
    PoseSet upper, middle, lower, pistol, pose;
    Transform? weaponHolder;
    Transform? rightHandTarget, leftHandTarget;
    Animator? recoilAnimator;
    float ikWeight;
    float ikGoalWeight;
    int weaponAnimTypeId;

    /// <summary>The hands' glide to new targets: the grip to reach, whether it ends in a sprint, and how far it has come.</summary>
    readonly Steps gliding;
    (Vector3, Quaternion) glideGrip;
    bool glideToSprint, glideStarted;
    float glideElapsed;

    public HumanoidAnimationControl() => (gliding, actionSteps) = (new(this, TargetsChange), new(this, StepAction));

    /// <summary>
    /// Also true while the hands glide back to the aim, since readyToFire returns only when that
    /// glide ends.
    /// </summary>
    public bool SprintMode => !readyToFire;

    public override void SetWeaponPose(Shooter.WeaponType weaponType, Transform? leftHandPos, Vector3 rightHandOffset)
    {
        if (!ikActive) return;

        var (wanted, variant) = weaponType switch
        {
            Shooter.WeaponType.PistolSmall => (pistol, 1),
            Shooter.WeaponType.Pistol => (pistol, 2),
            Shooter.WeaponType.Rifle or Shooter.WeaponType.SMG => (middle, 3),
            Shooter.WeaponType.Shotgun => (middle, 4),
            Shooter.WeaponType.Upper => (upper, 5),
            Shooter.WeaponType.PistolAuto => (pistol, 6),
            Shooter.WeaponType.Lower => (lower, 0),
            _ => (pose, weaponAnimTypeId),
        };
        // A set without an aim target is passed over, so the figure keeps its present pose and
        // animation variant together.
        if (wanted.rightHandTargetAim.Exists()) (pose, weaponAnimTypeId) = (wanted, variant);

        if (leftHandPos.Exists())
        {
            // Moving the base carries along an aim target that is its child, whose own offset
            // stays as it was.
            pose.leftHandBase.SetLocalPose(leftHandPos.LocalPosition, leftHandPos.LocalRotation);
            pose.leftHandTargetSprint.Live()?.SetLocalPose(leftHandPos.LocalPosition, leftHandPos.LocalRotation);
        }
        recoilAnimator = pose.rightHandTargetAim.Parent!.Get<Animator>();
        weaponHolder = HolderOf(pose.rightHandTargetAim);
        // The offset is added to the stored start and not to the present position, so repeated
        // calls do not add up: 0.1 given twice leaves the holder 0.1 from its start.
        weaponHolder.LocalPosition = pose.weaponHolderStartPos + rightHandOffset;
        CheckSprint(true);
    }

    public override void SetSprint(bool _sprint, bool atOnce)
    {
        base.SetSprint(_sprint, atOnce);
        CheckSprint(false);
    }

    public void CheckSprint(bool _atOnce)
    {
        // Set before the ikActive check, so a figure without hand targets still gets its sprint
        // animation.
        figure.Set(HumanoidParameters.Sprint, sprint);
        if (!ikActive) return;

        // A pose without a sprint target keeps its aim targets during a sprint, and so counts as
        // ready to fire.
        var (right, left) = sprint && pose.rightHandTargetSprint.Exists()
            ? (pose.rightHandTargetSprint, pose.leftHandTargetSprint!)
            : (pose.rightHandTargetAim, pose.leftHandTargetAim);
        readyToFire = right == pose.rightHandTargetAim;
        if (!rightHandTargetTr.Exists() || !leftHandTargetTr.Exists())
        {
            (rightHandTarget, leftHandTarget) = (right, left);
            return;
        }

        (rightHandTarget, leftHandTarget) = (rightHandTargetTr, leftHandTargetTr);
        // Under its new parent the right hand's goal is simply the zero local pose, wherever the
        // holder turns meanwhile.
        rightHandTargetTr.SetParent(right);
        // An earlier glide must end here, or it would go on pulling the hands to its old grip
        // after a jump.
        gliding.Stop();
        // The left target's pose as seen from the right one, so the left hand keeps its place on
        // the gun relative to the right.
        var grip = (right.PointToLocal(left.Position), right.Rotation.Inverted * left.Rotation);
        if (_atOnce)
        {
            GlideHands(grip, 1);
            return;
        }
        (glideGrip, glideToSprint, glideStarted) = (grip, !readyToFire, false);
        gliding.Start();
    }

    void IPoseAdjuster.OnAdjustPose(Animator animator)
    {
        if (!ikActive || !(isVisible || zoomMode)) return;

        if (lookAtObj.Exists()) animator.LookAt(lookAtObj.Position);
        // Comes before the arms reach, because the hand targets hang under the holder and move
        // when it turns.
        PointHolderAtAim();
        if (rightHandTarget.Exists()) animator.RightArm?.Reach(rightHandTarget.Position, rightHandTarget.Rotation, ikWeight);
        if (leftHandTarget.Exists()) animator.LeftArm?.Reach(leftHandTarget.Position, leftHandTarget.Rotation, ikWeight);
    }

    static Transform HolderOf(Transform target) => target.Parent!.Parent!;

    /// <summary>
    /// Must run before SetWeaponPose shifts a holder, because each set records its holder's
    /// position when it is made.
    /// </summary>
    void FindHandTargets()
    {
        upper = new(rightHandTargetUpper, rightHandTargetUpperSprint);
        middle = new(rightHandTargetMiddle, rightHandTargetMiddleSprint);
        lower = new(rightHandTargetLower, rightHandTargetLowerSprint);
        pistol = new(rightHandTargetPistol, rightHandTargetPistolSprint);
        pose = middle;
        if (ikActive) ikWeight = ikGoalWeight = 1;
        SetSprint(false, true);
    }

    void PointHolderAtAim()
    {
        if (lookAtObj.Exists()) weaponHolder.Live()?.LookAt(lookAtObj.Position);
    }

    /// <summary>
    /// The first step resets the clock and blocks firing; later ones add the frame time until
    /// GlideTime is reached, when the hands are put exactly on their goals. Firing returns only if
    /// the glide led to the aim.
    /// </summary>
    Wait? TargetsChange()
    {
        if (glideStarted)
        {
            glideElapsed += Time.Delta;
        }
        else
        {
            (glideStarted, glideElapsed, readyToFire) = (true, 0, false);
        }
        if (glideElapsed < GlideTime)
        {
            // The fraction is of the gap still left, not of the whole way: at 0.1 s the hands
            // cover 0.2 of what remains. It would only reach 0.5 at GlideTime, so the last step
            // closes the rest.
            GlideHands(glideGrip, glideElapsed * 2);
            return Wait.Frame;
        }
        GlideHands(glideGrip, 1);
        readyToFire = !glideToSprint;
        return null;
    }

    void GlideHands((Vector3 Position, Quaternion Rotation) grip, float fraction)
    {
        Glide(rightHandTargetTr!, Vector3.Zero, Quaternion.Identity);
        Glide(leftHandTargetTr!, grip.Position, grip.Rotation);

        void Glide(Transform hand, Vector3 position, Quaternion rotation) =>
            hand.SetLocalPose(Maths.Lerp(hand.LocalPosition, position, fraction), Maths.Lerp(hand.LocalRotation, rotation, fraction));
    }

    /// <summary>The hand targets for one way of holding a gun.</summary>
    readonly record struct PoseSet(Transform rightHandTargetAim, Transform? rightHandTargetSprint)
    {
        /// <summary>
        /// Read once, when the set is constructed, and carried along in copies, so later moves of
        /// the holder do not change it.
        /// </summary>
        public Vector3 weaponHolderStartPos { get; } = rightHandTargetAim.Exists() ? HolderOf(rightHandTargetAim).LocalPosition : default;

        public Transform leftHandBase => rightHandTargetAim.Children[0];

        public Transform leftHandTargetAim => leftHandBase.Children is [var onBase, ..] ? onBase : leftHandBase;

        /// <summary>
        /// Null when the pose has no sprint target; otherwise the first child itself, with no base
        /// level looked for.
        /// </summary>
        public Transform? leftHandTargetSprint => rightHandTargetSprint.Live()?.Children[0];
    }
}
