namespace Vexmarch.Content;

/// <summary>What one class looks like.</summary>
/// <param name="Paint">The colour of its plates as they are issued.</param>
/// <param name="Body">Everything below the neck, skinned to <see cref="SoldierSkeleton"/>.</param>
/// <param name="Heads">By head id.</param>
public sealed record ClassLook(Colour Paint, Lazy<Mesh> Body, IReadOnlyList<Head> Heads)
{
    public Material Material { get; } = Material.Painted(Paint);
}
