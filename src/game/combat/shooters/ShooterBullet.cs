namespace Vexmarch.Game;

/// <summary>A gun whose shot is one or more projectiles, scattered or fanned out.</summary>
public class ShooterBullet : Shooter
{
    public Template? bulletPrefab;

    /// <summary>Degrees either way, about the world's axes. A fan is <see cref="spreadY"/> wide in all.</summary>
    public float spreadX = 3, spreadY = 3;
    public int bulletsAtOnce;

    /// <summary>Off, the projectiles of a shot fan out evenly.</summary>
    public bool chaoticSpread = true;

    protected override Template? Projectile => bulletPrefab;

    public void SetBulletPrefab(Template template)
    {
        bulletPrefab = template;
        CreatePool();
    }

    public override void Shoot(Quaternion rpcBulletDir, Vector3 rpcBulletPos, int targetId)
    {
        if (!MayShoot) return;

        // A replay has already been delayed by the client that sent it.
        if (shootDelayTime == 0 || !IsControlledHere)
            Discharge(rpcBulletDir, rpcBulletPos, targetId);
        else
            StartRoutine(DischargeLater(rpcBulletDir, rpcBulletPos, targetId));
    }

    protected override void CreatePool()
    {
        if (slave) return;

        if (bulletPrefab is not null && !IsNetworked(bulletPrefab))
        {
            // A hitscan shot is only a picture, of its flight and then its fading: its pool holds what the gun fires in that time.
            Pool.Create(bulletPrefab, 1);
            if (bulletPrefab.Prototype.Get<BulletHitscan>() is { } shot)
            {
                var shown = fireRate / 60 * shot.PictureTime(shot.RangeFrom(damageReducePattern, distance)) * Math.Max(1, bulletsAtOnce);
                Pool.Reserve(bulletPrefab, (int)MathF.Ceiling(shown) + 1);
            }
        }
        if (shellPrefab is null) return;

        // Casings show only near the camera, which mostly follows one gun: its pool holds what that gun throws out while they fly.
        Pool.Create(shellPrefab, 1);
        if (shellPrefab.Prototype.Get<ShellLifetime>() is { } casing)
            Pool.Reserve(shellPrefab, (int)MathF.Ceiling(fireRate / 60 * casing.maxLifeTime) + 1);
    }

    static bool IsNetworked(Template template) => template.Prototype.Get<NetworkAgentBullet>() is not null;

    IEnumerator<Wait> DischargeLater(Quaternion rotation, Vector3 position, int targetId)
    {
        yield return Wait.Seconds(shootDelayTime);
        Discharge(rotation, position, targetId);
    }

    void Discharge(Quaternion givenRotation, Vector3 givenPosition, int targetId)
    {
        var position = givenPosition.IsNearZero ? barrelEndTransform.Position : givenPosition;
        var rotation = givenRotation;
        for (var i = 0; i < bulletsAtOnce; i++)
        {
            var spread = chaoticSpread ? Scatter() : Fan(i);
            rotation = givenRotation.Approximately(Quaternion.Identity) ? spread * barrelEndTransform.Rotation : givenRotation;
            Arm(Launch(position, rotation), damageReducePattern, distance, targetId);
        }

        // The first shot of a fast gun's string kicks half as hard.
        FinishShot(!shootByRPC && bulletInQueue == 0 ? recoilValues / 2 : recoilValues);
        if (!shootByRPC) return;

        var sentRotation = rpcSendRotation || bulletsAtOnce > 1 ? Quaternion.Identity : rotation;
        SendShot(sentRotation, rpcSendPosition ? barrelEndTransform.Position : Vector3.Zero, targetId);
    }

    /// <summary>A networked projectile gives nothing on a remote copy: it arrives over the network.</summary>
    Bullet? Launch(Vector3 position, Quaternion rotation)
    {
        if (bulletPrefab is null) return null;
        if (!IsNetworked(bulletPrefab)) return Pool.Spawn(bulletPrefab, position, rotation).Get<Bullet>();

        return networkAgent.Live()?.ClientSpawn(bulletPrefab.Name, false, position, rotation)?.Get<Bullet>();
    }

    Quaternion Scatter()
    {
        var (pitch, yaw) = (Rng.Range(-spreadX, spreadX), Rng.Range(-spreadY, spreadY));
        var width = shootByRPC ? accuracyCoeff : bulletInQueue < maxBulletInQueue ? 1 : 2;
        if (!shootByRPC && bulletsAtOnce > 1) AdvanceQueue();
        return Quaternion.Euler(pitch * width, yaw * width, 0);
    }

    Quaternion Fan(int index) => Quaternion.Euler(0, bulletsAtOnce > 1 ? (index / (bulletsAtOnce - 1f) - 0.5f) * spreadY : 0, 0);
}
