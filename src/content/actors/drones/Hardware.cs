using static Vexmarch.Content.Livery;

namespace Vexmarch.Content;

/// <summary>The parts that drones and turrets are assembled from. Each is one shape, pointing along z.</summary>
static class Hardware
{
    /// <summary>A barrel from z = 0 to its length, in a cooling jacket and with a muzzle brake.</summary>
    public static Shape Gun(this MeshBuilder model, float length, float radius) => model.Group(b =>
    {
        b.Barrel(radius, length, Blued, 6, 0).At(0, 0, length / 2);
        b.Barrel(radius * 1.7f, length * 0.42f, Steel, 8, 0).At(0, 0, length * 0.21f);
        b.Barrel(radius * 1.85f, length * 0.03f, Frame, 8, 0).At(0, 0, length * 0.1f).Repeat(3, 0, 0, length * 0.13f);
        b.Box(radius * 3.6f, radius * 2.4f, radius * 4.5f, Blued).At(0, 0, length - radius * 2.25f);
        b.Barrel(radius * 0.75f, 0.01f, Bore, 6, 0).At(0, 0, length);
    });

    /// <summary>A lens in a hood.</summary>
    public static Shape Eye(this MeshBuilder model, float radius, Colour light) => model.Group(b =>
    {
        b.Barrel(radius * 1.4f, radius * 1.6f, Frame, 8, 0);
        b.Dome(radius, light, 8).Scale(1, 0.55f, 1).Turn(90, 0, 0).At(0, 0, radius * 0.8f);
    });

    public static Shape Aerial(this MeshBuilder model, float height, Colour light) => model.Group(b =>
    {
        b.Cone(0.025f, 0.014f, 0.07f, Frame, 5).Standing();
        b.Rod(default, new(0, height, -height / 4), 0.008f, Blued, 4);
        b.Box(0.03f, 0.03f, 0.03f, light, 0).At(0, height, -height / 4);
    });

    /// <summary>The shroud of a lift fan, which lies flat.</summary>
    public static Shape Duct(this MeshBuilder model, float radius, Colour trim) => model.Group(b =>
    {
        b.Pipe(radius, radius * 0.86f, radius * 0.42f, Shell, 12);
        b.Pipe(radius * 1.03f, radius * 0.9f, radius * 0.1f, trim, 12).At(0, radius * 0.08f, 0);
        b.Box(radius * 1.8f, 0.02f, 0.03f, Frame, 0).At(0, -radius * 0.16f, 0);
        b.Cone(radius * 0.12f, radius * 0.24f, radius * 0.36f, Blued, 6).At(0, -radius * 0.14f, 0);
        b.Cylinder(radius * 0.14f, 0.02f, Lamp, 6, 0).At(0, -radius * 0.33f, 0);
    });

    /// <summary>A jet that points its flame along -z.</summary>
    public static Shape Thruster(this MeshBuilder model, float radius, float length, Colour flame) => model.Group(b =>
    {
        b.Lathe(Panel, 8, (radius * 0.8f, -length / 2), (radius, -length / 5), (radius, length / 4), (radius * 0.6f, length / 2));
        b.Cone(radius * 0.85f, radius * 0.65f, length / 5, Blued, 8).At(0, -length * 0.55f, 0);
        b.Cone(0, radius * 0.6f, length * 0.4f, flame, 6).At(0, -length * 0.82f, 0);
    }).Turn(90, 0, 0);

    /// <summary>A box of rounds with a stripe.</summary>
    public static Shape AmmoBox(this MeshBuilder model, float width, float height, float depth) => model.Group(b =>
    {
        b.Box(width, height, depth, Olive);
        b.Box(width * 1.06f, height * 0.14f, depth * 1.04f, Frame, 0).At(0, height * 0.38f, 0);
        b.Box(width * 1.03f, height * 0.16f, depth * 0.55f, Amber, 0).At(0, -height * 0.08f, 0);
    });

    /// <summary>A row of slots in the plane x = 0.</summary>
    public static Shape Vents(this MeshBuilder b, int count, float height) =>
        b.Box(0.012f, height, 0.022f, Bore, 0).Lean(0, height / 3).Repeat(count, 0, 0, 0.05f);

    /// <summary>A cross in the plane z = 0.</summary>
    public static Shape Cross(this MeshBuilder model, float size, Colour colour) => model.Group(b =>
    {
        b.Box(size, size / 3, 0.02f, colour, 0);
        b.Box(size / 3, size, 0.021f, colour, 0);
    });

    /// <summary>Jointed legs round a column that stands on y = 0 and ends in a turntable at that height.</summary>
    public static Shape Legs(this MeshBuilder model, int count, float height, float spread, Colour trim) => model.Group(b =>
    {
        var (hip, knee, foot) = (new Vector3(0, height * 0.62f, 0.1f), new Vector3(0, height * 0.56f, spread * 0.62f),
            new Vector3(0, 0.06f, spread));
        b.Group(leg =>
        {
            leg.Beam(hip, knee, 0.1f, 0.09f, Frame);
            leg.Beam(knee, foot, 0.07f, 0.06f, Steel, 0);
            leg.Beam(knee + new Vector3(0, 0.06f, 0), Maths.Lerp(knee, foot, 0.65f) + new Vector3(0, 0.04f, 0.03f), 0.14f, 0.05f, Shell);
            leg.Wheel(0.065f, 0.16f, trim, 8, 0).At(knee);
            leg.Rod(new(0, height * 0.3f, 0.05f), Maths.Lerp(knee, foot, 0.35f), 0.018f, Steel, 4);
            leg.Cone(0.12f, 0.07f, 0.07f, Frame, 6).Standing().At(0, 0, spread);
        }).Turn(0, 180f / count, 0).Radial(count);
        b.Lathe(Frame, 8, (0.07f, height * 0.22f), (0.16f, height * 0.45f), (0.16f, height * 0.75f), (0.11f, height * 0.82f),
            (0.11f, height));
        b.Turntable(0.22f).At(0, height, 0);
    });

    /// <summary>A squat armoured plinth on y = 0, with outriggers, that ends in a turntable at that height.</summary>
    public static Shape Plinth(this MeshBuilder model, float height, float width, Colour trim) => model.Group(b =>
    {
        b.Loft(Panel, 0.28f, (0.08f, width, width, 0), (height * 0.5f, width, width, 0), (height * 0.9f, width * 0.62f, width * 0.62f, 0))
            .Grounded();
        b.Box(width * 0.3f, 0.035f, 0.02f, Lamp, 0).At(0, height * 0.36f, width / 2).Radial(4);
        b.Group(leg =>
        {
            var reach = width * 0.95f;
            leg.Profile(0.16f, Frame, [(width * 0.35f, 0.1f), (width * 0.35f, height * 0.7f), (reach, 0.2f), (reach, 0.1f)]);
            leg.Beam(new(0, height * 0.66f, width * 0.45f), new(0, 0.27f, reach * 0.9f), 0.19f, 0.04f, Shell, 0);
            leg.Cylinder(0.05f, 0.3f, trim, 6, 0).Standing().At(0, 0, reach);
            leg.Cone(0.16f, 0.11f, 0.06f, Blued, 6).Standing().At(0, 0, reach);
        }).Turn(0, 45, 0).Radial(4);
        b.Turntable(width * 0.34f).At(0, height, 0);
    });

    /// <summary>The two cheeks that a gun pitches between, about the origin, on a floor that far below.</summary>
    public static Shape Yoke(this MeshBuilder model, float width, float drop, Colour trim) => model.Group(b =>
    {
        b.Box(width + 0.1f, 0.07f, 0.36f, Frame).At(0, 0.035f - drop, 0);
        b.Profile(0.06f, Panel, [(-0.18f, -drop), (-0.13f, 0.07f), (-0.05f, 0.12f), (0.08f, 0.1f), (0.17f, -drop)]).At(width / 2, 0, 0)
            .Mirrored();
        b.Wheel(0.065f, width + 0.1f, trim, 8, 0);
        b.Wheel(0.03f, width + 0.13f, Blued, 6, 0);
    });

    static Shape Turntable(this MeshBuilder model, float radius) => model.Group(b =>
    {
        b.Cylinder(radius, 0.07f, Steel, 12, 0).At(0, -0.035f, 0);
        b.Cylinder(radius * 0.92f, 0.025f, Lamp, 12, 0).At(0, -0.08f, 0);
    });
}
