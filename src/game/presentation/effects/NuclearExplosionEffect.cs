/*
 * Drives a light and a mushroom head from the lifetime that HitEffect counts. TryBegin resets both
 * and answers true on its first call, without the base's delay or camera shake; Age then moves
 * them each tick.
 */
namespace Vexmarch.Game;

/// <summary>A great blast: its light swells and dies while a mushroom head climbs.</summary>
public sealed class NuclearExplosionEffect : HitEffect
{
    const float SwellTime = 0.5f;
    const float DimTime = 1.5f;
    const float ClimbRate = 15;

    public Transform mushroomHead = null!;
    public Vector3 mushroomHeadStartPos = new(0, 1, 0);
    public Vector3 mushroomHeadDestination = new(0, 6, 0);
    public float targetLightIntensity = 0.5f;

    Light explosionLight = null!;

    public override void FindComponents()
    {
        base.FindComponents();
        explosionLight = GetInChildren<Light>()!;
    }

    protected override bool TryBegin()
    {
        explosionLight.Intensity = 0;
        mushroomHead.LocalPosition = mushroomHeadStartPos;
        return true;
    }

    protected override void Age()
    {
        // With a target of 0.5 the light is at 0.25 after 0.25 seconds, full after 0.5, back at
        // 0.25 after 1.25 and dark after 2.
        explosionLight.Intensity = Lifetime < SwellTime
            ? Maths.Lerp(0, targetLightIntensity, Lifetime / SwellTime)
            : Maths.Lerp(targetLightIntensity, 0, (Lifetime - SwellTime) / DimTime);

        // The share grows with age, so the head sets off slowly.
        var climb = Lifetime / maxLifeTime * Time.Delta * ClimbRate;
        mushroomHead.LocalPosition = Maths.Lerp(mushroomHead.LocalPosition, mushroomHeadDestination, climb);
    }
}
