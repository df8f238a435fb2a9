/*
 * Restores the line's length and full width at each enabling, then, given a positive lifetime,
 * narrows it frame by frame.
 */
namespace Vexmarch.Game;

/// <summary>A straight line that thins out and switches itself off.</summary>
public sealed class LaserRay : Component
{
    const float ThinnestShown = 0.05f;

    public float maxLength;

    /// <summary>0 keeps the line at its full width.</summary>
    public float maxLifeTime;
    public bool noAutoDisable;

    LineRenderer lr = null!;
    float maxBeamPower;

    protected override void OnCreate()
    {
        lr = Require<LineRenderer>();
        // Read once, before any fading, so that a later enabling can restore it.
        maxBeamPower = lr.StartWidth;
    }

    protected override void OnEnable()
    {
        lr.Points[1] = new(0, 0, maxLength);
        lr.StartWidth = lr.EndWidth = maxBeamPower;
        if (maxLifeTime > 0) StartRoutine(Fade());
    }

    IEnumerator<Wait> Fade()
    {
        for (var lifeTime = 0f; lifeTime < maxLifeTime; lifeTime += Time.Delta)
        {
            // With a full width of 0.4 and a lifetime of 2, half the width is left after 1 second,
            // and past 1.75 it drops below 0.05 and becomes 0.
            var width = maxBeamPower * (maxLifeTime - lifeTime) / maxLifeTime;
            lr.StartWidth = lr.EndWidth = width < ThinnestShown ? 0 : width;
            yield return Wait.Frame;
        }
        if (!noAutoDisable) SceneObject.Active = false;
    }
}
