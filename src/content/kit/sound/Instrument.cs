namespace Vexmarch.Content;

/// <summary>One synthesised note that is played faster or slower to give the others.</summary>
/// <param name="Sample">The note.</param>
/// <param name="Root">Which note it is; 60 is middle C.</param>
/// <param name="Wet">The share that goes to the hall.</param>
/// <param name="Echo">The share that goes to the echo, which repeats in time with the music.</param>
/// <param name="Release">Seconds in which it dies once let go.</param>
public sealed record Instrument(SoundClip Sample, int Root = 0, float Wet = 0.1f, float Echo = 0, float Release = 0.08f);
