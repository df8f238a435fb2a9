/*
 * Reflects over each class of component once and caches the result, from which NetworkView, by way
 * of Of, learns which components to stream (HasState) and which method a call's name means (Find).
 */
using System.Reflection;

namespace Vexmarch.Platform;

/// <summary>What a kind of component declares for the network. A name from outside can reach nothing but this table.</summary>
sealed class NetworkType
{
    [KeptAcrossRuns]
    static readonly Dictionary<Type, NetworkType> known = [];

    readonly Dictionary<string, Procedure> procedures = [];

    NetworkType(Type type)
    {
        var serializer = type.GetMethod(nameof(NetworkComponent.OnSerializeView), [typeof(StateStream)])!;
        HasState = serializer.DeclaringType != typeof(NetworkComponent);
        // GetMethods omits private methods of base classes, so each level is searched by itself.
        // The most derived comes first, and TryAdd lets its method win over a base one of the same
        // name.
        for (var level = type; level != typeof(NetworkComponent); level = level.BaseType!)
        {
            foreach (var method in level.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            {
                if (method.GetCustomAttribute<ProcedureAttribute>() is { } declared)
                    procedures.TryAdd(method.Name, new(method, declared.Sender));
            }
        }
    }

    public bool HasState { get; }

    public static NetworkType Of(NetworkComponent component) =>
        known.TryGetValue(component.GetType(), out var type) ? type : known[component.GetType()] = new(component.GetType());

    public Procedure? Find(string name) => procedures.GetValueOrDefault(name);
}
