/*
 * Draws the submachine guns and shotguns and marks the places on them where hands, sights, lasers
 * and casings go. Each GunModel takes a livery colour, a drawing that runs only when its mesh is
 * first needed, and an initialiser for the places. Both use the gunsmith's centimetres with the
 * firing hand near the origin and +z towards the muzzle. Nothing ties the places to the drawing,
 * so whoever moves a barrel, rail or port must change the matching numbers by hand.
 */
using static Vexmarch.Content.Gunmetal;

namespace Vexmarch.Content;

// Submachine guns and shotguns.
public static partial class GunModels
{
    public static readonly GunModel PoliceSmg = new(0x5D6672, g =>
    {
        g.Grip();
        g.Side(5.4f, Shell, (-7, 5.6f), (30, 5.6f), (33, 7), (33, 11.4f), (-5, 11.4f), (-7, 10));
        g.Side(4.8f, Polymer, (-6, 4), (11, 4), (12, 0), (17.6f, 1), (18, 4.4f), (30, 4.4f), (30, 6), (-6, 6));
        g.Vents(5.4f, 19, 8.6f, 4, 3, 1.6f);
        // At 5.5 wide, the stripes stand 0.05 out of the 5.4 shell on each side; at equal width
        // they would share its surface.
        g.Bar(5.5f, Hazard, 1, 6.6f, 3, 10.6f).Lean(0, 1.6f).Repeat(2, 0, 0, -3);
        g.Side(3, Polymer, (27, 4.6f), (31, 4.6f), (31.6f, 1.6f), (30, 1.6f));
        g.Pin(0.8f, 4, Bright, 27, 10.6f).At(-2.4f, 0, 0);
        g.Rail(-3, 24, 11.4f);
        g.Barrel(33, 39, 8, 1.15f);
        g.FrontSight(31, 11.3f);
        g.Magazine(12.4f, 4, 21, 4, Steel, 2.6f);
        g.Port(5.4f, 11, 8.8f);
        g.FrameStock(-7, Polymer);
    })
    {
        // These repeat the drawing's numbers. The barrel ends at z 39 and y 8, and the port is at
        // z 11 and y 8.8, with x 3 placing it just outside the shell's half width of 2.7. The
        // sight stands 1.1 above the rail's 11.4, a gap that the other guns here keep too.
        Muzzle = new(0, 8, 39), LeftHand = new(0, 2, 23),
        SightMount = new(0, 12.5f, 4), LaserMount = new(3.9f, 7, 27), Port = new(3, 8.8f, 11),
    };

    public static readonly GunModel SmartSmg = new(0xD9772B, g =>
    {
        g.Grip();
        g.Side(5.2f, Polymer, (-7, 4), (31, 4), (34, 7), (34, 11.6f), (-7, 11.6f));
        g.Side(5.8f, Shell, (8.6f, 7.6f), (28, 7.6f), (28, 2.6f), (21, 1), (19, -8.6f), (8, -7.4f), (9.4f, -1));
        g.Side(5.7f, Shell, (-7.4f, 8.4f), (30, 8.4f), (33, 12), (-7.4f, 12));
        g.Shapes.Beam(new(0, -6.2f, 0), new(0, -6.8f, 9), 2, 1.2f, Polymer, 0);
        g.Inlay(5.95f, Recess, (11.6f, 5), (18.6f, 5), (17, -5), (11, -4.6f));
        // Widths grow outwards, 5.8 for the shell, 5.95 for the recess and 6.1 for these marks, so
        // each layer shows. The fourth mark ends at y 3.6, inside the recess's top at 5.
        g.Bar(6.1f, Lime, 12.6f, -3.2f, 16.2f, -2.4f).Repeat(4, 0, 2, 0.2f);
        g.Magazine(13.4f, 4, 23, -1.6f, Blued, 2.6f);
        // Spans x -5.1 to -2.1, so it bites into the body, whose half width is 2.85, instead of
        // floating beside it. The lens and the aerial use the same -3.6 and must move with it.
        g.Block(3, Steel, 20, 8.6f, 29, 13.6f).At(-3.6f, 0, 0);
        g.Tube(1.1f, Lime, 28, 29.3f, 11.2f).At(-3.6f, 0, 0);
        g.Shapes.Rod(new(-3.6f, 13, 21.5f), new(-3.6f, 19, 19), 0.25f, Bright, 4);
        g.Rail(-6, 30, 12);
        g.Barrel(34, 41, 7.4f, 1.3f);
        g.FrontSight(29, 13, 2);
        g.Port(5.7f, 14, 10);
        g.Side(3, Polymer, (-7, 11), (-25, 10.6f), (-25, 0), (-22.6f, 0), (-20, 7.4f), (-7, 7.8f));
        g.ButtPad(-25, -0.6f, 11, 3.8f);
    })
    {
        Muzzle = new(0, 7.4f, 41), LeftHand = new(0, 0, 24),
        SightMount = new(0, 13.1f, 4), LaserMount = new(4, 6, 27), Port = new(3, 10, 14),
    };

    public static readonly GunModel CompactSmg = new(0x3F8783, g =>
    {
        g.Side(6, Shell, (-25, 10), (-25, -4), (-13, -4), (-8, 3.6f), (20, 3.6f), (23, 5.4f), (23, 9.4f), (-8, 9.4f), (-10, 10));
        g.Side(4.4f, Shell, (-14, -4), (-6, -7), (1.6f, -7), (3.4f, 4), (-2, 4), (-2.8f, -3.4f), (-7, -3.4f), (-11, 0));
        g.Side(4.4f, Trim, (1, -7), (13, -6.4f), (17, -2), (18, 4), (11.6f, 4), (11.4f, -2), (9, -3.8f), (1.6f, -4));
        g.Inlay(0.8f, Bright, (4, 4), (5, 4), (5.5f, 1), (4.2f, 2.2f));
        g.Side(3.6f, Polymer, (20, 4), (23, 4), (23, -1.6f), (21.4f, -1.6f));
        g.Block(4.8f, Leather, -9, 9.2f, 19, 12);
        // Twelve bars, 1.9 apart, put the last at z 14.9 to 15.9, still short of the magazine's
        // end at 19.
        g.Bar(4.95f, Amber, -6, 10.1f, -5, 11.1f).Repeat(12, 0, 0, 1.9f);
        g.Pin(1.9f, 5.2f, Polymer, -9, 10.6f, 8);
        // Shift first, then mirror: that gives a plate on each side. Their inner faces are at 2.8
        // - 0.35 = 2.45, which leaves room for the magazine's half width of 2.4.
        g.Inlay(0.7f, Blued, (13, 8), (21, 8), (21, 14.4f), (6, 14.4f), (6, 13.2f), (14, 12.8f)).At(2.8f, 0, 0).Mirrored();
        g.Block(6.2f, Blued, 2, 13.4f, 21, 14.8f);
        g.Rail(3, 20, 14.8f);
        g.Vents(6, -21, 3, 3, 2.8f, 4);
        g.Pin(0.55f, 6.3f, Bright, -3, 6.4f).Repeat(3, 0, 0, 9);
        g.Turned(Steel, 7.2f, (1.9f, 23), (1.9f, 26), (1.2f, 27));
        g.Barrel(26, 33, 7.2f, 1);
        g.FrontSight(19, 15.8f, 1.8f);
        g.ButtPad(-25, -4.4f, 10.4f, 6.2f);
    })
    {
        // Casings leave at z -16, behind the firing hand, as the body reaches back to -25. No port
        // is drawn there.
        Muzzle = new(0, 7.2f, 33), LeftHand = new(0, -1.5f, 15),
        SightMount = new(0, 15.9f, 8), LaserMount = new(4.4f, 10, 19), Port = new(3, 1, -16),
    };

    public static readonly GunModel CombatShotgun = new(0x9A4236, g =>
    {
        g.Grip();
        g.Side(5.4f, Shell, (-7, 4), (20, 3.4f), (20, 11), (-2, 11), (-7, 8.6f));
        g.Tube(1.6f, Blued, 20, 56, 8.8f);
        g.Tube(1.45f, Steel, 20, 53, 5.2f);
        // Each section gives z, width, height and the height of its centre, so this fore-end
        // swells from 5.4 to 6.4 wide around the lower tube at y 5.2.
        g.Shapes.Hull(Polymer, 0.3f, (21, 5.4f, 4.6f, 5), (23, 6.4f, 5.6f, 4.8f), (37, 6.4f, 5.6f, 4.8f), (39, 5, 4.4f, 5));
        g.Vents(6.4f, 24, 3.6f, 6, 2.1f, 2.4f);
        g.Block(4.2f, Trim, 21, 8.4f, 46, 11.4f);
        g.Vents(4.2f, 23, 9.4f, 7, 3.1f, 1);
        g.Block(3.8f, Steel, 48, 3.6f, 50.4f, 10.8f);
        g.Turned(Steel, 8.8f, (1.6f, 54), (2.1f, 55), (2.1f, 59));
        g.Bore(59, 8.8f, 1.5f);
        g.FrontSight(49, 10.7f, 2.4f);
        g.Rail(-1, 18, 11);
        g.Port(5.4f, 12, 8.4f);
        g.Shapes.Cylinder(1, 4.6f, Hazard, 6, 0).At(-3.6f, 7.6f, 4).Repeat(5, 0, 0, 2.4f);
        // Same x and same step as the five shells above, so that each brass base stays under its
        // shell.
        g.Shapes.Cylinder(1.1f, 1.2f, Brass, 6, 0).At(-3.6f, 4.8f, 4).Repeat(5, 0, 0, 2.4f);
        g.Side(4.4f, Polymer, (-6.6f, 8.6f), (-12, 7.4f), (-15, 9.4f), (-28, 9.4f), (-28, -3), (-24, -3), (-14, 3.2f), (-6.6f, 4));
        g.Inlay(4.55f, Shell, (-17, 7.6f), (-26, 7.6f), (-26, 1), (-17, 4.6f));
        g.ButtPad(-28, -3.4f, 9.8f, 4.8f);
    })
    {
        // LeftHand is capped at ArmsReach when set, so the 27 given here is stored as 25 before
        // scaling.
        Muzzle = new(0, 8.8f, 59), LeftHand = new(0, 0.6f, 27),
        SightMount = new(0, 12.1f, 5), LaserMount = new(3.2f, 7, 44), Port = new(3, 8.4f, 12),
    };

    public static readonly GunModel DrumShotgun = new(0x46603F, g =>
    {
        g.Grip();
        g.Side(6.2f, Shell, (-9, 4), (38, 4), (42, 6), (42, 12.6f), (-5, 12.6f), (-9, 10.6f));
        g.Side(6.8f, Polymer, (23, 2.8f), (37, 2.8f), (39, 7), (23, 7));
        g.Vents(6.2f, 24, 9, 5, 3.2f, 2.2f);
        g.Turned(Blued, -5, (6, 10), (8, 11), (8, 17.6f), (6, 18.6f));
        g.Tube(8.15f, Signal, 13.4f, 15.2f, -5, 10);
        g.Tube(2.2f, Bright, 9.4f, 19.2f, -5);
        // The drum's rim reaches only y -5 + 8 = 3 and the body starts at 4; this block, from 0 to
        // 4.6, bridges the gap.
        g.Block(4, Steel, 10, 0, 18.6f, 4.6f);
        g.Bar(6.3f, Recess, -4, 10.2f, 20, 10.8f);
        g.Bar(6.35f, Ember, -5, 6.4f, 3, 7.2f);
        g.Port(6.2f, 13, 8);
        g.Rail(-3, 40, 12.6f);
        g.BrakedBarrel(42, 54, 8.4f, 1.7f);
        g.FrontSight(39, 13.6f, 2.2f);
        g.Side(5, Trim, (-9, 10.6f), (-27, 10.6f), (-27, -2), (-23, -2), (-18, 4), (-9, 4.4f));
        g.Inlay(5.1f, Recess, (-12, 8.4f), (-24, 8.4f), (-24, 6), (-12, 6.6f));
        g.ButtPad(-27, -2.4f, 11, 5.4f);
    })
    {
        // The port's x grows to 3.4 because this body is 6.2 wide, a half width of 3.1.
        Muzzle = new(0, 8.4f, 54), LeftHand = new(0, 1, 27),
        SightMount = new(0, 13.7f, 5), LaserMount = new(4.4f, 8, 37), Port = new(3.4f, 8, 13),
    };
}
