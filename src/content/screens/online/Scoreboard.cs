/*
 * Builds the match table in two layouts over the same area: one full-width board for all players,
 * and a red and a blue board side by side. The panels start hidden and are handed to a
 * NetworkScoreVisualizer on the shared board object. AddTable builds each of them, and the team
 * number decides how the header looks and whether it has a team tally. Rows come from the Row
 * template, whose column widths are the constants that also place the captions, so the two have to
 * change together.
 */
namespace Vexmarch.Content;

/// <summary>The table of an online match, for the screens that stop the fight. It hides itself offline.</summary>
public static class Scoreboard
{
    const float HeaderHeight = 68, CaptionHeight = 36, RowHeight = 48, Margin = 14;

    // Widths from the right edge, so that the name takes whatever a whole or a half board leaves.
    const float TallyWidth = 62, ScoreWidth = 104, NameStart = 132;

    /// <summary>Each player's record, which the boards and the score bars read.</summary>
    public static readonly Template Record = new(PlayerSpawner.ScoreCounterTemplate, root =>
    {
        root.Add<NetworkView>();
        root.Add<NetworkScoreCounter>();
    });

    /// <summary>
    /// On the left the position takes 4 to 48, the rank picture 50 to 86 and the level 92 to 128,
    /// which is why names start at 132. The other figures are placed from the right edge and keep
    /// their distance from it on a half board.
    /// </summary>
    static readonly Template Row = new("ScoreRow", root =>
    {
        var face = root.Add<Widget>().Height(RowHeight).AddPlate(Theme.Raised);
        var figure = TextStyle.Figure with { Size = 24 };
        root.Add(new ScoreRow
        {
            backgroundImage = face,
            regularColor = Theme.Raised.WithAlpha(0.6f),
            highlightedColor = Theme.Accent.Shade(0.55f).WithAlpha(0.7f),
            positionText = face.AddLabel("Position", figure.In(Theme.Muted), Anchor.Centre).AlongLeft(44, 4),
            rankPic = face.AddIcon(null).At(Anchor.Left, 50, 0, 36, 36),
            rankText = face.AddLabel("Level", TextStyle.Note with { Size = 19 }).AlongLeft(36, 92),
            nameText = face.AddLabel("Name", TextStyle.Strong).Inset(NameStart, 0, ScoreWidth + 2 * TallyWidth, 0),
            scoreText = face.AddLabel("Score", figure.In(Theme.AccentBright), Anchor.Right).AlongRight(ScoreWidth, 2 * TallyWidth + 16),
            killsText = face.AddLabel("Kills", figure, Anchor.Centre).AlongRight(TallyWidth, TallyWidth),
            deathsText = face.AddLabel("Deaths", figure.In(Theme.Muted), Anchor.Centre).AlongRight(TallyWidth),
        });
    });

    public static void Build(Widget area)
    {
        var board = area.AddBox("Scoreboard");
        // Each half gives up half a gap on its inner side, so the two boards stand one full gap
        // apart and the outer edges stay flush with the area.
        var left = board.AddBox().Across(0, 0.5f).AddBox().Inset(0, 0, Theme.Gap / 2, 0);
        var right = board.AddBox().Across(0.5f, 1).AddBox().Inset(Theme.Gap / 2, 0, 0, 0);
        // The three tables overlap, the first across the whole board and the others on its halves,
        // so the full one and the team pair are not meant to be visible together.
        board.SceneObject.Add(new NetworkScoreVisualizer
        {
            scoreVisualizerPanelDefault = AddTable(board, NetworkScoreVisualizerPanel.AllPlayers, OnlineTexts.Standings, Theme.Accent),
            scoreVisualizerPanelRed = AddTable(left, PlayerSpawner.RedTeam, OnlineTexts.RedTeam, Theme.RedTeam),
            scoreVisualizerPanelBlue = AddTable(right, PlayerSpawner.BlueTeam, OnlineTexts.BlueTeam, Theme.BlueTeam),
        });
    }

    static NetworkScoreVisualizerPanel AddTable(Widget parent, int team, Phrase title, Colour colour)
    {
        var panel = parent.AddPanel("Table").Hidden();
        var body = panel.AddBox().Inset(Margin);
        // AllPlayers stands in the place of a team number and means that the table belongs to no
        // team. It gives the header a fainter colour, a trophy for the flag and no tally.
        var isTeam = team != NetworkScoreVisualizerPanel.AllPlayers;

        // The body already lies inside the margin, so the margin is taken off again here: 68 - 14
        // = 54 units remain for the header.
        var header = body.AddImage(colour.WithAlpha(isTeam ? 0.55f : 0.16f), Plates.FromLeft).AlongTop(HeaderHeight - Margin);
        header.AddImage(colour).AlongBottom(3);
        header.AddIcon(isTeam ? Icons.Flag : Icons.Trophy).At(Anchor.Left, 16, 0, 28, 28);
        header.AddText(title, TextStyle.Heading).Inset(58, 0, 120, 0);

        // Captions run from 56 to 92 within the body, and the rows begin at 54 + 36 + 4 = 94, just
        // below them.
        var captions = body.AddBox("Captions").AlongTop(CaptionHeight, HeaderHeight - Margin + 2);
        var caption = TextStyle.Caption with { Size = 17 };
        captions.AddText(OnlineTexts.Player, caption).AlongLeft(160, NameStart);
        // Width and offset repeat those of the score cell in Row, 104 wide and 2 * 62 + 16 = 140
        // from the right, to keep the caption above its figures.
        captions.AddText(CommonTexts.Score, caption, Anchor.Right).AlongRight(ScoreWidth, 2 * TallyWidth + 16);
        captions.AddIcon(Icons.Target, Theme.Muted).AlongRight(TallyWidth, TallyWidth, 7);
        captions.AddIcon(Icons.Skull, Theme.Muted).AlongRight(TallyWidth, 0, 7);

        // The table for all players has a null teamScoreText, so code that writes the tally has to
        // check for it.
        return panel.SceneObject.Add(new NetworkScoreVisualizerPanel
        {
            panelTeamId = team,
            scorePanel = body.AddColumn(4).Inset(0, HeaderHeight - Margin + CaptionHeight + 4, 0, 0).Transform,
            scoreRowPrefab = Row,
            teamScoreText = isTeam ? header.AddLabel("Tally", TextStyle.Title with { Size = 40 }, Anchor.Right).AlongRight(110, 14) : null,
        });
    }
}
