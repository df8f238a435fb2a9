/*
 * Plays out an actor's death in one pass. CharacterDeath settles the hit point, spawns the effect
 * and then the body, and last raises the events for a lost player or base. The hit point and the
 * push have to be stored before it runs, and deathAnim stays set until SetAlive clears it.
 */
namespace Vexmarch.Game;

public sealed partial class CharacterStats
{
    public bool faceDeathEffectToHit;

    /// <summary>One that carries a projectile goes off on the dead actor's behalf.</summary>
    public Template? deathEffectPrefab;

    public Template? deadBodyPrefab;

    /// <summary>The actor is dying, and takes no more damage.</summary>
    bool deathAnim;

    Vector3 hitPointPosition;
    Vector3 stopForceVector;

    /// <summary>Shows the death, on every client. The agent destroys the actor afterwards.</summary>
    public void CharacterDeath()
    {
        deathAnim = true;
        var lastPos = Transform.Position;
        // With no hit recorded the actor's own position stands in, since the effect takes its
        // height from this point.
        if (hitPointPosition.IsNearZero) hitPointPosition = lastPos;

        if (deathEffectPrefab is not null) SpawnDeathEffect(deathEffectPrefab, lastPos);
        if (deadBodyPrefab is not null) SpawnDeadBody(deadBodyPrefab, lastPos);
        if (IsPiloted && networkAgent.LocalControl)
        {
            OnPlayerDestroyed?.Invoke();
            GameCamera.ShowDeathEffect(lastPos);
        }
        if (IsBase) OnBaseDestroyed?.Invoke(networkAgent.TeamId);
    }

    void SpawnDeathEffect(Template template, Vector3 lastPos)
    {
        var rotation = faceDeathEffectToHit ? Quaternion.Look(hitPointPosition - lastPos) : Quaternion.Identity;
        // Only the height comes from the hit: an actor at (10, 0, 5) hit at (9, 1.6, 5) shows its
        // effect at (10, 1.6, 5).
        var effect = Pool.Spawn(template, lastPos with { Y = hitPointPosition.Y }, rotation);
        effect.Get<Bullet>()?.SetBullet(networkAgent.PlayerId, networkAgent.TeamId, 0, 0, 0, -1);
    }

    void SpawnDeadBody(Template template, Vector3 lastPos)
    {
        // The weapon platform can be turned apart from the root, so the body takes its facing
        // first and the root's only as a last resort.
        var facing = finder.weaponPlatformHorizontal.Live() ?? finder.BattlePlatform().Live() ?? Transform;
        var body = Pool.Spawn(template, lastPos, facing.Rotation);
        // The push is applied a frame later, by when the looks set below are in place.
        body.Get<DeadBodyLifetime>()?.Initialize(stopForceVector);

        if (monsterCustomizer.Exists())
            body.Get<MonsterCustomizer>()?.SetDeadBody(monsterCustomizer.deadBodyMaterial, monsterCustomizer.deadBodySize);
        if (TryGet<CharacterCustomizer>(out var looks) && body.TryGet<CharacterCustomizer>(out var bodyLooks))
        {
            bodyLooks.ChangeMaterialsSimple(looks.DefaultMaterialMesh);
            bodyLooks.SetHead(looks.headId);
        }
        if (TryGet<MonsterSkinCustomizer>(out var skin)) body.Get<MonsterSkinCustomizer>()?.ApplySkin(skin.meshId, skin.materialId);
    }
}
