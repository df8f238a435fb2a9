namespace Vexmarch.Playtest.Tests;

/// <summary>A test that plays the real game, from the main menu on, and fails on any fault.</summary>
public abstract class InterfaceTest : IDisposable
{
    readonly TemporaryFolder profile = new();
    Playthrough? game;

    protected Playthrough Game => game ?? Restart();

    protected string ProfileFolder => profile.Path;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Quit();
        profile.Dispose();
    }

    protected static T Named<T>(string name) where T : Component => Scenes.FindAll<T>().Single(part => part.SceneObject.Name == name);

    protected Playthrough Restart(string culture = "en")
    {
        Quit();
        game = new(new() { Profile = ProfileFolder, Culture = culture });
        game.EnterMenu();
        return game;
    }

    protected void Quit()
    {
        if (game is null) return;
        game.Dispose();
        game = null;
        Assert.Empty(Log.Faults);
    }

    protected void EnterRange()
    {
        Game.StartMission(0);
        Game.Wait(0.5f);
        Game.DeclineOffers();
        Game.Wait(0.5f);
    }

    /// <summary>Waits long enough for a fade and for the back key's cooldown.</summary>
    protected void Tap(Key key)
    {
        Devices.Tap(key);
        Game.Wait(0.6f);
    }
}
