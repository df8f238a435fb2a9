using System.Reflection;

namespace Vexmarch.Playtest;

/// <summary>
/// The kinds of component that have run through a whole frame in any run of this process. A kind counts only by itself, never
/// through a subclass, and only once one of its components was running as a frame began and the frame has ended.
/// </summary>
public static class Coverage
{
    static readonly List<Component> waiting = [];
    static readonly List<Component> armed = [];
    static int setUpBefore;

    public static HashSet<Type> Ran { get; } = [];

    /// <summary>The kinds that first ran after a step outside play, within the same stretch of play.</summary>
    public static HashSet<Type> RanAfterSetUp { get; } = [];

    /// <summary>Takes stock of the run that has just begun. Each run starts without listeners.</summary>
    public static void Listen()
    {
        waiting.Clear();
        armed.Clear();
        Component.Created += static component =>
        {
            if (!Ran.Contains(component.GetType())) waiting.Add(component);
        };
    }

    /// <summary>From now on, only steps outside play taken after this call count against what first runs.</summary>
    public static void BeginStretch() => setUpBefore = Verdict.Taken;

    /// <summary>Call it before each frame, and <see cref="AfterFrame"/> after it.</summary>
    public static void BeforeFrame() => waiting.RemoveAll(static component =>
    {
        if (component.IsRunning) armed.Add(component);
        return component.IsRunning || !component.Exists();
    });

    /// <summary>Those that were running as the frame began have run through it, even if it ended them.</summary>
    public static void AfterFrame()
    {
        foreach (var kind in armed.Select(component => component.GetType()))
        {
            if (Ran.Add(kind) && Verdict.Taken > setUpBefore) RanAfterSetUp.Add(kind);
        }
        armed.Clear();
    }

    /// <summary>The concrete components of an assembly.</summary>
    public static IEnumerable<Type> ComponentsOf(Assembly assembly) => assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !type.ContainsGenericParameters);

    public static IEnumerable<Type> Unreached(IEnumerable<Type> kinds) => kinds.Where(kind => !Ran.Contains(kind));
}
