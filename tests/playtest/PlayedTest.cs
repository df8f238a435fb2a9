namespace Vexmarch.Playtest.Tests;

/// <summary>A test with a playthrough of its own, which fails if the playthrough ends with a fault.</summary>
public abstract class PlayedTest(PlaySettings settings) : IDisposable
{
    protected Playthrough Game { get; } = new(settings);

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
        Assert.Empty(Log.Faults);
    }
}
