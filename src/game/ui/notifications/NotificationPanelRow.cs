namespace Vexmarch.Game;

/// <summary>A message that fades in, holds, and shrinks so that the rows under it close up.</summary>
public sealed class NotificationPanelRow : NotificationPanel
{
    const int LeadInFrames = 3;

    /// <summary>The share of the time that the fade and the shrinking each take.</summary>
    const float TransitionShare = 0.125f;

    public override void ShowNotification(string value)
    {
        LocalisationManager.Initialise(SceneObject);
        Require<WidgetGroup>().Alpha = 0;
        varText.Live()?.Text = value;
        StartRoutine(Show(Require<WidgetGroup>(), maxShowTime * TransitionShare));
    }

    IEnumerator<Wait> Show(WidgetGroup group, float partTime)
    {
        for (var frame = 0; frame < LeadInFrames; frame++)
            yield return Wait.Frame;

        StartRoutine(Fades.In(group, partTime));
        yield return Wait.RealSeconds(maxShowTime - partTime);

        var size = group.Widget.Size;
        for (var time = 0f; time < partTime; time += Time.RealDelta)
        {
            group.Widget.Size = size with { Y = size.Y * (1 - time / partTime) };
            yield return Wait.Frame;
        }
        SceneObject.Destroy();
    }
}
