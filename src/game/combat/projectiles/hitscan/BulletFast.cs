namespace Vexmarch.Game;

/// <summary>A hitscan shot pictured by a tracer that flies to the hit, with a trail that may wander.</summary>
public class BulletFast : BulletHitscan
{
    const float NearestStart = 1;
    const float FarthestStart = 3;

    public Transform fakeBullet = null!;
    public float fakeBuletSpeed = 300;

    /// <summary>When not set, the first one under the tracer.</summary>
    public TrailRenderer? myTrailRenderer;

    /// <summary>Below 1, the trail shows on every other shot or so.</summary>
    public float trailChance = 1;

    /// <summary>The child that carries the trail, if it is to wander.</summary>
    public Transform? trailTransform;
    public float curveStep = 2;
    public float curvePower = 0.2f;
    public bool curveTrail2d;

    /// <summary>Wanders in a spiral, by <see cref="rotateTrailSpeed"/> degrees a step.</summary>
    public bool rotateTrail;
    public float rotateTrailSpeed;

    Renderer[] body = [];
    float travelledDistance;
    float trDistrtDist;

    public override void FindComponents()
    {
        body = [.. fakeBullet.GetAll<Renderer>().Where(renderer => renderer.Enabled && renderer is not TrailRenderer)];
        myTrailRenderer = myTrailRenderer.Live() ?? fakeBullet.GetInChildren<TrailRenderer>();
        if (!myTrailRenderer.Exists()) return;

        maxWaitBeforeDestroyTime = myTrailRenderer.Lifetime;
        if (fadeTime <= 0) return;

        myTrailRenderer.Lifetime = 2 * fadeTime;
        FadeOut(myTrailRenderer);
    }

    /// <summary>Sets the trail's life as the creation call will, so that the trail makes room for as many marks as it lays.</summary>
    protected override void OnBuiltAhead()
    {
        if (fadeTime > 0 && (myTrailRenderer.Live() ?? fakeBullet.GetInChildren<TrailRenderer>()) is { } trail)
            trail.Lifetime = 2 * fadeTime;
    }

    public override float PictureTime(float range) =>
        range / fakeBuletSpeed + (fadeTime > 0 ? fadeTime : (myTrailRenderer.Live() ?? fakeBullet.GetInChildren<TrailRenderer>())?.Lifetime ?? 0);

    public void ResetTrailGradient() => SetOpacity(1);

    protected override void OnEnable()
    {
        // The tracer still lies where its last flight ended.
        fakeBullet.LocalPosition = Vector3.Zero;
        trailTransform.Live()?.LocalPosition = Vector3.Zero;
        ShowBody(false);
        if (myTrailRenderer.Exists())
        {
            myTrailRenderer.Enabled = trailChance >= 1 || Rng.Range(0, 2) == 1;
            myTrailRenderer.Clear();
        }
        ResetTrailGradient();
        base.OnEnable();
    }

    protected override void ShowShot()
    {
        var startBulletPos = Rng.Range(NearestStart, FarthestStart);
        ShowBody(startBulletPos <= hitDistance);
        MoveTracerTo(startBulletPos);
        trailTransform.Live()?.LocalEulerAngles = new Vector3(0, 0, Rng.Range(0f, 90f));
        trDistrtDist = -curveStep;
        travelledDistance = startBulletPos;
    }

    protected override bool Travel()
    {
        if (travelledDistance >= hitDistance)
        {
            ShowBody(false);
            return false;
        }

        var step = fakeBuletSpeed * Time.Delta;
        travelledDistance += step;
        MoveTracerTo(travelledDistance);
        if (trailTransform.Exists()) Wander(trailTransform, step);
        return true;
    }

    /// <summary>Never past the hit: a step is several units long and would show through the wall.</summary>
    void MoveTracerTo(float distance) => fakeBullet.LocalPosition = new Vector3(0, 0, MathF.Min(distance, hitDistance));

    void Wander(Transform trail, float step)
    {
        if (trDistrtDist > curveStep)
        {
            var spirals = rotateTrail && !curveTrail2d;
            if (spirals) fakeBullet.Rotate(new Vector3(0, 0, rotateTrailSpeed));
            var sideways = Rng.Range(spirals ? 0.75f * curvePower : -curvePower, curvePower);
            trail.LocalPosition = new Vector3(sideways, curveTrail2d ? Rng.Range(-curvePower, curvePower) : 0, 0);
            trDistrtDist = 0;
        }
        trDistrtDist += step;
    }

    void ShowBody(bool show)
    {
        foreach (var renderer in body)
            renderer.Enabled = show;
    }
}
