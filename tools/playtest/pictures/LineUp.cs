namespace Vexmarch.Playtest;

/// <summary>Stands the looks of a few templates side by side on a bare floor, in a run that has no scene.</summary>
static class LineUp
{
    const float FieldOfView = 24, Turn = 152, Spacing = 1.15f;

    static readonly Mesh Floor = MeshBuilder.Make(b => b.Box(900, 1, 900, Colour.Hex(0x9a968c), bevel: 0).At(0, -0.5f, 0));

    /// <summary>Gives the object that holds it all, camera included.</summary>
    public static SceneObject Of(IEnumerable<Template> templates)
    {
        var stage = new SceneObject("Line-up");
        stage.Show(Floor).CastsShadows = false;
        var row = Bounds.Around(default, default);
        foreach (var template in templates)
        {
            var figure = stage.AddChild(template.Name, angles: new(0, Turn, 0));
            foreach (var (mesh, material) in Portrait.PiecesOf(template.Prototype))
                figure.Show(mesh, material);
            var box = figure.GetAll<MeshRenderer>().Aggregate(Bounds.Around(default, default), (all, piece) => all.Including(piece.Bounds));
            figure.Transform.Position = new(row.Max.X - box.Min.X * Spacing, -box.Min.Y, 0);
            row = row.Including(figure.Transform.Position + box.Max with { X = box.Max.X * Spacing });
        }
        var distance = MathF.Max(row.Size.X / Display.Aspect, row.Size.Y) * 0.56f / MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians) + row.Max.Z;
        var middle = row.Centre with { Z = 0 };
        Viewpoints.Look(middle + new Vector3(0, 0.18f, -1) * distance, middle, FieldOfView).Transform.SetParent(stage.Transform);
        return stage;
    }
}
