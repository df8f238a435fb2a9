/*
 * Once started, a routine holds the group, lowers its alpha frame by frame, then switches the
 * scene object off.
 */
namespace Vexmarch.Game;

/// <summary>A cover that holds for a moment and then fades away.</summary>
public sealed class SplashScreenVisualisation : Component
{
    public float totalLifeTime = 0.5f;
    public float fadeTime = 0.2f;

    protected override void OnStart() => StartRoutine(Lift(Require<WidgetGroup>()));

    IEnumerator<Wait> Lift(WidgetGroup group)
    {
        // The fade counts towards the total: the defaults hold 0.3 seconds and fade 0.2.
        yield return Wait.Seconds(totalLifeTime - fadeTime);
        for (var time = 0f; time < fadeTime; time += Time.Delta)
        {
            group.Alpha = 1 - time / fadeTime;
            yield return Wait.Frame;
        }
        SceneObject.Active = false;
    }
}
