/*
 * Sets up a two-bone arm with its target off to one side, runs the solver for a tenth of a second
 * and measures how far the hand ends up from the target.
 */
namespace Vexmarch.Game.Tests;

public sealed class InverseKinematicsTests : HostedTest
{
    /// <summary>The arm's parts are 2 and 1 long, so it reaches from 1 to 3.</summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(10, 7)]
    [InlineData(0.2f, 0.8f)]
    [InlineData(0, 1)]
    public void TheHandComesAsNearToItsTargetAsTheArmAllows(float targetDistance, float miss)
    {
        var goal = Vector3.Right * targetDistance;
        var body = new SceneObject("Body");
        var upperArm = body.AddChild("UpperArm");
        // These offsets are the bone lengths: a target at 10 is missed by 10 - 3 = 7, and one at
        // 0.2 by 1 - 0.2 = 0.8.
        var forearm = upperArm.AddChild("Forearm", new(0, 0, 2));
        var hand = forearm.AddChild("Hand", new(0, 0, 1)).Transform;
        body.Add(new InverseKinematics
        {
            upperArm = upperArm.Transform,
            forearm = forearm.Transform,
            hand = hand,
            elbow = body.AddChild("Elbow", Vector3.Down).Transform,
            target = body.AddChild("Target", goal).Transform,
        });

        Host.Run(0.1f);
        Assert.Equal(miss, Vector3.Distance(hand.Position, goal), 0.005f);
    }
}
