using System.Runtime.CompilerServices;

namespace Vexmarch.Platform;

/// <summary>The weighted clips of one state in one frame. Lives on the stack.</summary>
struct ClipMix
{
    const float Inaudible = 0.001f;

    public Slots Entries;

    public int Count { get; private set; }

    public float Length { get; private set; }

    public float Stride { get; private set; }

    /// <summary>The heaviest clip: it alone raises events, or blended gaits would double their footfalls.</summary>
    public AnimationClip? Leader { get; private set; }

    float leaderWeight;

    public void Add(AnimationClip clip, float weight)
    {
        if (weight < Inaudible) return;
        Entries[Count++] = (clip, weight);
        Length += clip.Length * weight;
        Stride += clip.Stride * weight;
        if (weight > leaderWeight) (Leader, leaderWeight) = (clip, weight);
    }

    /// <summary>Room for blends nested three deep, each of which mixes two motions at most.</summary>
    [InlineArray(8)]
    public struct Slots
    {
        (AnimationClip Clip, float Weight) first;
    }
}
