/*
 * Checks that a pickup ignores a bot that walks over it and is taken by a player who comes near. A
 * Heard component on the pickup's "Reach" part logs whatever enters its trigger, and the same log
 * is read after the bot and after the player.
 */
namespace Vexmarch.Content.Tests;

public sealed class PickupTests : YardTest
{
    [Fact]
    public void ABotWalksThroughAPickupUnnoticedAndAPlayerTakesIt()
    {
        var player = SpawnPlayer(x: 0, z: -30);
        var pickup = RoomClient.Instantiate(Pickups.Ammunition.Name, new(10, 1, -12), Quaternion.Identity);
        var heard = pickup.Subtree().Single(part => part.Name == "Reach").Add<Heard>();
        Host.Run(2);
        var lying = pickup.Transform.Position;

        var bot = Spawn(Troopers.Trooper, lying with { Z = lying.Z - 8 }, side: 1);
        // With the brain off, nothing but the test steers the agent through the pickup.
        bot.Require<Ai>().Enabled = false;
        var walk = bot.Require<NavigationAgent>();
        (walk.Stopped, walk.Destination) = (false, lying with { Z = lying.Z + 8 });
        Assert.True(Host.RunUntil(() => bot.Transform.Position.Z > lying.Z + 6, seconds: 10));
        Assert.True(pickup.Exists());
        Assert.InRange(Vector3.Distance(lying, pickup.Transform.Position), 0, 0.01f);
        // The bot must not even raise the trigger, let alone take the pickup.
        Assert.Empty(heard.Entries);

        player.Transform.Position = lying + Vector3.Left * 2;
        Assert.True(Host.RunUntil(() => !pickup.Exists(), seconds: 3));
        Assert.Equal([player.SceneObject], heard.Entries);
    }

    sealed class Heard : Component, ITriggerListener
    {
        public List<SceneObject> Entries { get; } = [];

        public void OnTriggerEnter(Collider other) => Entries.Add(other.SceneObject);
    }
}
