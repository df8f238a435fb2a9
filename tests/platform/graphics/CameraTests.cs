/*
 * Checks how a camera maps world points to its viewport, when components hear that they are seen
 * or unseen, and how a mesh is coarsened. Each test gets its own camera with a 90 degree field of
 * view. Visibility is judged as Host.Step runs a frame, and Notices keeps the callbacks in order.
 */
namespace Vexmarch.Platform.Tests;

public sealed class CameraTests : HostedTest
{
    static readonly Mesh Sliver = new([default, Vector3.Up, Vector3.Right], new Vector3[3], new Colour[3], [0, 1, 2]);

    readonly Camera camera;

    public CameraTests() => camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 90 });

    [Fact]
    public void TheViewportRunsFromTheBottomLeftAndDepthIsSigned()
    {
        camera.Transform.EulerAngles = new(0, 90, 0);
        // At yaw 90 the camera looks along +X with -Z to its right. At depth 10 half the view is
        // 10 high, so a height of 5 gives 0.5 + 0.5 * 5 / 10 = 0.75.
        Assert.True(Vector3.Distance(new(1, 0.75f, 10), camera.WorldToViewport(new(10, 5, -10 * Display.Aspect))) < 1e-4f);
        Assert.Equal(-3, camera.WorldToViewport(new(-3, 0, 0)).Z, 1e-4f);
        Assert.True(camera.WorldToViewport(default).IsAllFinite);
    }

    [Fact]
    public void NoticesComeOnFirstSightAndOnEachChange()
    {
        var thing = new SceneObject("Thing");
        thing.Transform.Position = new(0, 0, 10);
        var notices = thing.Add(new Notices());
        thing.Add(new MeshRenderer { Mesh = Sliver });
        // Five frames give three notices, as 20 and 170 repeat the state before them.
        foreach (var yaw in new[] { 0, 20, 180, 170, 0 })
        {
            camera.Transform.EulerAngles = new(0, yaw, 0);
            Host.Step();
        }
        Assert.Equal([true, false, true], notices.Seen);
    }

    [Fact]
    public void ACoarseCopyDropsSpecksAndKeepsBonesApart()
    {
        var pieces = Mesh.Combine([(Sliver, Matrix4x4.Identity), (Sliver, Matrix4x4.Identity), (Sliver, Matrix4x4.CreateScale(0.01f))]);
        var figure = new Mesh(pieces.Positions, pieces.Normals, pieces.Colours, pieces.Indices) { Bones = [0, 0, 0, 1, 1, 1, 2, 2, 2] };
        // The third piece is 0.01 wide, under the 0.1 given here, so it goes. The first two
        // coincide but differ in bone, so both stay.
        var coarse = MeshSimplifier.Coarsen(figure, 0.1f);
        Assert.Equal([0, 0, 0, 1, 1, 1], coarse.Indices.Select(corner => (int)coarse.Bones![corner]));
        Assert.Equal(Sliver.Bounds, coarse.Bounds);
    }

    sealed class Notices : Component, IVisibilityListener
    {
        public List<bool> Seen { get; } = [];

        public void OnSeen() => Seen.Add(true);

        public void OnUnseen() => Seen.Add(false);
    }
}
