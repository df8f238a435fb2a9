namespace Vexmarch.Game;

/// <summary>
/// Releases copies of a template on this client alone, from a limited stock, turning a quarter after each.
/// It needs the children "BarrelEnd", for the flash, and "SpownPoint".
/// </summary>
public sealed class SpawnerLocal : Component
{
    const float LongestStartDelay = 5;
    const int FlashesPreloaded = 5;

    public Template enemyPrefab = null!;
    public Template flashPrefab = null!;

    /// <summary>Copies a minute.</summary>
    public float spownRate = 200;

    /// <summary>The stock that each enabling gives.</summary>
    public int startSpownResource;

    bool hasWaited;

    protected override void OnEnable()
    {
        Pool.Create(flashPrefab, FlashesPreloaded);
        StartRoutine(Release(hasWaited ? Wait.Frame : Wait.Seconds(Rng.Range(0, LongestStartDelay))));
        hasWaited = true;
    }

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator<Wait> Release(Wait delay)
    {
        var (barrelEndTransform, spownPointTransform) = (Transform.Child("BarrelEnd")!, Transform.Child("SpownPoint")!);
        var angle = Transform.EulerAngles.Y;
        yield return delay;
        for (var spownResource = startSpownResource; spownResource > 0; spownResource--)
        {
            Pool.Spawn(flashPrefab, barrelEndTransform.Position, barrelEndTransform.Rotation);
            Pool.Spawn(enemyPrefab, spownPointTransform.Position, spownPointTransform.Rotation);
            Transform.EulerAngles = new(0, angle += 90, 0);
            yield return Wait.Seconds(60 / spownRate);
        }
    }
}
