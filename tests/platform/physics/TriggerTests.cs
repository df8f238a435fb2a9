/*
 * Checks which trigger callbacks arrive, on which side and in what order, as colliders move,
 * switch or are carried by bodies. Tests set up overlaps with the helpers of PhysicsTest, let some
 * steps run and compare what the listeners recorded. Moving away or ceasing to be a trigger brings
 * an exit, while switching off or destroying a side brings none. The last two tests cover swept
 * movement and the memory used by a first touch.
 */
namespace Vexmarch.Platform.Tests;

public sealed class TriggerTests : PhysicsTest
{
    [Fact]
    public void BothSidesHearEnterStayAndExitAndAnUntouchedLayerHearsNothing()
    {
        var wall = Wall(5).SceneObject.Add<Listener>();
        // Sits inside the wall and in the sensor's way, but nothing has let layer 2 touch the
        // others.
        var stranger = Place(new SphereCollider { IsTrigger = true }, new(0, 0, 5), layer: 2).SceneObject.Add<Listener>();
        var sensor = Place(new SphereCollider { IsTrigger = true }, Vector3.Zero, Movers).SceneObject.Add<Listener>();

        // With a radius of 0.5 the sensor reaches 4.5, short of the wall's face at 4.975, then
        // 5.3, inside it, and at last stands clear beyond it.
        foreach (var z in new[] { 4, 4.8f, 9 })
        {
            sensor.Transform.Position = new(0, 0, z);
            Host.Run(0.1f);
        }

        Assert.Equal(["enter", "stay", "exit"], sensor.Heard);
        Assert.Equal(sensor.Heard, wall.Heard);
        Assert.Empty(stranger.Heard);
    }

    [Fact]
    public void ASolidSideHearsOfWhatBecomesATriggerAndStopsWhenItIsNoLonger()
    {
        var wall = Wall(0).SceneObject.Add<Listener>();
        var other = Place(new SphereCollider(), Vector3.Zero, Movers);
        var heard = new List<string>();
        // Two solid sides overlapping give no trigger calls, so the first phase is silent. Turning
        // the trigger off ends the touch with an exit; switching the object off ends it without
        // one, and the next phase enters afresh.
        foreach (var (trigger, active) in new[] { (false, true), (true, true), (false, true), (true, true), (true, false), (true, true) })
        {
            (other.IsTrigger, other.SceneObject.Active) = (trigger, active);
            Host.Run(0.1f);
            heard.Add(string.Join(" ", wall.Heard));
            // Clearing is possible here because each phase that brings stays begins with an enter,
            // which Listener needs before a stay.
            wall.Heard.Clear();
        }

        Assert.Equal(["", "enter stay", "exit", "enter stay", "", "enter stay"], heard);
    }

    [Fact]
    public void SwitchingEitherSideOffAndOnEntersAgainWithoutAnExit()
    {
        var wall = Wall(0);
        var sensor = Place(new SphereCollider { IsTrigger = true }, Vector3.Zero, Movers).SceneObject.Add<Listener>();
        Host.Run(0.1f);

        foreach (var side in new[] { sensor.SceneObject, wall.SceneObject })
        {
            // Off and on with no step between: the touch must still count as new, so another enter
            // and stay follow.
            side.Active = false;
            side.Active = true;
            Host.Run(0.1f);
        }
        // Destroying the wall must end the touch without an exit too, so the list stays at three
        // rounds of enter and stay.
        wall.SceneObject.Destroy();
        Host.Run(0.1f);

        Assert.Equal(["enter", "stay", "enter", "stay", "enter", "stay"], sensor.Heard);
    }

    [Fact]
    public void ATriggerHearsNothingCarriedByItsOwnBodyButWhatRidesOnABodyBelowIt()
    {
        var met = new List<Collider>();
        var carrier = new SceneObject("Carrier") { Layer = Movers };
        carrier.Add(new RigidBody { IsKinematic = true });
        // The listener sits on the body's object and not on the sensor, so the calls must reach it
        // from a collider further down.
        carrier.Add(new Listener { OnEntry = met.Add });
        var sensor = carrier.AddChild("Sensor");
        sensor.Layer = Movers;
        sensor.Add(new SphereCollider { IsTrigger = true, Radius = 2 });
        var own = Solid(carrier);
        var rider = carrier.AddChild("Rider");
        rider.Add(new RigidBody { IsKinematic = true });
        var ridden = Solid(rider);
        var wall = Wall(1);

        Host.Run(0.1f);

        // False sorts before true, which puts the wall last and makes the check independent of the
        // order in which the two were met.
        Assert.Equal([ridden, wall], met.OrderBy(collider => collider == wall));
        Assert.DoesNotContain(own, met);

        static BoxCollider Solid(SceneObject parent)
        {
            var solid = parent.AddChild("Solid");
            // Layer 0 is what Movers may touch, so a missing call for the carrier's own solid is
            // owed to the shared body and not to the layers.
            solid.Layer = 0;
            return solid.Add(new BoxCollider());
        }
    }

    [Theory]
    [InlineData(true, 1, 4.875f)]
    [InlineData(false, 2, 30)]
    public void ASweptProjectileMeetsThinWallsInOrder(bool stops, int entries, float finalZ)
    {
        // Listed far wall first, so that meeting them in order of creation would fail; the
        // expected list is reversed.
        var walls = new Collider[] { Wall(8), Wall(5) };
        var (shell, met) =
            (Place(new SphereCollider { IsTrigger = true, Swept = true, Radius = 0.1f }, default, Movers), new List<Collider>());
        shell.SceneObject.Add(new Listener { OnEntry = Hit });

        // One jump across both walls. If the shell is switched off at the first, it must stay
        // where it touched: 5 less half the wall, 0.025, less its radius, 0.1, is 4.875. Otherwise
        // it goes on to 30.
        shell.Transform.Position = new(0, 0, 30);
        Host.Run(0.1f);

        Assert.Equal(Enumerable.Reverse(walls).Take(entries), met);
        AssertNear(new(0, 0, finalZ), shell.Transform.Position, 0.01f);

        void Hit(Collider other)
        {
            met.Add(other);
            // Switches the shell off from within the callback, in the middle of the sweep, which
            // must then report no further walls.
            if (stops) shell.SceneObject.Active = false;
        }
    }

    [Fact]
    public void ATriggerThatAPoolBuiltAheadHearsItsFirstTouchWithoutMakingAnything()
    {
        Wall(0);
        var template = new Template("sensor", root =>
        {
            root.Layer = Movers;
            root.Add(new SphereCollider { IsTrigger = true });
            root.Add(new EntryCounter());
        });
        Pool.Create(template, 2);
        var first = Pool.Spawn(template, Vector3.Zero);
        // The first instance gets its touch before the measuring starts, so that work done once
        // for the whole run is not counted against the second.
        Host.Run(0.1f);

        // Spawned before the counter is read, so just the touch is measured. It stands next to the
        // first, but Movers has not been let touch itself, so each counts one entry, from the
        // wall.
        var second = Pool.Spawn(template, new Vector3(1, 0, 0));
        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Run(0.1f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal([1, 1], [first.Get<EntryCounter>()!.Entries, second.Get<EntryCounter>()!.Entries]);
    }

    /// <summary>
    /// Counts in a number because Listener would spoil the measurement: its list allocates as it
    /// grows.
    /// </summary>
    sealed class EntryCounter : Component, ITriggerListener
    {
        public int Entries { get; private set; }

        public void OnTriggerEnter(Collider other) => Entries++;

        public void OnTriggerStay(Collider other)
        {
        }

        public void OnTriggerExit(Collider other)
        {
        }
    }
}
