namespace Vexmarch.Content;

/// <summary>Puts an actor in a player's hands: the look pivots, the camera behind them and the feeler at the muzzle.</summary>
static class PlayerControls
{
    /// <summary>A little over the boom's clearance, so that the view is already gliding in when a wall would stop it.</summary>
    const float CameraFeeler = 0.35f;

    /// <param name="actor">With a split weapon platform at its pivot.</param>
    /// <param name="camera">Where the camera rests, from the pivot.</param>
    public static PlayerController Add(ActorBuilder actor, Vector3 camera)
    {
        // What a player steers is the one kind of actor that the pickups and the vehicles' doors wait for.
        actor.Root.Layer = Layers.Player;
        var yaw = actor.Root.AddChild("LookControlHorizontal");
        var pitch = yaw.AddChild("LookControlVertical");
        var boom = pitch.AddChild("CameraBoom");
        boom.Add<CameraBoom>();
        var cameraBase = boom.AddChild("CameraBase", camera);
        var point = cameraBase.AddChild("CameraPoint");

        actor.Finder.lookControlHorizontal = yaw.Transform;
        actor.Finder.controlLookAt = point.AddChild("ControlLookAt", actor.Finder.factLookAt!.LocalPosition).Transform;
        actor.Finder.cameraPositionController = point.Add(new CameraPositionController { lookTarget = point.Transform });
        actor.Root.Add(new CameraPositionHelper { cameraPosition = point.Transform });

        cameraBase.Layer = Layers.WallSensor;
        cameraBase.Add(new SphereCollider { IsTrigger = true, Radius = CameraFeeler });
        cameraBase.Add(new CameraCollisionDetector
        {
            cameraPositionController = actor.Finder.cameraPositionController, networkAgent = actor.Agent,
        });

        // No smoothing: a mouse has to feel bolted to the view.
        return actor.Root.Add(new PlayerController
        {
            LookControlHorizontal = yaw.Transform, LookControlVertical = pitch.Transform, rotationSmoothCoef = 1,
        });
    }

    /// <summary>Holds fire while a barrel, from its mount to that far ahead, is in a wall.</summary>
    public static void AddMuzzleFeeler(ActorBuilder actor, Transform mount, float length)
    {
        var feeler = mount.SceneObject.AddChild("CollisionChecker", new(0, 0.07f, length / 2));
        feeler.Layer = Layers.WallSensor;
        feeler.Add(new CapsuleCollider { IsTrigger = true, Axis = Vector3.Forward, Radius = 0.03f, Height = length });
        feeler.Add<CollisionChecker>();
        actor.Finder.collisionChecker = feeler.Transform;
    }

    /// <summary>
    /// Guarding drones keep to the flanks, out of the line of fire and out of the camera. Healers hang back behind the shoulders, wide
    /// of the camera, which trails the soldier by about four units.
    /// </summary>
    public static void AddDroneFormation(ActorBuilder actor)
    {
        var formation = actor.Finder.weaponPlatformHorizontal!.SceneObject.AddChild("DroneFormation");
        actor.Finder.droneFormationHelper = formation.Add(new DroneFormationHelper
        {
            dronePositionHelpersFront = Slots((-2.4f, 3.6f), (3.8f, 3.4f), (-4.4f, 2), (5.4f, 1.8f)),
            dronePositionHelpersBack = Slots((-3.2f, -1.5f), (3.8f, -1.8f)),
        });

        DronePositionHelper[] Slots(params (float X, float Z)[] places) =>
            [.. places.Select(place => formation.AddChild("DronePosition", new(place.X, 0, place.Z)).Add<DronePositionHelper>())];
    }
}
