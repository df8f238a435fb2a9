/*
 * Walks the four sides of the map and puts a pylon and wires on the plan for each span. Two
 * neighbouring spans share a warning, which is queued in plan.Fixtures and built once a level is
 * passed in: one emitter of cells, with two triggers side by side that both lead to it.
 */
namespace Vexmarch.Content;

/// <summary>
/// The edge of the battlefield: a line of light between pylons, and a wall of cells that flares where the player meets it.
/// </summary>
static class Border
{
    const float PylonSpacing = 8;
    const float Setback = 0.3f;

    static readonly Colour Amber = Colour.Hex(0xffa726);
    /// <summary>
    /// Has to stay below Amber, as static fields are set in the order they are written.
    /// </summary>
    static readonly ParticleGradient Flare = new((0, Amber.WithAlpha(0)), (0.2f, Amber.WithAlpha(0.55f)), (1, Amber.WithAlpha(0)));

    public static void Fence(this MapPlan plan)
    {
        var pylon = new Prop(Pylon);
        var (x, z) = (plan.Map.HalfSize.X + Setback, plan.Map.HalfSize.Y + Setback);
        // AddWarning derives its inward direction from this order of corners. The first is
        // repeated to close the loop.
        Vector2[] corners = [new(-x, -z), new(-x, z), new(x, z), new(x, -z), new(-x, -z)];
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            // Kept even because a warning covers two spans. A side of 128.6 m gives 128.6 / 8 / 2
            // = 8.04, rounded to 8, so 16 spans.
            var spans = Maths.RoundToInt(Vector2.Distance(from, to) / PylonSpacing / 2) * 2;
            Vector3[] posts = [.. Enumerable.Range(0, spans + 1).Select(i => Vector2.Lerp(from, to, (float)i / spans))
                .Select(at => plan.Map.Ground(at.X, at.Y))];
            for (var i = 0; i < spans; i++)
            {
                var (start, end) = (posts[i], posts[i + 1]);
                // Leaves out a span with both ends more than 1 m under water. On a map without
                // water the comparison with null is false, so none is dropped.
                if (MathF.Max(start.Y, end.Y) < plan.Map.Water?.Level - 1) continue;

                plan.Put(pylon, start.X, start.Z, Quaternion.Look(end - start).EulerAngles.Y, y: start.Y);
                var wires = new Prop(b => b.Strut(default, end - start, 0.03f, Amber.Glowing).At(0, 0.8f, 0).Repeat(2, 0, 0.6f, 0));
                plan.Put(wires, start.X, start.Z, y: start.Y);
                if (i % 2 == 1) AddWarning(plan, posts[i - 1], start, end);
            }
        }
    }

    static void Pylon(PropBuilder b)
    {
        b.Trim(0.6f, 0.8f, 0.6f, Paints.Concrete, y: -0.45f).Taper(0.7f, 0.7f).Grounded();
        b.Trim(0.2f, 1.6f, 0.26f, Paints.Iron, y: 0.3f).Taper(0.7f, 0.8f);
        b.Trim(0.17f, 0.16f, 0.24f, Amber.Glowing, y: 1.9f);
    }

    static void AddWarning(MapPlan plan, Vector3 start, Vector3 middle, Vector3 end) => plan.Fixtures.Add(level =>
    {
        const float Height = 4;
        var length = Vector3.Distance(start.Flat, end.Flat);
        // On the first side the fence runs along +Z and the product gives +X, towards the middle.
        // It stays level even where the fence climbs.
        var inwards = Quaternion.Look(Vector3.Cross(Vector3.Up, end - start)).EulerAngles;
        var cells = level.AddChild("Border", middle + Vector3.Up * Height / 2, inwards).Add(new ParticleEmitter
        {
            Looping = true, Emitting = false, Rate = 130, Shape = ParticleShape.Box, BoxSize = new(length, Height, 0), Lifetime = 0.9f,
            StartSize = 0.8f, RandomRoll = false, Look = ParticleLook.Hex, Facing = ParticleFacing.Emitter, Additive = true,
            ColourOverLife = Flare,
        });
        SceneObject Trigger(Vector3 from, Vector3 to)
        {
            var zone = level.AddChild("Border trigger", (from + to) / 2, inwards);
            zone.Layer = Layers.Zone;
            zone.Add(new BoxCollider { IsTrigger = true, Size = new(length / 2, Height * 3, 2.4f) });
            return zone;
        }
        var marker = Trigger(start, middle).Add(new BorderVisualiser { borderParticleSystem = cells });
        // Made second, since it needs the first trigger's marker to reach the shared emitter.
        Trigger(middle, end).Add(new BorderVisualiserAssist { borderVisualiser = marker });
    });
}
