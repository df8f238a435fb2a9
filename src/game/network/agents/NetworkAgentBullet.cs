namespace Vexmarch.Game;

/// <summary>
/// Launches and detonates a networked shell on every client. Its position never travels: each client flies its own copy from the
/// same start.
/// </summary>
public sealed class NetworkAgentBullet : NetworkComponent
{
    /// <summary>Carried by the detonation. At 0 each copy explodes with the damage that it was launched with.</summary>
    public float damage;

    /// <summary>Seconds. A copy is flown forward by the message's age, which an honest shooter's clock keeps well below this.</summary>
    const float LongestLag = 2;

    int playerId;
    int teamId;
    bool detonationInitiated;

    /// <summary>What the shooter's own copy carries in its detonation, since nothing there changes it.</summary>
    float templateDamage;

    Bullet Shell => Require<Bullet>();

    protected override void OnCreate() => templateDamage = damage;

    public void SetBulletNetworked(int _playerId, int _teamId, float _damage, Vector3 _startVelocityV3)
    {
        if (!View.IsMine) return;

        (playerId, teamId) = (_playerId, _teamId);
        View.Call(nameof(SetBulletRPC), CallTarget.Others, playerId, teamId, _damage, _startVelocityV3, RoomClient.NetworkTime);
    }

    /// <summary>Only the owner's copy decides where the shell goes off.</summary>
    public void NetworkedDetonation(Quaternion _hitEffectDir)
    {
        if (detonationInitiated) return;

        detonationInitiated = true;
        if (View.IsMine || !RoomClient.InRoom)
            View.Call(nameof(DetonateRPC), CallTarget.All, playerId, teamId, damage, Transform.Position, _hitEffectDir);
    }

    /// <summary>Makes a networked object on the shooter's side. Null on the other clients.</summary>
    public SceneObject? ClientSpawn(string template, bool setProtector, Vector3 pos, Quaternion rot) =>
        View.IsMine ? NetworkAgent.SpawnFor(playerId, teamId, template, setProtector, pos, rot) : null;

    public void NetworkDestroy() => RoomClient.Destroy(SceneObject);

    [Procedure]
    public void SetBulletRPC(int _playerId, int _teamId, float _damage, Vector3 _startVelocity, double _sendTime)
    {
        (playerId, teamId, damage) = (_playerId, _teamId, _damage);
        Shell.SetBullet(_playerId, _teamId, _damage, 0, 0, Bullet.NoTarget);
        Shell.CompensateBulletLag(_startVelocity, Math.Clamp((float)(RoomClient.NetworkTime - _sendTime), 0, LongestLag));
    }

    /// <summary>The shooter's client sends the damage of the template, so that is all that one from outside may carry.</summary>
    [Procedure]
    public void DetonateRPC(int _playerId, int _teamId, float _damage, Vector3 _explosionPosition, Quaternion _explosionRotation)
    {
        if (RoomClient.Caller is not null) _damage = templateDamage;
        Shell.SetBullet(_playerId, _teamId, _damage, 0, 0, Bullet.NoTarget);
        Shell.Explode(null, _explosionPosition, _explosionRotation, false);
    }
}
