namespace Vexmarch.Content;

/// <summary>The body of a drone or a turret, which knows how to make an actor of itself.</summary>
/// <param name="Muzzle">Where the gun ends, or the right one of two, in the space of what carries them.</param>
public abstract record DroneBody(Vector3 Muzzle)
{
    /// <summary>The paint that support hardware is issued in.</summary>
    private protected static readonly Material Issued = Material.Painted(Colour.Hex(0xdfe6ee));

    /// <summary>A muzzle off the middle has a mirror image.</summary>
    internal bool Twin => Muzzle.X != 0;

    /// <summary>Units a second.</summary>
    internal abstract float Speed { get; }

    /// <summary>For its brain, which counts it differently for one platform and for two.</summary>
    internal abstract float TurnRate { get; }

    /// <summary>Adds the looks, hit boxes and movement, and gives the part that carries the guns.</summary>
    internal abstract ActorBuilder Build(SceneObject root, CharacterStats stats, out SceneObject guns);

    /// <summary>Shows a mesh that spins about its own y.</summary>
    private protected static MeshRenderer Spin(SceneObject hub, Mesh mesh, float turnsASecond)
    {
        const float Turn = 1800;
        hub.Add(new Rotate { rotationSpeed = turnsASecond * Turn });
        return hub.Show(mesh, Issued);
    }
}
