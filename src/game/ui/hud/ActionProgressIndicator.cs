/*
 * Static calls reach the instance that OnCreate stored, and do nothing when it no longer exists.
 * Show stops any fill in progress, so a new start replaces the old one and a stop leaves nothing
 * running.
 */
namespace Vexmarch.Game;

/// <summary>The bar that fills while an ability is being readied. It stays full until it is stopped.</summary>
public sealed class ActionProgressIndicator : Component
{
    static ActionProgressIndicator? _instance;

    public Image indicatorBar = null!;
    public Image indicatorBackground = null!;

    public static void StartProgressIndicator(float actionTime)
    {
        if (!_instance.Exists()) return;
        _instance.Show(true);
        // Has to follow Show, which stops all routines and would end this one too.
        _instance.StartRoutine(_instance.Fill(actionTime));
    }

    public static void StopProgressIndicator() => _instance.Live()?.Show(false);

    protected override void OnCreate()
    {
        _instance = this;
        Show(false);
    }

    void Show(bool show)
    {
        StopAllRoutines();
        indicatorBar.Enabled = indicatorBackground.Enabled = show;
    }

    IEnumerator<Wait> Fill(float actionTime)
    {
        for (var time = 0f; time < actionTime; time += Time.Delta)
        {
            // Half a second into a two-second action the fill is 0.25.
            indicatorBar.Fill = time / actionTime;
            yield return Wait.Frame;
        }
    }
}
