/*
 * Checks ray casts, overlaps and triangle output against shapes whose surfaces are known by
 * arithmetic. Shape builds four colliders that all present their near surface at z = 9, so one set
 * of numbers serves the theories that run over them. The two facts cover changes made without a
 * step in between, and the order of several hits on one ray.
 */
namespace Vexmarch.Platform.Tests;

public sealed class QueryTests : PhysicsTest
{
    public static TheoryData<string> Shapes => ["box", "sphere", "capsule", "lying capsule"];

    /// <summary>Each reaches one unit towards the origin from (0, 0, 10), at a scale of 2.</summary>
    static Collider Shape(string name)
    {
        // The lying capsule reaches along its length: the quarter turn about Y brings its X axis
        // onto Z, and half its height, 0.5, doubles to 1. The others reach one unit by a half size
        // or radius of 0.5.
        Collider shape = name switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider(),
            _ => new CapsuleCollider { Axis = Vector3.UnitX, Radius = 0.2f, Height = 1 },
        };
        Place(shape, new(0, 0, 10), angles: new(0, 90, 0)).Transform.LocalScale = new(2);
        return shape;
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void ARayHitsFromOutsideButNeverFromInsideOrFromTheSurface(string name)
    {
        var shape = Shape(name);

        // The direction is three units long on purpose: the hit must still be at z = 9, whatever
        // the length given.
        Assert.True(Physics.CastRay(Vector3.Zero, new(0, 0, 3), out var hit, 20, Physics.AllLayers));
        Assert.Same(shape, hit.Collider);
        AssertNear(new(0, 0, 9), hit.Point);
        AssertNear(Vector3.Back, hit.Normal);
        Assert.False(Physics.CastRay(Vector3.Zero, Vector3.Forward, 8.9f, Physics.AllLayers));
        // Starts on the surface and at three depths inside, up to 10.9 where the far side lies at
        // 11. The far side must not count as a hit either.
        foreach (var z in new[] { hit.Point.Z, 9.2f, 10, 10.9f })
            Assert.False(Physics.CastRay(new(0, 0, z), Vector3.Forward, 20, Physics.AllLayers));
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void OverlapsAndTrianglesFollowTheTrueShape(string name)
    {
        var (shape, found, corners) = (Shape(name), new List<Collider>(), new List<Vector3>());

        // The near surface is one unit from z = 8, so a radius of 0.95 falls short by 0.05 and
        // 1.05 reaches it by as much.
        Physics.OverlapSphere(new(0, 0, 8), 0.95f, found, Physics.AllLayers);
        Assert.Empty(found);
        Physics.OverlapCapsule(new(-5, 0, 8), new(5, 0, 8), 1.05f, found, Physics.AllLayers);
        Assert.Equal([shape], found);

        shape.AppendTriangles(corners);
        AssertNear(shape.Bounds.Size, Bounds.Of([.. corners]).Size);
        // Takes the corners three at a time as triangles. The cross product gives the normal from
        // the winding, and a positive product with the direction away from the centre means that
        // it faces outwards.
        Assert.All(corners.Chunk(3), c =>
            Assert.True(Vector3.Dot(Vector3.Cross(c[1] - c[0], c[2] - c[0]), c[0] - new Vector3(0, 0, 10)) > 0));
    }

    [Fact]
    public void QueriesSeeMovesLayersAndSwitchesWithinTheFrame()
    {
        var body = new SceneObject("Actor").Add(new RigidBody { IsKinematic = true });
        var box = body.SceneObject.AddChild("Hit box", new(0, 0, 5)).Add(new BoxCollider { IsTrigger = true });
        // The hit box is a child, yet the hit names the transform of the body that carries it.
        Assert.Same(body.Transform, Cast(1)?.Transform);

        // No step follows the changes below, so the queries must pick them up themselves. The box
        // now has its centre at z = 25 and its near face at 24.5.
        body.Transform.Position = new(0, 0, 20);
        Assert.Equal(24.5f, Cast(1)!.Value.Distance, 3);
        box.SceneObject.Layer = 21;
        Assert.Null(Cast(1));
        Assert.NotNull(Cast(1 << 21));
        box.Enabled = false;
        Assert.Null(Cast(1 << 21));
        box.Enabled = true;
        Assert.NotNull(Cast(1 << 21));
        // A body at no valid place must drop out of the results, even for a ray without end.
        body.Transform.Position = new(float.NaN);
        Assert.Null(Cast(1 << 21));

        static RayHit? Cast(int mask) =>
            Physics.CastRay(Vector3.Zero, Vector3.Forward, out var hit, float.PositiveInfinity, mask) ? hit : null;
    }

    [Fact]
    public void AllHitsComeNearestFirstAndAMeshCountsOnceEvenOnASeam()
    {
        Collider[] expected = [Place(new SphereCollider(), new(0, 5, 0), layer: 9), MeshFloor(), Place(new BoxCollider(), new(0, -3, 0))];
        Place(new BoxCollider(), new(0, -30, 0));
        var hits = new List<RayHit>();

        // Falls from y = 10 to y = -10 and meets surfaces at 5.5, 0 and -2.5; the box at -30 is
        // out of range. At x = z = 0 it strikes the seam of the floor's two triangles, which must
        // yield one hit.
        Physics.CastRayAll(new(0, 10, 0), Vector3.Down, hits, 20, Physics.AllLayers);

        Assert.Equal(expected, hits.Select(hit => hit.Collider));
    }
}
