namespace Vexmarch.Platform;

/// <summary>Draws a mesh at its object's place.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>Beyond this distance from the camera it is not drawn; for clutter.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    public override Bounds Bounds => Mesh?.Bounds.Transformed(Transform.Matrix) ?? Bounds.Around(Transform.Position, Vector3.Zero);
}
