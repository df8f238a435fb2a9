namespace Vexmarch.Game;

/// <summary>An ability that does its work through guns of its own, numbered so that other clients can replay their shots.</summary>
public abstract class ArmedAbilityActivator : AbilityActivator
{
    protected Shooter[] shooters = [];

    public override void Initialize(ActionsController.ActionType _actionType, bool _demoMode)
    {
        // Before the marker, which may hold a gun's muzzle, moves out from under the item.
        shooters = GetAllInChildren<Shooter>(includeInactive: true);
        for (var i = 0; i < shooters.Length; i++)
        {
            shooters[i].WeaponIndex = (int)actionType * ShootersInSlot + i;
            shooters[i].specialWeapon = true;
            shooters[i].InitializeShooter();
        }
        base.Initialize(_actionType, _demoMode);
    }

    public override void ShootRemote(int id, Quaternion _rot, Vector3 _pos)
    {
        foreach (var shooter in shooters)
        {
            if (shooter.WeaponIndex == id) shooter.Shoot(_rot, _pos, Bullet.NoTarget);
        }
    }

    protected void ShootAll(Quaternion rotation, Vector3 position)
    {
        foreach (var shooter in shooters)
            shooter.Shoot(rotation, position, Bullet.NoTarget);
    }
}
