/*
 * Each frame of a shot goes through Shine, which turns the beam to its target or back along the
 * barrel, lets BurnAhead deal the damage and measure the length, and redraws one bolt to that
 * length when its timer is up. The search comes last, so a target that it finds steers the beam
 * from the next frame on. Target and search timer carry over between shots, while OnEnable resets
 * the bolt index and the drawing timer.
 */
namespace Vexmarch.Game;

/// <summary>Bolts that leap to the nearest enemy in a cone, or straight ahead when there is none.</summary>
public sealed class BeamLightning : Beam
{
    const int hittableLayerMask = Layers.HitBoxMask;

    /// <summary>The bolts, which are redrawn in turn.</summary>
    public LineRenderer[] lineRenderers = [];
    public float renderLightningEverySec = 0.2f;
    public float searchTargetEverySec = 0.25f;

    /// <summary>Half the width of the cone, in degrees; 0 never locks on.</summary>
    public float lockAngle;
    public int numberOfSegments = 12;

    /// <summary>How jagged a bolt is, in units.</summary>
    public float Randomness = 0.01f;

    /// <summary>How far a bolt may bow, in eighths of its length.</summary>
    public float Radius = 10;
    public Colour startColor = Colour.White;
    public Colour endColor = Colour.White;

    Transform? lightningTarget;
    int curRendLrNum;
    float renderLightningTime;
    float searchTargetTime;

    public BeamLightning() => maxLifeTime = 0.3f;

    public override void FindComponents()
    {
        foreach (var bolt in lineRenderers)
        {
            bolt.InWorldSpace = false;
            bolt.Gradient = new Gradient(startColor, endColor);
        }
    }

    public Transform? FindNewTargetAdvanced()
    {
        // The limit starts at the beam's range and shrinks with each enemy accepted; one that the
        // ray can't reach leaves it as it was, so a farther one can still win.
        var (target, targetDistance) = ((Transform?)null, shootDistance);
        foreach (var actor in CharacterStats.searhableCharacters)
        {
            var distance = DistanceTo(actor);
            if (actor.scTeamId == teamId || distance >= targetDistance || AngleOffBarrel(actor.scTransform) > lockAngle) continue;
            if (CanSeeTarget(actor.scTransform, hittableLayerMask)) (target, targetDistance) = (actor.scTransform, distance);
        }
        return target;
    }

    public void RenderLightning(LineRenderer lr, float dist)
    {
        // With a length of zero, z / dist below would be 0 / 0.
        if (dist == 0) dist = 1;
        if (lr.PointCount != numberOfSegments) lr.Resize(numberOfSegments);

        var (bow, last) = (Rng.InsideCircle * Radius, numberOfSegments - 1);
        for (var i = 1; i < last; i++)
        {
            var z = dist * i / last;
            var jag = new Vector2(Rng.Range(-Randomness, Randomness), Rng.Range(-Randomness, Randomness));
            // The bow's weight is zero at both ends and greatest halfway: at length 20, z = 10
            // gives 10 / 2 * (1 - 0.5) = 2.5.
            lr.Points[i] = new Vector3(bow * (z / 2 * (1 - z / dist)) + jag, z);
        }
        lr.Points[last] = new Vector3(0, 0, dist);
    }

    protected override void OnEnable()
    {
        (curRendLrNum, renderLightningTime) = (0, 0);
        StartShot();
    }

    protected override void Shine()
    {
        // The angle is taken from the barrel, not from the turned beam, so swinging the gun away
        // breaks the aim.
        if (lightningTarget.Exists() && AngleOffBarrel(lightningTarget) <= lockAngle)
            Transform.LookAt(lightningTarget.Position);
        else
            Transform.LocalRotation = Quaternion.Identity;

        var length = BurnAhead();
        if (renderLightningTime > renderLightningEverySec)
        {
            // Needs at least one bolt; three would take turns as 0, 1, 2, 0.
            RenderLightning(lineRenderers[curRendLrNum], length);
            (curRendLrNum, renderLightningTime) = ((curRendLrNum + 1) % lineRenderers.Length, 0);
        }
        if (lockAngle > 0 && searchTargetTime > searchTargetEverySec) (lightningTarget, searchTargetTime) = (FindNewTargetAdvanced(), 0);
        renderLightningTime += Time.Delta;
        searchTargetTime += Time.Delta;
    }
}
