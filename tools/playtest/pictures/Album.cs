namespace Vexmarch.Playtest;

/// <summary>The folder that pictures are saved in.</summary>
sealed class Album(DirectoryInfo folder, Playthrough game)
{
    public int Count { get; private set; }

    public void Take(string name)
    {
        folder.Create();
        game.SavePicture(Path.Combine(folder.FullName, $"{name.ToLowerInvariant().Replace(' ', '-')}.png"));
        Count++;
        Scenario.Say(name);
    }

    /// <summary>Takes it once whatever slides or fades in has come to rest.</summary>
    public void TakeSettled(string name)
    {
        game.Wait(0.8f);
        Take(name);
    }

    /// <summary>Takes it without the widgets, through a camera of its own.</summary>
    public void TakeFrom(string name, Vector3 from, Vector3 at)
    {
        var (own, canvases) = (Camera.Main!, Array.FindAll(Scenes.FindAll<Canvas>(), canvas => canvas.Enabled));
        Array.ForEach(canvases, canvas => canvas.Enabled = false);
        own.Enabled = false;
        var visitor = Viewpoints.Look(from, at);
        Take(name);
        visitor.SceneObject.Destroy();
        own.Enabled = true;
        Array.ForEach(canvases, canvas => canvas.Enabled = true);
    }
}
