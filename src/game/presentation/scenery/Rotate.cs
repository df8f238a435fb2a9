namespace Vexmarch.Game;

/// <summary>Spins its object about its own up axis.</summary>
public sealed class Rotate : Component
{
    const float DegreesPerUnit = 0.2f;

    /// <summary>In fifths of a degree a second.</summary>
    public float rotationSpeed = 150;

    protected override void OnFrame() => Transform.Rotate(new(0, Time.Delta * rotationSpeed * DegreesPerUnit, 0));
}
