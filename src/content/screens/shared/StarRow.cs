namespace Vexmarch.Content;

/// <summary>Five stars, of which some are lit.</summary>
public sealed record StarRow(Widget Widget, Image Lit)
{
    public const int Most = 5;

    public static StarRow Add(SceneEntity parent, Vector2 anchor, float x, float y, float starSize)
    {
        var row = parent.AddImage(Theme.Line, Icons.Star).Named("Stars").At(anchor, x, y, Most * starSize, starSize);
        var lit = row.AddImage(Theme.Accent, Icons.Star);
        row.TileWidth = lit.TileWidth = starSize;
        return new(row.Widget, lit);
    }

    /// <summary>The stars that the player holds for a mission.</summary>
    public static int Earned(MissionData mission) => Math.Clamp(Preferences.GetInt(mission.GetPreferencesKey()), 0, Most);

    public void Show(MissionData mission) => Lit.Fill = (float)Earned(mission) / Most;
}
