/*
 * Draws the special weapons: launchers, flamethrower, machine guns and long rifles. Each drawing
 * runs once, on the first read of its mesh, while the places are scaled as soon as the model is
 * constructed. Muzzle and LeftHand are required; the launchers and the flamethrower give only
 * these, so their sight, laser and port places stay at zero. The guns with a rail keep SightMount
 * 1.1 above it. Parts are laid over one another with slightly different widths or radii, and those
 * small differences decide which one is seen.
 */
using static Vexmarch.Content.Gunmetal;

namespace Vexmarch.Content;

// The special weapons.
public static partial class GunModels
{
    /// <summary>
    /// The left hand is given at z 30, but GunModel cuts it to 25, the reach of the arm.
    /// </summary>
    public static readonly GunModel GrenadeLauncher = new(0xA8955F, g =>
    {
        g.Grip();
        g.Side(4.4f, Shell, (-6, 4), (8, 4), (8, -3.4f), (26, -3.4f), (28, 2), (28, 13.6f), (4, 13.6f), (-6, 10));
        g.Tube(5.4f, Blued, 9.6f, 24.4f, 4.8f, 10);
        // The order of calls matters. The chamber is set 4.4 from the axis, turned by 30 degrees,
        // half the 60 between neighbours, and copied six times round z. Only then does the ring
        // move up to y 4.8, the drum's own axis; moved earlier, it would circle the wrong centre.
        g.Shapes.Barrel(2.7f, 14, Steel, 8, 0).At(0, 4.4f, 17).Turn(0, 0, 30).Radial(6, Vector3.UnitZ).At(0, 4.8f, 0);
        // Must repeat the placing of the chambers exactly. Its length of 15.4 against their 14
        // lets each round show 0.7 at both ends.
        g.Shapes.Barrel(1.9f, 15.4f, Hazard, 6, 0).At(0, 4.4f, 17).Turn(0, 0, 30).Radial(6, Vector3.UnitZ).At(0, 4.8f, 0);
        g.Shapes.Hull(Shell, 0.28f, (28, 7, 7.6f, 9), (41, 7, 7.6f, 9), (43, 6, 6.4f, 9));
        g.Vents(7, 30, 8, 3, 3.6f, 2);
        g.Turned(Blued, 9, (2.7f, 42), (2.7f, 48), (3.2f, 48.6f), (3.2f, 51));
        g.Bore(51, 9, 2.4f);
        g.ForeGrip(31, 5.4f);
        g.Inlay(2.6f, Blued, (6, 13.6f), (9, 13.6f), (7.6f, 19.6f), (6.8f, 19.6f));
        g.Bar(2.8f, Amber, 6.2f, 15.4f, 8.6f, 15.8f).Repeat(3, 0, 1.4f, 0);
        g.FrontSight(40, 12.7f);
        g.SlidingStock(-5, Polymer);
    })
    { Muzzle = new(0, 9, 51), LeftHand = new(0, 0, 30) };

    public static readonly GunModel MissileLauncher = new(0x66784E, g =>
    {
        g.Grip();
        g.Block(4.6f, Polymer, -6, 4, 26, 8);
        g.Turned(Shell, 12.6f, (5, -38), (5, 40));
        g.Turned(Blued, 12.6f, (6.8f, -50), (6.8f, -48), (4.4f, -41), (5.5f, -40), (5.5f, -36));
        g.Tube(5.6f, Recess, -50.1f, -49, 12.6f, 10);
        g.Turned(Polymer, 12.6f, (5, 36), (6.6f, 39), (6.6f, 45), (5.6f, 46));
        g.Bore(46, 12.6f, 4.8f);
        // The warhead's radius of 4 fits the bore's 4.8. It starts inside the mouth at 46 and
        // sticks out to 54, so the Muzzle at z 52 lies near its tip, not at the tube's end.
        g.Turned(Signal, 12.6f, (4, 45), (3.2f, 49), (1.2f, 53), (0.2f, 54));
        g.Tube(5.2f, Hazard, 29, 32, 12.6f, 10);
        g.Tube(5.4f, Steel, -28, -26, 12.6f, 10).Repeat(3, 0, 0, 24);
        g.Side(5, Leather, (-24, 8), (-9, 8), (-11, 5.6f), (-19, 5.6f), (-23, 2));
        g.ForeGrip(22, 4.4f);
        // Centred at x -6.6 and 5 wide, the box reaches -4.1 and so sinks into the tube's side,
        // whose radius is 5. The two lit parts below share the offset and stick out of its back
        // and front.
        g.Block(5, Trim, 4, 11, 18, 18.6f).At(-6.6f, 0, 0);
        g.Bar(3.6f, Lime, 3.8f, 13, 4.2f, 17.4f).At(-6.6f, 0, 0);
        g.Tube(1.7f, Ember, 18, 18.4f, 15.4f).At(-6.6f, 0, 0);
        g.Inlay(1.6f, Blued, (-6, 17), (-4, 21), (10, 21), (12, 17), (10.4f, 17), (9, 19.6f), (-3, 19.6f), (-4.4f, 17));
    })
    { Muzzle = new(0, 12.6f, 52), LeftHand = new(0, -0.5f, 21) };

    public static readonly GunModel Flamethrower = new(0xC8482B, g =>
    {
        g.Grip();
        g.Side(5.6f, Steel, (-9, 4), (26, 4), (28, 11), (-5, 11), (-9, 9));
        g.Turned(Shell, -2, (1.6f, 9.4f), (4, 10.6f), (4.8f, 13), (4.8f, 21), (4, 23.4f), (1.6f, 24.6f));
        g.Tube(4.95f, Hazard, 15.6f, 18.4f, -2, 10);
        g.Turned(Shell, 14, (1, -6), (2.8f, -4.4f), (2.8f, 12), (1, 13.6f));
        g.Tube(3, Blued, -2, -0.6f, 14).Repeat(2, 0, 0, 9);
        g.Shapes.Rod(new(0, 14, 13), new(0, 14, 19), 0.7f, Brass);
        // Starts at z 18.6, before the first pipe ends at 19, so that the bend has no gap, and
        // finishes inside the body, whose top is at y 11.
        g.Shapes.Rod(new(0, 14.2f, 18.6f), new(0, 10, 24), 0.7f, Brass);
        g.Shapes.Rod(new(0, -2, 24), new(0, 3.4f, 38), 0.8f, Polymer);
        g.Pin(2.1f, 6.4f, Brass, 17, 7.6f, 10);
        g.Pin(1.5f, 6.6f, Amber, 17, 7.6f, 8);
        g.Tube(3.2f, Blued, 27, 48, 8, 8);
        g.Vents(5.9f, 30, 7, 5, 3.4f, 2, Ember);
        g.Turned(Copper, 8, (3.2f, 47), (2.2f, 50), (2.2f, 52), (3.8f, 57));
        g.Bore(57, 8, 3);
        g.Shapes.Rod(new(0, 3.6f, 37), new(0, 3, 56), 0.55f, Brass);
        // Starts where the thin pipe ends and rises to z 60, in front of the nozzle's mouth at 57.
        g.Shapes.Rod(new(0, 3, 56), new(0, 5.4f, 60), 0.9f, Cyan, 5, 0.1f);
        g.ForeGrip(30, 5);
        g.FrameStock(-8.6f, Trim);
    })
    { Muzzle = new(0, 8, 58), LeftHand = new(0, 0, 29) };

    public static readonly GunModel SquadGun = new(0x8F8A6C, g =>
    {
        g.Grip();
        g.Side(6.6f, Blued, (-8, 4), (24, 4), (24, 10.4f), (-8, 10.4f));
        g.Side(7, Shell, (-7, 10), (21, 10), (21, 12), (18, 13.4f), (-4, 13.4f));
        g.Side(7, Shell, (23, 2.8f), (39, 3.6f), (42, 7), (42, 10.8f), (23, 10.8f));
        g.Vents(7, 25, 8, 5);
        g.Block(11, Trim, 9.6f, -9.6f, 20.6f, 3.4f).At(-1, 0, 0);
        // Takes the box's shift of -1 as well, so its extra 0.2 of width shows evenly, 0.1 on each
        // side.
        g.Bar(11.2f, Polymer, 13.8f, -9.7f, 16.4f, 3).At(-1, 0, 0);
        g.Belt(15, 5.4f);
        g.Rail(-3, 16, 13.4f);
        g.Inlay(1.4f, Polymer, (26, 10.6f), (27.4f, 10.6f), (29, 15.4f), (37, 15.4f), (37, 17.2f), (27.8f, 17.2f));
        g.Tube(0.9f, Steel, 42, 52, 5.2f);
        g.Barrel(42, 66, 8, 1.35f);
        g.Bipod(45, 4.4f);
        g.FrontSight(54, 9, 4.6f);
        g.Port(6.6f, 12, 7);
        g.Bar(6.7f, Amber, -5, 6.4f, 2, 7.2f);
        g.Side(4.6f, Shell, (-8, 10.4f), (-14, 8.6f), (-28, 9.6f), (-28, -2.4f), (-22, -2.4f), (-20, 3), (-8, 4));
        g.ButtPad(-28, -2.8f, 10, 5);
    })
    {
        // The hand's z of 28 is stored as 25. The port's x of 3.6 lies 0.3 outside the receiver's
        // half width of 3.3.
        Muzzle = new(0, 8, 66), LeftHand = new(0, 1, 28),
        SightMount = new(0, 14.5f, 4), LaserMount = new(4.8f, 6, 36), Port = new(3.6f, 7, 12),
    };

    public static readonly GunModel HeavyMachineGun = new(0x4B525B, g =>
    {
        g.Grip(Wood);
        g.Side(7, Shell, (-9, 4), (27, 3.4f), (29, 6), (29, 11), (-9, 11));
        // The narrower rear part is 3.4 high around y 12, so its top is at 13.7, the height of the
        // rail drawn below. In front of z 11 the cover rises and widens, which is why the rail
        // ends there.
        g.Shapes.Hull(Steel, 0.25f, (-8, 5, 2, 11.4f), (-4, 6.4f, 3.4f, 12), (11, 6.4f, 3.4f, 12), (12, 8, 3.6f, 12), (22, 8, 3.6f, 12));
        g.Block(13, Trim, 10, -11.6f, 22, 3).At(-1, 0, 0);
        g.Bar(13.2f, Hazard, 10.8f, -2.4f, 21.2f, -1).At(-1, 0, 0);
        g.Belt(16, 5.6f);
        g.Tube(2.7f, Blued, 29, 56, 8.4f);
        g.Vents(4.95f, 31, 7.6f, 7, 3.4f, 1.6f, Ember);
        g.Side(5.6f, Wood, (25, 2), (39, 2.6f), (41, 5.8f), (25, 5.8f));
        g.Tube(1.1f, Steel, 40, 56, 4.4f);
        // Takes over at z 56, where the jacket ends, and on the same axis, y 8.4. Its end at 74 is
        // the Muzzle, so the three must move together.
        g.BrakedBarrel(56, 74, 8.4f, 1.5f);
        g.Bipod(50, 3.4f);
        g.FrontSight(55, 10.6f, 4);
        g.Rail(-3, 11, 13.7f);
        g.Pin(0.5f, 7.3f, Bright, -6, 6).Repeat(3, 0, 0, 5);
        g.Side(4.2f, Wood, (-9, 10.4f), (-29, 10), (-29, 6.8f), (-9, 7.4f));
        g.Side(4.2f, Wood, (-9, 7.6f), (-13, 7.6f), (-25, 1.6f), (-25, 7.2f), (-29, 7.2f), (-29, -3.4f), (-9, 4));
        g.ButtPad(-29, -3.6f, 10.4f);
    })
    {
        Muzzle = new(0, 8.4f, 74), LeftHand = new(0, 0.4f, 29),
        SightMount = new(0, 14.8f, 3), LaserMount = new(3.8f, 8, 45), Port = new(3.8f, 7, 14),
    };

    public static readonly GunModel MarksmanRifle = new(0x5A6258, g =>
    {
        g.Grip(Wood);
        g.Side(4.6f, Shell, (-7, 4), (21, 4), (21, 10.8f), (-4, 10.8f), (-7, 9));
        g.Shapes.Hull(Wood, 0.3f, (21, 5.6f, 7, 7.6f), (44, 5, 6, 8), (47, 4, 4.6f, 8.4f));
        g.Vents(5.4f, 24, 8.2f, 4, 5, 1);
        g.Block(5.2f, Steel, 42, 4.8f, 44, 11.3f);
        g.Tube(0.8f, Bright, 46, 55, 10);
        g.Block(2.4f, Blued, 54, 6.8f, 57, 11);
        // Begins at 46, inside the wooden fore-end that runs to 47, so no gap shows at the joint.
        g.BrakedBarrel(46, 78, 8, 1);
        g.FrontSight(68, 8.8f, 3.6f);
        g.Rail(-3, 19, 10.8f);
        g.Magazine(10, 8, 10.6f, 2, Steel);
        g.Port(4.6f, 12, 8.4f);
        g.Pin(0.45f, 4.9f, Brass, -4, 5.8f).Repeat(3, 0, 0, 4.6f);
        g.Side(4, Wood, (-7, 9), (-29, 8.6f), (-29, 5), (-7, 5.4f));
        // The lower arm of an open stock. Its upright reaches y 5.4 and overlaps the upper arm,
        // which starts at 5 there, and the 3.8 width against 4 keeps their sides from coinciding.
        g.Side(3.8f, Wood, (-3.6f, -3.6f), (-24, -0.4f), (-24.6f, 5.4f), (-29, 5.4f), (-29, -4.4f), (-4.2f, -6.2f));
        g.Block(4.8f, Leather, -23, 7, -12, 11);
        g.ButtPad(-29, -4.6f, 9);
    })
    {
        Muzzle = new(0, 8, 78), LeftHand = new(0, 2, 27),
        SightMount = new(0, 11.9f, 7), LaserMount = new(3.8f, 7.6f, 38), Port = new(2.6f, 8.4f, 12),
    };

    public static readonly GunModel RailRifle = new(0xCBD5DA, g =>
    {
        g.Grip();
        g.Side(6, Shell, (-9, 4), (9, 4), (10, 1.6f), (38, 2.6f), (46, 5.4f), (46, 8), (-9, 8));
        g.Shapes.Hull(Blued, 0.3f, (-9, 4, 4, 9), (-6, 5.2f, 5.4f, 9), (26, 5.2f, 5.4f, 9));
        g.Side(2.8f, Steel, (26, 9.8f), (80, 9.8f), (76, 11.8f), (26, 11.8f));
        // The lower rail ends at y 7.2 and the upper one starts at 9.8. The middle of that gap is
        // 8.5, the height of the glowing core and of the Muzzle, so a change to either rail shifts
        // all of them.
        g.Side(2.8f, Steel, (44, 5.2f), (76, 5.2f), (80, 7.2f), (44, 7.2f));
        g.Tube(0.75f, Ice, 26, 78, 8.5f, 6);
        // Three clamps, at z 48, 58 and 68. From y 4.6 to 12.4 they enclose both rails, which lie
        // between 5.2 and 11.8.
        g.Block(4.8f, Trim, 48, 4.6f, 51, 12.4f).Repeat(3, 0, 0, 10);
        g.Vents(6, 24, 4.4f, 4, 3.8f, 1.6f, Ice);
        g.Magazine(11, 8, 9, 0.6f, Blued, 3.8f);
        g.Shapes.Rod(new(2, 9.4f, -3), new(6, 7, -4), 0.45f, Bright, 5);
        // Sits on the far end of the handle's rod, so the two points must stay equal.
        g.Shapes.Sphere(1.1f, Polymer, 6).At(6, 7, -4);
        // The hull is 5.4 high around y 9, which puts its top at 11.7.
        g.Rail(-5, 24, 11.7f);
        g.Bipod(40, 2.4f);
        g.Side(4.8f, Shell, (-9, 8), (-29, 8), (-29, -4), (-17, -4), (-4, -6.4f), (-3.6f, -4), (-13, -1), (-13, 4), (-9, 4));
        g.Block(5, Polymer, -25, 8.6f, -12, 11.4f);
        g.Inlay(4.9f, Recess, (-26, 5), (-17, 5), (-17, 1), (-26, -1));
        g.ButtPad(-29, -4.4f, 9.4f, 5.2f);
    })
    {
        Muzzle = new(0, 8.5f, 80), LeftHand = new(0, 0.4f, 27),
        SightMount = new(0, 12.8f, 8), LaserMount = new(4.2f, 6.6f, 40), Port = new(3, 9, 8),
    };
}
