/*
 * Writes one player's values into a row that is reused between redraws, so each call sets the
 * highlight and the texts afresh but fetches the rank picture only when the rank has changed.
 */
namespace Vexmarch.Game;

/// <summary>One player's row of the scoreboard.</summary>
public sealed class ScoreRow : Component
{
    public Image backgroundImage = null!, rankPic = null!;
    public Colour regularColor, highlightedColor;
    public Label positionText = null!, nameText = null!, scoreText = null!, killsText = null!, deathsText = null!, rankText = null!;

    /// <summary>
    /// Starts below the lowest level index, so that even rank 0, shown as 1, gets its picture on
    /// the first update.
    /// </summary>
    int myRank = -1;

    /// <summary>The rank is a level index, shown one higher.</summary>
    public void UpdateScoreRow(
        bool _myRow, string _positionText, string _nametext, string _scoreText, string _killsText, string _deathsText, int _rank)
    {
        backgroundImage.Colour = _myRow ? highlightedColor : regularColor;
        (positionText.Text, nameText.Text) = (_positionText, _nametext);
        (scoreText.Text, killsText.Text, deathsText.Text) = (_scoreText, _killsText, _deathsText);
        rankText.Text = $"{_rank + 1}";
        if (_rank != myRank) (myRank, rankPic.Picture) = (_rank, ExperienceVisualizer.GetLevelSprite(_rank));
    }
}
