/*
 * Models the towers, shelters, machines and lights of a military camp. Each method passes a lambda
 * to the Prop constructor, which runs it at once: shapes go into one mesh, and those given to
 * Boxed, Exact, Unseen or Stairs become solids too. Turning and shining parts are only recorded as
 * fixtures at that point, and appear when Enliven runs them on a scene object. Details such as
 * railings and stripes are drawn without being solid, and many stand a few hundredths proud of the
 * surface they decorate, so that the two do not share a plane.
 */
using static Vexmarch.Content.Paints;

namespace Vexmarch.Content;

/// <summary>What an army puts up wherever it stops.</summary>
static class Camp
{
    public static Prop Watchtower(Colour paint) => new(b =>
    {
        const float Floor = 6.5f;
        b.Lattice(3.8f, 2.8f, Floor, 3, 0.22f, Iron);
        b.Trim(0.8f, 1, 0.8f, Concrete).Taper(0.7f, 0.7f).At(1.9f, -0.4f, 1.9f).Radial(4);
        b.Unseen(legs => legs.Trim(0.5f, 3, 0.5f, Iron, 1.8f, -0.3f, 1.8f).Radial(4));
        // Taper widens the cabin upwards, and its box takes the widest extent. The glass and the
        // roof above are not solid, so cover ends at 7.8.
        b.Boxed(b.Block(3.4f, 1.3f, 3.4f, paint, y: Floor).Taper(1.18f, 1.18f).Grounded(0.8f));
        b.Trim(3.3f, 1.1f, 3.3f, Glass, y: Floor + 1.3f).Taper(1.08f, 1.08f);
        b.Trim(0.2f, 1.15f, 0.2f, Iron, 1.72f, Floor + 1.3f, 1.72f).Radial(4);
        b.Block(4.7f, 0.55f, 4.7f, paint.Shade(0.8f), y: Floor + 2.4f).Taper(0.65f, 0.65f);
        b.Strut(new(1, Floor + 2.8f, 1), new(1, Floor + 5.4f, 1), 0.06f, Iron);
        b.Trim(0.18f, 0.18f, 0.18f, Beacon, 1, Floor + 5.4f, 1);
    });

    public static Prop Tent(Colour canvas) => new(b =>
    {
        (float, float)[] gable = [(-2.7f, -0.3f), (-2.45f, 1.9f), (0, 3.3f), (2.45f, 1.9f), (2.7f, -0.3f)];
        b.Exact(b.Plate(7, canvas, gable, 0).Grounded());
        b.Plate(0.16f, canvas.Shade(0.74f), gable, 0).Scale(1.025f, 1.025f, 1).At(0, 0, -3.35f).Repeat(4, 0, 0, 2.23f);
        b.Pane(1.5f, 2.1f, Tyre, 0, 0, 3.52f).Taper(0.75f, 1);
        b.Trim(2.3f, 0.07f, 1.3f, canvas.Shade(1.12f)).Turn(14, 0, 0).At(0, 2.15f, 4.1f);
        b.Trim(0.1f, 0.55f, 1.1f, Glass, 2.52f, 1, -2.2f).Repeat(3, 0, 0, 2.2f).Mirrored();
        b.Strut(new(2.45f, 1.9f, 3.3f), new(3.6f, -0.1f, 3.8f), 0.03f, Ivory).Mirrored().MirroredBack();
    }, Layers.Stone);

    public static Prop Bunker(Colour concrete, Colour stripe) => new(b =>
    {
        b.Exact(b.Loft(concrete, 0.2f, (-0.6f, 8.4f, 6.4f, 0), (1.6f, 7.5f, 5.5f, 0)).Grounded());
        // The slit is a recessed dark core that is solid too, so nothing can be shot through it.
        b.Exact(b.Loft(Tyre, 0.2f, (1.6f, 6.9f, 4.9f, 0), (2.1f, 6.9f, 4.9f, 0)));
        b.Exact(b.Loft(concrete, 0.2f, (2.1f, 8, 6, 0), (2.7f, 8, 6, 0), (3.3f, 6.2f, 4.2f, 0)));
        b.Loft(stripe, 0.2f, (2.3f, 8.04f, 6.04f, 0), (2.5f, 8.04f, 6.04f, 0));
        b.Trim(0.6f, 0.6f, 5.4f, concrete, 1.5f, 1.55f).Mirrored();
        b.Block(2.2f, 2.6f, 1.2f, concrete.Shade(0.92f), 0, -0.2f, -2.8f);
        b.Trim(1.3f, 2, 0.1f, Iron, 0, 0, -3.4f);
        b.Trim(0.6f, 0.1f, 0.14f, Lamplight, 0, 2.1f, -3.42f);
        b.Drum(0.5f, 0.5f, Iron, -1.6f, 3.3f, 0, 8);
        b.Strut(new(2, 3.3f, 0.6f), new(2, 6, 0.6f), 0.05f, Iron);
    }, Layers.Stone);

    public static Prop Hangar(Colour paint, Colour door) => new(b =>
    {
        const float Length = 18;
        (float, float)[] Vault(float radius) =>
        [
            (radius, -0.6f), .. Enumerable.Range(0, 9)
                .Select(i => (radius * MathF.Cos(i * MathF.PI / 8), 0.6f + radius * 0.85f * MathF.Sin(i * MathF.PI / 8))),
            (-radius, -0.6f),
        ];
        // Vault(7) rises at x = 7, passes nine points 22.5 degrees apart and comes down at x = -7,
        // with its crown at 0.6 + 7 * 0.85 = 6.55. This plate is the only solid part; the doors
        // are just drawn on its ends.
        b.Exact(b.Plate(Length, paint, Vault(7), 0).Grounded(0.75f));
        b.Plate(0.45f, paint.Shade(0.72f), Vault(7.2f), 0).At(0, 0, 0.35f - Length / 2).Repeat(6, 0, 0, (Length - 0.7f) / 5);
        b.Group(_ =>
        {
            b.Trim(8.6f, 4.7f, 0.3f, Iron, 0, 0, Length / 2);
            b.Trim(1.9f, 4.2f, 0.2f, door, -3, 0, Length / 2 + 0.2f).Grounded().Repeat(4, 2, 0, 0);
            b.Pane(1.3f, 0.4f, Glass, -3, 3, Length / 2 + 0.31f).Repeat(4, 2, 0, 0);
            b.Pane(0.4f, 0.45f, Hazard, -3.7f, 0.2f, Length / 2 + 0.31f).Lean(0.3f, 0).Repeat(10, 0.8f, 0, 0);
            b.Trim(2.6f, 0.16f, 0.3f, Lamplight, 0, 5, Length / 2 + 0.1f);
        }).Radial(2);
        // The step of 3.46 is the rib spacing, (18 - 0.7) / 5, and the second rib stands at about
        // -5.2, so each vent sits on an inner rib.
        b.Drum(0.55f, 0.9f, Steel, 0, 6.4f, -5.2f, 8).Repeat(4, 0, 0, 3.46f);
    });

    /// <summary>A raised floor with a parapet on two sides and stairs down the other two, which face along z.</summary>
    public static Prop Deck(float width, float depth, float height, Colour wall, Colour accent) => new(b =>
    {
        const float StairWidth = 4;
        b.Boxed(b.Trim(width, height + 0.8f, depth, wall, y: -0.8f).Grounded().Topped(wall.Shade(0.86f)));
        b.Trim(width + 0.2f, 0.25f, depth + 0.2f, Iron, y: height - 0.3f);
        b.Marking(width - 2.4f, 0.16f, accent, 0, height + 0.02f, depth / 2 - 0.5f).MirroredBack();
        // Seams start 2 in from one edge: a width of 12 gives five, from -4 to 4.
        b.Marking(0.05f, depth, wall.Shade(0.6f), 2 - width / 2, height + 0.02f, 0).Repeat((int)(width / 2) - 1, 2, 0, 0);
        b.Trim(0.8f, height + 0.3f, 0.6f, wall.Shade(0.92f)).Taper(0.4f, 1).Grounded().At(width / 2, -0.6f, 0.8f - depth / 2)
            .Repeat(3, 0, 0, depth / 2 - 0.8f).Mirrored();
        foreach (var side in new[] { -1, 1 })
        {
            b.Stairs(StairWidth, height, height * 2.2f, wall.Shade(0.9f), new(0, 0, side * depth / 2), side > 0 ? 0 : 180);
            // Boxed one side at a time, since a box round both parapets would fill the space over
            // the floor.
            b.Boxed(b.Block(0.45f, 1, depth * 0.7f, wall, side * (width / 2 - 0.25f), height));
            b.Trim(0.49f, 0.16f, depth * 0.6f, accent, side * (width / 2 - 0.25f), height + 0.62f);
        }
        // This runs from the side of the stairs to the corner, so the width must exceed 4.2 for
        // the rail to have any length.
        b.Railing(new(StairWidth / 2, height, depth / 2 - 0.1f), new(width / 2 - 0.1f, height, depth / 2 - 0.1f), accent).Mirrored()
            .MirroredBack();
        // The rail ends at the foot of the stairs, so height * 2.2 has to match the run passed to
        // Stairs above.
        b.Railing(new(StairWidth / 2 - 0.1f, height, depth / 2), new(StairWidth / 2 - 0.1f, 0, depth / 2 + height * 2.2f), accent)
            .Mirrored().MirroredBack();
    }, Layers.Stone);

    /// <summary>A pole with lamps that look along +z; with a reach they really shine.</summary>
    public static Prop Floodlight(Colour light, float reach = 0) => new(b =>
    {
        b.Boxed(b.Trim(0.6f, 1, 0.6f, Concrete, y: -0.3f).Taper(0.75f, 0.75f).Grounded());
        b.Exact(b.Cone(0.14f, 0.09f, 6.4f, Iron, 6).At(0, 3.7f, 0));
        b.Trim(1.7f, 0.1f, 0.1f, Iron, y: 6.7f);
        b.Group(_ =>
        {
            b.Trim(0.7f, 0.5f, 0.3f, Iron, y: -0.25f);
            b.Trim(0.58f, 0.38f, 0.1f, light.Glowing, 0, -0.19f, 0.14f);
        }).Turn(35, 10, 0).At(0.55f, 6.8f, 0.2f).Mirrored();
        // One light in front of the pole serves both heads. With the default reach of 0 there is
        // none, and the heads merely glow.
        if (reach > 0) b.Lamp(new(0, 6, 2.2f), light, reach, 1.7f);
    });

    public static Prop Mast(float height) => new(b =>
    {
        b.Boxed(b.Block(2.6f, 1.5f, 2.6f, Concrete, y: -0.5f).Grounded());
        // The height must be at least 2.6, because Lattice divides by the number of storeys. Paint
        // cuts the mast into fifths and turns the even ones orange: 9 up a mast of 20 gives 2, so
        // orange.
        b.Lattice(2, 0.4f, height, (int)(height / 2.6f), 0.15f, Ivory)
            .Paint((at, _, white) => (int)(at.Y / height * 5) % 2 == 0 ? Orange : white);
        b.Barrel(0.7f, 0.45f, Ivory, 8, 0).At(0, height * 0.7f, 0.7f);
        b.Trim(0.25f, 1.6f, 0.14f, Ivory, 0, height * 0.84f, 0.55f).Radial(3);
        b.Trim(0.3f, 0.4f, 0.3f, Beacon, y: height);
        b.Fixture(new(0, height + 0.8f, 0), lamp =>
        {
            lamp.Add(new Light { Colour = Beacon, Range = 7 });
            lamp.Add<LightBlink>();
        });
    });

    public static Prop RadarDish(Colour paint) => new(b =>
    {
        b.Exact(b.Loft(Concrete, 0.25f, (-0.6f, 5.2f, 5.2f, 0), (2.4f, 4.4f, 4.4f, 0), (2.8f, 3.4f, 3.4f, 0)).Grounded());
        b.Exact(b.Loft(paint, 0.28f, (2.8f, 2.6f, 2.6f, 0), (6.4f, 1.7f, 1.7f, 0)));
        b.Loft(Iron, 0.28f, (6.2f, 2.3f, 2.3f, 0), (6.6f, 2.3f, 2.3f, 0));
        b.Trim(1.1f, 2, 0.6f, Iron, 0, 0, 2.25f);
        b.Trim(0.9f, 0.12f, 0.5f, Screenlight, 0, 3.6f, 1.05f).Radial(4);
        // The dish is a Prop of its own, so its parts must be added to dish; anything added to the
        // outer builder would stand still. Spinning takes its mesh and fixtures but not its
        // solids. At 14 degrees a second, a turn takes about 26 seconds.
        b.Spinning(new(0, 6.6f, 0), default, 14, dish =>
        {
            dish.Trim(0.3f, 2, 1.1f, Iron, 0.75f).Taper(1, 0.5f).Mirrored();
            dish.Group(_ =>
            {
                dish.Lathe(Ivory, 14, (0.7f, 0), (2.6f, 0.6f), (4, 1.6f), (3.9f, 1.66f), (2.5f, 0.78f), (0, 0.3f));
                dish.Torus(3.97f, 0.2f, paint, 14, 4).At(0, 1.62f, 0);
                dish.Strut(new(0, 1.3f, 3.4f), new(0, 4, 0), 0.09f, Iron).Radial(3);
                dish.Drum(0.26f, 0.5f, Beacon, y: 3.8f, sides: 6);
                dish.Block(1.2f, 1.5f, 1.2f, paint, y: -1.3f);
            }).Turn(58, 0, 0).At(0, 2.2f, 0.4f);
        });
    });

    public static Prop WindTurbine() => new(b =>
    {
        const float Hub = 30;
        // Centred at 13.5 and 33 tall, the tower runs from 3 below the ground up to the hub.
        b.Cone(1.1f, 0.55f, Hub + 3, Ivory, 8).At(0, Hub / 2 - 1.5f, 0);
        b.Hull(Ivory, 0.25f, (-2.4f, 1.1f, 1.1f, 0), (0, 1.7f, 1.7f, 0), (1.4f, 1.4f, 1.4f, 0)).At(0, Hub, 0);
        // Tipping the axis by 90 degrees points it along +z, so the blades sweep upright; reaching
        // 13 out, they pass 17 above the ground.
        b.Spinning(new(0, Hub, 1.6f), new(90, 0, 0), 42, rotor =>
        {
            rotor.Dome(0.8f, Orange, 8);
            rotor.Slab(0.2f, Ivory, [(-0.25f, 0), (-0.3f, 13), (0.05f, 13), (1.1f, 2.6f), (0.25f, 0)], 0).Radial(3);
        });
    });

    public static Prop Generator(Colour paint) => new(b =>
    {
        b.Boxed(b.Block(2.8f, 1.5f, 1.5f, paint, y: 0.1f).Grounded());
        b.Trim(3, 0.4f, 1.6f, Iron, y: -0.2f);
        b.Trim(1.2f, 0.07f, 1.54f, Tyre, -0.55f, 0.55f).Repeat(5, 0, 0.17f, 0);
        b.Trim(0.7f, 0.6f, 1.54f, Iron, 0.8f, 0.7f);
        b.Trim(0.4f, 0.16f, 1.57f, Screenlight, 0.8f, 1.02f);
        b.Drum(0.1f, 0.7f, Steel, -1, 1.6f, 0.3f, 6);
    });

    public static Prop SolarPanel() => new(b =>
    {
        b.Boxed(b.Trim(0.3f, 1.7f, 0.3f, Iron, y: -0.3f));
        b.Exact(b.Trim(4.1f, 0.1f, 2.3f, Steel).Turn(32, 0, 0).At(0, 1.35f, 0));
        // Turn follows Repeat and MirroredBack, so that all eight cells tilt as one sheet with the
        // panel, 0.015 above its face.
        b.Marking(0.9f, 1, Colour.Hex(0x27406b).Metal, -1.5f, 0.115f, 0.55f).Repeat(4, 1, 0, 0).MirroredBack().Turn(32, 0, 0)
            .At(0, 1.35f, 0);
    });

    /// <summary>A pennant that a steady wind holds out.</summary>
    public static Prop Banner(Colour cloth) => new(b =>
    {
        b.Boxed(b.Drum(0.3f, 0.6f, Concrete, y: -0.2f, sides: 6));
        b.Strut(default, new(0, 7.5f, 0), 0.09f, Steel);
        for (var i = 0; i < 6; i++)
        {
            // Neighbouring strips share an edge, so the cloth has no gaps. It narrows from 1.5 at
            // the pole to 0.54 at the tip, where its middle has dropped by 0.43.
            Vector3 Edge(int at, float side) =>
                new(at * 0.45f, 6.65f - at * at * 0.012f + side * (0.75f - at * 0.08f), MathF.Sin(at * 1.5f) * 0.16f);
            b.Polygon(i == 1 ? Ivory : cloth, Edge(i, -1), Edge(i + 1, -1), Edge(i + 1, 1), Edge(i, 1)).TwoSided();
        }
    });
}
