namespace Vexmarch.Content;

/// <summary>A grenade or an ultimate of the catalogue.</summary>
/// <param name="Name">As the catalogue has it.</param>
/// <param name="Model">For its picture.</param>
/// <param name="Damage">The most that it does to one enemy with one blast.</param>
/// <param name="Radius">How far it reaches.</param>
/// <param name="Build">Makes its template.</param>
/// <param name="Description">A line that says why to choose it.</param>
public sealed record Ability(string Name, Lazy<Mesh> Model, float Damage, float Radius, Action<SceneObject, Ability> Build,
    Phrase Description)
{
    public Template Template => field ??= new(Name, root => Build(root, this));

    public Texture Picture => field ??= new Portrait(240, 216) { Yaw = 32, Pitch = 30, Name = Name }.Of(() => Model.Value);

    public ItemStatsModel ToStats(int id) => new()
    {
        name = Name,
        id = id,
        damage = Damage,
        distance = Radius,
        image = Picture,
        icon = Picture,
        prefab = Template,
        descriptionLocKey = Description.Register(),
    };
}
