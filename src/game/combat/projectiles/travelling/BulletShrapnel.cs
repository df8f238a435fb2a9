namespace Vexmarch.Game;

/// <summary>A pellet whose speed may differ a little from its fellows', so that they arrive as a patter.</summary>
public sealed class BulletShrapnel : BulletSlow
{
    const float SpeedVariation = 0.05f;

    public bool chaoticSpeed;

    float tempBulletSpeed;

    protected override bool IsManaged => false;

    protected override float Speed => tempBulletSpeed;

    protected override void OnEnable()
    {
        base.OnEnable();
        tempBulletSpeed = chaoticSpeed ? bulletSpeed * Rng.Range(1 - SpeedVariation, 1 + SpeedVariation) : bulletSpeed;
    }

    protected override void OnFrame() => ManagedUpdate();
}
