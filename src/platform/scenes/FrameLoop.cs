using System.Reflection;

namespace Vexmarch.Platform;

/// <summary>Calls running components in the order they were enabled. Only those that override a call are visited for it.</summary>
static class FrameLoop
{
    [KeptAcrossRuns]
    static readonly Dictionary<Type, FrameCalls> overridden = [];

    static readonly List<Place> starts = [];
    static readonly List<Place> physicsStepCalls = [];
    static readonly List<Place> frameCalls = [];
    static readonly List<Place> lateCalls = [];

    /// <summary>Components on objects that override each call, for the room of its queue.</summary>
    static int starters, physicsSteppers, framers, laters;

    public static FrameCalls CallsOf(Type type)
    {
        if (overridden.TryGetValue(type, out var calls)) return calls;

        foreach (var call in (ReadOnlySpan<FrameCalls>)[FrameCalls.Start, FrameCalls.PhysicsStep, FrameCalls.Frame, FrameCalls.LateFrame])
        {
            var method = type.GetMethod($"On{call}", BindingFlags.Instance | BindingFlags.NonPublic, []);
            if (method?.DeclaringType != typeof(Component)) calls |= call;
        }
        return overridden[type] = calls;
    }

    /// <summary>
    /// Counts a component that an object gains or loses, and keeps each queue room for every component that may join it, so that
    /// the queues grow as objects are built, as when a pool builds ahead, and not at the height of a fight.
    /// </summary>
    public static void Count(Component component, int change)
    {
        var calls = component.Calls;
        if (Has(calls, FrameCalls.Start)) Reserve(starts, ref starters, change);
        if (Has(calls, FrameCalls.PhysicsStep)) Reserve(physicsStepCalls, ref physicsSteppers, change);
        if (Has(calls, FrameCalls.Frame)) Reserve(frameCalls, ref framers, change);
        if (Has(calls, FrameCalls.LateFrame)) Reserve(lateCalls, ref laters, change);
    }

    static void Reserve(List<Place> places, ref int components, int change)
    {
        components += change;
        if (components > places.Capacity) places.EnsureCapacity(components);
    }

    public static void Enter(Component component)
    {
        var (calls, place) = (component.Calls, new Place(component, component.RunEpoch));
        if (!component.HasStarted && Has(calls, FrameCalls.Start))
        {
            starts.Add(place);
            return;
        }
        if (Has(calls, FrameCalls.PhysicsStep)) physicsStepCalls.Add(place);
        if (Has(calls, FrameCalls.Frame)) frameCalls.Add(place);
        if (Has(calls, FrameCalls.LateFrame)) lateCalls.Add(place);
    }

    /// <summary>Also starts whatever these starts create.</summary>
    public static void RunStarts()
    {
        for (var i = 0; i < starts.Count; i++)
        {
            if (!starts[i].IsHeld) continue;

            var component = starts[i].Component;
            component.HasStarted = true;
            Enter(component);
            component.Call(FrameCalls.Start);
        }
        starts.Clear();
    }

    public static void RunPhysicsStepCalls() => Run(physicsStepCalls, FrameCalls.PhysicsStep);

    public static void RunFrameCalls() => Run(frameCalls, FrameCalls.Frame);

    public static void RunLateCalls() => Run(lateCalls, FrameCalls.LateFrame);

    /// <summary>Components enabled along the way wait for the next pass.</summary>
    static void Run(List<Place> places, FrameCalls call)
    {
        var (count, kept) = (places.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var place = places[i];
            if (!place.IsHeld) continue;

            if (kept != i) places[kept] = place;
            kept++;
            place.Component.Call(call);
        }
        places.RemoveRange(kept, count - kept);
    }

    /// <summary>Unlike <see cref="Enum.HasFlag"/>, this boxes nothing before the code is optimised, and activations are frequent.</summary>
    static bool Has(FrameCalls calls, FrameCalls call) => (calls & call) != 0;

    /// <summary>A place in a queue, which lapses when its component is disabled.</summary>
    readonly record struct Place(Component Component, int Epoch)
    {
        public bool IsHeld => Component.RunEpoch == Epoch;
    }
}
