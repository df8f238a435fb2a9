namespace Vexmarch.Game;

/// <summary>One build of a monster, and the hides that it may wear.</summary>
public sealed class SkinSet
{
    public required Mesh meshLod0;

    /// <summary>Plainer meshes, for a model that has renderers for them.</summary>
    public Mesh? meshLod1, meshLod2;

    public required Material[] materials;

    /// <summary>Local to the parent of the eyes.</summary>
    public Vector3 eyesPosition;
}
