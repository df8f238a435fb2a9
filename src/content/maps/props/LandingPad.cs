/*
 * Adds a round landing pad to a MapPlan: painted ground first, then lamps, footstep surface and
 * the areas to be kept clear or bare. Most sizes scale with the radius.
 */
using static Vexmarch.Content.Paints;

namespace Vexmarch.Content;

/// <summary>A ring of concrete with lights and markings, which is also where a base stands.</summary>
static class LandingPad
{
    public static void Pad(this MapPlan map, Colour concrete, float x, float z, float radius = 8)
    {
        // The darker, larger disc is filled first, so that only a rim 0.25 wide is left around the
        // pad.
        map.Strokes.Add(painter => painter.Fill(Painter.Circle(x, z, radius + 0.25f), concrete.Shade(0.62f))
            .Fill(Painter.Circle(x, z, radius), concrete));
        map.Stain(concrete.Shade(0.6f).WithAlpha(0.45f), x, z, radius * 0.5f);
        map.Ring(Hazard, x, z, radius * 0.86f, 0.4f);
        map.Ring(Ivory, x, z, radius * 0.66f, 0.16f);
        // With the next two stripes this forms an H, whose bar ends at the uprights' centres: 1.6
        // either side for radius 8.
        map.Stripe(Ivory, x, z, radius * 0.4f, 0.55f);
        map.Stripe(Ivory, x - radius * 0.2f, z, 0.55f, radius * 0.6f);
        map.Stripe(Ivory, x + radius * 0.2f, z, 0.55f, radius * 0.6f);
        map.Put(new(b => b.Trim(0.4f, 0.2f, 0.2f, Lamplight, 0, -0.12f, radius - 0.3f).Radial(12)), x, z);
        map.Footsteps(FootStepSurfaceZone.SurfaceType.Stone, x, z, radius * 1.7f, radius * 1.7f);
        map.KeepClear(x, z, radius);
        map.Bare(x, z, radius * 2);
    }
}
