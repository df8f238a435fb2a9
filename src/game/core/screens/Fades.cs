namespace Vexmarch.Game;

/// <summary>The routines that fade widget groups.</summary>
public static class Fades
{
    /// <summary>Real time, so that it runs in a pause.</summary>
    public static IEnumerator<Wait> In(WidgetGroup group, float seconds) => Blend(group, 0, 1, seconds, null);

    /// <summary>Real time, so that it runs in a pause.</summary>
    public static IEnumerator<Wait> Out(WidgetGroup group, float seconds, Action done) => Blend(group, 1, 0, seconds, done);

    /// <summary>Shows an image that carries a group at full strength, fades it in game time and hides its object.</summary>
    public static IEnumerator<Wait> Flash(Image image, float seconds)
    {
        var group = image.Require<WidgetGroup>();
        image.SceneObject.Active = true;
        for (var time = 0f; time < seconds; time += Time.Delta)
        {
            group.Alpha = 1 - time / seconds;
            yield return Wait.Frame;
        }
        image.SceneObject.Active = false;
    }

    static IEnumerator<Wait> Blend(WidgetGroup group, float from, float to, float seconds, Action? done)
    {
        for (var time = 0f; time < seconds; time += Time.RealDelta)
        {
            group.Alpha = Maths.Lerp(from, to, time / seconds);
            yield return Wait.Frame;
        }
        group.Alpha = to;
        done?.Invoke();
    }
}
