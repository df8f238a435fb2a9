namespace Vexmarch.Game;

/// <summary>Shuttles between the places where two markers stood at the start.</summary>
public sealed class MoveBetweenAandB : Component
{
    public Transform pos1Transform = null!, pos2Transform = null!;

    /// <summary>One-way trips a second.</summary>
    public float speed = 1;

    Vector3 pos1, pos2;

    protected override void OnStart() => (pos1, pos2) = (pos1Transform.Position, pos2Transform.Position);

    protected override void OnFrame() => Transform.Position = Maths.Lerp(pos1, pos2, Maths.PingPong(Time.Now * speed, 1));
}
