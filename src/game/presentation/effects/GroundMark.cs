namespace Vexmarch.Game;

/// <summary>Lays an effect's scorch, glow and dust on the ground below it. A burst in mid-air leaves none.</summary>
public sealed class GroundMark : Component
{
    const float ProbeLift = 0.5f;

    /// <summary>Keeps the mark from flickering against the ground.</summary>
    const float Clearance = 0.06f;

    /// <summary>The farthest that the ground may be.</summary>
    public float reach = 2;

    protected override void OnEnable()
    {
        var from = Transform.Parent!.Position + Vector3.Up * ProbeLift;
        if (!Physics.CastRay(from, Vector3.Down, out var hit, reach + ProbeLift, Layers.WorldMask)) return;

        Transform.SetPose(hit.Point + hit.Normal * Clearance, Quaternion.Look(hit.Normal));
        Require<ParticleEmitter>().Play();
    }
}
