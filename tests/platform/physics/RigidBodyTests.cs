/*
 * Runs rigid bodies through hosted steps and compares where they end, how fast they move and what
 * their listeners heard. Free flight is checked against the same integration written out by hand,
 * landing against rest heights known from the shapes, and a fast bounce against the body's
 * bounciness. Scenery stands on layer 0 and the thrown things on Movers, since PhysicsTest lets
 * those two touch.
 */
namespace Vexmarch.Platform.Tests;

public sealed class RigidBodyTests : PhysicsTest
{
    [Fact]
    public void FreeFlightFollowsTheFormulaThatLagCompensationRepeats()
    {
        var body = new SceneObject("Shell").Add(new RigidBody { Drag = 0.5f, Mass = 2 });
        body.AddImpulse(new(10, 20, 0));
        // The impulse (10, 20, 0) on a mass of 2 gives the starting velocity (5, 10, 0).
        var (velocity, position) = (new Vector3(5, 10, 0), Vector3.Zero);

        for (var i = 0; i < 40; i++)
        {
            Host.Step(Time.PhysicsStep);
            // The order matters: gravity is added first, drag then scales the sum, and the
            // position moves by the new velocity. Another order drifts away from the body over 40
            // steps.
            velocity = (velocity + Physics.Gravity * Time.PhysicsStep) * (1 - 0.5f * Time.PhysicsStep);
            position += velocity * Time.PhysicsStep;
        }
        AssertNear(position, body.Transform.Position);

        // Once kinematic, the body must stay put despite gravity and the velocity given to it.
        body.IsKinematic = true;
        body.Velocity = Vector3.One;
        Host.Run(1);
        AssertNear(position, body.Transform.Position);
    }

    [Theory]
    [InlineData("grenade", false, 0.1f)]
    [InlineData("grenade", true, 0.1f)]
    [InlineData("crate", false, 0.25f)]
    [InlineData("crate", true, 0.25f)]
    [InlineData("casing", false, 0.01f)]
    [InlineData("corpse", true, 0.3f)]
    public void AThrownThingLandsAndComesToRestOnItsSide(string thing, bool onMesh, float restHeight)
    {
        // Both floors have their top at y = 0, so one rest height serves for either.
        _ = onMesh ? (Collider)MeshFloor() : Place(new BoxCollider { Size = new(200, 1, 200) }, new(30, -0.5f, 30));
        Collider shape = thing switch
        {
            "grenade" => new SphereCollider { Radius = 0.1f },
            "crate" => new BoxCollider { Size = new(0.5f) },
            "casing" => new BoxCollider { Size = new(0.02f, 0.02f, 0.05f) },
            _ => new CapsuleCollider { Radius = 0.3f, Height = 1.8f },
        };
        var body = Place(shape, new(0, 2, 0), Movers, new(20, 30, 10)).SceneObject.Add(new RigidBody { Bounciness = 0.4f });
        var listener = body.SceneObject.Add<Listener>();
        body.Velocity = new(4, -6, 1);

        Host.Run(6);

        // The height is that of the centre: the radius for the grenade, half the side for the
        // crate. The corpse must lie down, at its radius of 0.3, where standing would put it at
        // 0.9.
        Assert.Equal(restHeight, body.Transform.Position.Y, 0.02f);
        // Exactly zero, not nearly: a body at rest must stop altogether. The upper bound on calls
        // below shows that resting contact is not reported again and again over the six seconds.
        Assert.Equal(Vector3.Zero, body.Velocity);
        Assert.InRange(listener.Heard.Count, 1, 30);
    }

    [Fact]
    public void AFastBodyBouncesOffAThinWall()
    {
        Wall(5);
        var ball = Place(new SphereCollider { Radius = 0.05f }, Vector3.Zero, Movers).SceneObject;
        // At 80 units a second the ball overlaps the wall for under 2 ms, so a test of end
        // positions alone could miss it. Half the speed comes back, as the bounciness says.
        var body = ball.Add(new RigidBody { Bounciness = 0.5f, UseGravity = false, Velocity = new(0, 0, 80) });
        var listener = ball.Add<Listener>();

        Host.Run(0.2f);

        AssertNear(new(0, 0, -40), body.Velocity, 0.5f);
        Assert.Equal(["collision"], listener.Heard);
    }
}
