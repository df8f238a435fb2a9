namespace Vexmarch.Content;

/// <summary>A thing that maps are furnished with, standing on y = 0 and facing +z. Its mesh is merged into the scenery.</summary>
sealed class Prop
{
    /// <param name="model">Shapes it and says what is solid.</param>
    /// <param name="layer">Stone gives dust when shot, and anything else sparks.</param>
    public Prop(Action<PropBuilder> model, int layer = Layers.World)
    {
        var builder = new PropBuilder(layer);
        model(builder);
        (Mesh, Solids, Fixtures) = (builder.Build(), builder.Solids, builder.Fixtures);
    }

    public Mesh Mesh { get; }
    public IReadOnlyList<Solid> Solids { get; }

    /// <summary>Each adds something that moves or shines to an object at the prop's place.</summary>
    public IReadOnlyList<Action<SceneObject>> Fixtures { get; }

    /// <summary>How far its solid parts reach from its middle; nothing is scattered inside that.</summary>
    public float Reach => Solids.Select(solid => Vector3.Max(-solid.Bounds.Min, solid.Bounds.Max).Flat.Length()).DefaultIfEmpty().Max();

    public void Enliven(SceneObject holder)
    {
        foreach (var fixture in Fixtures)
            fixture(holder);
    }
}
