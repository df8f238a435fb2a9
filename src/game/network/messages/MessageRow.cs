namespace Vexmarch.Game;

/// <summary>A row of the feed, which fades out and goes by itself. It counts real time, so a pause does not pile rows up.</summary>
public abstract class MessageRow : Component
{
    /// <summary>Seconds in all, the fade included.</summary>
    public float lifeTime = 3;

    public float effectTime = 0.5f;
    public Colour allyColor, enemyColor;

    protected void Show() => StartRoutine(Live());

    IEnumerator<Wait> Live()
    {
        yield return Wait.RealSeconds(lifeTime - effectTime);
        StartRoutine(Fades.Out(Require<WidgetGroup>(), effectTime, SceneObject.Destroy));
    }
}
