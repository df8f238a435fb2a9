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
    bool rollingStarted;

    public TankTrackControl() => rolling = new(this, RotateTracks);

    protected override void OnEnable()
    {
        rollingStarted = false;
        rolling.Start();
    }

    protected override void OnDisable() => StopAllRoutines();

    /// <summary>From the frame after the start, one frame of scrolling at a time.</summary>
    Wait? RotateTracks()
    {
        if (!rollingStarted)
        {
            rollingStarted = true;
            return Wait.Frame;
        }
        if (Speed == 0) return Wait.Frame;

        textureOffset = Maths.Repeat(textureOffset + Speed * speedCoeff * Time.Delta, 1);
        rend.OwnMaterial.TextureOffset = new(textureOffset, 0);
        return Wait.Frame;
    }
}
