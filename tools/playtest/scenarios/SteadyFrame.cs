/*
 * Builds a walled yard full of simple objects whose components move, cast rays, wait and navigate
 * on every run of frames. Build lays the ground first and then scatters the objects; from there
 * each Busy component keeps its own share of the load going without further calls.
 */
namespace Vexmarch.Playtest;

/// <summary>The platform alone under a heavy, even load: what a frame costs before the game has done anything.</summary>
public static class SteadyFrame
{
    /// <summary>
    /// The shares overlap by index: things 0 to 199 have a collider, move, cast rays and wait; 200
    /// to 499 only wait; 1900 to 1999 are agents; the rest just age.
    /// </summary>
    const int Components = 2000, Routines = 500, Colliders = 200, Agents = 100, Rays = 200;
    const float YardRadius = 40;

    /// <summary>Fills the current run's empty scene.</summary>
    public static void Build()
    {
        Layers.Install();
        var yard = new SceneObject("Yard");
        // Half a unit down, a floor one unit thick has its top at height 0, where the things are
        // placed.
        yard.AddChild("Floor", Vector3.Down / 2).Add(new BoxCollider { Size = new(YardRadius * 2.2f, 1, YardRadius * 2.2f) });
        for (var i = 0; i < 40; i++)
            yard.AddChild("Wall", Anywhere(), new(0, Rng.Range(0, 180), 0)).Add(new BoxCollider { Size = new(4, 4, 1) });
        // Added after the floor and walls, so that they are already in the yard when the area
        // joins it.
        yard.Add(new NavigationArea());

        for (var i = 0; i < Components; i++)
        {
            var thing = new SceneObject("Thing") { Layer = Layers.Flesh };
            thing.Transform.Position = Anywhere();
            if (i < Colliders) thing.Add<CapsuleCollider>();
            var agent = i >= Components - Agents ? thing.Add<NavigationAgent>() : null;
            thing.Add(new Busy(moves: i < Colliders, looks: i < Rays, waits: i < Routines, agent));
        }
    }

    static Vector3 Anywhere() => Rng.InsideSphere.Flat * YardRadius;

    sealed class Busy(bool moves, bool looks, bool waits, NavigationAgent? agent) : Component
    {
        float age = Rng.Value * 10;

        protected override void OnEnable()
        {
            if (waits) StartRoutine(Doze());
        }

        protected override void OnFrame()
        {
            age += Time.Delta;
            var heading = new Vector3(MathF.Sin(age), 0, MathF.Cos(age));
            // The heading turns one radian a second, so at speed 4 a thing circles with a radius
            // of 4 and stays near its starting place.
            if (moves) Transform.Position += heading * 4 * Time.Delta;
            if (looks) Physics.CastRay(Transform.Position + Vector3.Up / 2, heading, 50, Layers.ShotMask);
            if (agent.Exists() && !agent.IsWalking) agent.Destination = Anywhere();
        }

        static IEnumerator<Wait> Doze()
        {
            while (true)
                yield return Wait.Seconds(Rng.Value);
        }
    }
}
