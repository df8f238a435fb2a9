namespace Vexmarch.Game;

/// <summary>A gun whose shot is a new actor on its owner's side.</summary>
public sealed class ShooterDrone : Shooter
{
    /// <summary>Carriers hold their drones back while more enemies than this are about.</summary>
    const int MostMonsters = 24;

    /// <summary>The drone's network template.</summary>
    public Template bulletPrefab = null!;

    protected override Template Projectile => bulletPrefab;

    /// <summary>Drones come back from a pool as new as they were built, as a director's actors do, instead of being built at every shot.</summary>
    protected override void CreatePool() => Pool.CreateRenewing(bulletPrefab);

    public override void Shoot(Quaternion rpcBulletDir, Vector3 rpcBulletPos, int targetId)
    {
        if (!MayShoot || !networkAgent.Exists() || !networkAgent.LocalControl) return;
        if (networkAgent.TeamId == Ids.World && SearchableCharacter.CountSearchableCharacters(Ids.World, false) > MostMonsters) return;

        networkAgent.ClientSpawn(bulletPrefab.Name, false, barrelEndTransform.Position, barrelEndTransform.Rotation);
        SendShot(barrelEndTransform.Rotation, barrelEndTransform.Position, Bullet.NoTarget);
        PayForShot();
    }
}
