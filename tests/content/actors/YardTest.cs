/*
 * Builds a flat offline yard and gives derived tests the means to spawn an actor and steer it
 * through virtual axes. The constructor registers and loads the scene, steps the host once, enters
 * the offline room and only then registers the axes that Push and Turn write. SpawnPlayer joins
 * the helpers: it spawns the first class, makes it the active player and camera target, and runs
 * the host before handing back its controller.
 */
namespace Vexmarch.Content.Tests;

/// <summary>A test in a flat yard with a wall along its west side and a thin post, where a player can be driven by his axes.</summary>
public abstract class YardTest : HostedTest
{
    /// <summary>
    /// The wall's face towards the yard: its box is 0.1 thick and centred 0.05 further west, so it
    /// spans x = -20.1 to -20.
    /// </summary>
    protected const float WallX = -20;

    protected YardTest()
        : base(GameContent.Install(new() { Seed = 1 }))
    {
        Scenes.Register(new SceneDefinition(nameof(YardTest), Build));
        Scenes.Load(nameof(YardTest));
        Host.Step();
        RoomClient.EnterOfflineRoom();
        foreach (var axis in new[] { VirtualAxes.Horizontal, VirtualAxes.Vertical, VirtualAxes.HorizontalLook, VirtualAxes.VerticalLook })
            VirtualAxes.Register(axis);

        // One degree of view for one on the axis.
        SettingsManager.lookSensitivity = 1.5f;
    }

    protected static Transform Eye => Camera.Main!.Transform;

    protected ButtonsListener Hub => Scenes.Find<ButtonsListener>()!;

    protected static SceneObject Spawn(Template template, Vector3 at, int side = 0)
    {
        var actor = RoomClient.Instantiate(template.Name, at, Quaternion.Identity);
        actor.Require<NetworkAgent>().SetCharacter(side, side, 0);
        return actor;
    }

    /// <summary>
    /// Overwrites both axes, so of two calls the last one counts.
    /// </summary>
    protected static void Push(float right, float ahead)
    {
        VirtualAxes.Write(VirtualAxes.Horizontal, right);
        VirtualAxes.Write(VirtualAxes.Vertical, ahead);
    }

    /// <summary>
    /// Adds to what the axes hold, unlike Push: Turn(5) twice from 0 leaves 10 if nothing clears
    /// the axis in between.
    /// </summary>
    protected static void Turn(float right, float up = 0)
    {
        VirtualAxes.Write(VirtualAxes.HorizontalLook, VirtualAxes.Read(VirtualAxes.HorizontalLook) + right);
        VirtualAxes.Write(VirtualAxes.VerticalLook, VirtualAxes.Read(VirtualAxes.VerticalLook) + up);
    }

    protected static void Follow(SceneObject actor)
    {
        PlayerSpawner.myActivePlayer = actor;
        GameCamera.SetFollowTarget(actor.Transform, 0);
    }

    protected PlayerController SpawnPlayer(float x = 0, float z = -30)
    {
        var player = Spawn(Classes.All[0].Template, new(x, 1, z));
        Follow(player);
        Host.Run(0.6f);
        return player.Require<PlayerController>();
    }

    static void Build()
    {
        var level = new SceneObject("Level");
        level.Add(new NavigationArea { HalfSize = new(40) });
        // Centred at y = -1 and 2 high, so the ground's surface lies at y = 0.
        level.AddChild("Floor", Vector3.Down).Add(new BoxCollider { Size = new(80, 2, 80) });
        level.AddChild("Wall", new(WallX - 0.05f, 3, 0)).Add(new BoxCollider { Size = new(0.1f, 6, 80) });
        level.AddChild("Post", new(WallX + 2, 3, -28)).Add(new BoxCollider { Size = new(0.2f, 6, 0.2f) });
        new SceneObject("Hub").Add<ButtonsListener>();
        ServiceObjects.AddMusic(FootStepSurfaceZone.SurfaceType.Stone);
        CameraRig.Add(from: new(5, 5, 5), lookAt: default);
    }
}
