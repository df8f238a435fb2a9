namespace Vexmarch.Platform;

/// <summary>
/// Gives off particles in a burst, in a steady flow or both. Emitters on the objects below it are its layers: they play, stop and
/// clear with it, and flow only while a looping emitter above them does.
/// </summary>
public sealed partial class ParticleEmitter : Component
{
    static readonly List<ParticleEmitter> live = [];

    readonly List<ParticleEmitter> layers = [];
    bool layersFound;

    /// <summary>The emitters that have particles to draw.</summary>
    public static IReadOnlyList<ParticleEmitter> Live => live;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Flows until it is stopped, whatever its duration.</summary>
    public bool Looping { get; set; }

    /// <summary>Seconds that the flow lasts.</summary>
    public float Duration { get; set; }

    /// <summary>Seconds from <see cref="Play"/> to the burst and the start of the flow.</summary>
    public float Delay { get; set; }

    /// <summary>Particles given off at once at the start.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Off, no particle is born and the living ones carry on.</summary>
    public bool Emitting { get; set; } = true;

    public int MaxParticles { get; set; } = 256;

    public ParticleShape Shape { get; set; }

    /// <summary>Degrees; see <see cref="ParticleShape"/>.</summary>
    public float Angle { get; set; }

    public float Radius { get; set; }

    public Vector3 BoxSize { get; set; }

    /// <summary>Particles move with the emitter instead of being left behind in the world.</summary>
    public bool LocalSpace { get; set; }

    /// <summary>Particles left in the world live out their time when the emitter is switched off, instead of vanishing with it.</summary>
    public bool Lingers { get; set; }

    public FloatRange Lifetime { get; set; } = 1;

    public FloatRange StartSpeed { get; set; }

    public FloatRange StartSize { get; set; } = 1;

    /// <summary>The size at death as a share of the size at birth. Growth is quickest at first and shrinking at the end.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>Downward acceleration in units a second squared; smoke rises with a negative one.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>Strength of the sideways wandering of embers, snow and motes, in units a second.</summary>
    public float Flutter { get; set; }

    /// <summary>Each particle starts at a random roll.</summary>
    public bool RandomRoll { get; set; } = true;

    /// <summary>The fastest roll either way, in degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>Draws a particle as a streak as long as its travel in this many seconds.</summary>
    public float Stretch { get; set; }

    public Colour Tint { get; set; } = new(1, 1, 1, 1);

    /// <summary>How much darker than its fellows a particle may be, from 0 to 1.</summary>
    public float ShadeVariation { get; set; }

    public ParticleGradient ColourOverLife { get; set; } = ParticleGradient.FadeOut;

    public ParticleLook Look { get; set; }

    public ParticleFacing Facing { get; set; }

    /// <summary>Adds its light to what is behind it instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>Between <see cref="Play"/> and the end of the flow.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Living particles, not counting the layers'.</summary>
    public int Count { get; private set; }

    /// <summary>Starts over, leaving the living particles alone.</summary>
    public void Play()
    {
        Restart();
        foreach (var layer in Layers()) layer.Restart();
    }

    /// <summary>Ends the flow; the living particles carry on.</summary>
    public void Stop()
    {
        IsPlaying = false;
        foreach (var layer in Layers()) layer.IsPlaying = false;
    }

    /// <summary>Removes the living particles.</summary>
    public void Clear()
    {
        SetCount(0);
        foreach (var layer in Layers()) layer.SetCount(0);
    }

    protected override void OnCreate()
    {
        if (!Looping) return;
        foreach (var layer in Layers()) layer.leader = this;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Restart();
    }

    protected override void OnDisable()
    {
        IsPlaying = false;
        if (!Lingers) SetCount(0);
    }

    protected override void OnDestroy() => SetCount(0);

    List<ParticleEmitter> Layers()
    {
        if (layersFound) return layers;
        layersFound = true;
        CollectInChildren(layers, includeInactive: true);
        layers.Remove(this);
        return layers;
    }

    void SetCount(int count)
    {
        if (Count == 0 && count > 0) live.Add(this);
        if (Count > 0 && count == 0)
        {
            live.Remove(this);
            GiveRoomBack();
        }
        Count = count;
    }
}
