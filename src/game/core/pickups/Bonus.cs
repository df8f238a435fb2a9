namespace Vexmarch.Game;

/// <summary>
/// A pickup. Its owner throws it, flies it to the first player who comes near and removes it; that player's own client grants it.
/// </summary>
public sealed class Bonus : NetworkComponent, ITriggerListener
{
    const float ThrowImpulse = 5;
    const float HomingRate = 10;
    const float GrabDistance = 0.7f;

    /// <summary>An ammunition pickup holds shots worth this much damage.</summary>
    const float AmmoWorth = 600;

    public Bonus_type bonus_type;

    /// <summary>How fast the other clients' copies follow the stream.</summary>
    public float RemoteSmoothing = 5;

    /// <summary>Seconds that it lies on the ground.</summary>
    public float maxLifeTime = 30;

    /// <summary>Shown on every client where it is taken.</summary>
    public Template? takenEffect;

    readonly Steps life;
    NetworkView? otherpv;
    Vector3 remotePosition;
    bool bonusGiven;

    /// <summary>Seconds on the field; below zero until its life's first frame.</summary>
    float age;

    public enum Bonus_type
    {
        health,
        ammo_primary,
        ammo_special,
        ammo_drone,
        force_field,
        currency,
    }

    public void OnTriggerEnter(Collider other)
    {
        if (otherpv.Exists() || other.Get<PlayerController>() is null || other.Get<NetworkView>() is not { } toucher) return;

        otherpv = toucher;
        EnablePhysics(false);
    }

    [Procedure]
    public void RecieveBonusRPC()
    {
        var grant = !bonusGiven;
        bonusGiven = true;
        if (grant && takenEffect is not null) Pool.Spawn(takenEffect, Transform.Position);
        if (View.IsMine) RoomClient.Destroy(SceneObject);
        if (!grant || !otherpv.Exists() || !otherpv.IsMine) return;

        Grant(otherpv.SceneObject);
        ObjectFinder.GetGameManager().Live()?.BonusSoundPlay();
    }

    public override void OnSerializeView(StateStream stream)
    {
        if (stream.IsWriting) remotePosition = Transform.Position;
        stream.Sync(ref remotePosition);
    }

    public Bonus() => life = new(this, LifeTime);

    public override void OnMasterClientSwitched(RoomPlayer newMaster) => EnablePhysics(View.IsMine && !otherpv.Exists());

    /// <summary>A pickup from the pool starts over, untouched and thrown anew.</summary>
    protected override void OnEnable()
    {
        (otherpv, remotePosition, bonusGiven) = (null, Vector3.Zero, false);
        EnablePhysics(View.IsMine);
        if (View.IsMine) Require<RigidBody>().AddImpulse(new Vector3(Rng.Range(-1f, 1f), 0, Rng.Range(-1f, 1f)).Normalized * ThrowImpulse);
        age = -1;
        life.Start();
    }

    /// <summary>A frame at a time, it drifts or flies to whoever takes it, and vanishes when its time is up.</summary>
    Wait? LifeTime()
    {
        age = age < 0 ? 0 : age + Time.Delta;
        if (View.IsMine && age > maxLifeTime)
        {
            RoomClient.Destroy(SceneObject);
            return null;
        }
        if (!View.IsMine)
        {
            if (remotePosition != Vector3.Zero) Approach(remotePosition, RemoteSmoothing);
        }
        else if (otherpv.Exists() && Approach(otherpv.Transform.Position, HomingRate) < GrabDistance)
        {
            View.Call(nameof(RecieveBonusRPC), CallTarget.All);
            return null;
        }
        return Wait.Frame;
    }

    /// <summary>Eases towards a point and gives the distance left.</summary>
    float Approach(Vector3 point, float rate)
    {
        Transform.Position = Maths.Lerp(Transform.Position, point, Time.Delta * rate);
        return Vector3.Distance(Transform.Position, point);
    }

    void EnablePhysics(bool enable) => Require<RigidBody>().IsKinematic = !enable;

    void Grant(SceneObject player)
    {
        switch (bonus_type)
        {
            case Bonus_type.health:
                if (player.Get<AbilitiesManager>() is { } abilities)
                    abilities.RecieveSpecialBonusAmmo(ActionsController.ActionType.Healing, true);
                else
                    Log.Info("can't recieve health bonus");
                break;
            case Bonus_type.ammo_primary:
                player.Get<WeaponManager>()?.RecieveAmmo(WeaponManager.WeaponType.Primary, AmmoWorth, true);
                break;
            case Bonus_type.ammo_special:
                player.Get<WeaponManager>()?.RecieveAmmo(WeaponManager.WeaponType.Special, AmmoWorth, true);
                break;
            case Bonus_type.ammo_drone:
                player.Get<AbilitiesManager>()?.RecieveSpecialBonusAmmo(ActionsController.ActionType.Drone, true);
                break;
            case Bonus_type.force_field:
                if (player.Get<NetworkAgent>() is { } agent)
                    agent.TurnOnForceField();
                else
                    Log.Info("can't activate force field");
                break;
            case Bonus_type.currency:
                ObjectFinder.GetGameManager().Live()?.GetCurrency(1);
                break;
        }
    }
}
