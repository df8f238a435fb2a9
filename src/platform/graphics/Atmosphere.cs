namespace Vexmarch.Platform;

/// <summary>Gives its scene a sun and a sky.</summary>
public sealed class Atmosphere : Component
{
    public static Atmosphere? Current { get; private set; }

    public Light Sun { get; set; } = null!;
    public Climate Climate { get; set; } = new();

    /// <summary>The sun's intensity in fair weather. The sky dims when the sun falls below it and flashes when it rises above.</summary>
    public float FairIntensity { get; private set; } = 1;

    protected override void OnEnable()
    {
        Current = this;
        FairIntensity = Sun.Intensity;
    }

    protected override void OnDisable()
    {
        if (ReferenceEquals(Current, this)) Current = null;
    }
}
