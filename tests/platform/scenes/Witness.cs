/*
 * Lets tests compare the order of lifecycle calls, even across several components, as instances
 * given the same list append to it in turn.
 */
namespace Vexmarch.Platform.Tests;

/// <summary>Writes down each call that it gets, as its name and the call's.</summary>
sealed class Witness(string name, List<string> record) : Component
{
    /// <summary>
    /// Runs after the frame's own entry, so entries that it causes come later in the list.
    /// </summary>
    public Action? EachFrame { get; init; }

    protected override void OnCreate() => record.Add($"{name}.create");

    protected override void OnEnable() => record.Add($"{name}.enable");

    protected override void OnStart() => record.Add($"{name}.start");

    protected override void OnFrame()
    {
        record.Add($"{name}.frame");
        EachFrame?.Invoke();
    }

    protected override void OnLateFrame() => record.Add($"{name}.late");

    protected override void OnDisable() => record.Add($"{name}.disable");

    protected override void OnDestroy() => record.Add($"{name}.destroy");
}
