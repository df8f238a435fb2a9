namespace Vexmarch.Content;

/// <summary>A piece of a map that stops bullets and feet: a box, or a shape's own triangles.</summary>
sealed record Solid(Mesh Shape, Matrix4x4 Placement, int Layer)
{
    static readonly Mesh UnitBox = MeshBuilder.Make(b => b.Box(1, 1, 1, Colour.White, bevel: 0));

    public IEnumerable<Vector3> Corners => Shape.Indices.Select(index => Vector3.Transform(Shape.Positions[index], Placement));

    public Bounds Bounds => Shape.Bounds.Transformed(Placement);

    public static Solid Box(Bounds box, int layer) =>
        new(UnitBox, Matrix4x4.CreateScale(box.Size) * Matrix4x4.CreateTranslation(box.Centre), layer);

    public void AddTo(SceneObject level)
    {
        var piece = level.AddChild("Solid");
        piece.Layer = Layer;
        piece.Place(Placement);
        piece.Add<Collider>(Shape == UnitBox ? new BoxCollider() : new MeshCollider(Shape.Positions, Shape.Indices));
    }
}
