/*
 * Sets the volume and picks a random clip whenever the base class's Step lets a footfall through,
 * going by the current surface and the soldier's speed.
 */
namespace Vexmarch.Game;

/// <summary>Footfalls that sound of the ground underfoot, and louder at a run.</summary>
public sealed class HumanFootSteps : FootSteps, ITriggerListener
{
    const float LoudestSpeed = 5;
    const float QuietestShare = 0.3f;

    HumanoidAnimationControl humanoidAnimationControl = null!;

    /// <summary>None outside every zone.</summary>
    FootStepSurfaceZone.SurfaceType? zoneSurface;

    /// <summary>
    /// A collider without a zone leaves the surface as it was.
    /// </summary>
    public void OnTriggerEnter(Collider other) => zoneSurface = other.Get<FootStepSurfaceZone>()?.surfaceType ?? zoneSurface;

    public void OnTriggerExit(Collider other) => zoneSurface = null;

    protected override void OnCreate() => humanoidAnimationControl = Require<HumanoidAnimationControl>();

    protected override void Play()
    {
        var surface = zoneSurface ?? MusicManager.GetDefaultSurfaceType();
        // Speed 2.5 gives 0.5; speed 1 gives 0.2, which is raised to 0.3.
        var effort = Maths.Clamp(humanoidAnimationControl.LinearMovingSpeed / LoudestSpeed, QuietestShare, 1);
        Source.Volume = effort * MusicManager.GetFootStepSoundsVolume(surface);
        Source.PlayOneShot(Rng.Pick(MusicManager.GetFootStepSounds(surface)));
    }
}
