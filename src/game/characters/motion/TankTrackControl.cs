namespace Vexmarch.Game;

/// <summary>Scrolls the texture of a vehicle's tracks as it drives.</summary>
public sealed class TankTrackControl : Component
{
    public Renderer rend = null!;

    /// <summary>Texture widths for each unit driven.</summary>
    public float speedCoeff = -1;

    float textureOffset;

    public float Speed { get; set; }

    protected override void OnEnable() => StartRoutine(RotateTracksCor());

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator<Wait> RotateTracksCor()
    {
        while (true)
        {
            yield return Wait.Frame;
            if (Speed == 0) continue;

            textureOffset = Maths.Repeat(textureOffset + Speed * speedCoeff * Time.Delta, 1);
            rend.OwnMaterial.TextureOffset = new(textureOffset, 0);
        }
    }
}
