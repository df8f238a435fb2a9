namespace Vexmarch.Game;

/// <summary>A slug that pierces one actor after another, weaker each time, until the world stops it.</summary>
public sealed class BulletSlowInvisible : Bullet, ITriggerListener, ICollisionListener
{
    /// <summary>Hits between two losses of damage; 0 never loses any.</summary>
    public int maxPassThroughObjectsNum = 1;

    /// <summary>The share of the damage lost each time.</summary>
    public float hitDamageReduce = 0.5f;

    int passThroughObjectsNum;
    float travelledDistance;

    public override void ManagedUpdate()
    {
        travelledDistance += Advance(bulletSpeed);
        if (travelledDistance > shootDistance) Pool.Recycle(SceneObject);
    }

    public void ProcessCollision(Collider other)
    {
        if (!IsRunning || travelledDistance < ArmingDistance) return;

        var losses = maxPassThroughObjectsNum == 0 ? 0 : passThroughObjectsNum / maxPassThroughObjectsNum;
        var share = FallOff(travelledDistance) * MathF.Max(0, 1 - hitDamageReduce * losses);
        if (SetDamage(other, initialPos, Transform.Position, share, oneHitPerCharacter: true)) passThroughObjectsNum++;
        if (IsOn(layerMaskUnhittable, other)) Pool.Recycle(SceneObject);
    }

    public void OnTriggerEnter(Collider other) => ProcessCollision(other);

    public void OnCollisionEnter(Contact contact) => ProcessCollision(contact.Other);

    protected override void OnEnable()
    {
        (passThroughObjectsNum, travelledDistance) = (0, 0);
        hittedActorIds.Clear();
        UpdateManager.Register(this);
    }

    protected override void OnDisable() => UpdateManager.Unregister(this);
}
