namespace Vexmarch.Platform;

/// <summary>Lowers the music for a moment under a blast or a fanfare, so that the big moment has room, and lets it back up.</summary>
sealed class MusicDuck
{
    /// <summary>Seconds for which the music stays down after the last sound that asked.</summary>
    const float Hold = 0.7f;

    /// <summary>The shares of the way that the gain covers with each sample: down in about 20 ms, back up in about a second.</summary>
    const float Down = 1f / (0.02f * SoundClip.SampleRate);
    const float Up = 1f / (0.35f * SoundClip.SampleRate);

    float depth = 1;
    float gain = 1;
    long holdUntil;

    /// <summary>Asks for the music to be <paramref name="decibels"/> down from sample pair <paramref name="now"/>.</summary>
    public void Duck(float decibels, long now)
    {
        if (decibels <= 0) return;
        var wanted = MathF.Pow(10, -decibels / 20);
        depth = now < holdUntil ? MathF.Min(depth, wanted) : wanted;
        holdUntil = now + (long)(Hold * SoundClip.SampleRate);
    }

    /// <summary>Adds the interleaved <paramref name="music"/>, which starts at sample pair <paramref name="now"/>, to the mix.</summary>
    public void AddTo(Span<float> stereo, ReadOnlySpan<float> music, long now)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var wanted = now + i / 2 < holdUntil ? depth : 1;
            gain += (wanted - gain) * (wanted < gain ? Down : Up);
            stereo[i] += music[i] * gain;
            stereo[i + 1] += music[i + 1] * gain;
        }
    }
}
