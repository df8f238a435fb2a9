/*
 * Builds the one ability slot that depends on the class, and the templates behind it. AddTo picks
 * by class id: 0 to 3 get a thrower whose shell comes from Thrown, any other id gets the vehicle.
 * A shell flies by the rules of Grenades.Toss and, when its fuse ends, hands over to its payload,
 * such as HealingZone or Mine. IconOf follows the same order of ids, so a new class needs an entry
 * in both.
 */
using static Vexmarch.Content.Particles;

namespace Vexmarch.Content;

/// <summary>What each class alone can do. No shot of this slot is replayed, so everything here is spawned over the network.</summary>
public static class ClassAbilities
{
    /// <summary>
    /// The ground marker, the particles and the healing itself are sized from this, so what the
    /// player sees keeps step with what heals.
    /// </summary>
    const float HealingRadius = 6;
    /// <summary>
    /// The effect lasts 8 and the field is given 9, which leaves the effect to end first.
    /// </summary>
    const float HealingTime = 8;

    static readonly Template HealingZone = new("Healing field", root =>
    {
        var green = Element.Healing;
        root.AddModel("Beacon", Gadgets.HealingBeacon.Value).Add<Rotate>();
        root.Mark(Markers.Ring, green.Hue, HealingRadius);
        root.Emit(Ring(green.Hue.WithAlpha(0.6f), HealingRadius * 2.1f, 0.9f, ParticleFacing.Ground).Flowing(2), new(0, 0.15f, 0));
        root.Emit(Motes(green, 0, 0.4f, 1.4f, ParticleLook.Cross).Flowing(16).Aimed(0).From(HealingRadius * 0.9f), angles: Skywards);
        root.AddChild("Hum").AddLoop(Sounds.HealLoop, 0.6f);

        // The field would only switch itself off; the effect beside it returns it to its pool first.
        root.Add(new HealingField
        {
            healingDistance = HealingRadius, healingPower = 55, healingRate = 120,
            totalLifetime = HealingTime + 1
        });
        root.Lasts(HealingTime, Sounds.Heal).moveToNearbyNavmesh = true;
    });

    /// <summary>
    /// The trigger sphere has a radius of 2.6 and the blast one of 7, so whoever sets it off stands
    /// deep inside the blast. No damage is set here; the shell that carries the mine holds the
    /// 1300.
    /// </summary>
    internal static readonly Template Mine = new("Mine", root =>
    {
        // The glow and the jet hang on the body, which the mine is given to move, while the
        // trigger stays on the root.
        var body = root.AddModel("Body", Gadgets.Mine.Value);
        body.Emit(Glow(Element.Hostile.Hue, 0.9f, 0.3f).Flowing(1.2f).Attached(), new(0, 0.25f, 0));
        var jet = body.Emit(Sparks(Element.Fire, 14, 9).Aimed(30), angles: new(90, 0, 0));
        root.Layer = Layers.Zone;
        root.Add(new SphereCollider { Radius = 2.6f, IsTrigger = true });
        root.Add(new NavigationAgent { Speed = 0, Radius = 0.05f });
        root.Add(new BulletMine
        {
            mineBody = body.Transform, jumpEffect = jet.SceneObject, jumpSuound = root.AddSound(Sounds.Beep),
        }.Bursting(Effects.Explosion, 7));
    });

    /// <summary>
    /// Speed times fuse gives the rough reach before drag and bounces: 19 × 1.2 = 22.8 here, but 3
    /// × 0.6 = 1.8 for the healing pack, which lands at the thrower's feet.
    /// </summary>
    static readonly Template MortarBeacon = Thrown("Mortar beacon", Gadgets.Pack, Element.Fire, speed: 19, fuse: 1.2f,
        () => new() { subBulletPrefab = Strikes.Mortar, damage = 1200 });

    static readonly Template HealingPack = Thrown("Healing pack", Gadgets.Pack, Element.Healing, speed: 3, fuse: 0.6f,
        () => new() { subBulletPrefab = HealingZone });

    /// <summary>
    /// The sentry goes in as networkedPrefab, not subBulletPrefab, and its template is therefore
    /// listed in Networked beside the shells.
    /// </summary>
    static readonly Template SentryPack = Thrown("Sentry pack", Gadgets.Pack, Element.Signal, speed: 4.5f, fuse: 0.7f,
        () => new() { networkedPrefab = Drones.Sentry.Template });

    static readonly Template ThrownMine = Thrown("Thrown mine", Gadgets.Mine, Element.Hostile, speed: 7, fuse: 0.7f,
        () => new() { subBulletPrefab = Mine, damage = 1300 });

    /// <summary>The templates that other clients have to know by name.</summary>
    public static IEnumerable<Template> Networked => [MortarBeacon, HealingPack, SentryPack, ThrownMine, Drones.Sentry.Template];

    /// <summary>For the ability's button.</summary>
    public static Texture IconOf(int classId) => new[] { Icons.Rocket, Icons.Shield, Icons.Turret, Icons.Target, Icons.Vehicle }[classId];

    /// <summary>Adds a class's slot to the platform that turns with its player.</summary>
    public static AbilityActivator AddTo(SceneObject platform, int classId)
    {
        var slot = platform.AddChild("ClassAbility");
        AbilityActivator ability = classId switch
        {
            0 => Throw(slot, MortarBeacon, charges: 1, recharge: 22),
            1 => Throw(slot, HealingPack, charges: 1, recharge: 28),
            2 => Throw(slot, SentryPack, charges: 1, recharge: 35),
            3 => Throw(slot, ThrownMine, charges: 3, recharge: 10),
            _ => SummonVehicle(slot),
        };
        // Neither helper sets the action, so it is set once here for both kinds, before the slot
        // gets the component.
        ability.actionType = ActionsController.ActionType.ClassAbility;
        return slot.Add(ability);
    }

    /// <summary>
    /// The payload is a function so that a new shell is made whenever the template is built, and
    /// the templates it names are read only then.
    /// </summary>
    static Template Thrown(string name, Lazy<Mesh> model, Element element, float speed, float fuse, Func<BulletSlowNetworked> payload) =>
        new(name, root =>
        {
            // Speed and fuse are written after the payload has run, so values for them inside a
            // payload would be lost.
            var shell = payload();
            (shell.startVelocity, shell.detonateTime) = (speed, fuse);
            Grenades.Toss(root, model.Value, element, shell);
        });

    /// <summary>
    /// Start and maximum are the same number, so the slot begins full: three mines, or one of the
    /// other shells. The activator is returned unattached, and AddTo adds it.
    /// </summary>
    static AbilityActivatorGrenade Throw(SceneObject slot, Template shell, int charges, float recharge)
    {
        slot.AddChild("BarrelEnd", new(0, 0.45f, 0.8f), new(-10, 0, 0));
        return new AbilityActivatorGrenade
        {
            spawnPrefab = shell, startAmmo = charges, maxAmmo = charges, energyPrice = 0, regularCooldownTime = 1,
            regenCooldownTime = recharge, activationTime = 0.7f, fireTime = 0.7f, audioEffect = slot.AddSound(Sounds.Throw),
        };
    }

    /// <summary>It charges like an ultimate, since a slot that began full would give a new vehicle after every ride.</summary>
    static AbilityActivatorDrone SummonVehicle(SceneObject slot)
    {
        // The vehicle appears 5.5 ahead, so that it does not land on its own driver.
        slot.AddChild("BarrelEnd", new(0, 0.5f, 5.5f));
        return new AbilityActivatorDrone
        {
            searchableCharacterType = SearchableCharacter.SearchableCharacterType.Vehicle, maxActorsOnScene = 1,
            startAmmo = Shooter.InfiniteAmmo, energyPrice = 1200, regularCooldownTime = 45, activationTime = 1.2f, fireTime = 0.4f,
            audioEffect = slot.AddSound(Sounds.Deploy),
        };
    }
}
