namespace Vexmarch.Platform;

/// <summary>Endless stereo sound that is made while it plays. It is called on the speakers' thread and must not touch the scene.</summary>
public interface ISoundStream
{
    /// <summary>Overwrites the buffer with the next interleaved left and right samples.</summary>
    void Render(Span<float> stereo);
}
