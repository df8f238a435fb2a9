/*
 * Pins down the order of life cycle calls for scenes, objects and pools. Watch attaches a Witness
 * that writes its calls as "name.call" into the shared record, and AssertCalls compares the whole
 * record and empties it, so each check covers what happened since the one before. Objects are
 * made, switched, recycled or destroyed, and Host.Step runs the frames at whose end destruction
 * and scene changes take effect. The pool tests also count instances and compare references to
 * tell reuse from a new build.
 */
namespace Vexmarch.Platform.Tests;

public sealed class LifeCycleTests : HostedTest
{
    readonly List<string> record = [];

    [Fact]
    public void ASceneStandsWholeBeforeItsFirstCallAndIsDisabledBeforeItIsDestroyed()
    {
        Scenes.Register(new SceneDefinition("yard", () =>
        {
            Watch("a", new SceneObject("a"));
            Watch("off", new SceneObject("off")).Enabled = false;
            Watch("hidden", new SceneObject("hidden") { Active = false });
            Watch("b", new SceneObject("b"));
            // Still inside the builder: no call may run while the scene is half built.
            Assert.Empty(record);
        }));
        Scenes.Load("yard");
        Host.Step();
        // Creation runs through the scene before the first enable. The disabled component is
        // created but not enabled, and the one on an inactive object gets neither. Start waits for
        // the next step.
        AssertCalls("a.create off.create b.create a.enable b.enable");
        Host.Step();
        AssertCalls("a.start b.start a.frame b.frame a.late b.late");

        Scenes.Register(new SceneDefinition("void", () => { }));
        Scenes.FindByName("b")!.Persistent = true;
        Scenes.Load("void");
        Host.Step();
        // The old scene still gets its full frame before it goes. The component that was never
        // enabled is destroyed without a disable, the hidden one was never created and hears
        // nothing, and the persistent object stays.
        AssertCalls("a.frame b.frame a.late b.late a.disable a.destroy off.destroy");
        Assert.Equal(["b"], Scenes.FindAll<Witness>().Select(witness => witness.SceneObject.Name));
    }

    [Fact]
    public void SwitchingRunsTheCallsOfTheWholeSubtreeAtOnce()
    {
        var parent = new SceneObject("parent") { Active = false };
        var child = Watch("child", parent.AddChild("child"));
        // Looking through children finds a component on an inactive object, while the search
        // across scenes passes it over.
        Assert.Same(child, parent.GetInChildren<Witness>());
        Assert.Null(Scenes.Find<Witness>());

        parent.Active = true;
        parent.Active = false;
        parent.Active = true;
        // No step has run, so these calls came from within the switching itself. Create comes
        // once, at the first activation, and is not repeated at the second.
        AssertCalls("child.create child.enable child.disable child.enable");
        Host.Step();
        AssertCalls("child.start child.frame child.late");
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndMayBeAskedForTwice()
    {
        var victim = Watch("victim", new SceneObject("victim"));
        victim.SceneObject.Destroy();
        victim.SceneObject.Destroy();
        Assert.True(victim.Exists());

        Host.Step();
        // The object lives through the whole frame in which it was condemned, even its start, and
        // the second request adds no second disable or destroy.
        AssertCalls("victim.create victim.enable victim.start victim.frame victim.late victim.disable victim.destroy");
        Assert.False(victim.Exists() || victim.Transform.Exists() || victim.SceneObject.Exists());
    }

    [Fact]
    public void AFaultCostsOneCallAndNotTheFrame()
    {
        // Given a list of its own, so its calls stay out of the record and the check below shows
        // that the other object got its full frame.
        new SceneObject("a").Add(new Witness("a", []) { EachFrame = () => throw new InvalidOperationException() });
        Watch("b", new SceneObject("b"));
        Host.Step();
        AssertCalls("b.create b.enable b.start b.frame b.late");
        // One step with one throwing callback makes one fault.
        ExpectedFaults = 1;
    }

    [Fact]
    public void ThePoolPreloadsSilentlyAndSurvivesMisuse()
    {
        var template = new Template("shell", root => Watch("shell", root));
        Pool.Create(template, 2);
        Pool.Create(template, 5);
        // The second Create changes nothing: the pool keeps its 2 and does not grow to 5. Building
        // ahead makes no calls.
        Assert.Equal((2, 0), (Pool.Count(template), record.Count));

        var first = Pool.Spawn(template, new Vector3(1, 2, 3));
        Assert.Equal(new(1, 2, 3), first.Transform.Position);
        Pool.Recycle(first);
        // The repeated return must be ignored. If it were stored twice, the two spawns below would
        // hand out the same object.
        Pool.Recycle(first);
        Assert.Same(first, Pool.Spawn(template));
        Assert.NotSame(first, Pool.Spawn(template));
        // Create is called at an instance's first spawn and not again: the first is enabled,
        // disabled and enabled, then the second is created and enabled.
        AssertCalls("shell.create shell.enable shell.disable shell.enable shell.create shell.enable");

        var stranger = template.Instantiate();
        // The pool did not lend this one, so returning it destroys it instead of keeping it.
        Pool.Recycle(stranger);
        Pool.Recycle(first);
        // Destroyed while it rests in the pool, so the next spawn must pass over it and give an
        // object that exists.
        first.Destroy();
        Host.Step();
        Assert.False(stranger.Exists());
        Assert.True(Pool.Spawn(template).Exists());
    }

    [Fact]
    public void WhatAPoolLentToAnObjectGoesBackWhenTheObjectIsDestroyed()
    {
        var flash = new Template("flash", root => Watch("flash", root));
        var spark = new Template("spark", root => Watch("spark", root));
        Pool.Create(flash);
        Pool.Create(spark);
        var carrier = new SceneObject("carrier");
        var barrel = carrier.AddChild("barrel");
        Watch("barrel", barrel);
        // Under the barrel hang a lent flash, which carries a lent spark, and a flash that was
        // made without the pool. Just the last of these belongs to the carrier and dies with it.
        var lent = Pool.Spawn(flash, barrel.Transform);
        var inner = Pool.Spawn(spark, lent.Transform);
        var plain = flash.Instantiate(barrel.Transform);
        Host.Step();
        record.Clear();

        carrier.Destroy();
        Host.Step();
        Assert.False(carrier.Exists() || barrel.Exists() || plain.Exists());
        Assert.True(lent.Exists() && !lent.ActiveInHierarchy);
        Assert.Same(lent.Transform, inner.Transform.Parent);
        // The spark went back inside the flash and not to its own pool, so that pool has none to
        // give.
        Assert.Equal(0, Pool.Count(spark));
        record.RemoveAll(static call => call.EndsWith(".frame", StringComparison.Ordinal) || call.EndsWith(".late", StringComparison.Ordinal));
        // What is lent goes back first, with disables alone. Then the carrier's own objects are
        // disabled and destroyed; the second flash.disable and the flash.destroy belong to the
        // plain one.
        AssertCalls("flash.disable spark.disable barrel.disable flash.disable barrel.destroy flash.destroy");

        // The flash comes back with the spark still on it, and both are enabled without a second
        // create.
        Assert.Same(lent, Pool.Spawn(flash, Vector3.One));
        Assert.True(inner.ActiveInHierarchy);
        AssertCalls("flash.enable spark.enable");
    }

    [Fact]
    public void ARenewingPoolEndsALifeAsADestructionWouldAndGivesTheInstanceBackAsBuilt()
    {
        var template = new Template("soldier", root =>
        {
            Watch("soldier", root);
            root.AddChild("arm");
        });
        Pool.CreateRenewing(template);
        var first = Pool.Spawn(template, Vector3.One);
        Host.Step();
        (first.Name, first.Transform.Child("arm")!.LocalPosition) = ("hero", Vector3.Up);
        var wound = Watch("wound", first.AddChild("wound"));
        record.Clear();

        Pool.Recycle(first);
        // The calls come straight from Recycle, with no step in between: first the disables of the
        // whole tree, then the destroys.
        AssertCalls("soldier.disable wound.disable soldier.destroy wound.destroy");
        Assert.False(first.Exists() || wound.Exists() || first.Transform.Child("arm").Exists());
        // The returned instance must wait out its quarantine, so the pool gives another. This one
        // stays in the scene until the end of the test.
        Assert.NotSame(first, Pool.Spawn(template));

        Host.Run((float)Pool.Quarantine);
        record.Clear();
        var again = Pool.Spawn(template);
        Host.Step();
        Assert.Same(first, again);
        // The same object, but as the template built it: the name and the arm's place are restored
        // and the wound is gone, leaving one child.
        Assert.Equal(("soldier", Vector3.Zero, 1), (again.Name, again.Transform.Child("arm")!.LocalPosition, again.Transform.Children.Count));
        record.RemoveAll(static call => call.EndsWith(".frame", StringComparison.Ordinal) || call.EndsWith(".late", StringComparison.Ordinal));
        // A renewed instance starts a new life, so create and start run again, unlike in a plain
        // pool.
        AssertCalls("soldier.create soldier.enable soldier.start");

        Pool.Recycle(again);
        Scenes.Register(new SceneDefinition("void", () => { }));
        Scenes.Load("void");
        Host.Step();
        record.RemoveAll(static call => call.EndsWith(".frame", StringComparison.Ordinal) || call.EndsWith(".late", StringComparison.Ordinal));
        // The first pair comes from recycling the renewed soldier, the second from the other
        // soldier, still in the scene when it was replaced. The resting one is not called again.
        AssertCalls("soldier.disable soldier.destroy soldier.disable soldier.destroy");
    }

    [Fact]
    public void APoolWithNoneToGiveBuildsAsManyAsItHasMadeAndCallsNoneUntilTaken()
    {
        var shell = new Template("shell", root => Watch("shell", root));
        var scout = new Template("scout", root => Watch("scout", root));
        Pool.Create(shell);
        Pool.CreateRenewing(scout);

        // One, one more, then two: a fourth rests, built and never called.
        var shells = Enumerable.Range(0, 3).Select(_ => Pool.Spawn(shell)).ToList();
        var scouts = Enumerable.Range(0, 3).Select(_ => Pool.Spawn(scout)).ToList();
        Assert.Equal((1, 1), (Pool.Count(shell), Pool.Count(scout)));
        // Three spawns from each pool make six creates, though eight instances are built: the two
        // at rest have had no call.
        Assert.Equal(6, record.Count(static call => call.EndsWith(".create", StringComparison.Ordinal)));
        Assert.Equal(6, shells.Concat(scouts).Distinct().Count());

        // The one built ahead goes first; after it, all that rest wait out their quarantine, and four more are built.
        scouts.ForEach(Pool.Recycle);
        var (ahead, next) = (Pool.Spawn(scout), Pool.Spawn(scout));
        Assert.Equal(2, new[] { ahead, next }.Except(scouts).Distinct().Count());
        // Three in quarantine plus three left of the four just built, so the count includes those
        // that may not be given out yet.
        Assert.Equal(3 + 3, Pool.Count(scout));

        Host.Run((float)Pool.Quarantine);
        Pool.DestroyResting();
        Assert.Equal((0, 0), (Pool.Count(shell), Pool.Count(scout)));
        // A fresh build is owed here, since the old ones are gone from the pool.
        Assert.DoesNotContain(Pool.Spawn(scout), scouts);
    }

    [Fact]
    public void AReserveBuildsAheadSilentlyAndNeverTakesAway()
    {
        var shell = new Template("shell", root => Watch("shell", root));
        var scout = new Template("scout", root => Watch("scout", root));
        Pool.Create(shell, 1);
        Pool.CreateRenewing(scout);
        Pool.Reserve(shell, 4);
        Pool.Reserve(shell, 2);
        Pool.Reserve(scout, 3);
        // A reserve is a total and not an addition: 1 rises to 4, and asking for 2 afterwards
        // takes nothing away. The renewing pool still has none made after a reserve of 3.
        Assert.Equal((4, 4, 0, 0), (Pool.Count(shell), Pool.Made(shell), Pool.Count(scout), Pool.Made(scout)));
        Assert.Empty(record);

        // Past the reserve the pool grows as before, by as many as it has made.
        var shells = Enumerable.Range(0, 5).Select(_ => Pool.Spawn(shell)).ToList();
        // Four spawns use up the reserve. The fifth finds none and builds as many as were made, 4,
        // which makes 8 with 3 left over.
        Assert.Equal((3, 8), (Pool.Count(shell), Pool.Made(shell)));
        Assert.Equal(5, shells.Distinct().Count());
    }

    [Fact]
    public void ANewRunStartsFromFreshStatics()
    {
        Time.Scale = 0;
        Templates.Register(new Template("crate", _ => { }));
        _ = new SceneObject("leftover") { Persistent = true };

        // The statics were changed above, and a new host must start them afresh: time at normal
        // speed, no templates and no objects, not even the persistent one.
        using var next = new Host();
        Assert.Equal((1f, 0, 0), (Time.Scale, Templates.All.Count, Scenes.Roots.Length));
    }

    Witness Watch(string name, SceneObject owner) => owner.Add(new Witness(name, record));

    void AssertCalls(string expected)
    {
        // Compares the full sequence, so a call too many fails as surely as a missing one or a
        // wrong order.
        Assert.Equal(expected, string.Join(' ', record));
        record.Clear();
    }
}
