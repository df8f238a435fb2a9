using static Vexmarch.Game.CameraStaticPosition;

namespace Vexmarch.Content;

/// <summary>The camera of the menu and of every match, and the poses that it rests in while it has nobody to follow.</summary>
public static class CameraRig
{
    /// <summary>Adds the camera, at the scene's central pose, and returns "CameraPositions" for further poses.</summary>
    public static SceneObject Add(Vector3 from, Vector3 lookAt)
    {
        var poses = new SceneObject("CameraPositions");
        var centre = AddPose(poses, CameraPosType.DefaultCenter, from, lookAt);
        var rig = new SceneObject("GameCamera");
        rig.Transform.SetPose(centre.Position, centre.Rotation);
        rig.Add(new Camera { NearPlane = 0.12f });
        rig.Add<SoundListener>();
        rig.Add<GameCamera>();
        return poses;
    }

    public static Transform AddPose(SceneObject poses, CameraPosType kind, Vector3 from, Vector3 lookAt)
    {
        var pose = poses.AddChild(kind.ToString(), from);
        pose.Transform.LookAt(lookAt);
        return pose.Add(new CameraStaticPosition { cameraPosType = kind }).Transform;
    }
}
