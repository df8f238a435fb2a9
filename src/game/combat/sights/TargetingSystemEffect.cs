namespace Vexmarch.Game;

/// <summary>A target marker that grows, spins about its forward axis and fills up, and then switches itself off.</summary>
public sealed class TargetingSystemEffect : Component
{
    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 150;
    public float expandTime = 1;
    public float totalLifeTime = 5;
    public float targetSize = 1;

    /// <summary>Grows from nothing to its full size over the marker's life.</summary>
    public Transform? indicator;

    protected override void OnEnable() => StartRoutine(Show());

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator<Wait> Show()
    {
        for (var lifetime = 0f; lifetime < totalLifeTime; lifetime += Time.Delta)
        {
            if (lifetime < expandTime) Transform.LocalScale = new(lifetime / expandTime * targetSize);
            if (indicator.Exists()) indicator.LocalScale = new(lifetime / totalLifeTime);
            Transform.Rotate(new(0, 0, Time.Delta * rotationSpeed));
            yield return Wait.Frame;
        }
        SceneObject.Active = false;
    }
}
