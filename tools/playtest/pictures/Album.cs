namespace Vexmarch.Playtest;

/// <summary>The folder that pictures are saved in.</summary>
sealed class Album(DirectoryInfo folder, Playthrough game, Action taken)
{
    public void Take(string name)
    {
        game.SavePicture(Path.Combine(folder.FullName, $"{name.ToLowerInvariant().Replace(' ', '-')}.png"));
        taken();
        Scenario.Say(name);
    }

    /// <summary>Takes it once whatever slides or fades in has come to rest.</summary>
    public void TakeSettled(string name)
    {
        game.Wait(1);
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
