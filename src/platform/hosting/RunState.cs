using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vexmarch.Platform;

/// <summary>
/// Puts statics back as they were when their assembly loaded, so that one process can hold run after run and no class
/// can forget to take part. A static gets its first value back, an array its first items, and a collection that began empty
/// is emptied. Any other stateful object belongs in a static that starts as null.
/// </summary>
public static class RunState
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [KeptAcrossRuns]
    static readonly List<Action> restorers = [];

    /// <summary>Remembers an assembly's statics. Call it from a module initializer, before anything has changed them.</summary>
    public static void Track(Assembly assembly)
    {
        var types = assembly.GetTypes().Where(type => !type.ContainsGenericParameters && !type.IsEnum && !IsExempt(type));
        foreach (var field in types.SelectMany(type => type.GetFields(Statics)))
        {
            if (!field.IsLiteral && !field.IsDefined(typeof(KeptAcrossRunsAttribute))) Remember(field);
        }
    }

    internal static void Restore()
    {
        foreach (var restore in restorers.ToArray())
            restore();
    }

    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The first values have to be seen before any caller can change them.")]
    internal static void TrackPlatform() => Track(typeof(RunState).Assembly);

    static bool IsExempt(Type type) =>
        type.IsDefined(typeof(KeptAcrossRunsAttribute))
        || type.Name.StartsWith('<')
        || (type.DeclaringType is { } outer && IsExempt(outer));

    static void Remember(FieldInfo field)
    {
        var first = field.GetValue(null);
        if (!field.IsInitOnly) restorers.Add(() => field.SetValue(null, first));

        if (first is Array array)
        {
            var items = (Array)array.Clone();
            restorers.Add(() => Array.Copy(items, array, items.Length));
        }
        else if (first is IEnumerable collection && first.GetType().GetMethod("Clear", []) is { } clear && !collection.Cast<object>().Any())
        {
            restorers.Add(() => clear.Invoke(first, null));
        }
    }
}
