namespace Vexmarch.Content;

/// <summary>A head that is apart from its body, so that it can be changed.</summary>
public sealed record Head(Phrase Name, Lazy<Mesh> Mesh)
{
    public Head(Outfit outfit, params Helmets.Piece[] pieces)
        : this(("ISSUE", "制式"), MeshBuilder.Lazy(Helmets.Of(outfit, pieces)))
    {
    }
}
