namespace Vexmarch.Content;

/// <summary>
/// The four ways a soldier holds a gun. Each holder rides on the chest and points at the aim; the grip hangs just below its line,
/// so that it is the bore that lies on it.
/// </summary>
static class GunHolds
{
    static readonly Vector3 ForeGrip = new(0, 0, 0.26f);

    // Holders are given in the model's space, and grips from their holder.
    static readonly Hold Shoulder = new(new(0.22f, 1.47f, 0.02f), new(0, -0.07f, 0.26f), new(-0.02f, -0.22f, 0.22f), new(20, -52, -14));
    static readonly Hold Hip = new(new(0.28f, 1.24f, 0), new(0, -0.06f, 0.17f), new(-0.02f, -0.06f, 0.16f), new(-12, -42, 0));
    static readonly Hold OverShoulder = new(new(0.26f, 1.56f, 0), new(0, -0.13f, 0.28f), new(0, -0.18f, 0.26f), new(-24, -12, 0));
    static readonly Hold Sidearm = new(new(0.22f, 1.5f, 0), new(0, -0.06f, 0.5f), new(-0.02f, -0.2f, 0.33f), new(-48, -16, 0));

    public static void Add(SceneObject chest, HumanoidAnimationControl control)
    {
        (control.rightHandTargetMiddle, control.rightHandTargetMiddleSprint) = Add(chest, "Middle", Shoulder);
        (control.rightHandTargetLower, control.rightHandTargetLowerSprint) = Add(chest, "Lower", Hip);
        (control.rightHandTargetUpper, control.rightHandTargetUpperSprint) = Add(chest, "Upper", OverShoulder);
        (control.rightHandTargetPistol, control.rightHandTargetPistolSprint) = Add(chest, "Pistol", Sidearm);

        var floating = control.rightHandTargetMiddle.SceneObject.AddChild("RightHandFloating");
        control.rightHandTargetTr = floating.Transform;
        control.leftHandTargetTr = floating.AddChild("LeftHandFloating", ForeGrip).Transform;
        control.ikActive = true;
    }

    static (Transform Aim, Transform Sprint) Add(SceneObject chest, string name, Hold hold)
    {
        var holder = chest.AddChild($"WeaponHolder{name}", SoldierFigure.InChest(hold.Holder - SoldierSkeleton.Bones["Chest"]));
        var kick = holder.AddChild(SoldierAnimation.KickBone);
        kick.Add(new Animator { Graph = SoldierAnimation.Kick });
        return (Target("RightHand", hold.Grip, default), Target("RightHandSprint", hold.SprintGrip, hold.SprintAngles));

        Transform Target(string hand, Vector3 position, Vector3 angles)
        {
            var target = kick.AddChild(hand, position, angles);
            target.AddChild("LeftHand", ForeGrip);
            return target.Transform;
        }
    }

    sealed record Hold(Vector3 Holder, Vector3 Grip, Vector3 SprintGrip, Vector3 SprintAngles);
}
