/*
 * Enabling the barrage starts a routine that releases a downward shell above each marker, in array
 * order, then recycles the barrage without waiting for the last to land.
 */
namespace Vexmarch.Game;

/// <summary>A barrage that drops one shell on each of its markers in turn.</summary>
public sealed class BulletArtStrike : Bullet
{
    const float DropHeight = 20;

    public Template subBulletPrefab = null!;
    public Transform[] hitPositions = [];
    public float timeBetweenHits = 1;

    public override void CreatePool()
    {
        base.CreatePool();
        Pool.Create(subBulletPrefab, 1);
    }

    public override void DisableBullet() => Pool.Recycle(SceneObject);

    public void SpawnExplosion(Vector3 explosionPos) =>
        Release(subBulletPrefab, explosionPos + Vector3.Up * DropHeight, Quaternion.Look(Vector3.Down), damageCorrected);

    protected override void OnEnable() => StartRoutine(ArtillaryStrike());

    IEnumerator<Wait> ArtillaryStrike()
    {
        foreach (var marker in hitPositions)
        {
            // Waiting comes first, so three markers at 1 s get their shells after about 1, 2 and 3
            // s.
            yield return Wait.Seconds(timeBetweenHits);
            SpawnExplosion(marker.Position);
        }
        DisableBullet();
    }
}
