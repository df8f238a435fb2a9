/*
 * Pins down the conventions of the maths types and of the transforms built on them: handedness,
 * order of rotation, clamping, rounding, and finite results for degenerate input. The tests are
 * independent of each other, and vectors are mostly compared through AssertNear, which allows a
 * small distance.
 */
namespace Vexmarch.Platform.Tests;

public sealed class MathsTests : HostedTest
{
    [Fact]
    public void TheWorldIsLeftHandedAndTheRightFactorAppliesFirst()
    {
        var (yaw, pitch) = (Quaternion.Euler(0, 90, 0), Quaternion.Euler(90, 0, 0));
        AssertNear(Vector3.Right, yaw * Vector3.Forward);
        AssertNear(Vector3.Down, pitch * Vector3.Forward);
        // Pitch acts first and turns forward to down, which a yaw about the vertical leaves alone.
        // In the other order the result would be right.
        AssertNear(Vector3.Down, yaw * pitch * Vector3.Forward);
        Assert.True((yaw * pitch * Quaternion.Euler(0, 0, 30)).Approximately(Quaternion.Euler(90, 90, 30)));
    }

    [Theory]
    [InlineData(-20, -90, 10, 340, 270, 10)]
    [InlineData(0, 720, 0, 0, 0, 0)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    public void EulerAnglesReadBackWithinOneTurn(float x, float y, float z, float pitch, float yaw, float roll) =>
        AssertNear(new(pitch, yaw, roll), Quaternion.Euler(x, y, z).EulerAngles, 0.01f);

    [Fact]
    public void DegenerateInputNeverGivesNaN()
    {
        Assert.Equal(Vector3.Zero, new Vector3(1e-6f).Normalized);
        Assert.Equal(0, Maths.Angle(Vector3.Zero, Vector3.Up));
        Assert.Equal(Quaternion.Identity, Quaternion.Look(Vector3.Zero));
        AssertNear(Vector3.Up, Quaternion.Look(Vector3.Up) * Vector3.Forward);
        AssertNear(Vector3.Back, Quaternion.FromTo(Vector3.Forward, Vector3.Back) * Vector3.Forward);

        var flat = new SceneObject("flat").Transform;
        // With a parent scale of zero no local position can reach the world position set below,
        // and a plain division would give infinity or NaN.
        flat.LocalScale = Vector3.Zero;
        var child = new SceneObject("child").Transform;
        child.SetParent(flat);
        child.Position = Vector3.One;
        Assert.True(child.Position.IsAllFinite && child.LocalScale.IsAllFinite);
    }

    [Fact]
    public void InterpolationClampsAndSphericalInterpolationBlendsTheLength()
    {
        Assert.Equal((2f, 4f), (Maths.Lerp(2, 4, -1), Maths.Lerp(2, 4, 9)));
        // The direction is halfway between the two, and the length halfway between 1 and 3, which
        // is 2.
        AssertNear(new Vector3(1, 0, 1).Normalized * 2, Maths.Slerp(Vector3.Forward, Vector3.Right * 3, 0.5f));
        // Halves round to the even neighbour, so 2.5 gives 2 and 3.5 gives 4. An empty range gives
        // its lower bound.
        Assert.Equal((2, 4, 0), (Maths.RoundToInt(2.5f), Maths.RoundToInt(3.5f), Rng.Range(0, 0)));
    }

    [Fact]
    public void AChildFollowsItsParentsPoseAndScale()
    {
        var parent = new SceneObject("parent");
        var child = parent.AddChild("child", Vector3.Forward).Transform;
        AssertNear(Vector3.Forward, child.Position);

        parent.Transform.SetPose(Vector3.Up, Quaternion.Euler(0, 90, 0));
        parent.Transform.LocalScale = new(2);
        // The local (0, 0, 1) is scaled to (0, 0, 2), turned to (2, 0, 0) and then raised by 1.
        AssertNear(new(2, 1, 0), child.Position);
        // Detaching keeps the world pose, so the local values take over what the parent
        // contributed.
        child.SetParent(null);
        AssertNear(new(2, 1, 0), child.LocalPosition);
        AssertNear(new(2), child.LocalScale);
    }

    static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected}, got {actual}.");
}
