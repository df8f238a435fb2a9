/*
 * Builds the set pieces of an industrial map, each as a Prop around a lambda that adds parts to
 * the builder b. Coordinates are relative to the prop's own origin with the ground at y = 0, and
 * many bodies start a little below it so that they still meet ground that dips. Trims, lamps and
 * repeats are computed from the same radius, width or height as the body, so a change to a body's
 * formula must be carried over to the parts that sit on it. Fixture and Spinning callbacks build
 * around the point they are given, not around the prop's origin.
 */
using static Vexmarch.Content.Paints;

namespace Vexmarch.Content;

/// <summary>The tanks, towers and pipework of a refinery.</summary>
static class Works
{
    public static readonly Colour Sodium = Colour.Hex(0xffb35c).Glowing, Acid = Colour.Hex(0x8cff6a).Glowing;
    static readonly Colour Arc = Colour.Hex(0x9fe0ff);

    public static Prop Tank(float radius, float height, Colour paint, Colour band) => new(b =>
    {
        // The profile is a list of (radius, y) pairs from the bottom up. The last pair makes the
        // shallow roof, and the beacon below repeats its height + radius * 0.2 to sit on the tip.
        b.Exact(b.Lathe(paint, 18, (radius, -0.3f), (radius, height), (radius * 0.15f, height + radius * 0.2f)).Grounded());
        b.Drum(radius + 0.25f, 0.7f, Concrete.Shade(0.8f), y: -0.2f, sides: 18);
        b.Pipe(radius + 0.06f, radius - 0.1f, 1.1f, band, 18).At(0, height * 0.72f, 0);
        // Three hoops, at one third, two thirds and the full height.
        b.Pipe(radius + 0.1f, radius - 0.1f, 0.14f, Iron, 18).At(0, height / 3, 0).Repeat(3, 0, height / 3, 0);
        b.Pipe(radius, radius - 0.07f, 0.07f, Hazard, 18).At(0, height + 1, 0);
        b.Trim(0.07f, 1, 0.07f, Hazard, 0, height, radius - 0.05f).Radial(12);
        // A stair winding up the wall. Dividing the turn by the radius keeps the treads about 0.45
        // apart along the wall on a tank of any width. A height of 10 gives 29 treads, the last at
        // 0.6 + 28 * 0.33 = 9.84, just under the rim.
        for (var step = 0; step < height / 0.35f; step++)
            b.Trim(0.5f, 0.08f, 0.9f, Hazard, 0, 0.6f + step * 0.33f, radius + 0.4f).Turn(0, step * 26 / radius, 0);
        b.Trim(0.7f, 0.18f, 0.3f, Sodium, 0, 3.2f, -radius).Turn(0, 20, 0).Radial(3);
        b.Trim(0.25f, 0.4f, 0.25f, Beacon, y: height + radius * 0.2f);
    });

    public static Prop Sphere(Colour paint) => new(b =>
    {
        b.Exact(b.Sphere(4.4f, paint, 14).Grounded(0.75f).At(0, 7.4f, 0));
        // The legs run from -0.3 to 7.3, where the iron ring below circles the sphere close to its
        // middle.
        b.Exact(b.Drum(0.28f, 7.6f, Iron, 0, -0.3f, 4.1f, 6).Radial(6));
        b.Pipe(5, 4.2f, 0.16f, Iron, 14).At(0, 7.3f, 0);
        b.Pipe(5, 4.93f, 0.07f, Hazard, 14).At(0, 8.3f, 0);
        b.Trim(0.3f, 0.2f, 0.3f, Sodium, 0, 7, 4.7f).Radial(6);
        // The sphere's lowest point is 7.4 - 4.4 = 3, so this riser, which ends at 3.3, runs
        // slightly into it and leaves no gap.
        b.Boxed(b.Drum(0.45f, 3.6f, Teal, y: -0.3f, sides: 8));
    });

    /// <summary>A distillation column, ringed with lit galleries.</summary>
    public static Prop Column(float radius, float height, Colour paint) => new(b =>
    {
        b.Exact(b.Lathe(paint, 12, (radius * 1.25f, -0.3f), (radius * 1.25f, 2), (radius, 3.2f), (radius, height),
            (radius * 0.4f, height + radius * 0.7f)).Grounded());
        // Rounding down keeps the decks below the top of the shaft: a height of 20 gives three, at
        // 5.5, 11.1 and 16.7. A column lower than 6 gets none.
        var galleries = (int)(height / 6);
        // The parts are added to b as if the gallery stood at y = 0; At and Repeat then lift and
        // copy them together.
        b.Group(_ =>
        {
            b.Drum(radius + 0.9f, 0.16f, Iron, sides: 10);
            b.Pipe(radius + 0.9f, radius + 0.83f, 0.07f, Hazard, 10).At(0, 1, 0);
            b.Trim(0.25f, 0.25f, 0.25f, Sodium, 0, 1, radius + 0.8f).Radial(3);
        }).At(0, 5.5f, 0).Repeat(galleries, 0, 5.6f, 0);
        b.Drum(0.22f, height - 1, Rust, radius + 0.3f, 0, 0.5f, 6).Radial(2);
        // The band must stay above 3.2, where the wide foot has narrowed to the radius used here.
        b.Drum(radius + 0.03f, 0.3f, Acid, y: 3.6f, sides: 12);
        b.Trim(0.3f, 0.5f, 0.3f, Beacon, y: height + radius * 0.7f);
    });

    public static Prop FlareStack(float height) => new(b =>
    {
        // The lattice ends 3 below the top of the stack, so height has to be more than 3.
        b.Lattice(5, 1.4f, height - 3, 8, 0.3f, Iron);
        b.Drum(0.5f, height, Steel, sides: 6);
        b.Fixture(new(0, height, 0), tip =>
        {
            tip.Emit(Particles.Flames(20, 3.4f, 1).With(flame => flame.StartSpeed = (5, 8)), angles: Particles.Skywards);
            tip.Emit(Particles.Halo(Sodium.WithAlpha(0.1f), 22), Vector3.Up * 2);
        });
    });

    public static Prop CoolingTower() => new(b =>
    {
        // The profile climbs the outside to 42, steps inward for the rim and goes back down to 36
        // inside, which gives the mouth a visible inner wall. The steam starts at 40, below the
        // rim, and so rises out of the opening.
        b.Lathe(Concrete, 16, (17, -2), (12.5f, 16), (10.5f, 30), (11.5f, 42), (10.5f, 42), (10, 36)).Grounded(0.6f);
        b.Trim(0.7f, 0.7f, 0.7f, Beacon, 0, 41, 11.5f).Radial(6);
        b.Fixture(new(0, 40, 0), mouth => mouth.Plume(Particles.Steam.WithAlpha(0.4f), size: 13, speed: 5));
    });

    /// <summary>Pipes along x on frames high enough to fight under.</summary>
    public static Prop PipeRack(float length) => new(b =>
    {
        const float Height = 6.4f;
        // An odd number of bays leaves the middle open.
        var bays = (int)(length / 26) * 2 + 1;
        // One frame more than there are bays, to close both ends. A length of 60 gives 5 bays and
        // 6 frames, 12 apart from -30 to 30, with the middle bay open from -6 to 6.
        for (var frame = 0; frame <= bays; frame++)
        {
            // Without the cast the division would be between integers and put every frame but the
            // last at the same end.
            var x = length * ((float)frame / bays - 0.5f);
            b.Exact(b.Trim(0.4f, Height + 0.3f, 0.4f, Iron, x, -0.3f, 1.5f).MirroredBack());
            b.Trim(0.46f, 1.2f, 0.46f, Hazard, x, 0, 1.5f).MirroredBack();
            // The beam's top is exactly at Height, the level on which the pipes rest.
            b.Trim(0.35f, 0.35f, 3.8f, Iron, x, Height - 0.35f);
            b.Trim(0.2f, 0.1f, 1.4f, Sodium, x, Height - 0.45f);
        }
        foreach (var (z, radius, paint) in new[] { (-1.2f, 0.45f, Steel), (-0.25f, 0.3f, Teal), (0.45f, 0.22f, Hazard),
            (1.2f, 0.38f, Rust) })
        {
            // Adding the radius to the height makes thick and thin pipes lie on the same beams.
            // The extra 2 lets them overhang the end frames by 1 each.
            b.Wheel(radius, length + 2, paint, 8, 0).At(0, Height + radius, z);
            // Two collars to a bay, half a bay apart.
            b.Wheel(radius + 0.07f, 0.2f, Iron, 8, 0).At(2 - length / 2, Height + radius, z).Repeat(bays * 2, length / bays / 2, 0, 0);
        }
    });

    public static Prop PumpHouse(float width, float depth, Colour wall, Colour stripe) => new(b =>
    {
        const float Height = 5;
        b.Boxed(b.Block(width, Height + 0.3f, depth, wall, y: -0.3f).Grounded());
        b.Trim(width + 0.3f, 0.4f, depth + 0.3f, Iron, y: Height);
        b.Trim(width + 0.06f, 0.9f, depth + 0.06f, stripe, y: 0.3f);
        b.Trim(0.35f, Height, depth + 0.3f, Iron, width / 2 - 0.1f).Mirrored();
        // The count is cut to what fits: a width of 12 gives six panes, centred from -4.4 to 3.1,
        // and a width under 3.5 gives none. Radial(2) repeats the row on the back wall.
        b.Pane(1.1f, 0.8f, Lamplight, 1.6f - width / 2, 3.4f, depth / 2 + 0.02f).Repeat((int)((width - 2) / 1.5f), 1.5f, 0, 0).Radial(2);
        // Deeper than the house, so this one block shows as a door at both front and back. The
        // slats below are deeper still, to stand out from it.
        b.Trim(2.6f, 2.8f, depth + 0.14f, Iron.Shade(1.3f));
        b.Trim(2.5f, 0.06f, depth + 0.18f, Tyre, y: 0.4f).Repeat(6, 0, 0.4f, 0);
        b.Wheel(1.2f, width + 0.4f, Iron, 10, 0).At(0, 3, 0);
        // The blades lie flat around the local y axis; the 90 degree tilt about z turns that axis
        // along x, so that each fan faces out of its side wall.
        foreach (var side in new[] { -1, 1 })
            b.Spinning(new(side * (width / 2 + 0.25f), 3, 0), new(0, 0, 90), 200, fan =>
                fan.Trim(0.4f, 0.05f, 1, Steel, z: 0.55f).Radial(5));
        b.Block(2.4f, 1.2f, 1.8f, Steel, -width * 0.2f, Height + 0.4f);
        b.Drum(0.45f, 3, Rust, width * 0.28f, Height, 0, 8);
        b.Fixture(new(width * 0.28f, Height + 3, 0), vent => vent.Plume(Particles.Steam.WithAlpha(0.35f), size: 1, speed: 1.6f));
    }, Layers.Stone);

    /// <summary>An open vat whose brew lights the yard around it.</summary>
    public static Prop Vat() => new(b =>
    {
        b.Pipe(2.8f, 2.45f, 1.5f, Iron.Shade(1.4f), 14).Grounded().At(0, 0.45f, 0);
        b.Pipe(2.9f, 2.4f, 0.14f, Hazard, 14).At(0, 1.2f, 0);
        // Slightly wider than the inner wall, 2.5 against 2.45, so that no gap shows around the
        // brew.
        b.Drum(2.5f, 0.1f, Acid.Shade(0.8f), y: 0.95f, sides: 14);
        // The drawn wall is a hollow ring. This undrawn drum is solid and covers the same span,
        // from -0.3 to 1.2.
        b.Unseen(hull => hull.Drum(2.85f, 1.5f, Iron, y: -0.3f));
        b.Spinning(new(0, 1.1f, 0), default, 25, paddle =>
        {
            paddle.Trim(4.6f, 0.3f, 0.2f, Iron);
            paddle.Drum(0.35f, 0.9f, Steel, sides: 6);
        });
        b.Lamp(new(0, 3, 0), Acid, 12, 0.9f);
        b.Fixture(new(0, 1.2f, 0), brew => brew.Plume(Acid.WithAlpha(0.16f), size: 1.6f, speed: 0.7f));
    });

    /// <summary>A transformer whose coil spits arcs.</summary>
    public static Prop ArcPylon() => new(b =>
    {
        b.Boxed(b.Block(2.6f, 2.4f, 2, Teal.Shade(0.8f), y: -0.2f).Grounded());
        b.Trim(0.08f, 1.5f, 2.4f, Iron, -0.9f, 0.4f).Repeat(7, 0.3f, 0, 0);
        b.Cone(0.55f, 0.2f, 0.3f, Ivory, 8).At(0, 2.4f, 0).Repeat(8, 0, 0.33f, 0);
        b.Sphere(0.45f, Arc.Glowing, 8).At(0, 5.3f, 0);
        b.Torus(1.5f, 0.2f, Steel, 12, 4).At(0, 4.2f, 0);
        b.Strut(new(0, 2.2f, 0.8f), new(0, 4.2f, 1.5f), 0.08f, Iron).Radial(4);
        b.Lamp(new(0, 5.3f, 0), Arc, 11, 0.9f);
        for (var bolt = 0; bolt < 2; bolt++)
        {
            b.Fixture(new(0, 5.3f, 0), coil =>
            {
                coil.Add(new LineRenderer { StartWidth = 0.16f, EndWidth = 0.06f, Material = Material.Additive(Colour.White, glow: 2) });
                coil.Add(new LightningEffect
                {
                    maxLifeTime = 0.06f, shootDistance = 1.9f, Radius = 1.5f, Randomness = 0.12f,
                    EndColor = Arc
                });
            });
        }
    });

    /// <summary>A waist-high belt along z.</summary>
    public static Prop Conveyor(float length) => new(b =>
    {
        b.Boxed(b.Trim(1.7f, 1.25f, length, Iron, y: -0.2f).Grounded());
        b.Trim(0.14f, 0.3f, length + 0.1f, Hazard, 0.85f, 0.88f).Mirrored();
        // One roller per whole unit of length: a length of 10 puts them from -4.5 to 4.5.
        b.Wheel(0.2f, 1.8f, Steel, 6, 0).At(0, 0.5f, 0.5f - length / 2).Repeat((int)length, 0, 0, 1);
        b.Boxed(b.Block(2.3f, 2.4f, 1.8f, Rust, z: length / 2).Grounded());
        b.Trim(2.36f, 0.07f, 1.2f, Tyre, 0, 0.9f, length / 2).Repeat(5, 0, 0.18f, 0);
        b.Trim(2.38f, 0.14f, 0.5f, Acid, 0, 2, length / 2);
        b.Trim(1, 0.9f, 0.8f, Iron).Taper(2, 2).At(0, 2.4f, length / 2);
        // The distance from the centre line shifts the stripe, which bends it into a V: at X = 0.5
        // it covers Y from 0 to 0.2, at either edge from 0.7 to 0.9. Both edges get the same
        // shift, so neighbouring tiles join up.
        var chevrons = Texture.Shade(32, 32, at =>
            Maths.Repeat(at.Y + MathF.Abs(at.X - 0.5f) * 0.6f, 1) < 0.2f ? Concrete : Tyre, repeats: true);
        var flat = MeshBuilder.Make(top =>
            top.Polygon(Colour.White, new(-0.5f, 0, -0.5f), new(-0.5f, 0, 0.5f), new(0.5f, 0, 0.5f), new(0.5f, 0, -0.5f)));
        // Moves plan positions of -0.5 to 0.5 into texture coordinates of 0 to 1.
        var belt = flat.Mapped(at => at.OnPlan() + new Vector2(0.5f));
        b.Fixture(new(0, 1.08f, 0), top =>
        {
            // The mesh is a unit square, so this scale is the belt's real size; the texture
            // coordinates still run from 0 to 1 over all of it.
            top.Transform.LocalScale = new(1.5f, 1, length);
            top.Show(belt, new() { Texture = chevrons });
            top.Add(new TextureRepeater { speedY = 0.8f, value = 1.5f });
        });
    });

    /// <summary>A far building with some of its windows lit.</summary>
    public static Prop Tower(float width, float height, Colour wall, int seed) => new(b =>
    {
        b.Trim(width, height + 4, width * 0.8f, wall, y: -4).Grounded();
        b.Trim(width * 0.6f, height * 0.18f, width * 0.5f, wall.Shade(0.9f), y: height);
        b.Trim(0.4f, height * 0.2f, 0.4f, Iron, y: height * 1.18f);
        b.Trim(0.7f, 0.7f, 0.7f, Beacon, y: height * 1.38f);
        // Floors are 4 apart and stop short of the roof: a height of 40 gives floors 1 to 8, with
        // panes from y = 4 to 32.
        for (var floor = 1; floor < height / 4 - 1; floor++)
        {
            var lit = Noise.Speckle(floor, seed) > 0.45f;
            // Swapping the arguments draws a second value for the same floor, so that a strip's
            // length is not tied to whether it is lit.
            var share = lit ? 0.3f + 0.5f * Noise.Speckle(seed, floor) : 0.84f;
            var colour = lit ? Lamplight.Shade(0.85f) : Glass;
            // The right edge stays at 0.42 of the width whatever the share: a share of 0.5 is
            // centred at 0.17 and reaches from -0.08 to 0.42. The dark share of 0.84 comes out
            // centred.
            b.Pane(width * share, 1.2f, colour, width * (0.42f - share / 2), floor * 4, width * 0.4f + 0.1f).Radial(2);
            b.Pane(width * share * 0.8f, 1.2f, colour, 0, floor * 4, width / 2 + 0.1f).Turn(0, 90, 0).Radial(2);
        }
    });
}
