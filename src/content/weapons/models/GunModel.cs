namespace Vexmarch.Content;

/// <summary>A gun's shape and the places on it. Places are given in the gunsmith's centimetres and read back in units.</summary>
/// <param name="livery">The colour of its painted parts as it leaves the factory, as 0xRRGGBB.</param>
/// <param name="drawing">Its parts.</param>
public sealed class GunModel(uint livery, Action<Gunsmith> drawing)
{
    /// <summary>Centimetres ahead of the firing hand that the other one can reach.</summary>
    const float ArmsReach = 25;

    readonly Lazy<Mesh> body = Gunsmith.Draw(drawing);

    public Mesh Mesh => body.Value;

    public Material Material { get; } = Material.Painted(Colour.Hex(livery));

    public required Vector3 Muzzle { get; init => field = value * Gunsmith.Scale; }

    /// <summary>Where the supporting hand holds it.</summary>
    public required Vector3 LeftHand { get; init => field = value with { Z = MathF.Min(value.Z, ArmsReach) } * Gunsmith.Scale; }

    /// <summary>The top of the rail, where a sight stands.</summary>
    public Vector3 SightMount { get; init => field = value * Gunsmith.Scale; }

    public Vector3 LaserMount { get; init => field = value * Gunsmith.Scale; }

    /// <summary>Where casings leave.</summary>
    public Vector3 Port { get; init => field = value * Gunsmith.Scale; }

    /// <summary>A slide or a bolt, which each shot throws back.</summary>
    public Lazy<Mesh>? Slide { get; init; }
}
