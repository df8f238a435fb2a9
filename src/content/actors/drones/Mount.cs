namespace Vexmarch.Content;

/// <summary>The body of a turret: a stand, a head that turns on it and guns that pitch in the head.</summary>
/// <param name="Height">Of the guns' pivot, which is also the head's origin.</param>
/// <param name="Stand">On y = 0.</param>
/// <param name="Head">About the pivot.</param>
/// <param name="Guns">About the pivot, pointing along z.</param>
/// <param name="Muzzles">Where the guns end.</param>
sealed record Mount(float Height, Lazy<Mesh> Stand, Lazy<Mesh> Head, Lazy<Mesh> Guns, params Vector3[] Muzzles)
{
    /// <summary>A cluster of barrels that spins about the guns' axis.</summary>
    public Lazy<Mesh>? Rotor { get; init; }

    /// <summary>Degrees that the guns are raised at rest.</summary>
    public float Elevation { get; init; }
}
