namespace Vexmarch.Playtest;

/// <summary>An option to save pictures of what a playing command finds, which opens a window that is drawn only for them.</summary>
sealed class PicturesOption(string what)
{
    public Option<DirectoryInfo> Option { get; } = new("--pictures") { Description = $"Save pictures of {what} in this folder." };

    /// <summary>Starts the game, with a window if pictures are wanted.</summary>
    public Playthrough Open(ParseResult arguments, PlaySettings settings)
    {
        var folder = arguments.GetValue(Option);
        folder?.Create();
        return new(settings with { Window = settings.Window || folder is not null }) { ShowsEveryFrame = settings.Window };
    }

    /// <summary>The album of the wanted pictures, which counts them in the report; none if none are wanted.</summary>
    public Album? AlbumFor(ParseResult arguments, Playthrough game, JsonObject report)
    {
        var taken = 0;
        return arguments.GetValue(Option) is { } folder ? new(folder, game, () => report["pictures"] = ++taken) : null;
    }
}
