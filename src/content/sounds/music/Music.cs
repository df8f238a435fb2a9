namespace Vexmarch.Content;

/// <summary>
/// The two endless tracks. Each run of the game hears different music, and a new scene takes it up where the last left
/// off.
/// </summary>
public static class Music
{
    public static SoundClip Calm { get; } = new(nameof(Calm), () => CalmStream(Random.Shared.Next()));

    public static SoundClip Intense { get; } = new(nameof(Intense), () => IntenseStream(Random.Shared.Next()));

    public static ISoundStream CalmStream(int seed) => Ready(new CalmTrack(seed));

    public static ISoundStream IntenseStream(int seed) => Ready(new IntenseTrack(seed));

    internal static T Pick<T>(this Random random, T[] items) => items[random.Next(items.Length)];

    /// <summary>The speakers' thread cannot wait for an instrument to be made.</summary>
    static Track Ready(Track track)
    {
        Band.Prepare();
        return track;
    }
}
