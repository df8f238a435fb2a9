namespace Vexmarch.Game;

/// <summary>A missile that follows the shot's target, or one of its own choice, and explodes on contact or at its range.</summary>
public class BulletHomingMissile : BulletGuided
{
    protected override float maxTimeBeforeLock => 0.05f;

    public override void ProcessCollision(Collider other)
    {
        if (travelledDistance < ArmingDistance || !IsOn(layerMask, other)) return;

        collided = true;
        Explode(other, Transform.Position, Transform.Rotation, true);
    }

    protected override void RunOut() => Explode(null, Transform.Position, Transform.Rotation, true);

    protected override Transform? ChooseTarget() => targetId == NoTarget ? base.ChooseTarget() : FindNewTargetNetworked(targetId);

    /// <summary>Invisibility hides an actor from this search only, not from the cone.</summary>
    protected override bool CanLockOnAround(SearchableCharacter actor) => !actor.IsInvisible;

    static Transform? FindNewTargetNetworked(int _targetId)
    {
        foreach (var actor in CharacterStats.searhableCharacters)
        {
            if (actor.characterId == _targetId) return actor.scTransform;
        }
        return null;
    }
}
