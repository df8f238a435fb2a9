namespace Vexmarch.Game;

/// <summary>Scrolls the texture of a vehicle's tracks as it drives.</summary>
public sealed class TankTrackControl : Component
{
    public Renderer rend = null!;

    /// <summary>Texture widths for each unit driven.</summary>
    public float speedCoeff = -1;

    float textureOffset;

    public float Speed { get; set; }

    readonly Steps rolling;

    public TankTrackControl() => rolling = new(this, RotateTracks);

    protected override void OnEnable() => rolling.StartAfter(Wait.Frame);

    protected override void OnDisable() => StopAllRoutines();

    /// <summary>One frame of scrolling.</summary>
    Wait? RotateTracks()
    {
        if (Speed == 0) return Wait.Frame;

        textureOffset = Maths.Repeat(textureOffset + Speed * speedCoeff * Time.Delta, 1);
        rend.OwnMaterial.TextureOffset = new(textureOffset, 0);
        return Wait.Frame;
    }
}
