/*
 * Walks agents over the course and checks the rules of movement frame by frame. Place puts an
 * agent on the floor, and the tests then either give it a destination or move its transform from
 * outside through Push. In both cases the agent corrects its position when Host.Step runs, so
 * positions are compared before and after a step. Transforms stand 1 above the surface because of
 * BaseOffset, which is why feet are found by subtracting Vector3.Up.
 */
namespace Vexmarch.Platform.Tests;

public sealed class NavigationTests : HostedTest
{
    /// <summary>
    /// The distance covered in one frame at 6 units a second, a little faster than the agents' own
    /// speed of 5.
    /// </summary>
    const float Stride = 6 * Platform.Host.FrameTime;

    public NavigationTests() => Course.Build(new SceneObject("Level"));

    /// <summary>
    /// The second and third rows share a place under and on the bridge, and the height decides the
    /// floor. The last lies far outside and is brought to 39.5, just inside the yard's edge at 40.
    /// </summary>
    [Theory]
    [InlineData(3, 9, 3, 3, 0, 3)]
    [InlineData(0, 0.4f, 20, 0, 0, 20)]
    [InlineData(0, 3.4f, 20, 0, Course.Deck, 20)]
    [InlineData(400, 0, 0, 39.5f, 0, 0)]
    public void TheNearestPointIsOnTheRightFloor(float x, float y, float z, float nearX, float nearY, float nearZ)
    {
        Assert.True(Navigation.TryFindNearest(new(x, y, z), 500, out var nearest));
        Assert.InRange(Vector3.Distance(nearest, new(nearX, nearY, nearZ)), 0, 0.4f);
        Assert.False(Navigation.TryFindNearest(new(x, y + 20, z), 5, out _));
    }

    [Fact]
    public void TheFiledPatchesGiveTheNodeThatALookAtEveryPatchGives()
    {
        var grid = Navigation.Surface!.Grid;
        var graph = new PatchGraph(grid);
        // The list starts with None and then holds each region that occurs, so cycling through it
        // tries all of them.
        int[] regions = [FloorGrid.None, .. grid.Nodes.Select(node => node.Region).Where(region => region != FloorGrid.None).Distinct()];
        var random = new Random(7);
        for (var i = 0; i < 2000; i++)
        {
            // On the floor, beside it, above and below it, far off the map, and at the corners of the patch cells.
            var spread = i % 4 == 0 ? 3000 : 60;
            var point = new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.3f, random.NextSingle() - 0.5f) * spread;
            // Snaps to multiples of 4, so that 13.1 becomes 12 and the point falls on a border
            // between cells.
            if (i % 5 == 0) point = new(MathF.Round(point.X / 4) * 4, point.Y, MathF.Round(point.Z / 4) * 4);
            var region = regions[i % regions.Length];
            Assert.Equal(graph.NearestNodeOfAll(point, region), graph.NearestNode(point, region));
        }
        Vector3 farOff = new(1e6f, 0, -1e6f);
        // Rules out that the two searches agree only because both find nothing.
        Assert.NotEqual(FloorGrid.None, graph.NearestNode(farOff));
        Assert.Equal(graph.NearestNodeOfAll(farOff), graph.NearestNode(farOff));
    }

    [Fact]
    public void APushedAgentNeverLeavesTheSurfaceJumpsOrSticks()
    {
        var agent = Place(Vector3.Zero);
        var (highest, heading) = (0f, Vector3.Zero);
        for (var frame = 0; frame < 60 * 60 * 20; frame++)
        {
            var before = agent.Transform.Position;
            if (frame % 90 == 0)
            {
                // CanMove really pushes the agent, so the position has to be read again below, or
                // the distance check would include these trial steps.
                Assert.Contains([Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back], way => CanMove(agent, way));
                (before, heading) = (agent.Transform.Position, Rng.OnSphere.Flat.Normalized);
            }
            var after = Push(agent, heading);
            Assert.InRange((after - before).Flat.Length(), 0, Stride * 1.15f);
            Assert.InRange(MathF.Abs(after.Y - before.Y), 0, 0.25f);
            // The feet must be within 0.01 of the surface, so floating and sinking both fail.
            Assert.True(Navigation.TryFindNearest(after - Vector3.Up, 0.01f, out _), $"off the surface at {after}");
            highest = MathF.Max(highest, after.Y);
        }
        // Reaching the deck's height shows that the random walk climbed a ramp, and so that the
        // checks above covered slopes as well.
        Assert.Equal(Course.Deck + 1, highest, 0.1f);
    }

    [Fact]
    public void ASlantedWallIsFollowedAtAnEvenPace()
    {
        var along = Quaternion.Euler(0, 23, 0) * Vector3.Right;
        var agent = Place(new Vector3(0, 0, -9) - along * 10);
        // Only the part of the push that runs along the wall remains, about 0.76 of a stride for
        // this angle.
        var pace = Stride * Vector3.Dot(along, Vector3.Normalize(new(1, 0, -2)));
        for (var frame = 0; frame < 200; frame++)
        {
            // Operands are evaluated from left to right, so the old position is read before Push
            // moves the agent.
            var step = -agent.Transform.Position + Push(agent, Vector3.Normalize(new(1, 0, -2)));
            // The first frames are left out because the agent is still on its way to the wall.
            if (frame > 20) Assert.InRange(Vector3.Distance(step, along * pace), 0, pace * 0.05f);
        }
    }

    [Fact]
    public void ACrowdFilesThroughAGateAndUpToTheBridgeWithoutStacking()
    {
        // Five rows of twenty, 1.5 apart, behind the wall at z = -26, whose gate is 4 wide.
        var agents = Enumerable.Range(0, 100).Select(i => Place(new(i % 20 * 1.5f - 15, 0, -30 - i / 20 * 1.5f))).ToList();
        // Every tenth agent goes up to the bridge, at x from -6 to 4.8; the rest spread out on the
        // ground beyond it.
        var goals = agents
            .Select((_, i) => i % 10 == 0 ? new Vector3(i / 10 * 1.2f - 6, Course.Deck, 20) : new(i % 30 * 2 - 30, 0, 28 + i / 30 * 2))
            .ToList();
        foreach (var (agent, goal) in agents.Zip(goals))
            agent.Destination = goal;

        Assert.True(Host.RunUntil(() => agents.TrueForAll(agent => !agent.IsWalking), seconds: 90));
        Host.Run(1);
        var feet = agents.ConvertAll(agent => agent.Transform.Position - Vector3.Up);
        Assert.All(feet.Zip(goals), pair => Assert.InRange(Vector3.Distance(pair.First, pair.Second), 0, 2.5f));
        // Each agent finds itself at distance 0, so a single match means that nobody else stands
        // within 0.7.
        Assert.All(feet, a => Assert.Single(feet, b => Vector3.Distance(a, b) < 0.7f));
    }

    [Fact]
    public void BodiesThatPushIntoEachOtherStayApartAndThingsThatStandAreNotShoved()
    {
        const float HandsWidth = 0.15f;

        // A player walked from outside, a bot sent to stand where it is, a big beast that charges the player, a stand and an anchor.
        var player = Place(new(0, 0, -20));
        var bot = Place(new(2, 0, -20));
        bot.Destination = bot.Transform.Position;
        var beast = Place(new(-6, 0, -20));
        beast.Radius = 1.2f;
        var stand = Place(new(6, 0, -20));
        stand.Speed = 0;
        var anchor = Place(new(0, 0, -16));
        anchor.Anchored = true;
        NavigationAgent[] bodies = [player, bot, beast, stand, anchor];
        var (standsAt, anchoredAt) = (stand.Transform.Position, anchor.Transform.Position);

        foreach (var heading in new[] { Vector3.Right, Vector3.Left, Vector3.Forward, Vector3.Right })
        {
            for (var frame = 0; frame < 150; frame++)
            {
                // The target is renewed each frame, so the beast keeps pressing on the player
                // wherever it is pushed.
                beast.Destination = player.Transform.Position;
                Push(player, heading);
                foreach (var a in bodies)
                {
                    foreach (var b in bodies.Where(b => b != a))
                    {
                        // Positive when the two circles overlap on the ground; height is ignored.
                        var overlap = a.Radius + b.Radius - (a.Transform.Position - b.Transform.Position).Flat.Length();
                        Assert.True(overlap < HandsWidth, $"{a.Transform.Position} in {b.Transform.Position} by {overlap}");
                    }
                }
            }
        }
        // Exact equality is meant: an agent with no speed and an anchored one may not shift at
        // all.
        Assert.Equal([standsAt, anchoredAt], [stand.Transform.Position, anchor.Transform.Position]);
    }

    [Fact]
    public void AFarDestinationLeadsToTheEdgeAndStoppingKeepsThePath()
    {
        var agent = Place(Vector3.Zero);
        agent.Destination = new(0, 0, -300);
        Host.Run(1);
        agent.Stopped = true;
        // Gives the agent time to come to rest before its place is noted.
        Host.Run(0.5f);
        var halted = agent.Transform.Position;
        Host.Run(1);
        Assert.Equal(halted, agent.Transform.Position);

        // No destination is set again, so going on proves that the path was kept. The goal lies
        // beyond the yard, and the agent ends near the edge at z = -40.
        agent.Stopped = false;
        Assert.True(Host.RunUntil(() => agent.Transform.Position.Z < -39, seconds: 20));
    }

    [Fact]
    public void AnObstacleIsWalkedAround()
    {
        new SceneObject("Base").Add(new NavigationObstacle { Radius = 3 });
        var agent = Place(new(-8, 0, 0));
        agent.Destination = new(8, 0, 0);
        for (var frame = 0; frame < 600; frame++)
        {
            Host.Step();
            // The straight way leads through the centre, so the agent has to go round, keeping its
            // own width clear of the radius of 3.
            Assert.True(agent.Transform.Position.Flat.Length() > 3.4f);
        }
        Assert.Equal(8, agent.Transform.Position.X, 0.3f);
    }

    [Fact]
    public void DisabledAndPassiveAgentsLeaveTheTransformAlone()
    {
        var (disabled, passive, aloft) = (Place(Vector3.Zero), Place(Vector3.Zero), new Vector3(1, 7, 1));
        (disabled.Enabled, passive.Passive) = (false, true);
        disabled.Transform.Position = passive.Transform.Position = aloft;
        Host.Run(0.1f);
        Assert.Equal([aloft, aloft], [disabled.Transform.Position, passive.Transform.Position]);

        disabled.Enabled = true;
        // Enabling puts the agent on the floor at once, without a frame in between: floor 0 plus
        // offset 1.
        Assert.Equal(1, disabled.Transform.Position.Y, 0.01f);
    }

    static NavigationAgent Place(Vector3 position)
    {
        var walker = new SceneObject("Walker") { Transform = { Position = position } };
        return walker.Add(new NavigationAgent { Speed = 5, BaseOffset = 1 });
    }

    /// <summary>
    /// Stands in for a player's controls: the transform is moved without regard to walls, and the
    /// frame that follows lets the agent put it right.
    /// </summary>
    Vector3 Push(NavigationAgent agent, Vector3 heading)
    {
        agent.Transform.Position += heading * Stride;
        Host.Step();
        return agent.Transform.Position;
    }

    /// <summary>
    /// Moves the agent as a side effect. The old position is read first, and a way counts as open
    /// if more than half the stride is left.
    /// </summary>
    bool CanMove(NavigationAgent agent, Vector3 heading) => Vector3.Distance(agent.Transform.Position, Push(agent, heading)) > Stride / 2;
}
