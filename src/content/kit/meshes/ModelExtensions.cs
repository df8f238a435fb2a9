namespace Vexmarch.Content;

/// <summary>Puts meshes on scene objects.</summary>
public static class ModelExtensions
{
    /// <summary>Makes the object itself show a mesh.</summary>
    public static MeshRenderer Show(this SceneObject owner, Mesh mesh, Material? material = null) =>
        owner.Add(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Default });

    /// <summary>Makes a child that shows a mesh.</summary>
    public static SceneObject AddModel(
        this SceneObject parent, string name, Mesh mesh, Vector3 position = default, Vector3 angles = default, Material? material = null) =>
        parent.AddChild(name, position, angles).Show(mesh, material).SceneObject;
}
