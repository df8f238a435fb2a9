/*
 * Fills a folder with pictures of the game, one subfolder for each chapter asked for. Run reads
 * the options, then hands each chapter to Take, which starts a new windowed game and passes it to
 * the tour for that chapter. Online goes to OnlinePictures instead, which supplies the players
 * itself. Albums are opened through a callback, so Run keeps the folder and the running count
 * whoever starts the game.
 */
namespace Vexmarch.Playtest;

sealed class ShotsScenario : Scenario
{
    readonly Argument<DirectoryInfo> folder = new("folder") { Description = "Where the pictures go." };
    readonly Option<Chapter[]> only = new("--only")
    {
        Description = "Take just these.",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => Enum.GetValues<Chapter>(),
    };

    readonly Option<string> size = new("--size")
    {
        Description = "The window's width and height in pixels, as WIDTHxHEIGHT.",
        DefaultValueFactory = _ => "1280x720",
    };

    readonly Option<GraphicsQuality> quality = new("--quality")
    {
        Description = "The graphics quality that the game pictures are taken at.", DefaultValueFactory = _ => GraphicsQuality.High,
    };

    public ShotsScenario()
        : base("shots", "Save a picture of every screen, map, actor, weapon and ability, and of fights, staging what a picture needs.")
    {
        Add(folder);
        Add(only);
        Add(size);
        Add(quality);
        size.Validators.Add(result =>
        {
            if (ParseSize(result.GetValueOrDefault<string>()) is null) result.AddError("--size takes WIDTHxHEIGHT, such as 1920x1080.");
        });
    }

    enum Chapter
    {
        Menus,
        Chinese,
        Maps,
        Abilities,
        Models,
        Online,
    }

    protected override void Run(ParseResult arguments, PlaySettings settings, JsonObject report)
    {
        var pictures = 0;
        // The option's validator applies the same ParseSize, so text that passed it has a value
        // here.
        settings = settings with { WindowSize = ParseSize(arguments.GetValue(size)!)!.Value };
        foreach (var chapter in arguments.GetValue(only)!)
        {
            var pages = arguments.GetValue(folder)!.CreateSubdirectory(chapter.ToString().ToLowerInvariant());
            // One counter spans the chapters, and the report is updated at each callback, so a run
            // that ends early has still reported its count.
            Take(chapter, settings, arguments.GetValue(quality), game => new(pages, game, () => report["pictures"] = ++pictures));
        }
    }

    /// <summary>
    /// Needs exactly two positive whole numbers around a lower-case x: 1280x720 gives (1280, 720),
    /// while 1280, 0x720 and 1280x720x2 give null.
    /// </summary>
    static (int Width, int Height)? ParseSize(string text) =>
        text.Split('x') is [var width, var height] && int.TryParse(width, out var w) && int.TryParse(height, out var h) && w > 0 && h > 0
            ? (w, h)
            : null;

    static void Take(Chapter chapter, PlaySettings settings, GraphicsQuality quality, Func<Playthrough, Album> openAlbum)
    {
        if (chapter == Chapter.Online)
        {
            OnlinePictures.Take(settings, (player, name) => openAlbum(player).Take(name));
            return;
        }

        using var game = new Playthrough(settings with { Window = true, Culture = chapter == Chapter.Chinese ? "zh" : "en" });
        Preferences.SetInt("graphicsQuality", (int)quality);
        game.ShowsEveryFrame = false;
        var album = openAlbum(game);
        switch (chapter)
        {
            case Chapter.Maps: new MatchTour(game, album).TakeMaps(); break;
            case Chapter.Abilities: new MatchTour(game, album).TakeAbilities(); break;
            case Chapter.Models: LineUp.TakeAll(album); break;
            // Menus and Chinese share this tour and differ only in the culture given to the game
            // above.
            default: new ScreenTour(game, album).TakeAll(); break;
        }
    }
}
