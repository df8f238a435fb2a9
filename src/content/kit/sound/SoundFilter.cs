/*
 * Solves each sample's low and band outputs together from two stored states, so Tune can move the
 * cut-off between calls to Next without clearing them.
 */
namespace Vexmarch.Content;

/// <summary>A two-pole filter that stays stable while its cut-off sweeps.</summary>
struct SoundFilter
{
    float gain, damping, lowState, bandState;

    public enum Pass
    {
        Low,
        Band,
        High,
    }

    /// <summary>
    /// Capped at 0.45 of the sample rate, because the tangent runs off to infinity at a half.
    /// </summary>
    public void Tune(float hertz, float resonance) =>
        (gain, damping) = (MathF.Tan(MathF.PI * MathF.Min(hertz / SoundClip.SampleRate, 0.45f)), 1 / resonance);

    public float Next(float input, Pass pass)
    {
        var band = (bandState + gain * (input - lowState)) / (1 + gain * (gain + damping));
        var low = lowState + gain * band;
        (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
        return pass switch
        {
            Pass.Low => low,
            Pass.Band => band * damping,
            _ => input - damping * band - low,
        };
    }
}
