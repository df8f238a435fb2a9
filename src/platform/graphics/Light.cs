namespace Vexmarch.Platform;

/// <summary>A lamp that shines all round, or, as the <see cref="Atmosphere.Sun"/>, sunlight along its object's forward axis.</summary>
public sealed class Light : Component
{
    static readonly List<Light> active = [];

    public static IReadOnlyList<Light> Active => active;

    public Colour Colour { get; set; } = Colour.White;
    public float Intensity { get; set; } = 1;

    /// <summary>The distance at which a lamp has faded out.</summary>
    public float Range { get; set; } = 8;

    protected override void OnEnable() => active.Add(this);

    protected override void OnDisable() => active.Remove(this);
}
