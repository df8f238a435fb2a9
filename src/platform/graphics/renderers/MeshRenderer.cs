namespace Vexmarch.Platform;

/// <summary>Draws a mesh at its object's place.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>A promise that it never moves and that its mesh is modelled in world space, so its shadow is drawn only once.</summary>
    public bool IsScenery { get; init; }

    /// <summary>Beyond this distance from the camera it is not drawn; for clutter.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    public override Bounds Bounds => Mesh?.Bounds.Transformed(Transform.Matrix) ?? Bounds.Around(Transform.Position, Vector3.Zero);
}
