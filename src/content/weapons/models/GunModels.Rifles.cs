/*
 * Builds the long guns as static GunModel values, each from a drawing that a Gunsmith carries out
 * and from anchor points beside it. Both use one frame in centimetres, but outlines give (z, y)
 * pairs while anchors give (x, y, z). Nothing ties the two together, so a part and its anchor must
 * be moved together by hand. Muzzle repeats the barrel's end and height, and SightMount lies 1.1
 * above the height given to Rail, where the rail's teeth end. Parts are layered by width: a
 * stripe, pin or slot shows only where it is wider than what it lies in.
 */
using static Vexmarch.Content.Gunmetal;

namespace Vexmarch.Content;

/// <summary>The shapes of all hand-held guns.</summary>
public static partial class GunModels
{
    public static readonly GunModel ServiceRifle = new(0x7C8A5E, g =>
    {
        g.Grip();
        g.Side(5, Blued, (-7, 4), (19, 4), (19, 9), (-7, 9));
        // At 5.6 wide against 5 for the core, the shell stands 0.3 proud on each side and leaves
        // the blued belly in view below it.
        g.Side(5.6f, Shell, (-8, 7.4f), (3, 7.4f), (5, 6.2f), (20, 6.2f), (20, 11.4f), (-4, 11.4f), (-8, 9.6f));
        g.Side(6, Shell, (20.4f, 4), (36, 4.8f), (41, 7), (41, 11), (20.4f, 11.4f));
        g.Side(6.4f, Polymer, (22, 3.2f), (34, 3.8f), (36, 6.4f), (22, 6.4f));
        // Vents adds 0.1 to the width, so slots given the handguard's own 6 stand out by 0.05 on
        // each side. Five at a step of 3.2 start at z = 23 to 35.8, short of the handguard's end
        // at 41.
        g.Vents(6, 23, 8, 5);
        g.Tube(0.9f, Steel, 41, 47, 10.2f);
        // Joins the upper tube, which ends inside it at z = 47, to the barrel below. The front
        // sight's foot at y = 11.3 is sunk 0.1 into its top, so no gap shows.
        g.Block(2.8f, Steel, 45, 6.6f, 48, 11.4f);
        g.Barrel(41, 57, 8);
        g.FrontSight(46.6f, 11.3f);
        g.Rail(-3, 20, 11.4f);
        // The finish is held in the colour's A, so this keeps the copper tint but drops the metal
        // finish for this magazine alone.
        g.Magazine(10, 6.4f, 17, 6, Copper with { A = Finish.Plain });
        g.Port(5.6f, 11, 8.8f);
        g.Bar(5.75f, Amber, -4, 8.6f, 1.5f, 9.3f);
        g.Pin(0.6f, 5.3f, Bright, -4, 5.6f).Repeat(2, 0, 0, 5);
        g.FrameStock(-7.5f, Trim);
    })
    {
        Muzzle = new(0, 8, 57), LeftHand = new(0, 2, 26),
        SightMount = new(0, 12.5f, 4), LaserMount = new(4.2f, 8.4f, 35), Port = new(3, 8.8f, 11),
    };

    public static readonly GunModel Carbine = new(0xC4A877, g =>
    {
        g.Grip();
        // The outline dips to y = 0 between z = 9 and 17 to form a well. The magazine, 3 wide and
        // from z = 9.8 to 16.2 at its top, starts inside it, so the two have to move together.
        g.Side(4.6f, Trim, (-5, 4), (9, 4), (9, 0), (17, 1), (17.6f, 7.4f), (-7, 7.4f));
        g.Side(5, Blued, (-7, 7.2f), (18, 7.2f), (18, 11), (-6, 11));
        g.Shapes.Hull(Shell, 0.28f, (18, 6, 6.6f, 7.8f), (41, 5.6f, 6.2f, 7.9f), (44, 4.4f, 4.6f, 8.4f));
        g.Vents(5.9f, 20.5f, 7.3f, 5, 4.2f, 1.2f);
        g.Side(3.2f, Polymer, (23, 4.8f), (35, 4.8f), (33, 1), (31, 1));
        g.Rail(-5, 42, 11);
        g.BrakedBarrel(44, 56, 8, 0.95f);
        g.FrontSight(41, 12, 2.4f);
        g.Magazine(9.8f, 6.4f, 16, 2.6f, Polymer);
        g.Port(5, 9, 9);
        g.Bar(5.4f, Steel, -8.6f, 9.8f, -6.4f, 10.8f);
        g.Bar(4.75f, Cyan, 11, 3, 15.6f, 3.7f);
        g.Pin(0.9f, 5, Bright, 0, 5.8f);
        g.SlidingStock(-6, Shell);
    })
    { Muzzle = new(0, 8, 56), LeftHand = new(0, 2, 26), SightMount = new(0, 12.1f, 4), LaserMount = new(4, 8, 37), Port = new(3, 9, 9) };

    public static readonly GunModel WoodenRifle = new(0x555C66, g =>
    {
        g.Grip(Wood);
        g.Side(4.8f, Shell, (-8, 4), (20, 4), (20, 9), (-8, 9));
        g.Shapes.Hull(Steel, 0.3f, (-8, 3.6f, 2, 8.6f), (-5, 4.6f, 4.4f, 9.2f), (16, 4.6f, 4.4f, 9.2f));
        g.Side(4, Blued, (16, 8), (23, 8), (23, 11.4f), (16, 12.4f));
        g.Side(5.6f, Wood, (20.5f, 3.4f), (26, 4.4f), (37, 5), (37, 8.6f), (20.5f, 8.6f));
        g.Turned(Wood, 10.4f, (1.5f, 23), (1.9f, 25), (1.9f, 34), (1.4f, 36));
        g.Vents(5.6f, 25, 6.4f, 3, 3.6f, 0.8f);
        g.Block(4.6f, Steel, 36.5f, 4.8f, 38.2f, 12);
        g.Tube(0.95f, Bright, 38, 45, 10.4f);
        g.Side(2.4f, Blued, (43, 7), (48, 7), (48, 9), (45.5f, 11.6f), (43, 11.6f));
        g.Tube(0.4f, Steel, 38, 55, 6.1f, 5);
        g.Barrel(37, 61, 8);
        // This sight stands on the bare barrel, whose top is at 8 + 1.1 = 9.1, so its foot at 8.8
        // is buried. The height of 4.6 lifts the tip to 13.4, above the rail's teeth at 12.4.
        g.FrontSight(55, 8.8f, 4.6f);
        g.Rail(-1, 14, 11.3f);
        g.Magazine(10.5f, 6.8f, 20, 10, Trim);
        g.Port(4.8f, 10, 8.4f);
        g.Pin(0.45f, 5.1f, Brass, -5, 5.6f).Repeat(3, 0, 0, 5);
        g.Side(4.2f, Wood, (-8, 9), (-13, 7.6f), (-16, 8.6f), (-28, 8.2f), (-28, -3), (-8, 4));
        // The pad reaches 0.4 forwards of the z it is given, which overlaps the stock's end at -28
        // and closes the seam.
        g.ButtPad(-28, -3.2f, 8.4f);
    })
    {
        Muzzle = new(0, 8, 61), LeftHand = new(0, 2.4f, 27),
        SightMount = new(0, 12.4f, 5), LaserMount = new(4, 7, 33), Port = new(3, 8.4f, 10),
    };

    public static readonly GunModel BurstRifle = new(0x4E6A80, g =>
    {
        g.Grip();
        g.Side(6, Shell, (-27, 11), (-27, -2), (-22, -2), (-19, 3.6f), (27, 3.6f), (34, 6.4f), (34, 10), (30, 11));
        g.Side(6.4f, Polymer, (-25, 8.6f), (-9, 8.6f), (-7, 12.2f), (-25, 12.2f));
        // One outline makes a handle with an opening: it runs forwards along the outer edge, then
        // back along the inner one at y = 14. The rail lies on its top at 16, which is why this
        // gun's SightMount is as high as 17.1.
        g.Side(3.2f, Trim, (-4, 10.6f), (-1, 16), (22, 16), (29, 10.6f), (25, 10.6f), (20.6f, 14), (1, 14), (-0.6f, 10.6f));
        g.Rail(0, 21, 16);
        g.Side(6.6f, Polymer, (12, 2.6f), (26, 2.6f), (29, 6.2f), (14, 6.2f));
        g.Shapes.Beam(new(0, -6, 0), new(0, -5, 9), 1.6f, 1, Trim, 0);
        // Starts at z = 8.6, before the first beam ends at 9, so that the corner is closed. Its
        // upper end lies inside the polymer foregrip.
        g.Shapes.Beam(new(0, -5.2f, 8.6f), new(0, 3, 13.5f), 1.6f, 1, Trim, 0);
        g.Vents(6, 16, 7.6f, 3, 4, 1.6f, Amber);
        // The origin is in the firing hand, so a negative z puts the magazine behind the grip. The
        // port at z = -13 lies above it, and the Port anchor follows.
        g.Magazine(-17, 6.4f, 14, 3, Blued);
        g.Port(6, -13, 6.4f);
        g.Bar(6.1f, Recess, -6, 7.6f, 12, 8.1f);
        g.Turned(Steel, 8, (2.2f, 34), (2.2f, 37), (1.3f, 39));
        g.BrakedBarrel(38, 51, 8, 1);
        g.FrontSight(20, 17, 2);
        g.ButtPad(-27, -2.4f, 11.6f, 6.2f);
    })
    {
        Muzzle = new(0, 8, 51), LeftHand = new(0, 1, 22),
        SightMount = new(0, 17.1f, 6), LaserMount = new(4.3f, 8.4f, 30), Port = new(3.4f, 6.4f, -13),
    };

    public static readonly GunModel BattleRifle = new(0xB98F52, g =>
    {
        g.Grip();
        g.Side(5, Polymer, (-6, 4), (9, 4), (9, 0.4f), (18.6f, 1.2f), (19.6f, 7), (-7, 7));
        g.Side(6, Shell, (-7.5f, 6.4f), (21, 6.4f), (23, 4.6f), (43, 4.6f), (46, 8), (46, 12), (-7.5f, 12));
        g.Vents(6, 25, 9.4f, 5, 3.8f, 1.3f);
        g.Block(7, Blued, 27, 5.4f, 42, 8);
        g.Bar(6.1f, Recess, 3, 10, 21, 10.7f);
        // At 9 wide in a shell of 6, the pin sticks out 1.5 on each side as a handle, near the
        // front end of the slot drawn before it.
        g.Pin(0.8f, 9, Bright, 19, 10.3f);
        g.Rail(-6, 45, 12);
        g.ForeGrip(28, 4.8f);
        g.BrakedBarrel(46, 64, 8, 1.25f);
        g.FrontSight(43.5f, 13, 2.6f);
        g.Magazine(10, 7.8f, 14, 1.2f, Trim, 3.4f);
        g.Port(6, 10, 8.2f);
        g.Bar(6.15f, Amber, -5, 8, -4.2f, 10.4f).Repeat(3, 0, 0, 1.5f);
        g.Side(5, Trim, (-7.5f, 11.4f), (-20, 11.4f), (-20, 4.4f), (-7.5f, 5));
        g.Side(4.6f, Shell, (-19, 10.6f), (-28, 10.6f), (-28, -3), (-23, -3), (-21.5f, 2.4f), (-19, 4.4f));
        g.Block(5.4f, Polymer, -24, 10, -11, 13.4f);
        g.Pin(1.2f, 5.3f, Steel, -15, 7.2f, 8);
        g.ButtPad(-28, -3.4f, 11, 5);
    })
    {
        Muzzle = new(0, 8, 64), LeftHand = new(0, 0, 27),
        SightMount = new(0, 13.1f, 4), LaserMount = new(4.6f, 7, 38), Port = new(3.4f, 8.2f, 10),
    };

    public static readonly GunModel PulseRifle = new(0xE4E8EC, g =>
    {
        g.Grip();
        g.Side(4.6f, Blued, (-24, 4), (42, 4.6f), (42, 10.6f), (-24, 10.6f));
        g.Side(6.4f, Shell, (-27, 11.6f), (-27, -2.4f), (-22, -2.4f), (-14, 5), (8, 5), (12, 9.4f),
            (47, 9.8f), (53, 10.4f), (46, 12.6f), (-2, 13), (-8, 11.6f));
        g.Side(6, Shell, (11, 3.6f), (14, 1.6f), (33, 2.2f), (51, 5.6f), (46, 6.4f), (14, 6.4f));
        g.Tube(1, Cyan, 14, 50, 8);
        // At 5.2 wide the bars stand out from the core of 4.6 but stay inside the shells of 6.4
        // and 6, so they glow from the channel between them. The seventh ends at 15 + 6 * 3.8 +
        // 1.4 = 39.2, before the core does at 42.
        g.Bar(5.2f, Cyan, 15, 7.2f, 16.4f, 8.8f).Repeat(7, 0, 0, 3.8f);
        g.Turned(Steel, 8, (1.8f, 42), (1.8f, 50), (1.2f, 54));
        g.Tube(0.8f, Cyan, 53, 54.1f, 8);
        // Three discs share a centre. Each smaller one is wider across the gun, 7.2, then 7.5,
        // then 7.9, so it shows as a ring instead of being buried in the one before.
        g.Pin(3.6f, 7.2f, Steel, -8, 7.4f, 12);
        g.Pin(2.6f, 7.5f, Cyan, -8, 7.4f, 12);
        g.Pin(1.7f, 7.9f, Blued, -8, 7.4f, 8);
        g.Vents(6.4f, -23, 6, 3, 2.6f, 3.4f);
        g.Inlay(6.5f, Trim, (0, 10.4f), (22, 10.8f), (24, 11.9f), (1, 11.9f));
        g.Side(3, Trim, (-20, -1), (-4, -6.4f), (-3.6f, -4.6f), (-18, 1));
        g.Rail(0, 19, 12.9f);
        g.FrontSight(43, 12.5f, 2.2f);
        g.ButtPad(-27, -2.8f, 12, 6.4f);
    })
    { Muzzle = new(0, 8, 54), LeftHand = new(0, 0.4f, 25), SightMount = new(0, 14, 6), LaserMount = new(4.2f, 4.6f, 33) };
}
