/*
 * Gathers the lamps near enough to see, then hands each box those that touch it. Gather must run
 * before Reaching, which walks the sorted list it leaves. Reaching refills one shared array, so
 * its span holds only until the next call.
 */
namespace Vexmarch.Desktop;

/// <summary>The lamps that light this frame, the most noticeable first.</summary>
sealed class Lamps
{
    const float Strength = 1.6f;

    readonly List<(float Remoteness, Vector4 Place, Vector4 Light)> shining = [];
    readonly Vector4[] chosen = new Vector4[16];

    public void Gather(in Frustum frustum, Vector3 eye)
    {
        shining.Clear();
        var sight = Display.Quality == GraphicsQuality.Low ? 40 : 110;
        for (var i = 0; i < Light.Active.Count; i++)
        {
            var lamp = Light.Active[i];
            if (lamp.Intensity <= 0 || lamp.Range <= 0 || ReferenceEquals(lamp, Atmosphere.Current.Live()?.Sun)) continue;

            var position = lamp.Transform.Position;
            var distance = Vector3.Distance(position, eye);
            if (distance > sight || !frustum.Touches(Bounds.Around(position, new Vector3(lamp.Range * 2)))) continue;

            // Fades over the last quarter of the sight: at 110, from 82.5 on, so that no lamp
            // vanishes abruptly.
            var light = FrameBlock.Linear(lamp.Colour) * lamp.Intensity * Strength * Maths.InverseLerp(sight, sight * 0.75f, distance);
            shining.Add((distance / lamp.Range, new(position, 1 / (lamp.Range * lamp.Range)), light));
        }
        shining.Sort(static (a, b) => a.Remoteness.CompareTo(b.Remoteness));
    }

    /// <summary>A place and a light for each lamp that reaches the box.</summary>
    public ReadOnlySpan<Vector4> Reaching(Bounds box)
    {
        // Each lamp takes two vectors, so this must stay even for the stop below to be met.
        var room = Display.Quality == GraphicsQuality.Low ? chosen.Length / 2 : chosen.Length;
        var count = 0;
        foreach (var (_, place, light) in shining)
        {
            var centre = place.AsVector3();
            // Place.W is one over the range squared: range 5 at distance 6 gives 36 * 0.04 = 1.44,
            // out of reach.
            if (Vector3.DistanceSquared(Vector3.Clamp(centre, box.Min, box.Max), centre) * place.W >= 1) continue;
            (chosen[count++], chosen[count++]) = (place, light);
            if (count == room) break;
        }
        return chosen.AsSpan(0, count);
    }
}
