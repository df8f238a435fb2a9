namespace Vexmarch.Game;

/// <summary>What a projectile meets on a collider that is a shield. This base lets everything through.</summary>
public abstract class ForceField : Component
{
    /// <summary>The owner's id, the same that its hit boxes report.</summary>
    public virtual int ActorId => 0;

    /// <summary>Whether the shield stops the hit.</summary>
    public virtual bool RecieveDamage(float damage, Vector3 hitPos, int teamId, int playerId) => false;

    public virtual void RechargeForceField()
    {
    }
}
