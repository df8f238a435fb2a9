/*
 * Checks what NetworkAgent writes into its state message and what a copy makes of it, then how an
 * agent finds its team and how NetworkTransformAgent measures speed. Spawn builds an actor of a
 * given shape, and Send writes one agent's state and lets another read it through the same
 * OnSerializeView. The copies are separate actors in one process, so a test can swap sender and
 * receiver freely.
 */
using Vexmarch.Rooms;

namespace Vexmarch.Game.Tests;

public sealed class AgentStateTests : HostedTest
{
    public AgentStateTests() => RoomClient.EnterOfflineRoom();

    [Fact]
    public void StatisticsTravelOnlyWhenTheyChangeOrSomeoneComesIn()
    {
        // The size of a message tells whether the statistics were in it: the first message carries
        // them, the second does not.
        var (owner, copy) = (Spawn(), Spawn());
        var full = Send(owner, copy);
        var quiet = Send(owner, copy);
        Assert.True(quiet < full);

        owner.Require<CharacterStats>().UpdateHealth(-30, false);
        // The tuple is evaluated from left to right, so the health is read after the message has
        // arrived.
        Assert.Equal((full, 70f), (Send(owner, copy), copy.Require<CharacterStats>().currentHealth));
        Assert.Equal(quiet, Send(owner, copy));

        // A newcomer may hear a quiet message first, which must not be taken for its health.
        var newcomer = Spawn();
        Send(owner, newcomer);
        Assert.Equal(100, newcomer.Require<CharacterStats>().maxHealth);
        // A new connection makes the next message a full one, though the health has not changed
        // since the last.
        owner.OnPlayerConnected(RoomClient.LocalPlayer);
        Send(owner, newcomer);
        Assert.Equal(70, newcomer.Require<CharacterStats>().currentHealth);
    }

    /// <summary>
    /// Health goes 100, 70, 100 while the sending side changes hands twice. If the first agent
    /// compared only with what it last sent itself, it would see 100 both times and leave the
    /// health out, and the second would stay at 70.
    /// </summary>
    [Fact]
    public void AHealthThatComesBackAfterTwoHandOversIsStillApplied()
    {
        var (first, second) = (Spawn(), Spawn());
        Send(first, second);
        second.Require<CharacterStats>().UpdateHealth(-30, false);
        Send(second, first);
        first.Require<CharacterStats>().UpdateHealth(30, false);
        Send(first, second);
        Assert.Equal(100, second.Require<CharacterStats>().currentHealth);
    }

    /// <summary>
    /// The message has no markers for its optional parts, so writer and reader must choose them by
    /// the same conditions; Send fails if bytes are left over. An actor with a body sends its
    /// rotation and, for a platform, just an angle; one without a body sends the platform's full
    /// rotation.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void TheMessageFollowsTheActorsShapeAndItsWayOfAiming(bool body, bool platform)
    {
        var (owner, copy, turn) = (Spawn(body, platform), Spawn(body, platform), Quaternion.Euler(10, 20, 30));
        (owner.BodyRotation, owner.BattlePlatformRotation, owner.BattlePlatformRotationAngle) = (turn, turn, 45);
        (owner.WeaponPlatformHorizontallRotation, owner.LookAtTargetIdCompensationV3, owner.Shooting) = (90, Vector3.Up, true);
        Send(owner, copy);
        Assert.Equal(
            (body, platform && !body, platform && body),
            (copy.BodyRotation.Approximately(turn), copy.BattlePlatformRotation.Approximately(turn),
                copy.BattlePlatformRotationAngle == 45));
        // Without a target the weapon's own angle travels and the compensation stays behind.
        Assert.Equal((true, 90f, Vector3.Zero), (copy.Shooting, copy.WeaponPlatformHorizontallRotation, copy.LookAtTargetIdCompensationV3));

        (owner.LookAtTargetId, owner.WeaponPlatformHorizontallRotation) = (1234, 5);
        Send(owner, copy);
        // With a target it is the other way round: the id and the compensation arrive, and the
        // copy keeps its old 90 instead of the new 5.
        Assert.Equal(
            (1234, 90f, Vector3.Up), (copy.LookAtTargetId, copy.WeaponPlatformHorizontallRotation, copy.LookAtTargetIdCompensationV3));
    }

    [Fact]
    public void AnActorThatNobodySetsUpJoinsTheEnemiesAndAHackOnlyTurnsItsBrain()
    {
        var stray = Spawn(setUp: false);
        // The agent waits for SetCharacter for a while, and the wait ends between 0.4 and 0.6
        // seconds.
        Host.Run(0.4f);
        Assert.Equal(NetworkAgent.UnsetId, stray.TeamId);
        Host.Run(0.2f);
        // The value is kept but has no effect until Hacked is set, which then changes TeamIdAi and
        // not TeamId.
        stray.TeamIdAi = 3;
        Assert.Equal((Ids.World, Ids.World, Ids.World), (stray.PlayerId, stray.TeamId, stray.TeamIdAi));
        stray.Hacked = true;
        Assert.Equal((Ids.World, 3), (stray.TeamId, stray.TeamIdAi));
    }

    [Fact]
    public void AnActorThatAppearsFarOutStandsStillUntilItMoves()
    {
        var mover = new Template("Mover", root =>
        {
            root.Add<NetworkView>();
            root.Add<NetworkTransformAgent>();
        }).Instantiate(new Vector3(30, 0, 40), Quaternion.Identity).Require<NetworkTransformAgent>();

        // Measured from the origin, the first sample would have it running at 500 units a second.
        Host.Run(0.35f);
        Assert.Equal(0, mover.LinearMovingSpeed);

        // The step runs after the body, so each frame sees the new position.
        for (var step = 0; step < 30; step++, Host.Step())
            mover.Transform.Position += Vector3.Forward * 5 * Host.FrameTime;
        Assert.Equal(5, mover.LinearMovingSpeed, tolerance: 0.5f);
    }

    static NetworkAgent Spawn(bool body = false, bool platform = false, bool setUp = true)
    {
        var agent = new Template("Actor", root =>
        {
            root.Add<NetworkView>();
            root.Add(new CharacterStats { maxHealth = 100 });
            root.Add<NetworkAgent>();
            // The agent's shape is given by which of these transforms are present.
            root.Add(new ComponentFinder { body = body ? root.Transform : null, battlePlatform = platform ? root.Transform : null });
        }).Instantiate().Require<NetworkAgent>();
        // Left out, the actor has to fall back on a team by itself.
        if (setUp) agent.SetCharacter(1, 1, 0);
        return agent;
    }

    /// <summary>Gives the size of the message.</summary>
    static int Send(NetworkAgent from, NetworkAgent to)
    {
        var (writer, reader) = (new WireWriter(), new WireReader());
        from.OnSerializeView(new StateStream().Writing(writer));
        to.OnSerializeView(new StateStream().Reading(reader.Open(writer.Written.ToArray())));
        // A remainder would mean that the two sides disagree about the layout.
        Assert.True(reader.AtEnd);
        return writer.Length;
    }
}
