namespace Vexmarch.Game;

/// <summary>A missile that follows the shot's target, or one of its own choice, and explodes on contact or at its range.</summary>
public class BulletHomingMissile : BulletGuided
{
    protected override float LockDelay => 0.05f;

    public override void ProcessCollision(Collider other)
    {
        if (travelledDistance < ArmingDistance || !HitMasks.Holds(layerMask, other)) return;

        collided = true;
        Explode(other, Transform.Position, Transform.Rotation, true);
    }

    protected override void RunOut() => Explode(null, Transform.Position, Transform.Rotation, true);

    protected override Transform? FindNewTarget() => targetId == NoTarget ? base.FindNewTarget() : FindNewTargetNetworked(targetId);

    /// <summary>Invisibility does not hide an actor that is right ahead.</summary>
    protected override bool CanLockOn(SearchableCharacter actor) => lockAngle > 0 || !actor.IsInvisible;

    static Transform? FindNewTargetNetworked(int _targetId)
    {
        foreach (var actor in CharacterStats.searhableCharacters)
        {
            if (actor.characterId == _targetId) return actor.scTransform;
        }
        return null;
    }
}
