/*
 * Starts two routines when switched on: one arms the mine after a delay, the other blows it up
 * when its time runs out. While it is armed, the touch of an actor from another team starts a
 * third, which raises the body and then calls Explode as well. Explode hurts what is around and
 * recycles the object, and switching off disarms the mine for its next use.
 */
namespace Vexmarch.Game;

/// <summary>A mine that arms, waits for an enemy's touch, jumps and explodes. Left alone, it explodes when its time is up.</summary>
public sealed class BulletMine : Bullet, ITriggerListener
{
    const int hittableLayerMask = Layers.HitBoxMask;

    /// <summary>Colliders that the blast treats after its first.</summary>
    const int maxHits = 5;

    static readonly Vector3 mineStartPos = Vector3.Zero;
    static readonly Vector3 mineEndPos = new(0, 1.5f, 0);

    public Transform mineBody = null!;
    public SceneObject jumpEffect = null!;
    public SoundSource? jumpSuound;

    /// <summary>Seconds to arm, and seconds that the jump takes.</summary>
    public float maxTimeBeforeArm = 0.5f;
    public float maxLifeTime = 10;

    NavigationAgent navMeshAgent = null!;
    bool armed;

    public override void FindComponents()
    {
        navMeshAgent = Require<NavigationAgent>();
        navMeshAgent.Enabled = false;
    }

    public override void DisableBullet() => Pool.Recycle(SceneObject);

    public void Explode()
    {
        var centre = Transform.Position;
        // The jump moves only the body, so the blast shows there while distances are measured from
        // the mine itself.
        ShowBlast(mineBody.Position, mineBody.Rotation);
        hittedActorIds.Clear();
        var colliders = TakeColliders();
        Physics.OverlapSphere(centre, explosionRadius, colliders, hittableLayerMask);
        // Of nine colliders found, the first six are treated; several hit boxes of one actor each
        // take up a place.
        for (var i = 0; i < Math.Min(colliders.Count, maxHits + 1); i++)
        {
            var share = LinearFallOff(Vector3.Distance(colliders[i].Transform.Root.Position, centre));
            SetDamage(colliders[i], centre, centre, share, oneHitPerCharacter: true);
        }
        GiveBack(colliders);
        DisableBullet();
    }

    public void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    /// <summary>
    /// An enemy already inside when the mine arms causes no new Enter, so staying has to count as a
    /// touch.
    /// </summary>
    public void OnTriggerStay(Collider other)
    {
        if (armed && other.Transform.Root.TryGet<NetworkAgent>(out var actor) && actor.TeamId != teamId) StartRoutine(Detonation());
    }

    protected override void OnEnable()
    {
        jumpEffect.Active = false;
        mineBody.LocalPosition = mineStartPos;
        StartRoutine(WaitForArming());
        StartRoutine(LifeTime());
    }

    protected override void OnDisable() => armed = navMeshAgent.Enabled = false;

    IEnumerator<Wait> WaitForArming()
    {
        yield return Wait.Seconds(maxTimeBeforeArm);
        armed = true;
    }

    IEnumerator<Wait> LifeTime()
    {
        yield return Wait.Frame;

        // The agent is there to settle the mine on the ground.
        navMeshAgent.Enabled = true;
        yield return Wait.Seconds(maxLifeTime);
        Explode();
    }

    IEnumerator<Wait> Detonation()
    {
        armed = false;
        jumpEffect.Active = true;
        EffectSound.Play(jumpSuound);
        for (var elapsed = 0f; elapsed < maxTimeBeforeArm;)
        {
            elapsed += Time.Delta;
            // After an eighth of the time the cube root is 0.5 and the body is already about 0.72
            // up; at the full time sin(1) puts it near 1.26.
            mineBody.LocalPosition = Maths.Lerp(mineStartPos, mineEndPos, MathF.Sin(MathF.Cbrt(elapsed / maxTimeBeforeArm)));
            yield return Wait.Frame;
        }
        jumpEffect.Active = false;
        Explode();
    }
}
