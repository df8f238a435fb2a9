namespace Vexmarch.Platform;

/// <summary>
/// Renders each endless stream once per block of the mix, however many voices play it. Two voices of one track meet at a
/// scene change, and a stream that each of them advanced would jump ahead within every block.
/// </summary>
sealed class SharedStreams(int blockLength)
{
    readonly Dictionary<ISoundStream, (float[] Samples, long Block)> rendered = new(ReferenceEqualityComparer.Instance);
    long block;

    /// <summary>Moves on to the next block of the mix.</summary>
    public void Advance() => block++;

    /// <summary>The stream's samples for this block, rendered by the first voice that asks.</summary>
    public ReadOnlySpan<float> Next(ISoundStream stream, int length)
    {
        if (!rendered.TryGetValue(stream, out var entry))
            entry = (new float[blockLength], block - 1);
        if (entry.Block != block)
        {
            stream.Render(entry.Samples.AsSpan(0, length));
            rendered[stream] = (entry.Samples, block);
        }
        return entry.Samples.AsSpan(0, length);
    }
}
