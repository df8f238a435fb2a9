/*
 * Turns a root into a dispenser of a given kind. Build sets up the actor, its agent and its model,
 * then asks StationOf for the figures of that kind. With a station it fills in the ticking and
 * shows the reach on the ground; without one the dispenser is a barricade and gets just a wide hit
 * box. MeshOf makes the same choice for the mesh, so model and behaviour agree.
 */
using static Vexmarch.Game.Dispencer;

namespace Vexmarch.Content;

/// <summary>The stations that players deploy: each heals, rearms or chills around it, or merely stands in the way.</summary>
public static class Dispensers
{
    public const float Pivot = 0.7f;

    /// <summary>
    /// Power becomes the dispenser's tickPower, applied at every Interval, and its scale depends on
    /// the kind: 45 here, but 0.55 for frost.
    /// </summary>
    static readonly Station Health = new(PickupModels.Healing, Radius: 7, Interval: 1, Power: 45, Sounds.Heal);
    static readonly Station Ammo = new(PickupModels.Rounds, Radius: 7, Interval: 2, Power: 300, Sounds.AmmoPickup);
    static readonly Station Frost = new(Element.Frost.Hue, Radius: 9, Interval: 1.5f, Power: 0.55f, Sounds.FrostBurst);

    /// <summary>The model alone, standing on y = 0.</summary>
    public static Mesh MeshOf(DispencerType kind) => (StationOf(kind)?.Mesh ?? DispenserModels.Barricade).Value;

    /// <summary>
    /// Makes a root a dispenser that settles on the ground. Its health, life time and death are in the caller's statistics.
    /// </summary>
    public static ActorBuilder Build(SceneObject root, CharacterStats stats, DispencerType kind)
    {
        // Writes to the caller's own object, replacing whatever type it had.
        stats.searchableCharacterType = SearchableCharacter.SearchableCharacterType.Building;
        var actor = new ActorBuilder(root, stats, radius: 0.6f, height: 1.4f, Pivot);
        // The agent never travels, as its speed is 0; it holds the root at Pivot above the ground
        // so that the feet touch it.
        root.Add(new NavigationAgent { BaseOffset = Pivot, Speed = 0 });
        var model = root.AddChild("Model", actor.Feet);
        actor.AddLooks(model.Show(MeshOf(kind)));

        var dispenser = root.Add(new Dispencer { dispencerType = kind });
        if (StationOf(kind) is not { } station)
        {
            actor.AddHitBox(new BoxCollider { Size = new(3.4f, 1.45f, 0.4f) }, Layers.Structure);
            return actor;
        }

        (dispenser.radius, dispenser.maxTickTime, dispenser.tickPower) = (station.Radius, station.Interval, station.Power);
        dispenser.tickSound = root.AddSound(station.Tick, volume: 0.15f);
        actor.AddHitBox(new CapsuleCollider { Radius = 0.42f, Height = 1.3f }, Layers.Structure);
        model.Mark(Markers.Ring, station.Light.WithAlpha(0.5f), station.Radius);
        // The size is a diameter, hence twice the radius. Each ring lives for one interval and 1 /
        // Interval are emitted a second, so about one is in view at a time: for frost, 0.67 a
        // second for 1.5 seconds.
        model.Emit(Particles.Ring(station.Light.WithAlpha(0.4f), station.Radius * 2, station.Interval, ParticleFacing.Ground)
            .Flowing(1 / station.Interval), Vector3.Up * 0.15f);
        return actor;
    }

    /// <summary>
    /// Null means a barricade, and a kind that isn't listed here is built as one too.
    /// </summary>
    static Station? StationOf(DispencerType kind) => kind switch
    {
        DispencerType.Health => Health,
        DispencerType.Ammo => Ammo,
        DispencerType.FrostField => Frost,
        _ => null,
    };

    sealed record Station(Colour Light, float Radius, float Interval, float Power, SoundClip Tick)
    {
        /// <summary>
        /// Set once per station, so dispensers of one kind share a mesh. A copy made by "with"
        /// would keep this mesh even if its Light were changed.
        /// </summary>
        public Lazy<Mesh> Mesh { get; } = DispenserModels.Station(Light);
    }
}
