/*
 * Describes three heavy turrets as data: each hands a pivot height, three lazy meshes and a muzzle
 * point to Mount, whose Build puts the stand at the feet, the head on the turning platform and the
 * guns in the pitching cradle. Head and gun coordinates count from the pivot, so y = -0.56 on the
 * cannon is 0.69 above the ground. The muzzle is typed by hand beside the gun mesh, and nothing
 * ties the two together. A barrel that changes length or place needs its muzzle changed too.
 */
using static Vexmarch.Content.Livery;

namespace Vexmarch.Content;

/// <summary>The turrets that fire shells and missiles.</summary>
static partial class Mounts
{
    /// <summary>A gun behind a wall of armour that is wide enough to shelter a soldier.</summary>
    public static Mount Cannon { get; } = new(1.25f,
        MeshBuilder.Lazy(b => b.Plinth(0.7f, 1, Amber)),
        MeshBuilder.Lazy(b =>
        {
            b.Yoke(0.5f, 0.55f, Amber);
            // The right wing is drawn about its own inner edge, then turned, set 0.19 from the
            // centre line and mirrored. That leaves a slot 0.38 wide, in which the side tubes
            // below reach 0.13 from the middle.
            b.Group(wing =>
            {
                wing.Plate(0.09f, Shell, [(0, -0.85f), (0.72f, -0.85f), (0.86f, -0.55f), (0.86f, 0.2f), (0.6f, 0.55f), (0, 0.55f)]);
                wing.Plate(0.05f, Panel, [(0.1f, -0.5f), (0.72f, -0.5f), (0.72f, 0.12f), (0.54f, 0.36f), (0.1f, 0.36f)]).At(0, 0, 0.06f);
                wing.Box(0.64f, 0.17f, 0.02f, Amber, 0).At(0.38f, -0.7f, 0.05f);
                // Four stripes at x = 0.09, 0.25, 0.41 and 0.57. They sit 0.005 further forward
                // than the amber band, so the two faces do not coincide and flicker.
                wing.Box(0.06f, 0.17f, 0.02f, Frame, 0).Lean(0.09f, 0).At(0.09f, -0.7f, 0.055f).Repeat(4, 0.16f, 0, 0);
                wing.Box(0.34f, 0.04f, 0.02f, Lamp, 0).At(0.36f, 0.2f, 0.085f);
                wing.Box(0.06f, 1.2f, 0.08f, Frame, 0).At(0.15f, -0.15f, -0.07f).Repeat(2, 0.45f, 0, 0);
            }).Turn(-8, 20, 0).At(0.19f, 0, 0.6f).Mirrored();
            b.Beam(new(0.22f, -0.45f, 0.1f), new(0.42f, -0.35f, 0.5f), 0.08f, 0.08f, Frame, 0).Mirrored();
            // Closes the slot below the gun. At 0.44 it is wider than the slot and overlaps each
            // wing by 0.03, and it leans by the same 8 degrees.
            b.Box(0.44f, 0.55f, 0.07f, Frame).Turn(-8, 0, 0).At(0, -0.56f, 0.66f);
        }),
        MeshBuilder.Lazy(b =>
        {
            Receiver(b, 0.4f, 1.05f, Amber);
            // Starts at 0.45 and runs 1.1, so it ends at 1.55; the muzzle stands 0.03 beyond.
            b.Gun(1.1f, 0.06f).At(0, 0, 0.45f);
            b.Barrel(0.04f, 0.5f, Steel, 6, 0).At(0.09f, 0.15f, 0.68f).Mirrored();
            b.Barrel(0.12f, 0.12f, Brass, 8).At(0, 0, -0.55f);
        }),
        new(0, 0, 1.58f));

    /// <summary>
    /// The tube is modelled level. Elevation makes Build tilt the cradle by 40 degrees and register
    /// the guns as the mortar platform, so no tilt belongs in the mesh.
    /// </summary>
    public static Mount Mortar { get; } = new(0.8f,
        MeshBuilder.Lazy(b => b.Plinth(0.42f, 1.05f, Crimson)),
        MeshBuilder.Lazy(b =>
        {
            b.Yoke(0.5f, 0.38f, Crimson);
            b.Box(0.2f, 0.1f, 0.62f, Frame).At(0.42f, -0.3f, 0);
            b.Lathe(Olive, 6, (0.03f, 0), (0.075f, 0.16f), (0.075f, 0.26f)).At(0.42f, -0.25f, -0.2f).Repeat(3, 0, 0, 0.2f);
            // The shell body tops out at -0.25 + 0.26 = 0.01, which is where this cone begins.
            // Both use the same repeat, so each nose stays on its shell.
            b.Cone(0.078f, 0, 0.12f, Amber, 6).At(0.42f, 0.07f, -0.2f).Repeat(3, 0, 0, 0.2f);
            b.Box(0.18f, 0.34f, 0.36f, Shell).Taper(0.8f, 0.7f).At(-0.41f, -0.17f, 0);
            b.Eye(0.045f, Lamp).At(-0.41f, -0.08f, 0.15f);
            b.Aerial(0.6f, Crimson.Glowing).At(-0.41f, 0, -0.08f);
        }),
        MeshBuilder.Lazy(b =>
        {
            b.Sphere(0.22f, Frame, 10).At(0, 0, -0.1f);
            b.Barrel(0.2f, 0.55f, Shell, 10).At(0, 0, 0.2f);
            b.Pipe(0.15f, 0.11f, 0.6f, Blued, 10).Turn(90, 0, 0).At(0, 0, 0.72f);
            b.Pipe(0.19f, 0.12f, 0.12f, Steel, 10).Turn(90, 0, 0).At(0, 0, 1);
            b.Barrel(0.208f, 0.07f, Crimson, 10, 0).At(0, 0, 0.36f);
            // Moved first and turned second, so the rod swings round the tube instead of spinning
            // in place. The three land at 30, 150 and 270 degrees, which keeps the top clear.
            b.Barrel(0.03f, 0.6f, Steel, 6, 0).At(0, 0.2f, 0.65f).Turn(0, 0, 60).Radial(3, Vector3.UnitZ);
        }),
        new(0, 0, 1.1f))
    { Elevation = 40 };

    public static Mount Missiles { get; } = new(1.3f,
        MeshBuilder.Lazy(b => b.Plinth(0.7f, 0.9f, Crimson)),
        MeshBuilder.Lazy(b =>
        {
            b.Loft(Frame, 0.25f, (-0.6f, 0.44f, 0.5f, 0), (-0.3f, 0.26f, 0.36f, -0.03f), (0.1f, 0.26f, 0.36f, 0));
            b.Dome(0.19f, Shell, 10).Scale(0.85f, 1.1f, 1.15f).At(0, 0.1f, 0);
            b.Eye(0.06f, Crimson.Glowing).At(0, 0.02f, 0.19f);
            b.Aerial(0.4f, Lamp).At(0, 0.2f, -0.14f);
        }),
        MeshBuilder.Lazy(b =>
        {
            // Reaches 0.3 to each side, past the pods' inner faces at 0.21, so no gap shows.
            b.Wheel(0.09f, 0.6f, Steel, 8, 0);
            b.Group(pod =>
            {
                pod.Hull(Shell, 0.16f, (-0.5f, 0.34f, 0.48f, 0), (-0.38f, 0.42f, 0.58f, 0), (0.42f, 0.42f, 0.58f, 0));
                pod.Box(0.44f, 0.6f, 0.08f, Panel, 0.04f).At(0, 0, -0.2f).Repeat(2, 0, 0, 0.36f);
                pod.Box(0.35f, 0.51f, 0.03f, Bore, 0).At(0, 0, 0.42f);
                // Two columns by three rows, at x = ±0.085 and y = -0.16, 0 and 0.16, make six
                // missiles in a pod.
                pod.Cone(0.066f, 0, 0.15f, Crimson, 6).Turn(90, 0, 0).At(-0.085f, -0.16f, 0.5f).Repeat(2, 0.17f, 0, 0)
                    .Repeat(3, 0, 0.16f, 0);
                pod.Barrel(0.05f, 0.04f, Bore, 6, 0).At(-0.08f, -0.14f, -0.5f).Repeat(2, 0.16f, 0, 0).Repeat(3, 0, 0.14f, 0);
                // Centred just outside the hull's side at 0.21. Mirroring puts it on the outer
                // face of both pods.
                pod.Box(0.012f, 0.1f, 0.2f, Amber, 0).At(0.212f, 0.08f, -0.02f);
            }).At(0.42f, 0.04f, 0).Mirrored();
        }),
        new(0.42f, 0.04f, 0.7f));
}
