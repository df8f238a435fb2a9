namespace Vexmarch.Content;

/// <summary>What a <see cref="SoundLayer"/> starts from.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,

    /// <summary>Single clicks at random, as many a second as the layer's pitch: debris, fire, rain.</summary>
    Crackle,
}
