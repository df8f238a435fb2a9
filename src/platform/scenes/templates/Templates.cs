namespace Vexmarch.Platform;

/// <summary>The templates that are asked for by name: singletons, and everything instantiated over the network.</summary>
public static class Templates
{
    static readonly Dictionary<string, Template> byName = [];

    public static IReadOnlyCollection<Template> All => byName.Values;

    /// <summary>Registering one template twice is harmless; two templates cannot share a name.</summary>
    public static void Register(params IEnumerable<Template> templates)
    {
        foreach (var template in templates)
        {
            if (!byName.TryAdd(template.Name, template) && byName[template.Name] != template)
                throw new InvalidOperationException($"Two templates are named \"{template.Name}\".");
        }
    }

    public static Template? Find(string name) => byName.GetValueOrDefault(name);

    public static Template Get(string name) => Find(name) ?? throw new KeyNotFoundException($"No template is named \"{name}\".");
}
