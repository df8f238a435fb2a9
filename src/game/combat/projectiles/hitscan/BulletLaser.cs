namespace Vexmarch.Game;

/// <summary>A hitscan shot pictured by a straight line that fades.</summary>
public sealed class BulletLaser : BulletHitscan
{
    const float LongestEnd = 1;

    /// <summary>Four points: the inner two mark off its ends.</summary>
    public LineRenderer lineRenderer = null!;

    public override void FindComponents()
    {
        if (fadeTime > 0) FadeOut(lineRenderer);
    }

    public void ResetLineGradient() => SetOpacity(1);

    protected override void OnEnable()
    {
        // Until the ray is cast, the line has the length of the last shot.
        lineRenderer.Enabled = false;
        ResetLineGradient();
        base.OnEnable();
    }

    protected override void ShowShot()
    {
        var minDist = MathF.Min(hitDistance / 2, LongestEnd);
        lineRenderer.Points[1] = new Vector3(0, 0, minDist);
        lineRenderer.Points[2] = new Vector3(0, 0, hitDistance - minDist);
        lineRenderer.Points[3] = new Vector3(0, 0, hitDistance);
        lineRenderer.Enabled = true;
    }
}
