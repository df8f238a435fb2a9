namespace Vexmarch.Platform;

/// <summary>The body that every walkable surface is measured for. Step over radius makes 45 degrees the steepest slope.</summary>
public static class Walker
{
    public const float Radius = 0.5f;
    public const float Height = 2;
    public const float StepHeight = 0.5f;
}
