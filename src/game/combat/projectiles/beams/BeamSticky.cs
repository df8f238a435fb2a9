namespace Vexmarch.Game;

/// <summary>An arc that clings to the actor nearest the barrel's line: an enemy, or a team mate when its damage heals.</summary>
public sealed class BeamSticky : Beam
{
    const int canSeeLayers = Layers.WorldMask | Layers.ActorMask;

    public float searchEverySeconds = 0.25f;

    /// <summary>Half the width of the cone, in degrees.</summary>
    public float lockAngle = 30;

    /// <summary>The point that the arc curves around.</summary>
    public Transform centerTransform = null!;
    public LineRenderer lineRenderer = null!;
    public int segmentsCount;

    Transform? target;
    float searchTargetTime;

    public BeamSticky() => maxLifeTime = 2;

    public override void FindComponents()
    {
        lineRenderer.InWorldSpace = true;
        lineRenderer.Resize(segmentsCount);
    }

    public Transform? FindNewTargetAdvanced()
    {
        var (best, targetAngle) = ((Transform?)null, lockAngle);
        foreach (var actor in CharacterStats.searhableCharacters)
        {
            var suits = damage > 0 ? actor.scTeamId != teamId : actor.scTeamId == teamId;
            if (!suits || actor.scTransform == Transform.Root || DistanceTo(actor) > shootDistance + 1) continue;

            var angle = AngleOffBarrel(actor.scTransform);
            if (angle < targetAngle && CanSeeTarget(actor.scTransform, canSeeLayers)) (best, targetAngle) = (actor.scTransform, angle);
        }
        return best;
    }

    /// <summary>Draws the arc back into the muzzle.</summary>
    public void ReloadLineRenderer() => Array.Fill(lineRenderer.Points, Transform.Position);

    protected override void OnEnable()
    {
        ReloadLineRenderer();
        hitCoolDownTime = hetEverySeconds / 2;
        StartShot();
    }

    protected override void Shine()
    {
        if (target.Exists() && (!target.SceneObject.Active || AngleOffBarrel(target) > lockAngle)) target = null;

        // In a shot's first frame the gun has yet to say whose side the beam is on.
        if (lifetime > 0 && lockAngle > 0 && searchTargetTime > searchEverySeconds)
            (target, searchTargetTime) = (FindNewTargetAdvanced(), 0);
        searchTargetTime += Time.Delta;

        var here = Transform.Position;
        if (IsHitDue)
        {
            hitCoolDownTime = 0;
            if (target.Exists() && Physics.CastRay(here, target.Position - here, out var hit, shootDistance, layerMask))
                SetDamage(hit.Collider, hit.Point, hit.Point, 1);
        }
        if (hitEffectStatic.Exists()) DrawArc(here, hitEffectStatic.Position = target.Live()?.Position ?? here);
    }

    void DrawArc(Vector3 from, Vector3 to)
    {
        var center = centerTransform.Position;
        for (var i = 0; i < segmentsCount; i++)
            lineRenderer.Points[i] = center + Maths.Slerp(from - center, to - center, i / (segmentsCount - 1f));
    }
}
