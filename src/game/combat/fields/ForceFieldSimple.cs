/*
 * Sets the object's scale from its age in a routine that starts on enabling and deactivates the
 * object at the end.
 */
namespace Vexmarch.Game;

/// <summary>A bubble that is only for show: it grows, stays and shrinks away.</summary>
public sealed class ForceFieldSimple : ForceField
{
    public float fullSize = 1;
    public float totalLifeTime = 5;
    public float prewarmTime = 0.5f;

    protected override void OnEnable() => StartRoutine(ForceFieldLifetime());

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator<Wait> ForceFieldLifetime()
    {
        for (var lifetime = 0f; lifetime < totalLifeTime;)
        {
            lifetime += Time.Delta;
            // The nearer end of the life decides: by default the size is half at 0.25 seconds and
            // again at 4.75.
            Transform.LocalScale = new Vector3(fullSize * Maths.Clamp01(MathF.Min(lifetime, totalLifeTime - lifetime) / prewarmTime));
            yield return Wait.Frame;
        }
        SceneObject.Active = false;
    }
}
