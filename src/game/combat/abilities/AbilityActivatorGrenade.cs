/*
 * Initialize finds the muzzle and the template, and Use spawns that template through the network
 * agent, then marks the projectile with the thrower's player and team. The cooldown starts even
 * when nothing was thrown.
 */
namespace Vexmarch.Game;

/// <summary>Throws the equipped grenade, or a networked projectile of its own.</summary>
public sealed class AbilityActivatorGrenade : AbilityActivator
{
    public bool setDroneProtector = true;
    public Template? spawnPrefab;

    Transform barrelEndTransform = null!;

    public override void Initialize(ActionsController.ActionType _actionType, bool _demoMode)
    {
        base.Initialize(_actionType, _demoMode);
        // The last part with exactly this name wins, inactive ones included; without one, the
        // item's own transform serves, so the field is set before any use.
        barrelEndTransform = Subtree(includeInactive: true).FindLast(part => part.Name == "BarrelEnd")?.Transform ?? Transform;
        SetBullet();
    }

    public void SetBullet() => spawnPrefab ??= ArmoryManager.Equipped(ArmoryManager.ItemType.Grenade).prefab;

    protected override void Use()
    {
        if (networkAgent.Exists() && spawnPrefab is not null)
        {
            var thrown =
                networkAgent.ClientSpawn(spawnPrefab.Name, setDroneProtector, barrelEndTransform.Position, barrelEndTransform.Rotation);
            thrown.Live()?.Get<Bullet>()?.SetBullet(networkAgent.PlayerId, networkAgent.TeamId, 0, 0, 0, Bullet.NoTarget);
        }
        StartCooldown();
    }
}
