namespace Vexmarch.Game;

/// <summary>The function codes of the publisher's plug-in.</summary>
static class PublisherCodes
{
    public const string AboutQuery = "400";
    public const string MoreGames = "902";
    public const string TitleShown = "904";
    public const string StartPressed = "905";
    public const string About = "911";
}
