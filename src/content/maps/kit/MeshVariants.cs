namespace Vexmarch.Content;

/// <summary>Copies of a mesh with something worked out afresh from the place of each corner.</summary>
static class MeshVariants
{
    /// <summary>White, with an opacity for each corner.</summary>
    public static Mesh Faded(this Mesh mesh, Func<Vector3, float> opacity) =>
        new(mesh.Positions, mesh.Normals, Array.ConvertAll(mesh.Positions, at => Colour.White.WithAlpha(opacity(at))), mesh.Indices);

    public static Mesh Mapped(this Mesh mesh, Converter<Vector3, Vector2> uv) =>
        new(mesh.Positions, mesh.Normals, mesh.Colours, mesh.Indices, Array.ConvertAll(mesh.Positions, uv));
}
