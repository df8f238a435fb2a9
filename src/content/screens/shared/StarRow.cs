namespace Vexmarch.Content;

/// <summary>The stars that a mission offers, of which those earned are lit.</summary>
public sealed record StarRow(Widget Widget, Image Lit)
{
    const int Most = 5;

    public static StarRow Add(SceneEntity parent, Vector2 anchor, float x, float y, float starSize)
    {
        var row = parent.AddImage(Theme.Line, Icons.Star).Named("Stars").At(anchor, x, y, Most * starSize, starSize);
        var lit = row.AddImage(Theme.Accent, Icons.Star);
        row.TileWidth = lit.TileWidth = starSize;
        return new(row.Widget, lit);
    }

    /// <summary>A defence or an assault ends with its win, so it is simply won or not.</summary>
    public static int Offered(MissionData mission) =>
        mission.gameMode is PlayerSpawner.GameMode.Defence or PlayerSpawner.GameMode.CoopAssault ? 1 : Most;

    /// <summary>The stars that the player holds for a mission.</summary>
    public static int Earned(MissionData mission) => Math.Clamp(Preferences.GetInt(mission.GetPreferencesKey()), 0, Offered(mission));

    public void Show(MissionData mission)
    {
        Widget.Size = new Vector2(Offered(mission), 1) * Lit.TileWidth;
        Lit.Fill = (float)Earned(mission) / Offered(mission);
    }
}
