using static Vexmarch.Game.Bullet;

namespace Vexmarch.Content;

/// <summary>A family of templates with one member for each kind of damage.</summary>
public sealed class ByDamageType(string name, Action<SceneObject, DamageType> build)
{
    readonly Template[] members = [.. Enum.GetValues<DamageType>().Select(type =>
        new Template($"{name} {type}", root => build(root, type)))];

    public Template this[DamageType type] => members[(int)type];

    /// <summary>The same family, with a change made to each member.</summary>
    public ByDamageType Variant(string variantName, Action<SceneObject> change) => new(variantName, (root, type) =>
    {
        build(root, type);
        change(root);
    });
}
