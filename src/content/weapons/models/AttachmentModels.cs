/*
 * Draws the sights, muzzle devices, lasers and cartridges that go on guns, in centimetres around
 * the mount. The fixed shapes are static Lazy meshes, drawn on first use and then shared.
 * Cartridges and Laser depend on a colour, so they are methods, and each call makes a new Lazy
 * that the caller should keep if it wants to reuse the mesh.
 */
using static Vexmarch.Content.Gunmetal;

namespace Vexmarch.Content;

/// <summary>The shapes of what can be fitted to a gun. Each has its origin at its mount.</summary>
static class AttachmentModels
{
    /// <summary>Centimetres from the mount to a laser's lens.</summary>
    public const float LensDistance = 4;

    public static readonly Lazy<Mesh> Suppressor = Gunsmith.Draw(g =>
    {
        g.Turned(Polymer, 0, (1.4f, -2), (2.1f, -0.6f), (2.1f, 12), (1.6f, 13));
        // Radius 2.2 here and 2.18 for the sleeve below, against the body's 2.1, keep both from
        // being buried in it.
        g.Tube(2.2f, Steel, 0.6f, 1.6f, 0, 10).Repeat(2, 0, 0, 9);
        g.Tube(2.18f, Steel, 3, 9, 0, 10);
        g.Bore(13, 0, 0.7f);
    });

    public static readonly Lazy<Mesh> Accelerator = Gunsmith.Draw(g =>
    {
        g.Side(4.6f, Blued, (-3, -2), (6, -2.4f), (9, -1.2f), (9, 1.2f), (6, 2.4f), (-3, 2));
        g.Vents(4.6f, -1.4f, -1, 3, 2.6f, 2, Amber);
        g.Inlay(1.2f, Copper, (-2, 2), (6, 2), (11, 1.4f), (6, 3.2f), (0, 3.2f)).Radial(2, Vector3.UnitZ);
        g.Bore(9, 0, 0.8f);
    });

    public static readonly Lazy<Mesh> IronSight = Gunsmith.Draw(g =>
    {
        g.Block(2.8f, Blued, -5, -0.2f, -1.6f, 1);
        g.Inlay(0.6f, Blued, (-4.8f, 1), (-2.2f, 1), (-3.4f, 2.8f), (-4.4f, 2.8f)).At(0.9f, 0, 0).Mirrored();
    });

    public static readonly Lazy<Mesh> HoloSight = Gunsmith.Draw(g =>
    {
        g.Side(3.6f, Polymer, (-4, -0.3f), (4.6f, -0.3f), (4.6f, 1.4f), (3, 2), (-4, 1.6f));
        g.Inlay(0.5f, Blued, (-3, 1.4f), (1.6f, 1.4f), (0.8f, 5.6f), (-2.2f, 5.6f)).At(1.9f, 0, 0).Mirrored();
        // The side plates are centred at 1.9 and 0.5 thick, so they reach 1.9 + 0.25 = 2.15 on
        // either side; a width of 4.3 makes this bar flush with them.
        g.Block(4.3f, Blued, -2.4f, 5.2f, 1, 6.1f);
        g.Shapes.Torus(0.9f, 0.16f, Ember, 8, 3).Turn(90, 0, 0).At(0, 3.6f, -0.6f);
        g.Pin(0.6f, 4.1f, Ember, 2.8f, 0.8f);
    });

    public static readonly Lazy<Mesh> CombatScope = Gunsmith.Draw(g =>
    {
        g.Block(3, Blued, -3.6f, -0.3f, 3.6f, 2);
        g.Turned(Steel, 3.6f, (1.7f, -6), (1.7f, -3.6f), (1.4f, -3), (1.9f, 1), (2.4f, 4), (2.4f, 7.4f));
        g.Tube(1.9f, Amber, 7, 7.5f, 3.6f, 10);
        g.Tube(1.2f, Amber, -6.1f, -5.8f, 3.6f);
        g.Bar(0.6f, Lime, -1, 5.4f, 5, 6.2f);
        g.Pin(1, 5, Steel, -1, 3.6f);
    });

    public static readonly Lazy<Mesh> LongScope = Gunsmith.Draw(g =>
    {
        g.Block(3.6f, Steel, -5.6f, -0.3f, -3.6f, 5.6f).Repeat(2, 0, 0, 9);
        g.Turned(Polymer, 3.8f, (2.1f, -13), (2.1f, -9), (1.4f, -7), (1.4f, 7), (2.8f, 11), (2.8f, 17));
        // The glass ends at 17.1, just past the tube's end at 17, or it would be hidden inside.
        // The rear lens does the same at -13.1.
        g.Tube(2.3f, Cyan, 16.6f, 17.1f, 3.8f, 10);
        g.Tube(1.5f, Cyan, -13.1f, -12.8f, 3.8f);
        g.Tube(2.9f, Brass, 12, 12.8f, 3.8f, 10);
        g.Pin(1.2f, 5.4f, Blued, 0, 3.8f, 8);
        g.Shapes.Cylinder(1.2f, 2.4f, Blued, 8, 0).At(0, 5.8f, 0);
    });

    public static readonly Lazy<Mesh> BareMuzzle = Gunsmith.Draw(g => g.Barrel(-8, 0, 0));

    public static readonly Lazy<Mesh> BareRail = Gunsmith.Draw(g => g.Rail(-5, 5, 0));

    public static Lazy<Mesh> Cartridges(Colour tip) => Gunsmith.Draw(g =>
    {
        g.Turned(Brass, 0, (1, 0), (1, 0.3f), (0.8f, 0.5f), (1, 0.8f), (0.95f, 5.4f), (0.6f, 6.2f), (0.6f, 7)).Repeat(3, 0, 2.4f, 0);
        // The step of 2.4 must match that of the cases above, or the tips come off their cases.
        g.Turned(tip, 0, (0.55f, 7), (0.5f, 8.2f), (0.08f, 9.8f)).Repeat(3, 0, 2.4f, 0);
    });

    public static Lazy<Mesh> Laser(Colour beam) => Gunsmith.Draw(g =>
    {
        g.Block(2.6f, Polymer, -3, -1.4f, 3, 1.4f);
        // The sleeve stops 0.2 short of the lens, so the glowing end shows. Both follow
        // LensDistance, which must stay above 3.2 for the sleeve to have any length.
        g.Turned(Steel, 0, (1, 3), (1.1f, LensDistance - 0.2f));
        g.Tube(0.7f, beam.Glowing, 3, LensDistance, 0, 6);
        g.Bar(2.7f, beam.Glowing, -2, -0.3f, 1, 0.3f);
    });
}
