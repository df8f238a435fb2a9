namespace Vexmarch.Game;

/// <summary>Bobs a part of a model about its parent's level.</summary>
public sealed class LocalHover : Component
{
    /// <summary>Radians a second.</summary>
    public float hoverSpeed = 1;

    /// <summary>The amplitude.</summary>
    public float hoverDiap = 0.5f;

    float currentLerpTime;

    protected override void OnEnable() => currentLerpTime = 0;

    protected override void OnFrame()
    {
        var goal = Transform.LocalPosition with { Y = Bob.Step(ref currentLerpTime, hoverSpeed) * hoverDiap };
        Transform.LocalPosition = Maths.Lerp(Transform.LocalPosition, goal, Time.Delta);
    }
}
