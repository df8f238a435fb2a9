namespace Vexmarch.Game;

/// <summary>Keeps a pooled object from drawing a trail out of its last life.</summary>
public sealed class TrailRendererHelper : Component
{
    TrailRenderer trail = null!;

    protected override void OnCreate() => trail = Require<TrailRenderer>();

    protected override void OnEnable() => trail.Clear();
}
