/*
 * Steps frames by hand and checks which component types Coverage reports as unreached. Listening
 * starts in the constructor, before the test makes its objects, and Step puts each host frame
 * between BeforeFrame and AfterFrame.
 */
namespace Vexmarch.Playtest.Tests;

public sealed class CoverageTests : HostedTest
{
    public CoverageTests() => Coverage.Listen();

    [Fact]
    public void AKindIsReachedOnlyByItsOwnComponentsSwitchedOnInPlay()
    {
        var thing = new SceneObject("Thing") { Active = false };
        thing.Add<Derived>();
        thing.Add<Switched>().Enabled = false;
        thing.Active = true;
        var shelf = new SceneObject("Shelf") { Active = false };
        shelf.Add<Shelved>();
        // Made after the host's step but before AfterFrame, so it lives only inside the bracket
        // and still has to count as reached.
        Step(() => new SceneObject("Shell").Add<Fleeting>().SceneObject.Destroy());
        Step();

        Type[] kinds = [typeof(Derived), typeof(Base), typeof(Switched), typeof(Shelved)];
        // Base stays unreached although its subclass Derived ran, because a type is matched
        // exactly and not through inheritance.
        Assert.Equal([typeof(Base), typeof(Switched), typeof(Shelved)], Coverage.Unreached([.. kinds, typeof(Fleeting)]));

        thing.Get<Switched>()!.Enabled = true;
        Step();
        Assert.DoesNotContain(typeof(Switched), Coverage.Unreached(kinds));
    }

    void Step(Action? during = null)
    {
        Coverage.BeforeFrame();
        Host.Step();
        during?.Invoke();
        Coverage.AfterFrame();
    }

    class Base : Component;

    sealed class Derived : Base;

    sealed class Switched : Component;

    /// <summary>Made and ended within one frame, as a shotgun's shell is.</summary>
    sealed class Fleeting : Component;

    /// <summary>On an object that is never switched on, so it is never even created.</summary>
    sealed class Shelved : Component;
}
