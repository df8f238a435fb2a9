namespace Vexmarch.Game;

/// <summary>Blades that grow around their holder and spin, cutting each actor once, until their time or their damage is spent.</summary>
public sealed class BulletBlades : Bullet, ITriggerListener
{
    /// <summary>A collider this near the hub is the holder's.</summary>
    const float HolderRadius = 1;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 150;
    public float totalDamageTime = 5;

    /// <summary>Seconds to grow, and again to shrink.</summary>
    public float prewarmTime = 0.5f;
    public float totalDamage = 200;

    Transform? parTransform;
    bool start;
    bool cooldown;
    float damageDone;

    public override void FindComponents() => parTransform = Transform.Parent;

    public void ProcessCollision(Collider other)
    {
        if (other.Get<Bullet>()?.PlayerId == playerId) return;
        if (!SetDamage(other, Transform.Position, other.Transform.Position, 1, oneHitPerCharacter: true)) return;

        cooldown = true;
        damageDone += damage;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (start && !cooldown && Vector3.Distance(other.Transform.Position, Transform.Position) >= HolderRadius) ProcessCollision(other);
    }

    protected override void OnEnable()
    {
        // On the actor's root, the blades stay level whichever way the arms swing.
        Transform.SetParent(Transform.Root);
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalScale = Vector3.Zero;
        hittedActorIds.Clear();
        cooldown = false;
        StartRoutine(RotateBlades());
    }

    IEnumerator<Wait> RotateBlades()
    {
        yield return Wait.Frame;
        start = true;
        for (var lifeTime = 0f; lifeTime < prewarmTime;)
        {
            lifeTime += Time.Delta;
            Transform.LocalScale = new Vector3(Maths.Clamp01(lifeTime / prewarmTime));
            yield return Wait.Frame;
        }

        damageDone = 0;
        for (var lifeTime = 0f; lifeTime < totalDamageTime && damageDone < totalDamage; lifeTime += Time.Delta)
        {
            Transform.Rotate(new Vector3(0, rotationSpeed * Time.Delta, 0));
            if (cooldown)
            {
                // The blades catch for a moment on what they cut.
                yield return Wait.Frame;
                yield return Wait.Frame;
                cooldown = false;
            }
            yield return Wait.Frame;
        }

        for (var lifeTime = 0f; lifeTime < prewarmTime;)
        {
            lifeTime += Time.Delta;
            Transform.LocalScale = new Vector3(1 - Maths.Clamp01(lifeTime / prewarmTime));
            yield return Wait.Frame;
        }
        SceneObject.Active = false;

        // The weapon may have been put away for another meanwhile.
        if (parTransform.Exists())
            Transform.SetParent(parTransform);
        else
            SceneObject.Destroy();
    }
}
