namespace Vexmarch.Playtest;

/// <summary>Writes samples as a 16-bit PCM wave file, which every player and editor opens.</summary>
static class WaveFile
{
    const short BitsPerSample = 16;

    /// <param name="samples">Interleaved when there is more than one channel; anything beyond full scale is clamped.</param>
    public static void Write(string path, ReadOnlySpan<float> samples, short channels)
    {
        const int HeaderLength = 36;
        var blockAlign = (short)(channels * BitsPerSample / 8);
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        writer.Write(HeaderLength + samples.Length * 2);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write(channels);
        writer.Write(SoundClip.SampleRate);
        writer.Write(SoundClip.SampleRate * blockAlign);
        writer.Write(blockAlign);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(samples.Length * 2);
        foreach (var sample in samples)
            writer.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
