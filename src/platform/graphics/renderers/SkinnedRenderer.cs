namespace Vexmarch.Platform;

/// <summary>Draws a jointed figure in one go: each vertex follows the bone that <see cref="Mesh.Bones"/> names.</summary>
public sealed class SkinnedRenderer : MeshRenderer
{
    public const int MaxBones = 64;

    /// <summary>Limbs swing beyond the rest pose, by up to this share of the figure's longest side.</summary>
    const float Reach = 0.6f;

    Transform[] bones = [];
    Matrix4x4[] meshToBone = [];

    public IReadOnlyList<Transform> Bones => bones;

    public override Bounds Bounds
    {
        get
        {
            var rest = base.Bounds;
            var longest = MathF.Max(rest.Size.X, MathF.Max(rest.Size.Y, rest.Size.Z));
            return Bounds.Around(rest.Centre, rest.Size + new Vector3(longest * Reach));
        }
    }

    /// <summary>Ties the mesh, which is modelled in this object's space, to the bones as they stand now.</summary>
    public void Bind(IEnumerable<Transform> skeleton)
    {
        bones = [.. skeleton];
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Length, MaxBones);
        meshToBone = Array.ConvertAll(bones, bone => Matrix4x4.Invert(bone.Matrix, out var toBone) ? Transform.Matrix * toBone : default);
    }

    /// <summary>Takes the vertices of one bone from the mesh's space to the world.</summary>
    public Matrix4x4 BoneToWorld(int bone) => meshToBone[bone] * bones[bone].Matrix;

    protected override void Place(Mesh mesh, Span<Vector3> world)
    {
        if (mesh.Bones is not { } owners || bones.Length == 0)
        {
            base.Place(mesh, world);
            return;
        }

        Span<Matrix4x4> toWorld = stackalloc Matrix4x4[bones.Length];
        for (var bone = 0; bone < bones.Length; bone++)
            toWorld[bone] = BoneToWorld(bone);
        for (var i = 0; i < world.Length; i++)
            world[i] = Vector3.Transform(mesh.Positions[i], toWorld[owners[i]]);
    }
}
