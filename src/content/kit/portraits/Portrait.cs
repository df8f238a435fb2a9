namespace Vexmarch.Content;

/// <summary>
/// A studio picture of a model on a clear background, for tiles and buttons. It needs no window and is drawn when first shown.
/// </summary>
public sealed record Portrait(int Width = 384, int Height = 216)
{
    /// <summary>The model's turn from facing the viewer: 90 shows its right side, pointing right.</summary>
    public float Yaw { get; init; } = 72;

    /// <summary>How far the viewer looks down on it.</summary>
    public float Pitch { get; init; } = 12;

    /// <summary>Tips the picture anticlockwise.</summary>
    public float Roll { get; init; }

    /// <summary>The share of the model's height, from the top, that has to fit: 0.45 gives a bust.</summary>
    public float Share { get; init; } = 1;

    /// <summary>Clear space on each side, as a share of the picture.</summary>
    public float Margin { get; init; } = 0.05f;

    public string Name { get; init; } = "";

    /// <summary>The opaque meshes that show on and below an object, as they are posed in the world.</summary>
    public static (Mesh Mesh, Material Material)[] PiecesOf(SceneObject model) =>
    [
        .. from renderer in model.GetAllInChildren<MeshRenderer>()
           where renderer is { Enabled: true, Mesh: not null, Material.Blend: Blend.Opaque }
           select (InWorld(renderer), renderer.Material),
    ];

    public Texture Of(Func<Mesh> mesh, Material? material = null) => Of(() => [(mesh(), material ?? Material.Default)]);

    public Texture Of(Template template) => Of(() => template.Prototype);

    public Texture Of(Func<SceneObject> model) => Of(() => PiecesOf(model()));

    public Texture Of(Func<(Mesh Mesh, Material Material)[]> pieces) => new(Width, Height, () => Paint(pieces())) { Name = Name };

    static Mesh InWorld(MeshRenderer renderer)
    {
        var mesh = renderer.Mesh!;
        if (renderer is not SkinnedRenderer figure) return Mesh.Combine([(mesh, renderer.Transform.Matrix)]);

        var bones = Enumerable.Range(0, figure.Bones.Count).Select(figure.BoneToWorld).ToArray();
        return new Mesh(
            [.. mesh.Positions.Select((position, i) => Vector3.Transform(position, bones[mesh.Bones![i]]))],
            [.. mesh.Normals.Select((normal, i) => Vector3.TransformNormal(normal, bones[mesh.Bones![i]]).Normalized)],
            mesh.Colours, mesh.Indices);
    }

    byte[] Paint((Mesh Mesh, Material Material)[] pieces)
    {
        var turn = Quaternion.Euler(0, 0, Roll) * Quaternion.Euler(-Pitch, 0, 0) * Quaternion.Euler(0, 180 - Yaw, 0);
        Vector3[] points = [.. pieces.SelectMany(piece => piece.Mesh.Positions).Select(position => turn * position)];
        var whole = Bounds.Of(points);
        var lowest = whole.Max.Y - whole.Size.Y * Share - Maths.Tiny;
        var framed = Bounds.Of(Array.FindAll(points, point => point.Y >= lowest));

        var film = new PortraitFilm(Width, Height);
        var room = new Vector2(Width, Height) * (1 - 2 * Margin) / Vector2.Max(new(framed.Size.X, framed.Size.Y), new(Maths.Tiny));
        var zoom = MathF.Min(room.X, room.Y);
        foreach (var (mesh, material) in pieces)
            film.Expose(mesh, material, turn, framed.Centre, zoom);
        return film.Develop();
    }
}
