namespace Vexmarch.Platform.Tests;

/// <summary>How near the eye is to what it may cut open: the corners of the near plane, and the triangles of a model.</summary>
public sealed class NearnessTests : HostedTest
{
    /// <summary>A right triangle in the plane y = 0, with its right angle at the origin.</summary>
    static readonly Vector3[] Corners = [default, Vector3.Forward, Vector3.Right];

    [Theory]
    [InlineData(0.2f, 1, 0.2f, 0.2f, 0, 0.2f)]
    [InlineData(0.2f, -1, 0.2f, 0.2f, 0, 0.2f)]
    [InlineData(-1, 0, -1, 0, 0, 0)]
    [InlineData(3, 0, -1, 1, 0, 0)]
    [InlineData(2, 0, 2, 0.5f, 0, 0.5f)]
    [InlineData(0.5f, 0, -1, 0.5f, 0, 0)]
    [InlineData(1, 0, 1, 0.5f, 0, 0.5f)]
    [InlineData(-0.5f, 0, 0.5f, 0, 0, 0.5f)]
    public void TheClosestPointOfATriangleIsOnItsFaceAnEdgeOrACorner(float x, float y, float z, float nearX, float nearY, float nearZ)
    {
        var closest = Triangle.ClosestPoint(new(x, y, z), Corners[0], Corners[1], Corners[2]);
        Assert.True(Vector3.Distance(new(nearX, nearY, nearZ), closest) < 1e-5f, closest.ToString());
        Assert.Equal(Corners[0], Triangle.ClosestPoint(Vector3.One, default, default, default));
    }

    [Fact]
    public void TheNearReachIsTheDistanceOfTheNearPlanesCorners()
    {
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 60, NearPlane = 0.2f });
        camera.Transform.SetPose(new(3, 1, 2), Quaternion.Euler(10, 70, 0));
        var spread = MathF.Tan(float.DegreesToRadians(30));
        var corner = camera.Transform.PointToWorld(new Vector3(Display.Aspect * spread, spread, 1) * 0.2f);

        Assert.Equal(Vector3.Distance(camera.Transform.Position, corner), camera.NearReach, 1e-5f);
        Assert.True(Vector3.Distance(new(1, 1, 0.2f), camera.WorldToViewport(corner)) < 1e-4f);
    }

    [Fact]
    public void ARendererMeasuresToItsTrianglesWhereTheyAreDrawnAndStopsAtTheLimit()
    {
        var mesh = new Mesh(Corners, new Vector3[3], new Colour[3], [0, 1, 2]);
        var rigid = new SceneObject("Rigid").Add(new MeshRenderer { Mesh = mesh });
        rigid.Transform.SetPose(new(0, 2, 0), Quaternion.Euler(0, 0, 90));
        Assert.Equal(0.5f, rigid.DistanceTo(new(0.5f, 2, 0.25f), 3), 1e-5f);
        Assert.Equal(0.3f, rigid.DistanceTo(new(5, 2, 0), 0.3f));

        // Each corner follows its own bone, as the figure stands now rather than as it was bound.
        var figure = new SceneObject("Figure");
        var bones = Enumerable.Range(0, 3).Select(i => figure.AddChild($"Bone {i}").Transform).ToArray();
        var skinned = figure.Add(new SkinnedRenderer { Mesh = new Mesh(Corners, new Vector3[3], new Colour[3], [0, 1, 2]) { Bones = [0, 1, 2] } });
        skinned.Bind(bones);
        bones[1].Position = new(0, 0, 4);
        bones[2].Position = new(0, 3, 0);

        // Now (0, 0, 0), (0, 0, 5) and (1, 3, 0).
        Assert.Equal(0, skinned.DistanceTo(new(0.5f, 1.5f, 2.5f), 10), 1e-5f);
        Assert.Equal(1, skinned.DistanceTo(new(0, 0, 6), 10), 1e-5f);
    }
}
