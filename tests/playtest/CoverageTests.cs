namespace Vexmarch.Playtest.Tests;

public sealed class CoverageTests : HostedTest
{
    public CoverageTests() => Coverage.Listen();

    [Fact]
    public void AKindIsReachedOnlyByItsOwnComponentsRunningThroughAFrame()
    {
        var thing = new SceneObject("Thing");
        thing.Add<Derived>();
        thing.Add<Switched>().Enabled = false;
        var shelf = new SceneObject("Shelf") { Active = false };
        shelf.Add<Shelved>();
        Step();
        Step();

        Type[] kinds = [typeof(Derived), typeof(Base), typeof(Switched), typeof(Shelved)];
        Assert.Equal([typeof(Base), typeof(Switched), typeof(Shelved)], Coverage.Unreached(kinds));

        thing.Get<Switched>()!.Enabled = true;
        Step();
        Assert.DoesNotContain(typeof(Switched), Coverage.Unreached(kinds));
    }

    void Step()
    {
        Coverage.BeforeFrame();
        Host.Step();
        Coverage.AfterFrame();
    }

    class Base : Component;

    sealed class Derived : Base;

    sealed class Switched : Component;

    /// <summary>On an object that is never switched on, so it is never even created.</summary>
    sealed class Shelved : Component;
}
