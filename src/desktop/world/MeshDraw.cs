namespace Vexmarch.Desktop;

/// <summary>One renderer's turn in a pass. Turns are taken in rising order.</summary>
readonly record struct MeshDraw(MeshRenderer Renderer, GpuMesh Mesh, Bounds Bounds, long Order) : IComparable<MeshDraw>
{
    public bool IsMirrored => Renderer.Transform.Scale is var scale && scale.X * scale.Y * scale.Z < 0;

    public int CompareTo(MeshDraw other) => Order.CompareTo(other.Order);
}
