namespace Vexmarch.Content;

/// <summary>Turns an actor with a weapon platform into one that fights by itself.</summary>
public static class Brains
{
    /// <summary>Farther than any map is wide.</summary>
    public const float WholeMap = 250;

    extension(ActorBuilder actor)
    {
        /// <summary>Adds the brain, which fires the guns of id 0, or those of id 1 when it changes weapons for a near target.</summary>
        public Ai AddBrain(Ai brain)
        {
            actor.Root.Add(new WeaponManager { primaryWeaponNum = 0, secondaryWeaponNum = 1 });
            return actor.Root.Add(brain);
        }

        /// <summary>Lets it fly with its pivot at least that far above the ground. Its brain has to be a flyer's.</summary>
        public NavigationAgent AddFlight(float speed, float altitude)
        {
            var agent = actor.AddMovement(speed, new() { animMultipleStates = true }, actor.Root.AddChild("Agent"));
            (agent.BaseOffset, agent.Acceleration) = (altitude, speed * 1.5f);
            return agent;
        }
    }

    /// <summary>
    /// Adds a gun with no model of its own. Its muzzle has to be outside the actor's hit boxes, which stop friendly fire like any wall.
    /// </summary>
    public static Shooter AddMuzzle(this SceneObject mount, GunTuning tuning, Vector3 muzzle) =>
        mount.AddChild("Gun", muzzle).AddGun(tuning);

    /// <summary>Adds a gun at a muzzle and at its mirror image. They fire by turns, and toe in to meet at the target.</summary>
    public static void AddTwinMuzzles(this SceneObject mount, GunTuning tuning, Vector3 muzzle)
    {
        var (right, left) = (mount.AddMuzzle(tuning, muzzle), mount.AddMuzzle(tuning, muzzle with { X = -muzzle.X }));
        right.synchronisedWeapon = left.SceneObject;
        mount.Add(
            new GunsTargetingSystem { gun1 = right.Transform, gun2 = left.Transform, localTarget = mount.AddChild("Focus").Transform });
    }
}
