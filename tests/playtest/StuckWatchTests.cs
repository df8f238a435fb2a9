/*
 * Sets four bots walking on a bare yard and checks which of them StuckWatch reports. One arrives,
 * one is told to halt, one has no speed and one is knocked about on the spot. The watch looks once
 * after each host step, for 25 seconds of frames.
 */
namespace Vexmarch.Playtest.Tests;

public sealed class StuckWatchTests : HostedTest
{
    const float HalfSize = 12;

    [Fact]
    public void BotsThatWantToMoveButStayPutAreCountedAndThoseThatArriveOrHaltAreNot()
    {
        Layers.Install();
        var yard = new SceneObject("Yard");
        // The floor is one unit thick and centred half a unit down, so its top lies at height
        // zero, where the bots stand.
        yard.AddChild("Floor", Vector3.Down / 2).Add(new BoxCollider { Size = new(HalfSize * 2, 1, HalfSize * 2) });
        yard.Add(new NavigationArea { HalfSize = new(HalfSize) });
        Host.Step();

        var arrives = Bot("Arrives", new(-8, 0, -8), new(0, 0, -8));
        var halts = Bot("Halts", new(-8, 0, -4), new(8, 0, -4));
        var frozen = Bot("Frozen", new(-8, 0, 0), new(8, 0, 0));
        var jitters = Bot("Jitters", new(-8, 0, 4), new(8, 0, 4));
        // One step passes with all four under way before three of them are hindered.
        Host.Step();
        halts.Stopped = true;
        frozen.Speed = 0;
        jitters.SceneObject.Add(new Shove(jitters.Transform.Position));

        var watch = new StuckWatch();
        for (var frame = 0; frame < 25 * 60; frame++)
        {
            Host.Step();
            watch.Look();
        }
        // Sorting by name fixes the order, so the comparison does not depend on which bot was
        // caught first.
        Assert.Equal([frozen, jitters], watch.Stuck.OrderBy(agent => agent.SceneObject.Name));
        Assert.InRange(arrives.Transform.Position.X, -0.5f, 0.5f);
    }

    static NavigationAgent Bot(string name, Vector3 from, Vector3 to)
    {
        var bot = new SceneObject(name);
        bot.Transform.Position = from;
        var agent = bot.Add<NavigationAgent>();
        agent.Destination = to;
        return agent;
    }

    /// <summary>Knocks the bot back and forth across a spot it cannot leave, as a crowd in a corner would.</summary>
    sealed class Shove(Vector3 spot) : Component
    {
        const float Swing = 0.8f;

        /// <summary>
        /// Sets the position outright, undoing what the agent walked. The bot swings 0.8 units to
        /// each side about every 2.5 seconds, so it keeps moving but gets nowhere.
        /// </summary>
        protected override void OnFrame() =>
            Transform.Position = spot + (Vector3.UnitZ * MathF.Sin(Time.Now * 2.5f) * Swing);
    }
}
