/*
 * At start, checks the sources, moves their meshes into the space of the first and gives it the
 * combined mesh; a source that fails the checks is logged and leaves the first mesh unchanged.
 */
namespace Vexmarch.Game;

/// <summary>Gives the first of its sources one mesh made of all of theirs.</summary>
public sealed class MeshCombiner : Component
{
    public SceneObject?[] sources = new SceneObject?[2];

    protected override void OnStart()
    {
        if (sources is not [var first, var second, ..] || !first.Exists() || !second.Exists() || first == second)
        {
            Log.Error("no source or same sources");
            return;
        }

        Matrix4x4.Invert(first.Transform.Matrix, out var toFirst);
        var pieces = new List<(Mesh, Matrix4x4)>();
        foreach (var source in sources)
        {
            if (!source.Exists() || source.Get<MeshRenderer>()?.Mesh is not { } mesh)
            {
                Log.Error($"{source} no meshfilter");
                return;
            }
            // Row vectors meet the left matrix first: each mesh goes from its own space to the
            // world, then into the first object's space.
            pieces.Add((mesh, source.Transform.Matrix * toFirst));
        }
        first.Require<MeshRenderer>().Mesh = Mesh.Combine(pieces);
    }
}
