using System.Collections;
using System.Reflection;

namespace Vexmarch.Content.Tests;

/// <summary>Finds content by following references, so that nothing escapes the lint by being left off a list.</summary>
static class Catalogue
{
    static readonly NullabilityInfoContext Nullability = new();

    /// <summary>The prototypes of the registered templates and of every template that those refer to.</summary>
    public static List<SceneObject> Prototypes()
    {
        var found = Templates.All.ToList();
        var seen = new HashSet<object>(found, ReferenceEqualityComparer.Instance);
        for (var i = 0; i < found.Count; i++)
        {
            foreach (var component in found[i].Prototype.GetAllInChildren<Component>(includeInactive: true))
                VisitFields(component);
        }
        return found.ConvertAll(template => template.Prototype);

        void VisitFields(object owner)
        {
            foreach (var field in owner.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
                Visit(field.GetValue(owner));
        }

        void Visit(object? value)
        {
            if (value is null or ValueType or string or SceneEntity || !seen.Add(value)) return;

            if (value is Template template)
                found.Add(template);
            else if (value is IEnumerable items)
                items.Cast<object?>().ToList().ForEach(Visit);
            else
                VisitFields(value);
        }
    }

    /// <summary>The public fields under an object that are declared never to be null, and are.</summary>
    public static IEnumerable<string> UnsetFields(SceneObject root) =>
        from component in root.GetAllInChildren<Component>(includeInactive: true)
        from field in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
        where field.GetValue(component) is null && Nullability.Create(field).ReadState == NullabilityState.NotNull
        select $"{component} has no {field.Name}";
}
