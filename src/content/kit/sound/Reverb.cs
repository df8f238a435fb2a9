namespace Vexmarch.Content;

/// <summary>A space for sounds to ring in: four delay lines that feed one another and lose their treble as they do.</summary>
sealed class Reverb(float seconds, float size = 1)
{
    const float Brightness = 0.45f;
    const float Diffusion = 0.6f;

    /// <summary>Keeps a dying tail out of the denormal numbers, which are many times slower.</summary>
    const float Floor = 1e-12f;

    readonly float[][] lines = [.. new[] { 1447, 1949, 2423, 3011 }.Select(length => new float[(int)(length * size)])];
    readonly float[][] diffusers = [new float[223], new float[557], new float[859]];
    readonly float feedback = MathF.Pow(0.001f, 2200 * size / (seconds * SoundClip.SampleRate)) / 2;
    Vector4 damped;
    long clock;

    /// <summary>The left and right echo of the next sample.</summary>
    public Vector2 Next(float input)
    {
        clock++;
        input += Floor;
        foreach (var diffuser in diffusers)
        {
            ref var cell = ref diffuser[clock % diffuser.Length];
            var delayed = cell;
            cell = input + delayed * Diffusion;
            input = delayed - cell * Diffusion;
        }

        damped += (new Vector4(Tap(0), Tap(1), Tap(2), Tap(3)) - damped) * Brightness;
        var (a, b, c, d) = (damped.X, damped.Y, damped.Z, damped.W);
        Tap(0) = input + (a + b + c + d) * feedback;
        Tap(1) = input + (a - b + c - d) * feedback;
        Tap(2) = input + (a + b - c - d) * feedback;
        Tap(3) = input + (a - b - c + d) * feedback;
        return new Vector2(a - c, b - d) / 2;
    }

    ref float Tap(int line) => ref lines[line][clock % lines[line].Length];
}
