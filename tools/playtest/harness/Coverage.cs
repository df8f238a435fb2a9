using System.Reflection;

namespace Vexmarch.Playtest;

/// <summary>
/// The kinds of component that have run in any run of this process. A kind counts only by itself, never through a subclass, and
/// only once one of its components was switched on in play and the frame in which that happened has ended. A component made and
/// switched on in one frame counts even if it ended itself in that frame, as a shotgun's shell does once it has thrown its pellets.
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
            if (Ran.Contains(component.GetType())) return;

            // A creation on an active object is followed at once by the enable call, unless the component is switched off.
            if (component.Enabled)
                armed.Add(component);
            else
                waiting.Add(component);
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

    /// <summary>Those that were switched on before the frame ended have run, even if it ended them.</summary>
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
