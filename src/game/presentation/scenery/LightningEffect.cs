namespace Vexmarch.Game;

/// <summary>A jittering arc along its object's line renderer, which now and then leaps to a new direction.</summary>
public sealed class LightningEffect : Component
{
    /// <summary>Seconds that one shape of the bolt lasts.</summary>
    public float maxLifeTime = 0.3f;
    public float shootDistance = 2;
    public int NumberOfSegments = 9;

    /// <summary>How far each point may stray from the bow.</summary>
    public float Randomness = 0.01f;

    /// <summary>The bow bulges by up to an eighth of this for each unit of its length.</summary>
    public float Radius = 10;
    public Colour StartColor = Colour.White, EndColor = Colour.White;

    LineRenderer line = null!;
    int counter;
    int maxCounter = 3;

    protected override void OnCreate()
    {
        line = Require<LineRenderer>();
        line.InWorldSpace = false;
        line.Gradient = new(StartColor, EndColor);
        line.Resize(NumberOfSegments);
    }

    protected override void OnEnable() => StartRoutine(Flicker());

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator<Wait> Flicker()
    {
        while (true)
        {
            DrawBolt(shootDistance);
            if (++counter > maxCounter)
            {
                Transform.LocalEulerAngles = new(Rng.Range(25f, 45f), Rng.Range(0f, 360f), 0);
                (counter, maxCounter) = (0, Rng.Range(3, 7));
            }
            yield return Wait.Seconds(maxLifeTime);
        }
    }

    void DrawBolt(float distance)
    {
        var offset = Rng.InsideCircle * Radius;
        var last = NumberOfSegments - 1;
        for (var i = 1; i < last; i++)
        {
            var along = i * distance / last;
            var jitter = new Vector2(Rng.Range(-Randomness, Randomness), Rng.Range(-Randomness, Randomness));
            line.Points[i] = new(offset * (along / 2 * (1 - (float)i / last)) + jitter, along);
        }
        line.Points[last] = new(0, 0, distance);
    }
}
