namespace Vexmarch.Platform;

/// <summary>
/// Triangles that never change once made. They wind so that Cross(b - a, c - a) points outwards. Colours are sRGB; under a lit
/// material their alpha is a <see cref="Finish"/>, under an unlit one it is opacity.
/// </summary>
public sealed class Mesh(Vector3[] positions, Vector3[] normals, Colour[] colours, int[] indices, Vector2[]? uvs = null)
{
    public Vector3[] Positions => positions;
    public Vector3[] Normals => normals;
    public Colour[] Colours => colours;
    public int[] Indices => indices;
    public Vector2[]? Uvs => uvs;

    /// <summary>For a <see cref="SkinnedRenderer"/>: the one bone that each vertex follows.</summary>
    public byte[]? Bones { get; init; }

    public Bounds Bounds { get; } = Bounds.Of(positions);

    /// <summary>Joins meshes into one rigid mesh, each moved by its own matrix.</summary>
    public static Mesh Combine(IReadOnlyList<(Mesh Mesh, Matrix4x4 Placement)> pieces)
    {
        var vertexCount = pieces.Sum(piece => piece.Mesh.Positions.Length);
        var positions = new Vector3[vertexCount];
        var normals = new Vector3[vertexCount];
        var colours = new Colour[vertexCount];
        var uvs = pieces.Any(piece => piece.Mesh.Uvs != null) ? new Vector2[vertexCount] : null;
        var indices = new int[pieces.Sum(piece => piece.Mesh.Indices.Length)];
        var (firstVertex, index) = (0, 0);
        foreach (var (mesh, placement) in pieces)
        {
            var normalPlacement = Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : placement;
            for (var i = 0; i < mesh.Positions.Length; i++)
            {
                positions[firstVertex + i] = Vector3.Transform(mesh.Positions[i], placement);
                normals[firstVertex + i] = Vector3.TransformNormal(mesh.Normals[i], normalPlacement).Normalized;
            }
            mesh.Colours.CopyTo(colours, firstVertex);
            if (uvs != null) mesh.Uvs?.CopyTo(uvs, firstVertex);

            // A mirror turns triangles inside out unless two of their corners swap.
            var (second, third) = placement.GetDeterminant() < 0 ? (2, 1) : (1, 2);
            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                indices[index++] = firstVertex + mesh.Indices[i];
                indices[index++] = firstVertex + mesh.Indices[i + second];
                indices[index++] = firstVertex + mesh.Indices[i + third];
            }
            firstVertex += mesh.Positions.Length;
        }
        return new Mesh(positions, normals, colours, indices, uvs);
    }
}
