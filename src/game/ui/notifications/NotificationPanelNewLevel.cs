namespace Vexmarch.Game;

/// <summary>Announces a new level with its rank badge.</summary>
public sealed class NotificationPanelNewLevel : NotificationPanel
{
    const float LongestShowTime = 2;

    public Image? rankImage;

    /// <summary>Takes the level as the player sees it, counted from 1.</summary>
    public override void ShowNotification(string value)
    {
        varText.Live()?.Text = $"{LocalisationManager.Translate("NewLevelText")}: {value}";
        var level = int.TryParse(value, out var number) ? Math.Max(number - 1, 0) : 0;
        rankImage.Live()?.Picture = ExperienceVisualizer.GetLevelSprite(level);
        Get<Animator>()?.Play("PopUp");
        StartRoutine(Expire());
    }

    IEnumerator<Wait> Expire()
    {
        yield return Wait.RealSeconds(MathF.Min(maxShowTime, LongestShowTime));
        SceneObject.Destroy();
    }
}
