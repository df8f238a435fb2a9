/*
 * Throws grenades from the content tables and checks lag compensation, blast, fire and smoke. Most
 * tests make the grenade kinematic so that it goes off where it was placed.
 */
namespace Vexmarch.Game.Tests;

public sealed class GrenadeTests : BattlefieldTest
{
    [Theory]
    [InlineData(0.11f, 4)]
    [InlineData(0.01f, 0)]
    [InlineData(-3, 0)]
    [InlineData(float.NaN, 0)]
    [InlineData(float.PositiveInfinity, 0)]
    [InlineData(1e30f, 74)]
    public void ALateCopyCatchesUpWithTheOwnersShellButNeverPastItsFuse(float lag, int steps)
    {
        var start = Vector3.Up * 60;
        // The copy starts 1 to the side to keep the shells apart; that offset is taken off again
        // below.
        var (owners, copy) = (Throw(0, start), Throw(0, start + Vector3.Right));
        var launch = owners.Require<RigidBody>().Velocity;
        // The copy jumps ahead within this call, and its place is noted before the world moves.
        // The owner's shell is then stepped the expected number of times to meet it.
        copy.CompensateBulletLag(launch, lag);
        var caughtUp = copy.Transform.Position - Vector3.Right;
        // The tiny surplus keeps rounding from leaving a frame just short of a physics step.
        for (var step = 0; step < steps; step++)
            Host.Step(Time.PhysicsStep + 1e-6f);
        Assert.InRange(Vector3.Distance(owners.Transform.Position, caughtUp), 0, steps == 0 ? 0 : 0.35f);
    }

    [Fact]
    public void AnEnemyWhoStandsOnAGrenadeTakesAllOfIt()
    {
        var grenade = Throw(0, new(0, 0.1f, 0));
        grenade.Require<RigidBody>().IsKinematic = true;
        var victim = Stand(0, 0);
        Host.Run(3);
        Assert.Equal(Grenades.All[0].Damage, Lost(victim));
        Assert.False(grenade.Exists());
    }

    [Fact]
    public void NapalmBurnsWhoeverWalksIntoItLater()
    {
        Throw(3, new(0, 0.1f, 0)).Require<RigidBody>().IsKinematic = true;
        // The grenade has gone off before the victim arrives, so the loss comes from the fire it
        // left.
        Host.Run(4);
        var victim = Stand(2, 0);
        Host.Run(2);
        Assert.InRange(Lost(victim), 300, 600);
    }

    [Fact]
    public void SmokeBlindsATurretAndStopsNoBullet()
    {
        Throw(2, new(0, 0.1f, 10)).Require<RigidBody>().IsKinematic = true;
        Host.Run(1.5f);
        var hidden = Stand(0, 20);
        Deploy(Drones.All[1].Template, new(2, 1, 0), Ours);
        // This tracer accounts for the whole 100 below, which shows that the turret held its fire.
        Fire(Projectiles.Tracer[default]);
        Host.Run(5);
        Assert.Equal(100, Lost(hidden));

        Host.Run(10);
        Assert.True(Lost(hidden) > 200);
    }

    static Bullet Throw(int id, Vector3 from)
    {
        var grenade = RoomClient.Instantiate(Grenades.All[id].Template.Name, from, Quaternion.Identity).Require<Bullet>();
        // The damage passed is 0, yet a victim loses the table's Damage.
        grenade.SetBullet(Ours, Ours, 0, 0, 0, Bullet.NoTarget);
        return grenade;
    }
}
