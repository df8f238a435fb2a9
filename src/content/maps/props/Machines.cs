/*
 * Builds vehicles, whole and ruined, as props. Dropship and Patrol share Airframe, which adds its
 * shapes to whichever builder it is given: the prop's own for a parked ship, or the turning one
 * for a ship in flight. The outlines of Profile are pairs of z and y, while Hull and Loft take
 * sections made of a position, two sizes and an offset. Positions of fans, trails and smoke repeat
 * numbers from the bodies they belong to, and have to be kept in step by hand.
 */
using static Vexmarch.Content.Paints;

namespace Vexmarch.Content;

/// <summary>Vehicles that are parked, wrecked or passing overhead. They face +z.</summary>
static class Machines
{
    public static Prop Truck(Colour paint, Colour load) => new(b =>
    {
        b.Boxed(b.Profile(2.4f, paint, [(1.3f, 0.7f), (1.3f, 2.9f), (2.7f, 2.9f), (3.2f, 1.95f), (3.75f, 1.8f), (3.75f, 0.7f)])
            .Grounded(0.8f));
        // Built at the origin, tilted and only then moved, so that it turns about itself. The 28
        // degrees match the windscreen edge of the profile, which goes back 0.5 over a rise of
        // 0.95.
        b.Pane(2, 0.8f, Glass, 0, 0, 0).Turn(-28, 0, 0).At(0, 2.08f, 3.16f);
        b.Trim(2.44f, 0.62f, 0.95f, Glass, 0, 2.08f, 2.1f);
        b.Trim(2.6f, 0.35f, 0.35f, Iron, 0, 0.6f, 3.8f);
        b.Trim(1.2f, 0.08f, 0.06f, Tyre, 0, 1.1f, 3.76f).Repeat(4, 0, 0.15f, 0);
        b.Trim(0.3f, 0.2f, 0.06f, Lamplight, 0.88f, 1.3f, 3.76f).Mirrored();
        b.Trim(2.6f, 0.75f, 4.8f, paint.Shade(0.88f), 0, 1.15f, -1.25f);
        (float, float)[] hoop = [(-1.25f, 1.9f), (-1.25f, 2.9f), (-0.8f, 3.35f), (0.8f, 3.35f), (1.25f, 2.9f), (1.25f, 1.9f)];
        b.Plate(4.7f, load, hoop, 0).At(0, 0, -1.25f);
        // Uses the same outline as the cover, scaled up slightly so that the hoops stand out from
        // the cloth. Four hoops run from z = -3.45 to 0.96, within the cover's length.
        b.Plate(0.12f, load.Shade(0.75f), hoop, 0).Scale(1.02f, 1.01f, 1).At(0, 0, -3.45f).Repeat(4, 0, 0, 1.47f);
        b.Trim(1.5f, 0.6f, 7, Tyre, y: 0.55f);
        foreach (var z in new[] { 2.5f, -1.2f, -2.6f })
        {
            b.Wheel(0.6f, 0.45f, Tyre, 10, 0).At(1.1f, 0.56f, z).Mirrored();
            // The hub is narrower in radius but 0.05 wider than the tyre, so it shows on the
            // outside.
            b.Wheel(0.3f, 0.5f, paint, 6, 0).At(1.1f, 0.56f, z).Mirrored();
        }
        // One box stands for bed and cover. It reaches z = 1.4, slightly into the cab, which has
        // its own box from 1.3, so there is no gap between them.
        b.Solids.Add(Solid.Box(new(new(-1.3f, 0, -3.65f), new(1.3f, 3.3f, 1.4f)), Layers.World));
    });

    /// <summary>A tank that lost its fight, and still smoulders.</summary>
    public static Prop Wreck(Colour paint) => new(b =>
    {
        // Mixes rust in by noise taken from the position on plan, so the burning varies across the
        // hull, with 0.35 added to the share everywhere.
        Colour Scorched(Vector3 at, Vector3 normal, Colour colour) => colour.Mix(Rust.Shade(0.55f), Noise.At(at.OnPlan() * 0.7f) + 0.35f);
        b.Exact(b.Profile(2.7f, paint, [(-2.9f, 0.3f), (-3, 1.3f), (-2.4f, 1.6f), (1.5f, 1.6f), (3.1f, 1), (2.6f, 0.3f)]).Paint(Scorched));
        foreach (var side in new[] { -1, 1 })
        {
            b.Boxed(b.Profile(0.75f, Tyre, [(-2.4f, -0.15f), (-3, 0.6f), (-2.8f, 1.05f), (2.8f, 1.05f), (3.05f, 0.6f), (2.3f, -0.15f)], 0)
                .At(side * 1.6f, 0, 0));
            b.Wheel(0.38f, 0.8f, Iron, 8, 0).At(side * 1.6f, 0.36f, -1.9f).Repeat(5, 0, 0, 0.95f);
            // The count depends on the side: two skirt plates are left at -x and four at +x.
            b.Trim(0.9f, 0.45f, 1.3f, paint, side * 1.6f, 0.8f, -2).Repeat(3 + side, 0, 0, 1.38f).Paint(Scorched);
        }
        // The turret is put together around its own origin and then turned and set on the hull as
        // one, so gun and hatch stay with it.
        b.Group(_ =>
        {
            b.Loft(paint, 0.25f, (0, 2.3f, 2.9f, 0), (0.4f, 2.5f, 3.1f, 0), (0.95f, 1.7f, 2.1f, -0.2f)).Paint(Scorched);
            b.Barrel(0.15f, 3, Iron, 6, 0).Turn(9, 0, 0).At(0, 0.25f, 2.8f);
            b.Drum(0.42f, 0.08f, Iron, sides: 8).Turn(-70, 0, 0).At(0.3f, 1.3f, -0.8f);
        }).Turn(4, 38, 5).At(0, 1.55f, -0.4f);
        // Stands in the place of the turret without its turn. It and the smoke below use the
        // wreck's own coordinates, so both must be moved by hand if the turret is.
        b.Unseen(turret => turret.Drum(1.2f, 1, paint, 0, 1.5f, -0.4f, 6));
        b.Fixture(new(0.2f, 2.4f, -0.8f), hatch => hatch.Plume(Particles.Soot.WithAlpha(0.5f), size: 0.9f, speed: 1.4f));
    });

    public static Prop Dropship(Colour paint, Colour accent) => new(b =>
    {
        b.Exact(Airframe(b, paint, accent));
        // One leg is modelled at +x, copied from z = -2.6 to z = 3, and then mirrored, which makes
        // four.
        b.Group(_ =>
        {
            b.Strut(new(1.2f, 1.6f, 0), new(2, 0.1f, 0), 0.2f, Steel);
            b.Block(0.6f, 0.25f, 1.5f, Iron, 2, -0.05f);
        }).At(0, 0, -2.6f).Repeat(2, 0, 0, 5.6f).Mirrored();
        // The centres match the ducts in Airframe. Blades reach 1.65 from the hub, inside the bore
        // of 1.72, and the sign of side makes the two fans turn opposite ways.
        foreach (var side in new[] { -1, 1 })
            b.Spinning(new(side * 5.6f, 4.15f, 0.2f), default, side * 50, fan =>
                fan.Trim(0.45f, 0.05f, 1.6f, Iron, z: 0.85f).Turn(0, 0, 18).Radial(5));
    });

    /// <summary>A dropship that circles the point it is placed on.</summary>
    public static Prop Patrol(float radius, Colour paint, Colour accent) => new(b => b.Spinning(default, default, 1100 / radius, orbit =>
    {
        // The ship is tilted about its own origin before it is moved out to the circle. After the
        // move, the same turn would swing it about the centre.
        Airframe(orbit, paint, accent).Turn(5, 0, -14).At(-radius, 0, 0);
        foreach (var side in new[] { -1, 1 })
        {
            // The heights follow the bank of 14 degrees: 7.4 * sin 14 is about 1.8, so the outer
            // tip is at 6 and the inner one at 2.4. A different bank needs a different offset
            // here.
            orbit.Fixture(new(side * 7.4f - radius, 4.2f - side * 1.8f, 0), tip =>
                tip.Add(new TrailRenderer
                {
                    Lifetime = 2.5f, Spacing = 3, StartWidth = 0.4f, EndWidth = 0.9f, Material = Vapour,
                    Gradient = Fading
                }));
        }
    }));

    /// <summary>What is left of a freighter that fell out of orbit.</summary>
    public static Prop Hulk(Colour paint) => new(b => b.Group(_ =>
    {
        b.Hull(paint, 0.24f, (-44, 17, 15, 0), (-34, 22, 20, 0), (4, 22, 20, 0), (9, 17, 13, -3));
        b.Hull(paint.Shade(0.92f), 0.24f, (24, 19, 16, -1), (28, 21, 19, 0), (46, 15, 13, -1), (62, 5, 4, -4));
        b.Torus(9.6f, 1.2f, Rust.Shade(0.7f), 8, 4).Turn(90, 0, 0).At(0, 0, 9).Repeat(4, 0, 0, 4.4f);
        b.Trim(3, 3, 22, Iron, 0, -7, 15);
        b.Hull(Rust, 0.24f, (-24, 22.6f, 20.6f, 0), (-19, 22.6f, 20.6f, 0)).Repeat(2, 0, 0, 16);
        b.Profile(1.6f, paint, [(-40, 8), (-48, 27), (-40, 27), (-24, 8)], 0);
        b.Loft(paint, 0.2f, (9, 10, 16, -6), (16, 7, 10, -8), (17, 11, 12, -8), (19, 9, 10, -8));
        // The nozzle is laid along z and raised off the axis first, so that Radial about Forward
        // spreads three of them around the stern.
        b.Pipe(4.6f, 3.6f, 9, Iron, 10).Turn(90, 0, 0).At(0, 5.2f, -47).Radial(3, Vector3.Forward);
        b.Trim(22.3f, 1, 2.4f, Tyre, 0, 1.5f, -31).Repeat(8, 0, 0, 4.3f);
    }).Turn(11, 0, 14).At(0, 4, 0));

    /// <summary>
    /// Made once and shared by the trails of every patrol, so a change to it would show on them
    /// all.
    /// </summary>
    static Material Vapour { get; } = Material.Translucent(Colour.White);
    static Gradient Fading { get; } = new(Colour.White.WithAlpha(0.45f), Colour.White.WithAlpha(0));

    /// <summary>
    /// Takes the builder as a parameter because Patrol passes its turning one. The returned group
    /// lets a caller tilt, move or register the whole ship.
    /// </summary>
    static Shape Airframe(PropBuilder b, Colour paint, Colour accent) => b.Group(_ =>
    {
        b.Hull(paint, 0.24f, (-5, 2.6f, 2, 3.3f), (-3, 3.7f, 3.2f, 2.7f), (3, 3.7f, 3.2f, 2.7f), (5.6f, 2.6f, 2, 2.2f),
            (7.2f, 1.2f, 0.8f, 1.9f)).Grounded(0.75f);
        b.Hull(Glass, 0.3f, (3.2f, 2.4f, 1.2f, 3.6f), (5.2f, 1.9f, 1.2f, 3), (6.4f, 1, 0.5f, 2.5f));
        // The sections are 0.06 larger than the fuselage, so the coloured band lies just outside
        // its skin.
        b.Hull(accent, 0.24f, (1.6f, 3.76f, 3.26f, 2.7f), (2.4f, 3.76f, 3.26f, 2.7f));
        b.Hull(paint, 0.2f, (-10, 0.5f, 0.5f, 4.4f), (-4.5f, 1.6f, 1.3f, 3.7f));
        b.Trim(4.6f, 0.16f, 1.3f, paint, 0, 4.35f, -9.5f);
        b.Profile(0.16f, accent, [(-10.3f, 3.8f), (-10.9f, 6.2f), (-10, 6.2f), (-8.7f, 4.3f)], 0).At(2.3f, 0, 0).Mirrored();
        b.Slab(0.4f, paint, [(0, -1.8f), (0, 2), (4, 1), (4, -0.7f)], 0).At(0, 4.1f, 0).Mirrored();
        b.Pipe(2, 1.72f, 0.95f, paint.Shade(0.9f), 12).At(5.6f, 4.1f, 0.2f).Mirrored();
        b.Pipe(2.04f, 1.9f, 0.2f, accent, 12).At(5.6f, 4.3f, 0.2f).Mirrored();
        b.Trim(3.5f, 0.14f, 0.3f, Iron, 5.6f, 3.8f, 0.2f).Mirrored();
        b.Cone(0.42f, 0.25f, 1, Iron, 6).At(5.6f, 4.1f, 0.2f).Mirrored();
        b.Barrel(0.6f, 3.4f, Iron, 8, 0).At(1, 4.5f, -2).Mirrored();
        // The engine in front ends at z = -3.7. This disc reaches -3.77, so its glow shows behind
        // the engine.
        b.Barrel(0.44f, 0.1f, Screenlight, 8, 0).At(1, 4.5f, -3.72f).Mirrored();
        b.Trim(3.76f, 1.5f, 2.4f, Iron, 0, 1.9f, -0.6f);
        b.Trim(3.8f, 0.3f, 0.6f, Lamplight, 0, 2.85f, -1.1f).Repeat(2, 0, 0, 1);
        b.Barrel(0.09f, 1.6f, Iron, 4, 0).At(0.15f, 1.25f, 6.6f).Mirrored();
    });
}
