/*
 * Deploys drones, a turret, a hacking pulse and a hazard, and judges them by what nearby dummies
 * lose or regain over a stretch of time.
 */
namespace Vexmarch.Game.Tests;

public sealed class SupportTests : BattlefieldTest
{
    public static TheoryData<string> Armed => [.. Drones.All.OfType<Drone>().Append(Drones.Sentry).Select(drone => drone.Name)];

    [Theory]
    [MemberData(nameof(Armed))]
    public void EveryMachineDoesAboutWhatItsCardSays(string name)
    {
        const float Seconds = 12;
        var drone = Drones.All.OfType<Drone>().Append(Drones.Sentry).Single(drone => drone.Name == name);
        var heals = drone.Gun.Damage < 0;
        var subject = Stand(6, 10, heals ? Ours : Theirs);
        // The wound leaves a healing machine something to restore.
        subject.UpdateHealth(-2000, false);
        Deploy(drone.Template, Vector3.Up, Ours);
        Host.Run(2);
        var before = subject.currentHealth;
        Host.Run(Seconds);

        var card = drone.ToStats();
        // The measured change per second is divided by the card's promise, damage times shots a
        // minute over 60. Healing flips the sign, so 1 means just as promised. Guns that fire in
        // bursts get a lower floor.
        var share = (before - subject.currentHealth) * (heals ? -1 : 1) / Seconds / (card.damage * card.fireRate / 60);
        Assert.InRange(share, drone.Gun.Burst > 0 ? 0.3f : 0.75f, 1.25f);
    }

    [Fact]
    public void AHackedTurretTurnsOnItsOwnSideAndComesBack()
    {
        var (theirs, ours) = (Stand(8, 8), Stand(-8, 8, Ours));
        Deploy(Drones.All[1].Template, new(0, 1, 4), Theirs);
        var pulse = new Template("Hack", root => root.Add(new HackField { hackTime = 5 })).Instantiate().Require<Bullet>();

        // Online, a player's id is not its team's.
        pulse.SetBullet(7, Ours, 0, 0, 0, Bullet.NoTarget);
        // The hack lasts 5 seconds, so this look comes before its end and the one after 9.5
        // seconds falls past it.
        Host.Run(4.5f);
        Assert.Equal((true, 0), (Lost(theirs) > 0, Lost(ours)));

        Host.Run(5);
        Assert.True(Lost(ours) > 0);
    }

    [Fact]
    public void AHazardSparesOnlyTheDirectorsEnemies()
    {
        var (theirs, ours, outside) = (Stand(1, 0), Stand(-1, 0, Ours), Stand(6, 0, Ours));
        new Template("Pylon", root => Shields.Hazard(root, radius: 4, damage: 50)).Instantiate();
        Host.Run(2.5f);
        // Two hits of 50 within 2.5 seconds; the third dummy stands at 6, outside the radius of 4.
        Assert.Equal([0, 100, 0], new[] { theirs, ours, outside }.Select(Lost));
    }
}
